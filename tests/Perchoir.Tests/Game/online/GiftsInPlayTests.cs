/*
 * Checks what a gift does while the game is running: the market button lights up, and the contents
 * are paid a single time. ScriptedService supplies the gift list, and the tests wait 61 seconds so
 * that the fetch made once a minute has taken place. The second test makes the notice of use fail
 * and restarts the game, so that only the player's save can prevent a second payment.
 */
using Perchoir.gameplay;
using Perchoir.UI;

namespace Perchoir.Tests;

/// <summary>A friend's gift in honest play: it shows as soon as it comes, and it is paid once, whatever the service hears.</summary>
public sealed class GiftsInPlayTests
{
    private const string Wood = """[{"idItem":"bois","qte":3}]""";

    [Theory]
    [InlineData("gift", false, false)]
    [InlineData("gift", false, true)]
    [InlineData("gift", true, false)]
    [InlineData("gift", true, true)]
    [InlineData("confiscation", false, true)]
    [InlineData("confiscation", true, false)]
    public void A_parcel_that_comes_during_play_lights_the_market_button_at_once(
        string parcel,
        bool indoors,
        bool folded
    )
    {
        using var service = new ScriptedService();
        var rig = new Rig(adjustHost: host => host with { HttpHandler = service });
        using var player = indoors
            ? Player.InTreehouse(Staging.Sandbox, [], rig)
            : Player.InVillage(Staging.Sandbox, rig);
        // ScriptedService never checks the cookie, so the text itself is free.
        player.Game.donnees.CookieJoueur = "registered";
        if (folded)
            player.Press("Raccourcis").Wait(0.5);
        var hud = player.Hud;
        var toggle = hud.menuRacourcit.BtnBouger.Node;
        // Nothing may be lit beforehand, or the check at the end could pass on an old badge.
        Assert.False(Badge.EstSur(hud.btnMarche.Node) || Badge.EstSur(toggle));

        // The two kinds of parcel arrive differently: a gift through the service, a confiscated
        // item straight into the game's data.
        if (parcel == "gift")
            service.Replies[ScriptedService.GiftList] = ScriptedService.Gifts((1, Wood));
        else
            player.Game.donnees.itemConfisquer.Add(new("c1", new("bois", 0, 0, 1, 0, 0), Horloge.Maintenant, 30));
        player.Wait(61);

        Assert.NotNull(player.Game.getPaquetMarcher());
        // The same HUD object must light up; a HUD rebuilt with fresh badges would hide a missing
        // update.
        Assert.Same(hud, player.Hud);
        // The market button is lit in all cases, the toggle only when the menu is folded over that
        // button.
        Assert.Equal((true, folded), (Badge.EstSur(hud.btnMarche.Node), Badge.EstSur(toggle)));
    }

    [Fact]
    public void A_gift_whose_use_never_reaches_the_service_is_paid_once_across_a_restart()
    {
        using var service = new ScriptedService();
        using var player = Player.InVillage(
            Staging.Sandbox,
            new Rig(adjustHost: host => host with { HttpHandler = service })
        );
        player.Game.donnees.CookieJoueur = "registered";
        service.Replies[ScriptedService.GiftList] = ScriptedService.Gifts((1, Wood));
        // A null reply makes the service throw, as a dropped connection does, so the game never
        // gets its notice confirmed.
        service.Replies[ScriptedService.GiftUsed] = null;
        var wood = player.Game.itemManager.combienItemPosseder(nameof(Items.bois));

        // The failed notice brings up a message, which has to be closed before the market can be
        // pressed.
        player.Wait(61).Press("Continuer");
        player.Press("Marche").WaitUntil(() => player.Game.uiManager.uiCourrant is EcranMarcher).Press("Colis");
        player.WaitUntil(() => player.TopPopup is PopupEchangeRecoiArticle).Press("Continuer");
        player.Press(((EcranMarcher)player.Game.uiManager.uiCourrant!).btnExterieur).WaitForHud();
        Assert.Null(player.Game.getPaquetMarcher());

        // Restarts between the payment and the next fetch, so knowledge of gift 1 has to survive
        // in the save.
        player.ComeBack();
        player.Game.donnees.CookieJoueur = "registered";
        player.Wait(61).Wait(60);

        Assert.Null(player.Game.getPaquetMarcher());
        // Two more fetches listed the gift again, yet the wood has grown by 3 in all, not by 6 or
        // 9.
        Assert.Equal(wood + 3, player.Game.itemManager.combienItemPosseder(nameof(Items.bois)));
        // The service went on listing the gift, and heard of its use each time in vain.
        Assert.True(service.Notices().Count >= 3);
    }
}
