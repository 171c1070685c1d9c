/*
 * Checks where a notification badge lands beside its button, which animation state it plays and
 * which pivot it gets, for a title screen button and for a popup button. Each case picks the
 * button together with the owner's ajouterIconeBouton, adds the badge, compares it with values
 * computed from the button's size, then removes it.
 */
using Perchoir.UI;

namespace Perchoir.Tests;

public sealed class BadgeTests
{
    private const string Resting = "repos";

    /// <summary>Offsets are in halves of the button's size plus the gap, except for a screen's lower badge.</summary>
    [Theory]
    [InlineData(true, Directions.gauche, -1, 0, Resting)]
    [InlineData(true, Directions.droite, 1, 0, "horizontale")]
    [InlineData(true, Directions.haut, 0, 1, "verticale")]
    [InlineData(true, Directions.bas, 0, 0, "verticale_haut")]
    [InlineData(true, Directions.centre, 0, 0, Resting)]
    [InlineData(true, Directions.bas_droite, 0, 0, Resting)]
    [InlineData(false, Directions.droite, 1, 0, "horizontale")]
    [InlineData(false, Directions.haut, 0, 1, "verticale")]
    [InlineData(false, Directions.bas, 0, -1, Resting)]
    [InlineData(false, Directions.bas_droite, 0, 0, Resting)]
    public void A_badge_stands_by_its_button_and_points_at_it(
        bool onScreen,
        Directions direction,
        int across,
        int up,
        string state
    )
    {
        using var player = Player.AtTitle();
        var screens = Scenes.Find<UIManager>()!;
        Button button;
        Action<Button, Template, Directions> addTo;
        if (onScreen)
        {
            var title = Scenes.Find<EcranPrincipale>()!;
            (button, addTo) = (title.btnJouer, title.ajouterIconeBouton);
        }
        else
        {
            var popup = Scenes.Find<PopupManager>()!.afficherPopupConfirmation("commun.oui");
            (button, addTo) = (popup.btnOui, popup.ajouterIconeBouton);
        }

        // Adding the badge twice must still leave a single one on the button, as Assert.Single
        // checks below.
        addTo(button, screens.iconeNotificationMission, direction);
        addTo(button, screens.iconeNotificationMission, direction);
        player.Frames(3);

        var badge = Assert.Single(button.Node.Children, child => child.Name == Badge.Nom);
        // With a button of 300 by 100, reach is (250, 150), so a badge with up = 1 is expected at
        // (0, 150).
        var reach = button.Rect.Size / 2 + new Vector2(100);
        // The lower badge of a screen stands at a fixed offset whatever the button's size, which
        // is why its data row carries zeros.
        var expected = (onScreen, direction) switch
        {
            (true, Directions.bas) => new Vector2(0, -120),
            _ => new Vector2(across * reach.X, up * reach.Y),
        };
        Assert.Equal(expected, badge.Rect.AnchoredPosition);
        Assert.Equal(state, badge.Require<Animator>().StateName);
        var pivot = (onScreen, direction) switch
        {
            (true, Directions.bas) => new Vector2(0.5f, 1),
            (true, Directions.bas_droite) => new Vector2(0, 1),
            _ => new Vector2(0.5f),
        };
        Assert.Equal(pivot, badge.Rect.Pivot);

        // The removal is given a frame to take effect before it is checked.
        Badge.Retirer(button.Node);
        player.Frames();
        Assert.False(Badge.EstSur(button.Node));
    }
}
