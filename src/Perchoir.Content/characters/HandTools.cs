/*
 * Builds the fishing rod and the slingshot from small meshes, and moves them by code instead of by
 * recorded animation. FishingRod and Slingshot each hang their pieces under the given node through
 * Piece, then add an Animator whose states call a local function, Hang or Shoot, to pose those
 * pieces. The line and the band are modelled one unit long, so that scaling their node sets their
 * length. Meshes are lazy and shared by all tools of a kind, while the poses belong to each node.
 */
using static Perchoir.Content.Pigment;

namespace Perchoir.Content;

/// <summary>The tools that the rules put in a child's hand. Each is modelled about its grip and has its own animator.</summary>
public static class HandTools
{
    internal const float RodSeconds = 5;
    internal const float SlingshotSeconds = 0.95f;
    /// <summary>
    /// Moment within the shot when the pebble leaves the band; it must come before
    /// SlingshotSeconds, or the flight would not be seen.
    /// </summary>
    internal const float SlingshotRelease = 0.6f;

    private const float ReelSeconds = 0.25f;
    private const float LineLength = 1.68f;

    /// <summary>
    /// Measured from the grip at the origin. The pole's shape and the line's hanging point both use
    /// it, so they move together.
    /// </summary>
    private static readonly Vector3 RodTip = new(0, 0.95f, 1.45f);
    private static readonly Vector3 Prong = new(0.075f, 0.19f, 0);

    /// <summary>
    /// The curve starts behind the hand at -0.12 of RodTip and ends exactly on it, as the bow's
    /// sine is zero at t = 1. The leather grip, 0.029 thick against the pole's 0.024, encloses the
    /// handle.
    /// </summary>
    private static readonly Lazy<Mesh> Pole = HandProps.Model(clay =>
        clay.Tube(
                Straw.Darker(0.15f),
                t => RodTip * (1.12f * t - 0.12f) + Vector3.UnitY * 0.1f * float.SinPi(t) * t,
                t => 0.024f - 0.012f * t,
                rows: 6
            )
            .Rod(Leather, RodTip * -0.13f, RodTip * 0.08f, 0.029f)
    );

    private static readonly Lazy<Mesh> Line = HandProps.Model(clay =>
        clay.Rod(Linen, -Vector3.UnitY, Vector3.Zero, 0.008f)
    );

    /// <summary>
    /// Pairs are height, then radius. Both halves share the ring at height 0, so that no gap shows
    /// between the colours.
    /// </summary>
    private static readonly Lazy<Mesh> Bobber = HandProps.Model(clay =>
        clay.Turned(Linen, [(-0.06f, 0), (-0.04f, 0.045f), (0, 0.062f)])
            .Turned(Scarlet, [(0, 0.062f), (0.04f, 0.045f), (0.06f, 0.012f), (0.12f, 0)])
    );

    private static readonly Lazy<Mesh> Fork = HandProps.Model(clay =>
    {
        clay.Rod(Timber, new(0, -0.07f, 0), new(0, 0.08f, 0), 0.022f);
        foreach (var side in Side.Signs)
            clay.Tube(
                    Timber,
                    t => new(side * Prong.X * float.SinPi(t / 2), 0.06f + 0.15f * t * (0.5f + 0.5f * t), 0),
                    _ => 0.018f,
                    flatSide: _ => Vector3.UnitZ
                )
                .Ball(Timber, new(side * Prong.X, 0.21f, 0), 0.02f);
    });

    /// <summary>
    /// Runs from each prong to a point one unit behind, at height 0.09, where the pebble sits.
    /// </summary>
    private static readonly Lazy<Mesh> Band = HandProps.Model(clay =>
    {
        foreach (var side in Side.Signs)
            clay.Tube(
                Scarlet,
                t => Vector3.Lerp(Prong with { X = side * Prong.X }, new(0, 0.09f, -1), t),
                _ => 0.011f,
                rows: 1,
                flatSide: _ => Vector3.UnitY
            );
    });

    private static readonly Lazy<Mesh> Pebble = HandProps.Model(clay => clay.Ball(Steel, Vector3.Zero, 0.04f));

    /// <summary>Makes a node a fishing rod, for the right hand. Its line is out while "enPeche" is set.</summary>
    public static Animator FishingRod(Node node)
    {
        var pole = Piece(node, "Pole", Pole);
        var line = Piece(node, "Line", Line);
        var bobber = Piece(node, "Bobber", Bobber);
        var (length, pitch) = (0f, 0f);
        return node.Add(
            new Animator()
                .AddState("Reeled", ReelSeconds, (_, weight) => Hang(0.3f, -20, weight))
                .AddState(
                    "Cast",
                    RodSeconds,
                    (time, weight) => Hang(LineLength + 0.025f * Beat.Sway(time, 4), -7 * RodTug(time), weight),
                    loop: true
                )
                .When("enPeche", true, "Reeled", "Cast", 0.6f)
                .When("enPeche", false, "Cast", "Reeled", ReelSeconds)
        );

        // Blends from the values the last call left, not from a fixed pose, so casting or reeling
        // in midway carries on without a jump.
        void Hang(float toLength, float toPitch, float weight)
        {
            (length, pitch) = (
                float.Lerp(length, toLength, Ease.Smooth(weight)),
                float.Lerp(pitch, toPitch, Ease.Smooth(weight))
            );
            pole.LocalAngles = new Vector3(pitch, 0, 0);
            // The line is a sibling of the pole, not its child: it follows the turned tip yet
            // still hangs straight down.
            line.LocalPosition = Vector3.Transform(RodTip, pole.LocalRotation);
            line.LocalScale = new Vector3(1, length, 1);
            bobber.LocalPosition = line.LocalPosition - Vector3.UnitY * length;
        }
    }

    /// <summary>Makes a node a slingshot, for the left hand. It shoots once on "lancer".</summary>
    public static Animator Slingshot(Node node)
    {
        Piece(node, "Fork", Fork);
        var band = Piece(node, "Band", Band);
        var pebble = Piece(node, "Pebble", Pebble);
        return node.Add(
            new Animator()
                .AddState("Loaded", SlingshotSeconds, (_, _) => Shoot(0))
                .AddState("Shot", SlingshotSeconds, (time, _) => Shoot(time))
                .OnTrigger("lancer", null, "Shot")
        );

        // Up to 0.6 s the pebble sits in the band, at z = -drawn. At 0.95 s, flight is 0.35, so it
        // is 5.6 further forward and 1.4 higher, while the band has sprung back to about 0.05.
        void Shoot(float time)
        {
            var flight = Math.Max(0, time - SlingshotRelease);
            var drawn = flight > 0 ? 0.05f + 0.04f * Beat.Sway(flight, 12) : 0.14f + 0.18f * SlingshotDraw(time);
            band.LocalScale = new Vector3(1, 1, drawn);
            pebble.LocalPosition = new Vector3(0, 0.09f + 4 * flight, 16 * flight - drawn);
        }
    }

    /// <summary>How hard a fish pulls, at a moment of the loop that the rod and the child share.</summary>
    internal static float RodTug(float time) =>
        Beat.Hold(time, 0.7f, 0.9f, 0.05f) * (0.8f + 0.2f * Beat.Sway(time, 20));

    internal static float SlingshotDraw(float time) => Beat.Rise(time, 0.1f, 0.5f);

    private static Node Piece(Node tool, string name, Lazy<Mesh> mesh) =>
        tool.AddChild(name, piece => piece.Add(new MeshView(mesh.Value) { Shadow = Shadow.None }));
}
