/*
 * Checks which enter, exit and contact calls the two sides of a meeting hear, and in what order.
 * Thing gives a node its collider and a Listener that writes into the shared list, Zone makes it a
 * trigger, and Walker adds a Body. A test sets up its nodes, usually calls Settle to let the first
 * meetings pass, makes one change, and calls AssertHears, which runs frames, compares the whole
 * list in order and clears it.
 */
namespace Perchoir.Tests;

public sealed class TriggerTests : IDisposable
{
    private readonly Rig rig = new();
    private readonly List<string> heard = [];

    public void Dispose() => rig.Dispose();

    [Fact]
    public void An_initial_overlap_is_told_once_to_both_sides_at_the_next_step()
    {
        Zone("zone", 0);
        // This zone overlaps both other nodes but stays silent: the two zones have no body between
        // them, and the walker on layer 4 is ignored from layer 3.
        Zone("another zone without a body", 0).Layer = 3;
        Walker().Layer = 4;
        Physics.IgnoreCollisions(3, 4);

        Assert.Empty(heard);
        AssertHears("zone enter walker", "walker enter zone");
        // An overlap that merely lasts is not told again.
        AssertHears();
    }

    [Fact]
    public void A_jump_leaves_the_old_zone_before_it_enters_the_new()
    {
        // The new zone is created before the old one, so the exit cannot come first just through
        // the order of creation.
        Zone("new", 500);
        Zone("old", 0);
        var walker = Walker();
        Settle();

        walker.Position = new Vector3(500, 0, 0);

        AssertHears("old exit walker", "walker exit old", "walker enter new", "new enter walker");
    }

    [Fact]
    public void A_zone_is_entered_when_it_appears_and_never_left_when_it_goes()
    {
        Walker();
        Settle();
        var zone = Zone("zone", 0);
        AssertHears("zone enter walker", "walker enter zone");

        // Hiding raises no exit but forgets the pair, which is why showing the zone again raises a
        // fresh enter.
        zone.Active = false;
        AssertHears();
        zone.Active = true;
        AssertHears("zone enter walker", "walker enter zone");
        zone.Destroy();
        AssertHears();
    }

    [Fact]
    public void Showing_a_zone_between_two_steps_raises_nothing()
    {
        Walker();
        var zone = Zone("zone", 0);
        zone.Active = false;
        Settle();

        // No frame runs between the two switches, so no step ever finds the zone shown.
        zone.Active = true;
        zone.Active = false;

        AssertHears();
    }

    [Fact]
    public void A_change_of_layer_matters_only_to_pairs_that_it_stops_ignoring()
    {
        Physics.IgnoreCollisions(9, 11);
        Zone("place", 0);
        Zone("guard", 0).Layer = 11;
        var walker = Walker();
        walker.Layer = 9;
        Settle();

        // The walker is already inside "place", which must not be entered again; only "guard" on
        // layer 11 was ignored until now.
        walker.Layer = 20;

        AssertHears("walker enter guard", "guard enter walker");
    }

    [Fact]
    public void A_body_hears_of_its_lower_colliders_but_not_from_them()
    {
        // The sphere has no Listener of its own. Its meetings are told to the walker, whose body
        // is above it, while the other side is handed the sphere itself.
        var noise = Walker().AddChild("noise", node => node.Add(new SphereCollider { IsTrigger = true, Radius = 2 }));
        Thing("post", 4, new BoxCollider());
        AssertHears();

        // Doubling the scale takes the radius from 2 to 4, past the near face of the post at 3.5.
        noise.LocalScale = new Vector3(2);

        AssertHears("walker enter post", "post enter noise");
    }

    [Fact]
    public void Brushing_past_something_solid_is_one_contact()
    {
        var walker = Walker();
        Thing("wall", 2, new BoxCollider());
        AssertHears();

        // The walker's side is now at 0.95 + 0.5 = 1.45, and the gap of 0.05 to the wall's face at
        // 1.5 already counts as contact.
        walker.Position = new Vector3(0.95f, 0, 0);
        AssertHears("walker contact wall", "wall contact walker");
        // Sliding along the wall is still the same contact, and moving away afterwards raises
        // nothing.
        walker.Position = new Vector3(0.95f, 0, 0.1f);
        AssertHears();
        walker.Position = Vector3.Zero;
        AssertHears();
    }

    [Fact]
    public void A_handler_may_hide_a_zone_that_was_about_to_be_entered()
    {
        var first = Zone("first", 0);
        var second = Zone("second", 0);
        // Both zones are entered in the same step, so the handler hides the second while its calls
        // are still due, and they must be dropped.
        first.Require<Listener>().Entered = () => second.Active = false;
        Walker();

        AssertHears("first enter walker", "walker enter first");
    }

    [Fact]
    public void A_scene_at_rest_allocates_nothing()
    {
        Zone("zone", 0).Add(NavGround.Disc(5));
        Scenes.Root.Add<NavSurface>().Rebuild();
        Walker().Add<NavAgent>();
        // One-time work, such as building the scene, has to be over before the measuring starts.
        Settle();

        // The counter covers this thread alone, so work on other threads cannot disturb the
        // result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        rig.Frames(10);
        Physics.Raycast(new Ray(new Vector3(0, 9, 0), -Vector3.UnitY), 20, LayerMask.All);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private void Settle()
    {
        rig.Frames(4);
        heard.Clear();
    }

    /// <summary>
    /// With no arguments it asserts silence. Four frames must contain at least one step, or
    /// expected calls would not have come yet.
    /// </summary>
    private void AssertHears(params string[] expected)
    {
        rig.Frames(4);
        Assert.Equal(expected, heard);
        heard.Clear();
    }

    /// <summary>
    /// The box reaches 2 units to each side of x, so a walker at 0 is well inside a zone at 0.
    /// </summary>
    private Node Zone(string name, float x) =>
        Thing(name, x, new BoxCollider { IsTrigger = true, Size = new Vector3(4) });

    private Node Walker() => Thing("walker", 0, new CapsuleCollider()).Add<Body>().Node;

    private Node Thing(string name, float x, Collider collider) =>
        Scenes.Root.AddChild(name, new Vector3(x, 0, 0), node => node.Add(collider).Node.Add(new Listener(heard)));

    private sealed class Listener(List<string> heard) : Component
    {
        public Action? Entered { get; set; }

        protected override void OnTriggerEnter(Collider other)
        {
            // Written before Entered runs, so the entry stands ahead of whatever the handler
            // causes.
            heard.Add($"{Node.Name} enter {other.Node.Name}");
            Entered?.Invoke();
        }

        protected override void OnTriggerExit(Collider other) => heard.Add($"{Node.Name} exit {other.Node.Name}");

        protected override void OnContact(Collider other) => heard.Add($"{Node.Name} contact {other.Node.Name}");
    }
}
