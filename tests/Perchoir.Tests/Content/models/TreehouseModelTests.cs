/*
 * Checks that the treehouse's pieces can be told apart by their icons, even at 16 by 16, and that
 * its doorstep stays reachable once the trunk blocks the ground. The second test lays out a place,
 * adds the door and trunk, and then asks the navigation.
 */
namespace Perchoir.Tests;

public class TreehouseModelTests
{
    [Fact]
    public void Every_piece_and_every_paint_of_a_decoration_has_a_picture_of_its_own()
    {
        using var rig = new Rig();
        // The first value of the enum is skipped, here and for the decorations.
        var furniture = Enum.GetValues<Meubles>()[1..].Select(kind => FurnitureModels.Of(kind).Icon);
        var decorations = Enum.GetValues<Decorations>()[1..]
            .Select(DecorationModels.Of)
            .SelectMany(model =>
                model.HasNormalPaintOnly ? [model.Icon()] : Enum.GetValues<DecorationPaint>().Select(model.Icon)
            );

        Assert.Distinct(
            furniture.Concat(decorations).Select(icon => Convert.ToHexString(icon.Rasterize(16, 16).Pixels))
        );
    }

    [Fact]
    public void The_doorstep_can_be_walked_to_with_the_tree_standing()
    {
        using var rig = new Rig();
        var plan = Places.Get("2");
        var surface = Scenes.Root.AddChild("Place").Add<NavSurface>();
        plan.Lay(surface.Node);
        var door = surface.Node.AddChild("Door", TreehouseExterior.Doorstep(plan.BuildSite!.Value));
        TreehouseExterior.Trunk.AddTo(door, "Trunk").Add(TreehouseExterior.Footprint.ToCollider());
        // The rebuild comes after the trunk's collider is added, so that the surface takes it into
        // account.
        surface.Rebuild();

        Assert.False(Navigation.IsWalkable(plan.BuildSite.Value.Position));
        Assert.All([default, TreehouseExterior.Stand, TreehouseExterior.Arrival], (Spot spot) =>
            Assert.True(Navigation.IsWalkable(door.Position + spot.Position))
        );
    }
}
