/*
 * Opens the trading popups one after another in a single village game and photographs each. The
 * local Show does the whole round: open, wait, shoot, close everything, wait again. The items are
 * looked up once at the top and passed to the popups directly, so nothing has to be bought or
 * earned first.
 */
using Perchoir.gameplay;

namespace Perchoir.Tools;

/// <summary>The popups that trade and describe items, the shop and its till.</summary>
public sealed class ExchangeAlbum : Album
{
    protected override void Compose()
    {
        using var player = Player.InVillage();
        var (game, popups) = (player.Game, player.Game.popupManager);
        var (pie, rod) = (game.getItemParId(nameof(Items.endurancex4))!, game.getItemParId(nameof(Items.pecherx1))!);
        ItemQuantite[] stock = [.. game.getMarcher()];

        Show("buy", () => popups.afficherPopupEchangeAchat(1250, pie, 5, 2));
        Show("sell", () => popups.afficherPopupEchangeVente(1250, rod, 3, 1));
        Show("buy-with-sweets", () => popups.afficherPopupEchangeSuperMonnaie(pie, 2));
        Show("code", () => popups.afficherPopupEchangeRecperation());
        // Takes the first two entries of the market, which must therefore hold at least two; the
        // slice throws otherwise.
        Show("received", () =>
            popups.afficherPopupEchangeRecoiArticle(stock[..2], CleeTraduction.messageReceptionArticle, true, null)
        );
        Show("gift", () =>
            popups.afficherPopupEchangeRecoiArticle(stock, CleeTraduction.messageReceptionArticleAmi, false, "Rosalie")
        );
        Show("article", () => popups.afficherPopupFicheArticle(pie, true, null, null));
        Show("spend", () => popups.afficherPopupConfirmationPateFruit(8, true, 2));
        Show("no-sweets", () => popups.afficherPopupConfirmationPateFruit(0, false, 1));
        Show("shop", () => popups.afficherPopupAchatChoixSupermonnaie());
        Show("till", () => game.purchaser.BuyPack(3));

        // Closing everything before the next call keeps one popup from showing behind another.
        void Show(string shot, Action open)
        {
            open();
            player.Wait(0.6);
            Shoot(shot);
            popups.ToutFermer();
            player.Wait(0.3);
        }
    }
}
