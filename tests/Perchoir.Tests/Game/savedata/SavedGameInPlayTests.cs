/*
 * Plants stacks of an unknown item in the inventory, the market, the confiscated items, a child's
 * hands and its skill effects, then reloads and opens the screens to check that the game warns and
 * leaves them out.
 */
using Perchoir.gameplay;

namespace Perchoir.Tests;

public sealed class SavedGameInPlayTests
{
    private const string Gone = "tresorPerdu";

    [Fact]
    public void Stacks_of_an_item_the_game_no_longer_has_are_left_out_with_a_warning()
    {
        using var player = Player.InVillage();
        var saved = player.Game.donnees;
        // Makes a new stack on each call, so the places do not share one object.
        Donnees.Item Ghost() => new(Gone, 0, 0, 2, 0, 0);
        saved.inventaire.Ajouter(Ghost());
        saved.marcherCosme.Ajouter(Ghost());
        saved.itemConfisquer.Add(new("c1", Ghost(), Horloge.Maintenant, 1));
        var child = saved.enfants.Get(nameof(Enfants.Avatar));
        child.ItemEquiper = Ghost();
        child.Habiliters[0].listeEffetAppliquer = [new(Horloge.Maintenant, 3600, 2, Gone)];

        // Long enough for the confiscation to come back into the inventory.
        player.ComeBack().Wait(3);
        player.Press("Inventaire").Wait(1).Press("Retour").Wait(1).Press("Marche").Wait(1);

        Assert.Contains(player.Rig.Log.Warnings, warning => warning.Contains(Gone));
        Assert.DoesNotContain(player.Game.getInventaire(), entry => entry.item.Id == Gone);
    }
}
