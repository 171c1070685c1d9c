/*
 * Opens the map popup through a simulated player and checks it from two sides: the harvest icons
 * and buttons of its place markers, and the scale and position of its drawing. Both tests go
 * through Open, which presses "Lieux", waits half a second and asserts the popup's type.
 */
namespace Perchoir.Tests;

public sealed class MapTests
{
    [Fact]
    public void The_map_shows_what_visited_places_hold_and_when_it_grows_back()
    {
        using var player = Player.InVillage(Enfants.Alix);
        // Emptying a wood point first is what makes the disabled wood icon appear on marker 1
        // below.
        player.Find("1-bois1").Press("Oui").WaitUntil(() => player.Holds(Items.bois) > 0).Wait(1);
        var wood = player.Game.getItemParId(nameof(Items.bois))!;

        var map = Open(player);
        var (village, clearing) = (map.conteneurLieux.Child("1")!, map.conteneurLieux.Child("2")!);

        Assert.True(village.Require<Button>().Interactable);
        Assert.Equal(2, village.GetBelow<Grid>()!.Node.Children.Count);
        // Points that give xp or belong to a mission get no icon, so they are left out of the
        // expected count.
        Assert.Equal(
            player.Place("1").getPointRecolte().Count(point => point is { idItem: not Items.xp, EstMission: false }),
            Icons(village).Count
        );
        Assert.False(clearing.Require<Button>().Interactable);
        Assert.Empty(Icons(clearing));
        Assert.Contains(wood.IconeDisable, Icons(village));
        // The second normal wood icon returns when the emptied point has grown back.
        player.WaitUntil(() => Icons(village).Count(icon => icon == wood.Icone) == 2, withinSeconds: 22);

        static List<Sprite?> Icons(Node marker) =>
            marker.GetAllBelow<ActiviteEnCours>().ConvertAll(point => point.Icone.Sprite);
    }

    [Fact]
    public void The_wheel_zooms_the_map_within_limits_and_a_drag_moves_it()
    {
        using var player = Player.InVillage();
        var map = Open(player);
        var drawing = map.conteneurLieux.Rect;

        player.Wheel(30).Drag(Display.Size / 2, Display.Size * 0.7f);
        Assert.Equal(map.zoomMax, drawing.Scale.X);
        Assert.True(drawing.AnchoredPosition is { X: > 100, Y: > 100 });

        // Zooming fully out must also undo the drag, to within one unit of the centre.
        player.Wheel(-30).Frames(2);
        Assert.Equal(map.zoomMin, drawing.Scale.X);
        Assert.True(drawing.AnchoredPosition.Length() < 1);
    }

    private static PopupListeLieuCarte Open(Player player) =>
        Assert.IsType<PopupListeLieuCarte>(player.Press("Lieux").Wait(0.5).Game.popupManager.getPopupAfficher());
}
