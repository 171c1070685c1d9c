/*
 * Buys sweets in the shop and checks the balance after payment, refusal, restart and loss of
 * network. The constructor leaves a village open with no sweets and the shop on top, so a test can
 * begin by pressing the jar. The till's buttons then settle the purchase, and ComeBack restarts
 * the game to show what was saved. The last tests cover how prices are written.
 */
using System.Runtime.CompilerServices;
using Perchoir.gameplay;
using Perchoir.UI;

namespace Perchoir.Tests;

public sealed class ShopTests : IDisposable
{
    /// <summary>
    /// The sweets that one accepted purchase of the "bocal" adds.
    /// </summary>
    private const int Jar = 35;

    private readonly Player player;
    /// <summary>
    /// The rig reads this through a lambda at each check, so a test can cut the network after the
    /// game has started.
    /// </summary>
    private bool isOnline = true;

    public ShopTests()
    {
        var rig = new Rig(adjustHost: host => host with { IsNetworkReachable = () => isOnline });
        player = Player.InVillage(Staging.Sandbox, rig).WithSweets(0);
        player.Game.popupManager.afficherPopupAchatChoixSupermonnaie();
    }

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData("Accepter", Jar, false)]
    [InlineData("Annuler", 0, false)]
    [InlineData("Essayer un refus", 0, true)]
    public void The_till_decides_how_a_purchase_ends(string choice, int sweets, bool isRefused)
    {
        Assert.True(player.Frames().Sees("aucun argent"));

        player.Press("bocal").Press("Oui").Press(choice).Frames(2);

        Assert.Equal((sweets, isRefused), (player.Sweets, player.Sees("Le paiement n'a pas fonctionné")));
        // Read again after a restart: the outcome must be in the save, not just on screen.
        Assert.Equal(sweets, player.ComeBack().Frames(3).Sweets);
    }

    [Theory]
    [InlineData("Accepter", Jar)]
    [InlineData("Essayer un refus", 0)]
    public void A_purchase_that_ends_outside_the_game_is_settled_once_at_the_next_start(string choice, int sweets)
    {
        player.Press("bocal").Press("Oui").Frames(2);
        // Leaves the game while the till is still open, so no game is there to receive the sweets
        // when the choice is made.
        Scenes.Load(SceneNames.Menu);
        player.WaitUntil(() => GameManager.InstanceOrNull is null).Press(choice).Frames(2);

        Assert.Equal(sweets, player.ComeBack().Frames(3).Sweets);
        // The second restart catches a purchase credited twice, which would show 70 instead of 35.
        Assert.Equal(sweets, player.ComeBack().Frames(3).Sweets);
    }

    [Fact]
    public void The_store_lets_go_of_a_game_left_for_the_title_and_sells_in_the_next()
    {
        // A weak reference, so the test can tell later whether something still holds the first
        // game.
        var left = GameOnShow();
        Scenes.Load(SceneNames.Menu);
        player.WaitUntil(() => GameManager.InstanceOrNull is null).Frames(2);
        Scenes.Load(SceneNames.Jeu);
        // The new game needs its own empty balance and open shop, as the constructor prepared
        // those of the first only.
        player.WaitForHud().WithSweets(0).Game.popupManager.afficherPopupAchatChoixSupermonnaie();

        player.Press("bocal").Press("Oui").Press("Accepter").Frames(2);

        Assert.Equal(Jar, player.Sweets);
        // The second collection frees what was held until finalizers had run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(left.IsAlive);
    }

    // Apart, so that no local of the test itself keeps the game alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference GameOnShow() => new(GameManager.Instance);

    [Fact]
    public void Without_a_network_the_shop_says_so_and_stays_open()
    {
        isOnline = false;

        Assert.True(player.Press("bocal").Press("Oui").Sees("La boutique est fermée"));

        // Closing the message uncovers the shop, so the player can try again.
        Assert.IsType<PopupAchatChoixSupermonnaie>(player.Press("Continuer").TopPopup);
    }

    [Fact]
    public void The_prices_read_as_in_Canadian_French()
    {
        var shop = Assert.IsType<PopupAchatChoixSupermonnaie>(player.Frames().TopPopup);

        var prices = shop.listeBtn.Select(button => button.Node.Require<ElementCanvasItem>().texteValeur!.Text);

        // The space before the sign may be one that does not break, and reads the same.
        Assert.Equal(["0,99 $", "1,99 $", "4,99 $", "9,99 $", "19,99 $"], prices.Select(Sight.Plain));
        Assert.True(player.Sees("19,99 $"));
    }

    [Fact]
    public void A_price_has_the_sign_of_its_currency_if_any_region_uses_it()
    {
        // The code works in lower case, and 1234.5 gains a grouping space and a second decimal.
        Assert.Equal("1 234,50 $", Sight.Plain(PopupAchatChoixSupermonnaie.FormatCurrency(1234.5m, "cad")));
        Assert.Contains("€", PopupAchatChoixSupermonnaie.FormatCurrency(4.5m, "eur"));
        // No region uses ZZZ, so the amount is written without a sign.
        Assert.Equal("4,50", PopupAchatChoixSupermonnaie.FormatCurrency(4.5m, "ZZZ"));
    }
}
