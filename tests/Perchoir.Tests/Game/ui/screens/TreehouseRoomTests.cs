/*
 * Plays two treehouse jobs, cooking and learning, through the player's own taps and then checks
 * what was spent and gained. Both go the same way: reach the floor, tap the piece's icon, wait for
 * its list screen, pick an entry, start, and wait for the working state before FinishWork, so that
 * there is a job to finish.
 */
using Perchoir.gameplay;
using Perchoir.UI;

namespace Perchoir.Tests;

/// <summary>The kitchen and the play room, from the tap on the piece to the job done.</summary>
public sealed class TreehouseRoomTests
{
    [Fact]
    public void Two_batches_of_a_dish_are_cooked_by_taps_alone()
    {
        using var player = Player.InTreehouse(Meubles.Echelle, Meubles.SalleJeu, Meubles.Echelle2, Meubles.Cuisine);
        var recette = player.Game.itemManager.getListRecetteCuisineJeu()[0];
        // Exactly two batches' worth is given, so the final zero for each ingredient proves that
        // both were paid for.
        foreach (var needed in recette.necessite)
            player.Given(Enum.Parse<Items>(needed.item.Id), needed.Qte * 2);
        var dish = Enum.Parse<Items>(recette.donne[0].item.Id);

        // The button list counts from zero and the floors from one, so index 2 leads to floor 3.
        player.Press(((HUDCabane)player.Hud).listeBtnEtage[2]).WaitForFloor(3);
        player
            .PressIconOf(player.Piece(Meubles.Cuisine))
            .WaitUntil(() => player.Game.uiManager.uiCourrant is EcranListeRecette);
        player.Wait(0.8).Press(recette.id).Wait(0.3).Press("Plus");
        player.Press("C'est parti!").Press("Oui").WaitUntil(() => player.Child.EtatCourant is Transformer);
        player.FinishWork();

        Assert.Equal(2 * recette.donne[0].Qte, player.Holds(dish));
        Assert.All(recette.necessite, needed => Assert.Equal(0, player.Holds(Enum.Parse<Items>(needed.item.Id))));
    }

    [Fact]
    public void A_lesson_is_chosen_and_learnt_by_taps_alone()
    {
        using var player = Player.InTreehouse(Meubles.Echelle, Meubles.SalleJeu);
        var child = player.Child;
        var before = child.getHabiliter(Capacitee.Construire)!.getNiveau();
        child.setXP(1000);

        player.Press(((HUDCabane)player.Hud).listeBtnEtage[1]).WaitForFloor(2);
        player
            .PressIconOf(player.Piece(Meubles.SalleJeu))
            .WaitUntil(() => player.Game.uiManager.uiCourrant is EcranListeApprentissage);
        player.Wait(0.8).Press(nameof(Capacitee.Construire)).Wait(0.3);
        var cost = player.Game.GetAprentissageParId(Capacitee.Construire)!.Xp;
        player.Press("C'est parti!").WaitUntil(() => child.EtatCourant is Apprend).FinishWork();

        // Starting from 1000 XP, a lesson costing 200 would have to leave 800 and one more level.
        Assert.Equal(
            (before + 1, 1000f - cost),
            (child.getHabiliter(Capacitee.Construire)!.getNiveau(), child.getXp())
        );
    }
}
