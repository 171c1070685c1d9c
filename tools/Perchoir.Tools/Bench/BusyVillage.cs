/*
 * Fills a given root with a heavy scene to draw: the first place with its harvests, a crowd, a
 * camera that frames the place, and a HUD of picture tiles.
 */
using static Perchoir.Content.KitButtons;
using static Perchoir.Content.KitContainers;
using static Perchoir.Content.KitFrames;

namespace Perchoir.Tools;

/// <summary>The load that frames are measured under: the village fully zoomed out, ten people walking, and a HUD.</summary>
internal static class BusyVillage
{
    public static void Build(Node root)
    {
        var village = Places.All[0];
        village.Show(root);
        foreach (var harvest in village.Harvests)
            harvest.Spot.AddTo(root, harvest.Id).Add(new MeshView(harvest.Model.Mesh));

        // The walkers stand from -9 to 9 in steps of 2, while the second coordinate cycles through
        // -2, 0 and 2. Setting the speed drives their animation; nothing here moves them.
        foreach (var (index, look) in Cast.Children.Concat(Cast.Adults).Take(10).Index())
        {
            var walker = MapSpace.Spot((index * 2 - 9, index % 3 * 2 - 2), index * 40).AddTo(root, look.Name);
            look.Dress(walker, Detail.World).Animator.SetFloat("speed", 2);
        }

        var lens = root.AddChild("Camera", PlacePlan.CameraPosition);
        lens.Rotation = PlacePlan.CameraRotation;
        // The smaller limit wins, so the view stays inside the zone both ways: 30 by 20 at an
        // aspect of 2 gives min(15, 20) = 15.
        lens.Add(new Camera { Size = Math.Min(village.CameraZone.X / Display.Aspect, village.CameraZone.Y) });

        Screen(
            root.AddChild("Hud"),
            Row([.. Cast.Children.Select(child => Tile(child.Portrait()))]).At(Align.Bottom, y: 30),
            Column(Tile(Pictures.Bag), Tile(Pictures.Market), Tile(Pictures.Friends), Tile(Pictures.Kitchen))
                .At(Align.Left, 30)
        );
    }

    private static Node Tile(Sprite picture) => HudTile("commun.oui", picture, out _);
}
