/*
 * Checks raycasts, containment, bounds and trigger entry for box, sphere and capsule colliders.
 * The rays start at the origin and run along x, and Put lays colliders on that axis, so a hit
 * distance is also an x coordinate. One test compares raycasts on random shapes with a slow march
 * along the ray. Tests that need a scene open their own Rig, while the box test uses a bare Node.
 */
using CsCheck;

namespace Perchoir.Tests;

public sealed class ColliderTests
{
    private static readonly Ray Eastwards = new(Vector3.Zero, Vector3.UnitX);

    [Fact]
    public void A_ray_takes_the_nearest_shown_collider_of_its_layers_and_reports_the_body()
    {
        using var rig = new Rig();
        // The farthest box is added first, so the order of adding cannot pass for nearness.
        Put(new BoxCollider(), 9);
        // The ray starts inside this box, which must not count as a hit.
        Put(new BoxCollider(), 0);
        // This box and the next are nearer than the expected hit, but one is on another layer and
        // the other is hidden.
        Put(new BoxCollider(), 2).Layer = 1;
        Put(new BoxCollider(), 3).Active = false;
        var body = Scenes.Root.AddChild("body").Add<Body>();
        var trigger = Put(new CapsuleCollider { IsTrigger = true }, 5);
        // Reparenting keeps the world position at x = 5, so the capsule of radius 0.5 is met at
        // 4.5, and the hit names the body on the parent.
        trigger.SetParent(body.Node);

        var hit = Physics.Raycast(Eastwards, 20, LayerMask.Of(0))!.Value;

        Assert.Equal((trigger, body, 4.5f, new Vector3(4.5f, 0, 0)), (hit.Node, hit.Body, hit.Distance, hit.Point));
        Assert.Null(Physics.Raycast(Eastwards, 4.4f, LayerMask.Of(0)));
    }

    [Fact]
    public void A_box_follows_its_node_even_outside_the_scene()
    {
        var node = new Node("box") { LocalAngles = new Vector3(0, 45, 0), LocalScale = new Vector3(2, 1, 1) };
        var box = node.Add(new BoxCollider { Center = Vector3.UnitY, Size = new Vector3(5, 2, 0) });
        // The node's scale makes the box 10 long and it has no thickness, so at 45 degrees it
        // spans 10 / √2, about 7.07, along x.
        Assert.Equal(10 / MathF.Sqrt(2), box.Bounds.Size.X, 0.001f);

        // Size and position change after Bounds was read, so an answer based on the earlier bounds
        // would be wrong.
        box.Size = new Vector3(5, 2, 1);
        node.Position = new Vector3(100, 0, 0);

        // Both points are 3√2, about 4.24, from the axis through the centre. The first lies along
        // the box, within its half length of 5; the second lies across it, far beyond the half
        // thickness of 0.5.
        Assert.True(box.Contains(new Vector3(103, 1.9f, -3)));
        Assert.False(box.Contains(new Vector3(103, 1.9f, 3)));
    }

    [Fact]
    public void A_ray_hits_any_shape_where_marching_along_it_first_gets_inside() =>
        Gen.Int.Sample(
            seed =>
            {
                using var rig = new Rig(seed);
                var collider = AnyShape(5);
                // Tries a point every centimetre; 0 means that none was inside.
                var inside = Enumerable.Range(0, 1000).FirstOrDefault(cm => collider.Contains(Eastwards.At(cm / 100f)));

                var hit = Physics.Raycast(Eastwards, 10, LayerMask.All);

                // The tolerance covers one centimetre of marching. A shape that is only grazed can
                // slip between two points, so a hit without a marched match must have an inside
                // point within the next 1000 × 0.00001 = 0.01 units.
                if (inside > 0)
                    Assert.Equal(inside / 100f, hit!.Value.Distance, 0.011f);
                else if (hit is { } graze)
                    Assert.Contains(Enumerable.Range(0, 1000), i =>
                        collider.Contains(Eastwards.At(graze.Distance + i * 1e-5f))
                    );
            },
            threads: 1
        );

    /// <summary>
    /// The visitor moves along the zone's short axis, offset × √2 from its centre, and the zone's
    /// face is at 1. The capsule adds its radius of 0.9: 1.3 gives 1.84, under 1.9, but 1.4 gives
    /// 1.98. The unturned box reaches 0.71 on the diagonal: 1.1 gives 1.56, under 1.71, but 1.3
    /// gives 1.84.
    /// </summary>
    [Theory]
    [InlineData(false, 1.3f, true)]
    [InlineData(false, 1.4f, false)]
    [InlineData(true, 1.1f, true)]
    [InlineData(true, 1.3f, false)]
    public void A_turned_zone_is_entered_at_its_faces_and_not_at_its_bounds(bool asBox, float offset, bool enters)
    {
        using var rig = new Rig();
        var zone = Put(new BoxCollider { IsTrigger = true, Size = new Vector3(9, 1, 2) }, 0);
        zone.LocalAngles = new Vector3(0, 45, 0);
        var counter = zone.Add<Counter>();
        var visitor = Put(asBox ? new BoxCollider() : new CapsuleCollider { Radius = 0.9f, Height = 12 }, 0);
        // At a height of 4.5 the capsule's straight side runs from -0.6 to 9.6, so it still spans
        // the zone's level and the radius alone decides.
        visitor.Add<Body>().Node.Position = new Vector3(offset, asBox ? 0 : 4.5f, offset);

        rig.Frames(2);

        Assert.Equal(enters ? 1 : 0, counter.Entries);
    }

    /// <summary>
    /// Dice makes the choices, so the seed given to the rig settles the shape. Scales run from 1 up
    /// to 2, which leaves no shape flattened or mirrored.
    /// </summary>
    private static Collider AnyShape(float x)
    {
        Collider[] shapes = [new BoxCollider(), new SphereCollider(), new CapsuleCollider { Height = 3 }];
        var shape = shapes[Dice.Next(shapes.Length)];
        var node = Put(shape, x);
        (shape.Center, node.LocalAngles, node.LocalScale) = (Any() / 2, Any() * 360, Vector3.One + Any());
        return shape;

        static Vector3 Any() => new(Dice.NextSingle(), Dice.NextSingle(), Dice.NextSingle());
    }

    private static Node Put(Collider collider, float x) =>
        Scenes.Root.AddChild("thing", new Vector3(x, 0, 0)).Add(collider).Node;

    private sealed class Counter : Component
    {
        public int Entries { get; private set; }

        protected override void OnTriggerEnter(Collider other) => Entries++;
    }
}
