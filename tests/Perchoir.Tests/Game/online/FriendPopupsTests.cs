/*
 * Opens the friends' popups straight from the popup manager of a village player and checks what
 * they show and answer. One popup limits a typed quantity, one lays out received items in a row,
 * and the friends' list must cope with a summary it cannot read. xUnit makes a new instance, and
 * so a new player, for each case.
 */
using Perchoir.gameplay;
using Perchoir.UI;

namespace Perchoir.Tests;

/// <summary>The friends' smaller popups, which the game keeps ready though no part of it opens some of them yet.</summary>
public sealed class FriendPopupsTests : IDisposable
{
    private readonly Player player = Player.InVillage();

    public void Dispose() => player.Dispose();

    private PopupManager Popups => player.Game.popupManager;

    /// <summary>
    /// Of 42 available, 50 is cut to 42 and leaves 0, 7 leaves 35, and letters leave the field
    /// empty with all 42 remaining. With nothing typed the starting 1 stands and 41 are left.
    /// </summary>
    [Theory]
    [InlineData("", "1", "41")]
    [InlineData("50", "42", "0")]
    [InlineData("abc", "", "42")]
    [InlineData("7", "7", "35")]
    public void The_quantity_to_give_stays_within_what_is_available(string typed, string kept, string left)
    {
        var popup = Popups.afficherPopupAmisEnvoyer(42, Item(Items.bois), 1);
        string? answer = null;
        // Must be attached before "Confirmer" is pressed, or the answer is missed.
        popup.retourPopup += (given, _) => answer = given;
        // Backspace clears the starting 1 first; without it, typing 7 would make 17.
        if (typed != "")
            player.Press("Field").Strike(Key.Backspace).Type(typed);

        Assert.Equal(kept, popup.inputNombreArticle.Text);
        Assert.True(player.Sees($"Il t'en restera {left}."));
        player.Press("Confirmer");
        Assert.Equal(kept, answer);
    }

    [Fact]
    public void Received_items_sit_in_one_centred_row()
    {
        var popup = Popups.afficherPopupAmisRecevoirRessources([Item(Items.bois), Item(Items.fruit), Item(Items.clou)]);
        player.Frames();

        var cells = popup.conteneurlisteArticle.GetAllBelow<ElementCanvasItem>();
        var width = cells[0].Node.Rect.Width;
        // Each cell starts one width plus a gap of 5 after the one before; the first starts one
        // and a half widths left of the centre.
        Assert.Equal(
            [-1.5f * width, -0.5f * width + 5, 0.5f * width + 10],
            cells.Select(cell => cell.Node.Rect.LocalPosition.X)
        );
        Assert.All(cells, cell => Assert.Equal(5, cell.Node.Rect.LocalPosition.Y));
        player.Press(cells[2].btnItem);
        Assert.IsType<PopupFicheArticle>(player.TopPopup);
    }

    /// <summary>
    /// Null, text that is not JSON, and JSON with a bare list where the treehouses should be an
    /// object must all end the same way: zero coins, no space and an empty treehouse list.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("not a summary")]
    [InlineData("""{"inventaire":null,"listeCabanes":[1,2]}""")]
    public void A_friend_without_a_readable_summary_holds_nothing_and_has_no_treehouse(string? summary)
    {
        var list = Popups.afficherListeAmis(player.Game.itemManager, player.Game.ControleurConnexion);
        list.afficher([
            new Joueur
            {
                pseudo = "Odile",
                codeajout = "AMI2",
                apercu = summary,
            },
        ]);
        player.Frames(2);

        var row = Assert.Single(list.ConteneurListeAmis.GetAllBelow<ElementCanvasAmi>());
        Assert.Equal(("0", "0/0"), (row.textPieces.Text, row.espaceInventaire.Text));
        player.Press(row.btnCabane).WaitUntil(() => player.TopPopup is PopupAmisListeCabane);
        var treehouses = (PopupAmisListeCabane)player.TopPopup!;
        Assert.Equal(("0", "0/0"), (treehouses.textPieces.Text, treehouses.textItem.Text));
        Assert.Empty(treehouses.conteneurCabane.GetAllBelow<ElementCanvasCabane>());
    }

    private Item Item(Items id) => player.Game.getItemParId(id.ToString())!;
}
