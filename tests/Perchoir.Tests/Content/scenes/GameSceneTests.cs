/*
 * Plays the game through a Player: one test orders a walk with a tap, the other brings heaps and
 * portals into view at three screen shapes and casts a ray where a finger would land. The second
 * test collects what it cannot hit and fails once at the end with the whole list.
 */
using Perchoir.gameplay;

namespace Perchoir.Tests;

public sealed class GameSceneTests
{
    [Fact]
    public void A_tap_on_the_ground_sends_the_selected_child_there()
    {
        using var player = Player.InVillage();
        var goal = player.Child.Node.Position + MapSpace.Position((5, 4));

        player.TapGround(goal).WaitUntil(() => player.Child.EtatCourant is Idle);

        Assert.InRange(Vector3.Distance(goal, player.Child.Node.Position), 0, 0.2f);
        Assert.Equal("1", player.ComeBack().Child.LieuActuel?.id);
        // The child is read from the player again after ComeBack, so the place it walked to has to
        // outlast the return.
        Assert.InRange(Vector3.Distance(goal, player.Child.Node.Position), 0, 0.2f);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void Every_heap_and_portal_can_be_brought_into_view_and_tapped(int width, int height)
    {
        var rig = new Rig();
        // The display is sized before the player is built on this rig, so the game starts with
        // that shape.
        rig.Stage.Display = new DisplaySize(width, height);
        using var player = Player.InVillage(
            Staging.Sandbox with
            {
                OpenPlaces = [.. Places.All.Select(plan => plan.Id)],
            },
            rig
        );
        var camera = player.Game.cameraManager;
        camera.AutoSuivreEnfant = false;
        List<string> hidden = [];

        foreach (var place in player.Game.lieuManager.ListLieuJeu)
        foreach (
            var item in place
                .getPointRecolte()
                .Where(point => point.EstDisponible)
                .Concat<UsableItem>(place.getPortails())
        )
        {
            camera.TeleportInstant(place, item.Node);
            camera.Position = item.Node.Position;
            player.Frames(2);
            var aim = Sight.AimAt(item.Node);
            var hit = Physics.Raycast(
                camera.SousCamera.ScreenToRay(aim.Point),
                80,
                LayerMask.Of(Layers.recolte, Layers.portail, Layers.chemin)
            );
            // An item is hidden if something covers its aim point or if the ray meets another item
            // first. A ray that hits nothing yields null, which differs from the item and counts
            // as well.
            if (aim.Obstacle is not null || hit?.Node.GetAbove<UsableItem>() != item)
                hidden.Add($"{item.Node}: {aim.Obstacle ?? $"behind {hit?.Node}"}");
        }

        Assert.True(hidden.Count == 0, string.Join('\n', hidden));
    }
}
