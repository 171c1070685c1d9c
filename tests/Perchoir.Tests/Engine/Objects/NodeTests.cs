/*
 * Builds small node trees in a Rig and checks how poses, copies, searches and camera projections
 * come out. Nodes are hung under Scenes.Root or made from a Template, then changed and read back
 * through their world values. Vectors that went through rotation or scaling are compared with
 * AssertNear, since float rounding rules out exact equality.
 */
namespace Perchoir.Tests;

public sealed class NodeTests : IDisposable
{
    private readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_then_follows_the_new_parent()
    {
        var parent = Scenes.Root.AddChild("parent", new Vector3(1, 2, 3));
        (parent.LocalAngles, parent.LocalScale) = (new Vector3(35, 45, 0), new Vector3(2));
        var node = Scenes.Root.AddChild("node", new Vector3(5, 0, 5));
        node.LocalAngles = new Vector3(10, -120, 20);

        // SetParent has to rewrite the local pose: under a parent of scale 2, for instance, the
        // node needs a local scale of 0.5 to keep its world scale of 1.
        node.SetParent(parent);
        AssertNear(new Vector3(5, 0, 5), node.Position);
        AssertNear(new Vector3(10, -120, 20), node.Angles);
        AssertNear(Vector3.One, node.Scale);

        parent.Position += Vector3.UnitX;
        AssertNear(new Vector3(6, 0, 5), node.Position);
    }

    [Fact]
    public void A_flattened_parent_gives_finite_poses()
    {
        // A scale of 0 has no inverse, so the old height of 1 cannot be kept and becomes 0, while
        // x and z survive. A NaN would fail AssertNear too, as it is never less than the
        // tolerance.
        var flat = Scenes.Root.AddChild("flat", node => node.LocalScale = new Vector3(2, 0, 2));
        var node = Scenes.Root.AddChild("node", new Vector3(4, 1, 6));

        node.SetParent(flat);

        AssertNear(new Vector3(4, 0, 6), node.Position);
    }

    [Fact]
    public void Instances_take_authored_data_and_copies_also_take_the_present_pose_and_switches()
    {
        // Source points at a child within the same template, so each copy must point at its own
        // "top" and not at the one it was copied from.
        var template = new Template("ladder", node => node.Add(new ParentConstraint { Source = node.AddChild("top") }));
        // Changes the specimen after the template is made; the instance must still get the
        // authored, empty tag.
        template.Specimen.Tag = "changed";
        var live = template.Instantiate();
        live.Position = new Vector3(3, 0, 4);
        live.Child("top")!.Active = false;

        // Copying twice shows that the pose, the switch and the inner reference also survive from
        // a copy to its copy.
        var copy = live.Copy().Copy();

        Assert.Equal("", live.Tag);
        Assert.False(template.Specimen.Require<ParentConstraint>().IsRunning);
        Assert.Equal(live.Position, copy.Position);
        Assert.False(copy.Child("top")!.Active);
        Assert.Same(copy.Child("top"), copy.Require<ParentConstraint>().Source);
    }

    [Fact]
    public void Searches_go_up_and_down_and_see_hidden_branches_only_when_asked()
    {
        var top = Scenes.Root.AddChild("top", node => node.Tag = "place");
        var hidden = top.AddChild("hidden", node => node.Active = false);
        var deep = hidden.AddChild("deep", node => node.Tag = "zone");
        var hiddenCamera = deep.Add<Camera>();
        var shownCamera = top.AddChild("shown").AddChild("deep").Add<Camera>();

        // The hidden branch was added first, so it wins as soon as inactive nodes are included.
        Assert.Same(shownCamera, top.GetBelow<Camera>());
        Assert.Same(hiddenCamera, top.GetBelow<Camera>(includeInactive: true));
        Assert.Equal([shownCamera], Scenes.FindAll<Camera>());
        Assert.Equal([hiddenCamera, shownCamera], top.GetAllBelow<Camera>(includeInactive: true));
        // Both branches have a "deep": the scene-wide search skips the hidden one, while
        // Descendant below returns it.
        Assert.Same(shownCamera.Node, Scenes.FindNamed("deep"));
        Assert.Same(deep, top.Descendant("deep"));
        Assert.Null(Scenes.FindTagged("zone"));
        Assert.Same(top, Scenes.FindTagged("place"));
        // The upward search needs no flag to find a camera on a hidden parent.
        Assert.Same(hiddenCamera, deep.AddChild("below").GetAbove<Camera>());
        Assert.Null(top.GetAbove<Camera>());
    }

    [Theory]
    [InlineData(null)]
    [InlineData(40f)]
    public void A_camera_pitched_down_casts_rays_back_through_the_points_that_it_projects(float? fieldOfView)
    {
        var camera = Scenes
            .Root.AddChild("camera", new Vector3(-10, 10, -10))
            .Add(new Camera { FieldOfView = fieldOfView });
        camera.Node.Angles = new Vector3(35, 45, 0);
        // Seen from the camera, this point is 12 along x and 9 along z. With a yaw of 45 degrees
        // that puts it (12 - 9) / √2, about 2.1 units, to the right of the line of sight.
        var toTheRight = new Vector3(2, 0, -1);

        var onScreen = camera.WorldToScreen(toTheRight);
        var ray = camera.ScreenToRay(onScreen);

        Assert.True(onScreen.X > Display.Width / 2);
        // Dividing the origin's height by the downward slope gives the distance at which the ray
        // meets y = 0, the plane of the projected point.
        AssertNear(toTheRight, ray.At(-ray.Origin.Y / ray.Direction.Y));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.002f, $"Expected {expected}, got {actual}.");
}
