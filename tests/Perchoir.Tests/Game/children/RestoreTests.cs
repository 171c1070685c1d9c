using Perchoir.gameplay;

namespace Perchoir.Tests;

/// <summary>What a restart makes of a job whose saved object can no longer be found.</summary>
public sealed class RestoreTests
{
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
        foreach (var file in Directory.GetFiles(player.Rig.DataDirectory, "donnees*"))
            File.WriteAllText(file, File.ReadAllText(file).Replace(saved, gone));
        var failure = Assert.Throws<InvalidOperationException>(() => player.Resume());
        Assert.Contains("ERREUR DE CHARGEMENT ETAT", failure.Message);
        player.WaitForHud();

        Assert.Equal((typeof(Idle), null), (player.Child.EtatCourant?.GetType(), player.Child.Activiter));
        Assert.Equal((paid ? 2 : 0, 0), (player.Holds(Items.bois), player.Holds(Items.planche)));
        Assert.Equal(paid ? 2 : 0, player.ComeBack().Holds(Items.bois));
    }

    private static void Crafting(Player player)
    {
        player.Child.Preparer(GameManager.Instance.itemManager.getRecetteTotalById(nameof(Items.planche))!, false, 1);
        player.WaitUntil(() => player.Child.EtatCourant is Transformer);
    }
}
