/*
 * Tests the popups that trade, redeem, receive or describe items, and the question about spending
 * sweets. Each is opened from the popup manager and passed through Hear, which stores its reply in
 * the answer field; the test then types and presses as a player would. The test framework makes a
 * new instance for each case, so the player and the answer start afresh.
 */
using Perchoir.gameplay;
using Perchoir.UI;

namespace Perchoir.Tests;

public sealed class ExchangePopupTests : IDisposable
{
    private readonly Player player = Player.InVillage();
    private string? answer;

    private PopupManager Popups => player.Game.popupManager;

    /// <summary>
    /// Plays the part of the refusal signal: the error sound must run exactly when the typed
    /// quantity was not kept.
    /// </summary>
    private bool Buzzed => player.Game.audioManager.sourceBoutonsErreur.IsPlaying;

    public void Dispose() => player.Dispose();

    /// <summary>
    /// With money for 4 and 9 in stock, 4 is kept while 5 is refused and the starting 2 stays; with
    /// 3 in stock, 4 is refused even though 9 could be paid. A typed 0 turns into 1.
    /// </summary>
    [Theory]
    [InlineData(4, 9, "4", "4")]
    [InlineData(4, 9, "5", "2")]
    [InlineData(9, 3, "4", "2")]
    [InlineData(9, 9, "0", "1")]
    public void A_purchase_stays_within_the_purse_and_the_stock(int affordable, int stock, string typed, string kept)
    {
        var wood = ItemOf(Items.bois);
        var price = (int)wood.ValeurAchat;
        // The purse is an exact multiple of the price, so the limit falls precisely on the
        // affordable quantity.
        Hear(Popups.afficherPopupEchangeAchat(affordable * price, wood, stock, 2));

        player.Press("Field").Type(typed);

        Assert.Equal(typed != kept, Buzzed);
        Assert.True(player.Sees($"Prix : {int.Parse(kept) * price}"));
        player.Press("Acheter");
        Assert.Equal(kept, answer);
    }

    /// <summary>
    /// Three are held and Plus raises the starting 1 to 2, so a refused 4 or 0 leaves 2. In 399 the
    /// first 3 is accepted, then 39 is refused and 3 stays.
    /// </summary>
    [Theory]
    [InlineData("3", "3")]
    [InlineData("4", "2")]
    [InlineData("0", "2")]
    [InlineData("399", "3")]
    public void A_sale_is_of_one_to_all_that_is_held(string typed, string kept)
    {
        Hear(Popups.afficherPopupEchangeVente(0, ItemOf(Items.bois), 3, 1));

        player.Press("Plus").Press("Field").Type(typed);

        Assert.Equal(typed != kept, Buzzed);
        player.Press("Vendre");
        Assert.Equal(kept, answer);
    }

    /// <summary>
    /// Erasing leaves a 1 on show; typing 3 must then give 3, not 13, and typing nothing must
    /// confirm 1.
    /// </summary>
    [Theory]
    [InlineData(true, "", "1")]
    [InlineData(true, "3", "3")]
    [InlineData(true, "12", "12")]
    [InlineData(false, "12", "12")]
    public void A_digit_typed_into_an_erased_quantity_replaces_the_one_it_shows(bool erase, string typed, string kept)
    {
        var wood = ItemOf(Items.bois);
        // The popups are wrapped in functions so that the sale opens only after the purchase has
        // been answered.
        foreach (
            var (popup, confirm) in new (Func<Popup>, string)[]
            {
                (() => Popups.afficherPopupEchangeAchat(99 * (int)wood.ValeurAchat, wood, 99, 1), "Acheter"),
                (() => Popups.afficherPopupEchangeVente(0, wood, 99, 1), "Vendre"),
            }
        )
        {
            Hear(popup());
            player.Press("Field");
            if (erase)
                player.Strike(Key.Backspace);

            player.Type(typed).Press(confirm);

            // The button's name stands on both sides only to tell, on failure, which popup broke.
            Assert.Equal((confirm, kept), (confirm, answer));
        }
    }

    [Fact]
    public void A_code_is_written_in_two_groups_of_capitals()
    {
        var popup = Hear(Popups.afficherPopupEchangeRecperation());

        player.Press("Field").Type("abcx").Strike(Key.Backspace);
        Assert.Equal("ABC", popup.inputCode.Text);

        // Erasing C leaves AB; cdef completes the six letters, the space comes by itself and g is
        // dropped.
        player.Strike(Key.Backspace).Type("cdefg").Press("Confirmer");
        Assert.Equal("ABC DEF", answer);
    }

    /// <summary>
    /// The last two cases differ in cause: wood has no use, and the sling has one but is shown with
    /// toUse false.
    /// </summary>
    [Theory]
    [InlineData(Items.fronde, true, "Équiper", "True")]
    [InlineData(Items.endurancex1, true, "Déguster", "True")]
    [InlineData(Items.courrirx2, true, "Déguster", "True")]
    [InlineData(Items.bois, true, "Continuer", "False")]
    [InlineData(Items.fronde, false, "Continuer", "False")]
    public void An_article_offers_its_use_only_when_it_has_one(Items item, bool toUse, string button, string expected)
    {
        Hear(Popups.afficherPopupFicheArticle(ItemOf(item), toUse, null, null));

        Assert.Equal(button != "Continuer", player.Wait(0.3).CanPress("Annuler"));
        player.Press(button);
        Assert.Equal(expected, answer);
    }

    [Fact]
    public void The_last_item_of_a_big_gift_can_be_reached_and_described()
    {
        // The whole market serves as a gift long enough that its last item has to be brought into
        // reach.
        var gift = player.Game.getMarcher();
        Hear(
            Popups.afficherPopupEchangeRecoiArticle([.. gift], CleeTraduction.messageReceptionArticleAmi, true, "Zoé")
        );
        Assert.True(player.Frames().Sees("Zoé t'envoie un cadeau!"));

        player.Press(gift[^1].item.Id);

        Assert.Equal(gift[^1].item.Titre, Assert.IsType<PopupFicheArticle>(player.TopPopup).titre.Term);
    }

    [Theory]
    [InlineData(1, "Croquer 1 pâte de fruits")]
    [InlineData(2, "Croquer 2 pâtes de fruits")]
    public void The_question_counts_the_sweets_to_spend(int count, string question)
    {
        Hear(Popups.afficherPopupConfirmationPateFruit(5, true, count));

        Assert.True(player.Frames().Sees(question));
        player.Press("Oui");
        Assert.Equal("True", answer);
    }

    private Item ItemOf(Items id) => player.Game.getItemParId(id.ToString())!;

    /// <summary>
    /// Returns the popup with its own type, so a caller can subscribe and still read fields such as
    /// inputCode.
    /// </summary>
    private T Hear<T>(T popup)
        where T : Popup
    {
        popup.retourPopup += (given, _) => answer = given;
        return popup;
    }
}
