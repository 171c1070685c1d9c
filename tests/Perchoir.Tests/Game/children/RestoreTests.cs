/*
 * Checks that a saved state which cannot be restored leaves the child idle and usable. Each test
 * closes the game, edits the save files on disk and resumes, so the altered data goes through the
 * normal loading path. Resume throws with the logged errors, yet the game itself keeps running,
 * which is why the tests wait for the HUD and inspect the child afterwards.
 */
using System.Text.Json.Nodes;
using Perchoir.gameplay;

namespace Perchoir.Tests;

/// <summary>What a restart makes of a saved state that it cannot put back as it was.</summary>
public sealed class RestoreTests
{
    private const string Failed = "ERREUR DE CHARGEMENT ETAT : ";

    /// <summary>
    /// Null marks states that fall back to idle without an error. The two with a full message lack
    /// the saved activity that they depend on, since the edited child was idle when the game
    /// closed.
    /// </summary>
    [Theory]
    [InlineData("Reposer", "", null)]
    [InlineData("EditionConstruction", "", null)]
    [InlineData(
        "Recolte",
        "R;1-bois1",
        "tenter de charger recolte, enfant n'avait aucune activiter en cours de sauvegarder, remise en idle"
    )]
    [InlineData(
        "Transformer",
        "T;planche;1;1",
        "tenter de charger Transformer, enfant n'avait aucune activiter en cours de sauvegarder, remise en idle"
    )]
    [InlineData("Prisonnier", "", "etat charger Prisonnier non reconnu, idle retourner")]
    [InlineData("Regarde", "", "etat charger Regarde non reconnu, idle retourner")]
    [InlineData("Construction", "", Failed)]
    [InlineData("Construction", "X;Coffre;1", Failed)]
    [InlineData("Apprend", "A", Failed)]
    [InlineData("Explorer", "E;N;1;haut", Failed)]
    public void A_saved_state_that_cannot_be_put_back_leaves_the_child_idle_and_says_why(
        string etat,
        string idAction,
        string? erreur
    )
    {
        using var player = Player.InVillage();
        var id = player.Child.Id.ToString();
        player.Quit();
        // Edits each matching file, so that an unaltered copy cannot be loaded in its place.
        foreach (var file in Directory.GetFiles(player.Rig.DataDirectory, "donnees*"))
        {
            var save = JsonNode.Parse(File.ReadAllText(file))!;
            var child = save["enfants"]!["enfants"]!.AsArray().Single(record => (string?)record!["id"] == id)!;
            (child["etat"], child["idAction"]) = (etat, idAction);
            File.WriteAllText(file, save.ToJsonString());
        }

        if (erreur is null)
            player.Resume();
        else
            Assert.Contains(erreur, Assert.Throws<InvalidOperationException>(() => player.Resume()).Message);
        player.WaitForHud();

        Assert.Equal((typeof(Idle), null), (player.Child.EtatCourant?.GetType(), player.Child.Activiter));
    }

    /// <summary>
    /// Here the job was really running and only its target is renamed to something that does not
    /// exist. The recipe was paid for, so its 2 wood must return; gathering cost nothing, so
    /// nothing may appear.
    /// </summary>
    [Theory]
    [InlineData(false, "R;1-bois1", "R;disparu")]
    [InlineData(true, "T;planche;", "T;disparu;")]
    public void A_job_that_cannot_be_resumed_is_given_up_with_its_price_and_frees_the_child(
        bool paid,
        string saved,
        string gone
    )
    {
        using var player = paid
            ? Player.InTreehouse().Given(Items.bois, 2).OrDispose(Crafting)
            : Player.InVillage().OrDispose(started => started.SetToWork("1-bois1"));

        player.Quit();
        // A plain text replacement that leaves the rest of the record intact. If the saved text
        // were not found, Resume would succeed and the Throws check below would fail.
        foreach (var file in Directory.GetFiles(player.Rig.DataDirectory, "donnees*"))
            File.WriteAllText(file, File.ReadAllText(file).Replace(saved, gone));
        var failure = Assert.Throws<InvalidOperationException>(() => player.Resume());
        Assert.Contains("ERREUR DE CHARGEMENT ETAT", failure.Message);
        player.WaitForHud();

        Assert.Equal((typeof(Idle), null), (player.Child.EtatCourant?.GetType(), player.Child.Activiter));
        Assert.Equal((paid ? 2 : 0, 0), (player.Holds(Items.bois), player.Holds(Items.planche)));
        // A further restart must not pay the refund a second time.
        Assert.Equal(paid ? 2 : 0, player.ComeBack().Holds(Items.bois));
    }

    /// <summary>
    /// Waits until the recipe is being worked on, because a restart on the way to the bench is
    /// refunded without an error.
    /// </summary>
    private static void Crafting(Player player)
    {
        player.Child.Preparer(GameManager.Instance.itemManager.getRecetteTotalById(nameof(Items.planche))!, false, 1);
        player.WaitUntil(() => player.Child.EtatCourant is Transformer);
    }
}
