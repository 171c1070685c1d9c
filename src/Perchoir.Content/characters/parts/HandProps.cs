/*
 * Builds the meshes of hand-held tools, with the hand near the origin. Model wraps a modelling
 * action in a Lazy, so a prop is built at world detail when its Value is first read, and its
 * readers then share that one mesh. Inside an action, On changes the frame only for the calls
 * after it, so the order of parts matters.
 */
using static Perchoir.Content.Pigment;

namespace Perchoir.Content;

/// <summary>What a child holds during a chore, about the middle of the hand. Oversized, to be seen from afar.</summary>
internal static class HandProps
{
    public static readonly Mesh Nothing = new([], []);

    public static readonly Lazy<Mesh> Basket = Model(clay =>
    {
        // Pairs are height and radius. The profile runs from the centre of the base out to the
        // rim, then back to the centre 0.02 lower, which makes the floor the fruit-like balls rest
        // on.
        clay.Turned(Straw.Darker(0.12f), [(-0.29f, 0), (-0.29f, 0.1f), (-0.15f, 0.15f), (-0.17f, 0)], sides: 9)
            .Ring(Timber, -0.15f, 0.15f, 0.016f);
        // A half circle from rim to rim, whose top at y = 0.01 passes through the hand.
        clay.Tube(Timber, t => new(0, 0.16f * float.SinPi(t) - 0.15f, 0.15f * float.CosPi(t)), _ => 0.012f, rows: 6);
        for (var i = 0; i < 4; i++)
            clay.Ball(i == 1 ? Brass : Scarlet, Clay.Around(90 * i + 30, 0.07f, -0.145f), 0.048f);
    });

    public static readonly Lazy<Mesh> Spade = Model(clay =>
        clay.Rod(Timber, new(0, 0, -0.1f), new(0, 0, 0.58f), 0.02f)
            .Ball(Timber, new(0, 0, -0.1f), new Vector3(0.06f, 0.024f, 0.024f))
            .Ball(Steel, new(0, 0, 0.68f), new Vector3(0.11f, 0.018f, 0.16f), sides: 8)
    );

    /// <summary>
    /// The shaft comes before On, so it stays upright while the head is turned across it.
    /// </summary>
    public static readonly Lazy<Mesh> Hatchet = Model(clay =>
        clay.Rod(Timber, new(0, -0.12f, 0), new(0, 0.44f, 0), 0.021f)
            .On(default, new(0, 0.38f, -0.05f), new(90, 90, 90))
            .Turned(Steel, [(0, 0), (0, 0.05f), (0.1f, 0.05f), (0.2f, 0.1f), (0.23f, 0)], sides: 6, depth: 0.35f)
    );

    public static readonly Lazy<Mesh> Mallet = Model(clay =>
        clay.Rod(Timber, new(0, -0.07f, 0), new(0, 0.28f, 0), 0.019f)
            .On(default, new(0, 0.28f, 0), new(90, 0, 0))
            .Turned(
                Steel.Darker(0.2f),
                [(-0.11f, 0), (-0.11f, 0.055f), (-0.09f, 0.064f), (0.09f, 0.064f), (0.11f, 0.055f), (0.11f, 0)]
            )
    );

    public static readonly Lazy<Mesh> Spoon = Model(clay =>
        clay.Rod(Timber, new(0, -0.16f, 0), new(0, 0.12f, 0), 0.014f).Ball(Timber, new(0, 0.12f, 0), 0.02f)
    );

    /// <summary>
    /// Shifted sideways so that the hand meets its side. The outer profile stops at the rim, and
    /// the last disc closes the opening just below it.
    /// </summary>
    public static readonly Lazy<Mesh> Bowl = Model(clay =>
        clay.On(default, new(0.13f, 0, 0.05f))
            .Turned(Color.Hex(0x5c94cf), [(-0.07f, 0), (-0.07f, 0.07f), (-0.02f, 0.13f), (0.06f, 0.155f)], sides: 10)
            .Ring(Linen, 0.06f, 0.15f, 0.012f)
            .Turned(Color.Hex(0xf5b04a), [(0.045f, 0.15f), (0.05f, 0)], sides: 10)
    );

    public static readonly Lazy<Mesh> Book = Model(clay =>
    {
        foreach (var side in Side.Signs)
        {
            clay.On(default, new(0.15f, 0.04f, 0.04f), new(-38, 0, side * 14));
            // Covers reach 0.002 past the middle and pages sink 0.004 into them, so no gap shows.
            clay.Slab(Scarlet, new(side * 0.09f, 0, 0), new(0.092f, 0.008f, 0.125f))
                .Slab(Linen, new(side * 0.082f, 0.016f, 0), new(0.082f, 0.012f, 0.112f));
        }
    });

    public static readonly Lazy<Mesh> Lens = Model(clay =>
        clay.Rod(Leather, new(0, -0.06f, 0), new(0, 0.11f, 0), 0.018f)
            .On(default, new(0, 0.2f, 0), new(90, 0, 0))
            .Ring(Brass, 0, 0.095f, 0.016f)
            .Ball(Color.Hex(0xc4ecf7), Vector3.Zero, new Vector3(0.09f, 0.012f, 0.09f), sides: 8)
    );

    public static readonly Lazy<Mesh> Spyglass = Model(clay =>
        clay.On(default, new(0, 0.12f, 0), new(90, 0, 0))
            .Turned(Brass, [(-0.04f, 0), (-0.04f, 0.045f), (0.1f, 0.05f)])
            .Turned(Leather, [(0.06f, 0), (0.06f, 0.052f), (0.28f, 0.06f)])
            .Turned(Brass, [(0.27f, 0.05f), (0.27f, 0.07f), (0.33f, 0.072f), (0.32f, 0)])
    );

    /// <summary>
    /// An exception thrown while modelling is kept by the Lazy and thrown again on later reads.
    /// </summary>
    public static Lazy<Mesh> Model(Action<Clay> model) =>
        new(() =>
        {
            var clay = new Clay(Detail.World);
            model(clay);
            return clay.ToMesh();
        });

    /// <summary>
    /// Columns fall at 45, 135, 225 and 315 degrees, where a radius of root 2 gives corners at 1
    /// and -1. The first and last rows shrink to a point to close the bottom and top. The counts 4
    /// and 3 must therefore stay fixed and not go through Steps.
    /// </summary>
    private static Clay Slab(this Clay clay, Pigment pigment, Vector3 centre, Vector3 half) =>
        clay.Sheet(pigment, 4, 3, (u, v) =>
            centre + half * Clay.Around(45 + 360 * u, v is 0 or 1 ? 0 : MathF.Sqrt(2), v < 0.5f ? -1 : 1)
        );
}
