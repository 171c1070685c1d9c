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
        player.Game.donnees.CookieJoueur = "registered";
        if (folded)
            player.Press("Raccourcis").Wait(0.5);
        var hud = player.Hud;
        var toggle = hud.menuRacourcit.BtnBouger.Node;
        Assert.False(Badge.EstSur(hud.btnMarche.Node) || Badge.EstSur(toggle));

        if (parcel == "gift")
            service.Replies[ScriptedService.GiftList] = ScriptedService.Gifts((1, Wood));
        else
            player.Game.donnees.itemConfisquer.Add(new("c1", new("bois", 0, 0, 1, 0, 0), Horloge.Maintenant, 30));
        player.Wait(61);

        Assert.NotNull(player.Game.getPaquetMarcher());
        Assert.Same(hud, player.Hud);
        Assert.Equal((true, folded), (Badge.EstSur(hud.btnMarche.Node), Badge.EstSur(toggle)));
    }
}
