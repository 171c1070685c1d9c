/*
 * Opens the list of running jobs directly through the popup manager and finishes the one job from
 * its card. A plank ordered at the workbench supplies that job.
 */
using Perchoir.gameplay;
using Perchoir.UI;

namespace Perchoir.Tests;

/// <summary>The list of jobs under way. Nothing in the game opens it yet, so the tests do.</summary>
public sealed class PopupListeActiviterEnCourTests
{
    private const string Finish = "Finir d'un coup";

    [Fact]
    public void A_card_finishes_its_childs_job_for_a_sweet_and_the_list_is_rebuilt_without_it()
    {
        using var player = Player.InTreehouse();
        player.Given(Items.bois, 2).WithSweets(1);
        player.Press("Etabli").Press("Transformation").Press(nameof(Items.planche)).Press("Commencer").Press("Oui");
        player.WaitUntil(() => player.Child.EtatCourant is Transformer, withinSeconds: 30);

        // Every child in the game is passed, yet only the one at work may get a card, hence the
        // single card expected below.
        player.Game.popupManager.afficherPopupListeActiviter([.. player.Game.getListeEnfantJeu()]);
        player.WaitUntil(() => player.TopPopup is PopupListeActiviterEnCour, withinSeconds: 5).Wait(0.3);
        var card = Assert.Single(Cards(player));
        Assert.Same(player.Child.Icone, card.portrait.Sprite);

        // Two more popups open above the list on the way; once they are answered the list must be
        // on top again, now empty.
        player.Press(card.btnActiviter!).Press(Finish).Press("Oui").Wait(0.3);

        Assert.Equal((1, 0), (player.Holds(Items.planche), player.Sweets));
        Assert.Null(player.Child.Activiter);
        Assert.IsType<PopupListeActiviterEnCour>(player.TopPopup);
        Assert.Empty(Cards(player));
    }

    /// <summary>
    /// The cards are collected afresh on each call, since the list rebuilds them; a card kept from
    /// before is stale.
    /// </summary>
    private static List<ElementCanvasActivite> Cards(Player player) =>
        [.. ((PopupListeActiviterEnCour)player.TopPopup!).conteneurActiviter.GetAllBelow<ElementCanvasActivite>()];
}
