/*
 * Checks how far the village view can be dragged and what a drag does to the camera's state. The
 * limit is measured on screen: DragToTheLeftEdge pushes the view as far as it goes, then
 * LeftEdgeOnScreen tells at which pixel the zone's border ended up.
 */
using Perchoir.gameplay;

namespace Perchoir.Tests;

public sealed class CameraTests
{
    /// <summary>Where the zone's left edge shows on screen, in pixels from the left.</summary>
    private static float LeftEdgeOnScreen(CameraManager camera)
    {
        var zone = camera.ZoneMouvement!;
        // The border lies at x = -Size.X in the zone's own space; the other coordinates are the
        // camera's, so the point is level with the view.
        var edge = zone.Node.ToWorld(camera.LocalPosition with { X = -zone.Size.X });
        return camera.SousCamera.WorldToScreen(edge).X;
    }

    [Fact]
    public void The_world_slides_out_from_under_the_shortcut_bar_and_back_when_the_bar_goes()
    {
        using var player = Player.InVillage();
        var camera = player.Game.cameraManager;
        var hud = (HUD)player.Game.uiManager.uiCourrant!;
        hud.montrerMenuRacoucit(skip: true);
        DragToTheLeftEdge(player);

        var covered = camera.Couverture.Left;
        Assert.True(covered > 50, $"the bar covers {covered} px");
        // With the bar out, the border stops at the bar's inner side instead of pixel 0, so
        // nothing at the edge stays hidden.
        Assert.Equal(covered, LeftEdgeOnScreen(camera), 1f);

        player.Press("Raccourcis").Wait(1);
        Assert.Equal(0, camera.Couverture.Left);
        DragToTheLeftEdge(player);
        Assert.Equal(0, LeftEdgeOnScreen(camera), 1f);
    }

    [Fact]
    public void A_drag_let_go_over_a_button_leaves_the_view_where_it_was_dragged()
    {
        using var player = Player.InVillage();
        var camera = player.Game.cameraManager;
        var button = ((HUD)player.Game.uiManager.uiCourrant!).btnMenu.Node.Rect.ScreenPosition;

        player.Wait(1).Drag(Display.Size * new Vector2(0.35f, 0.65f), button).Wait(1);

        Assert.Equal(CameraManager.Etat.NePasSuivre, camera.EtatCourant);
        // A plain click, unlike the end of a drag, does release the view.
        player.Click(Display.Size / 2).Frames();
        Assert.Equal(CameraManager.Etat.Aucun, camera.EtatCourant);
    }

    private static void DragToTheLeftEdge(Player player)
    {
        // Six drags of 0.6 screen widths make 3.6 widths in all, meant to run into the limit.
        for (var drag = 0; drag < 6; drag++)
            player.Drag(Display.Size * new Vector2(0.3f, 0.5f), Display.Size * new Vector2(0.9f, 0.5f));
    }
}
