/*
 * Runs the four content checks over the tables of a freshly started game, once as they stand and
 * once after spoiling them on purpose. Both tests go through Check, which hands one Findings to
 * each check in turn and returns the problems gathered there. The first test wants that list
 * empty. The second changes the live game's tables first and then looks for the message that each
 * change must cause, so a new rule needs both a spoiled value and an expected line.
 */
namespace Perchoir.Tests;

public sealed class ContentCheckTests
{
    [Fact]
    public void The_content_holds_all_that_the_rules_take_for_granted()
    {
        using var player = Player.NewGame();

        var problems = Check(player.Game);

        // Joining the problems into the failure message shows every broken row at once instead of
        // a bare count.
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Fact]
    public void A_mistake_is_reported_with_its_row()
    {
        using var player = Player.NewGame();
        var design = player.Game.gameDesign;
        design.items[0].timeToCollecte = 1;
        design.missions[1].idMissionSuivante = ["nowhere"];
        // The bonus kind and its amount are set together, because the expected message names the
        // kind and rejects the amount of 75.
        var spoon = Array.Find(design.items, item => item.id == nameof(Items.cuisinerplusvite))!;
        (spoon.bonis, spoon.puissanceBonis) = (BonisAutre.RATION_CUISINE, 75);
        design.cuisiner[0].id = "soupe";
        design.transformer[0].donne[0].qte = 10;
        design.espaceMaxDefaultInventaire = 0;
        // One change breaks two rules: with level 5 needed, the recipe is out of the workbench's
        // reach, and so its output has no reachable source either.
        var glass = Array.Find(design.transformer, recipe => recipe.id == nameof(Items.verre))!;
        glass.etageNecessaire = 5;
        Array.Find(design.meubles, piece => piece.id == nameof(Meubles.Etabli3))!.etage = 4;
        var chests = design.meubles.Where(piece => piece.id.StartsWith(nameof(Meubles.Coffre))).ToArray();
        chests[1].prefabMeuble = chests[0].prefabMeuble;
        var (miller, search) = (player.Adult("riviere"), design.evenementJeu[0]);
        miller.pointRetourEnfant = null;
        search.AdulteChanger[0] = search.AdulteChanger[0] with { idAdulte = "Personne" };
        Array.Find(design.cuisiner, recipe => recipe.donne[0].item == Items.endurancex1)!.etageNecessaire = 4;
        var lesson = Array.Find(design.missions, mission => mission.id == "lecon")!.listeObjectif[0];
        lesson.capacitee = Capacitee.Pecher;
        var stove = Array.Find(design.missions, mission => mission.id == "fourneau")!;
        // Only the first objective stays, so the alternative piece that the mission must also
        // accept is gone.
        stove.listeObjectif = stove.listeObjectif[..1];
        var fair = Array.Find(design.missions, mission => mission.id == "fete")!;
        // Dropping the first objective leaves m1111A with no story mission that asks for it.
        fair.listeObjectif = fair.listeObjectif[1..];
        player.Game.pointRecolteManager.ListePointRecolte.RemoveAll(point => point.idItem == Items.paille);
        // TakeWhile stops at the mission "bonbon", so only the missions before it lose their
        // superMonnaie reward. Later rewards stay, which shows that the check looks at the order
        // and not just at whether the item is given at all.
        foreach (var mission in design.missions.TakeWhile(mission => mission.id != "bonbon"))
            mission.bonus = [.. mission.bonus.Where(line => line.item != Items.superMonnaie)];
        // This adds a text under a key that nothing asks for. The next change does the reverse:
        // the table borrows the chair's key, which leaves the table's own description unasked for.
        Texts.Add(TextFiles.Language, [new("hud.perdu", "Perdu")]);
        var (table, chair) = (design.decorations[0], design.decorations[1]);
        table.description_key = chair.description_key;

        var problems = Check(player.Game);

        // Matched by its start only, since the message goes on after the required time. The lines
        // compared through the collection itself must match in full.
        Assert.Contains(problems, problem => problem.StartsWith($"item {design.items[0].id}: must take 2 s"));
        Assert.Contains($"mission {design.missions[1].id}: must lead to missions that exist", problems);
        Assert.Contains(
            "item cuisinerplusvite: must give as its RATION_CUISINE a percentage that changes the quantity",
            problems
        );
        Assert.Contains("recipe soupe: must be named after its first output", problems);
        Assert.Contains("item bag: must have room in a new game", problems);
        Assert.Contains("recipe verre: must need a level that the workbench reaches", problems);
        Assert.Contains("item verre: must be given by a recipe that a workbench or a kitchen reaches", problems);
        Assert.Contains($"furniture {chests[1].id}: must have a template that is a Coffre of its kind", problems);
        Assert.Contains(
            "furniture Etabli3: must stand one level above what it replaces, or on the top floor, so that a restart keeps its level",
            problems
        );
        Assert.Contains($"adult {miller.id}: must send a detained child to the detention's entry", problems);
        Assert.Contains($"event {search.type}: must change adults that exist", problems);
        Assert.Contains(
            "objective compote.cuisiner: must come after a mission that raises the Cuisine to level 4",
            problems
        );
        Assert.Contains(
            "objective lecon.apprendre: must name no skill, since the end of a lesson is reported without one",
            problems
        );
        Assert.Contains(
            "mission fourneau: must also accept Cuisine3Ration, which shuts out the piece it asks for",
            problems
        );
        Assert.Contains("item m1111A: must be asked for by a story mission, or its spot never shows", problems);
        Assert.Contains("item paille: must be found at a heap outdoors", problems);
        Assert.Contains(
            "item superMonnaie: must be given by a story mission before one asks the player to spend it",
            problems
        );
        Assert.Contains(
            $"recipe {design.transformer[0].id}: must cost no less in bought inputs than its outputs sell for",
            problems
        );
        Assert.Contains("text hud.perdu: must be asked for by the game", problems);
        Assert.Contains($"text decoration.{table.id}.description: must be asked for by the game", problems);
    }

    private static IReadOnlyList<string> Check(GameManager game)
    {
        // All four checks write to this one object, so the result holds the problems of each of
        // them, whichever table they came from.
        var findings = new Findings();
        new TableCheck(game.gameDesign, findings).Run();
        new MissionCheck(game, findings).Run();
        new AdultCheck(game, findings).Run();
        new TextCheck(game, findings).Run();
        return findings.Problems;
    }
}
