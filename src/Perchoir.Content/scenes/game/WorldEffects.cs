/*
 * Holds templates whose looks are computed from time alone, with no state kept from one frame to
 * the next. The tap marker and the selection arrow run as Animator states with a set length. The
 * dust and the bramble marker repeat for as long as they are shown.
 */
namespace Perchoir.Content;

/// <summary>The short-lived things that the rules make in the world.</summary>
public static class WorldEffects
{
    private const int DustPuffs = 9;

    private static readonly Prop Puff = new(m => m.Smooth().Ball(0, 1, Palette.Cream));

    public static readonly Template TapMarker = new(nameof(TapMarker), node =>
    {
        var ring = WorldSprites.LayFlat(node, "Ring", WorldSprites.TapRing, width: 1.3f);
        var view = ring.Require<SpriteView>();
        node.Add(new Animator().AddState("Ripple", 0.7f, (time, _) =>
            {
                ring.LocalScale = new Vector3(0.35f + Ease.Out(time));
                // Divided by 0.8 so that the ring has faded out while it is still growing, before
                // the state ends.
                view.Tint = Color.White.WithAlpha(1 - Ease.In(time / 0.8f));
            }));
    });

    public static readonly Template SelectionArrow = new(nameof(SelectionArrow), node =>
    {
        var arrow = node.AddChild("Arrow");
        arrow.Add(new SpriteView(WorldSprites.DownArrow, Shading.Overlay) { Width = 1.1f, FacesCamera = true });
        node.Add(new Animator().AddState("Bounce", 1.3f, (time, _) =>
            {
                // The bounces shrink as time nears 1: the arrow starts at 3.1, drops to 2.4 at
                // time 1/6, and rises to about 2.87 at 1/3.
                arrow.LocalPosition = Vector3.UnitY * (2.4f + 0.7f * (1 - time) * MathF.Abs(float.CosPi(3 * time)));
                arrow.LocalScale = new Vector3(Ease.Spring(5 * time) * Ease.Out(6 * (1 - time)));
            }));
        node.Add<FlecheSelection>();
    });

    /// <summary>Rolls out from under whatever is being built.</summary>
    public static readonly Template Dust = new(nameof(Dust), node =>
    {
        foreach (var i in Enumerable.Range(0, DustPuffs))
            Puff.Animate(node, (puff, time) =>
            {
                // Each puff loops on its own phase: at time 0 the first four have ages 0, 0.382,
                // 0.764 and 0.146.
                var age = (time * 0.7f + i * 0.382f) % 1;
                var (sin, cos) = float.SinCosPi(2f * i / DustPuffs + 0.2f * age);
                puff.LocalPosition =
                    new Vector3(sin, 0, cos) * (0.45f + 0.55f * Ease.Out(age)) + Vector3.UnitY * (0.15f + age * age);
                // The size is zero at both ends of an age, which hides the jump from the rim back
                // to the start. Abs keeps a negative number from the root, which would give NaN.
                puff.LocalScale = new Vector3(0.34f * MathF.Sqrt(MathF.Abs(float.SinPi(age))));
            });
    });

    /// <summary>Throbs round the foot of a bramble that a mission wants explored.</summary>
    public static readonly Template BrambleMarker = new(nameof(BrambleMarker), node =>
        WorldSprites
            .LayFlat(node, "Ring", WorldSprites.SelectionRing, width: 4)
            .Add(new SceneryMotion((ring, time) => ring.LocalScale = new Vector3(1 + 0.06f * MathF.Sin(4 * time))))
    );
}
