/*
 * Models a head and its features as extension methods on Clay that return it for chaining. Face
 * builds neck, skull, nose, ears, cheeks and mouth; eyes, brows, glasses and hair on the face are
 * added by further calls. Flat features are laid on the skull's surface with a layer number, where
 * a higher one lies in front. Eyes and mouth go on bones of their own, apart from the head. Since
 * methods leave different bones selected, each public one picks its bone before it adds a shape.
 */
using static Perchoir.Content.Pigment;

namespace Perchoir.Content;

/// <summary>
/// Lips needs a case for each value; one without a case leaves the face without a mouth.
/// </summary>
internal enum Mouth
{
    Smile,
    Grin,
    Laugh,
    Smirk,
    Stern,

    /// <summary>A lopsided smile with the tip of the tongue out at one corner.</summary>
    Tongue,
}

/// <summary>
/// Brows treats a value that it does not list as Cross.
/// </summary>
internal enum Brow
{
    Arched,
    Thick,
    Cheeky,
    Gentle,
    Cross,
}

/// <summary>Heads, and the features that go on them.</summary>
internal static class Faces
{
    public const float AdultEyes = 0.68f;

    /// <summary>
    /// The eye's place relative to the skull's centre, shared by the open and shut eyes and the
    /// spectacles; brows use the x alone.
    /// </summary>
    private const float EyeX = 0.105f;
    private const float EyeY = -0.008f;
    /// <summary>
    /// Brows thicker than this grow with the bold factor; thinner ones keep their thickness.
    /// </summary>
    private const float BushyBrow = 0.02f;

    private static readonly Pigment Throat = Color.Hex(0x5e171e);
    private static readonly Pigment Tongue = Color.Hex(0xf07f7c);

    public static Clay Face(
        this Clay clay,
        Mouth mouth,
        float jaw = 0.75f,
        float nose = 1,
        float ears = 1,
        bool freckles = false,
        float blush = 0.7f,
        float eyes = 1
    )
    {
        var skull = new Skull(jaw);
        // The neck is placed from the head's joint, before the origin moves to the skull's centre.
        // Neither end is closed, as its profile has no radius of 0.
        clay.On(Bone.Head).Turned(Skin.Darker(0.08f), [(-0.05f, 0.062f), (0.06f, 0.062f)], sides: 6);
        // Wraps a grid around the skull: u runs once round and v from the bottom, -90 degrees, to
        // the top. The origin set here also serves the features below, up to the mouth.
        clay.On(Bone.Head, Skull.Centre)
            .Sheet(Skin, clay.Steps(16), clay.Steps(10), (u, v) => skull.At(360 * u, 180 * v - 90), Skull.Normal);
        clay.Ball(Skin.Flushed(0.35f), skull.Front(0, -0.062f), new Vector3(0.027f, 0.021f, 0.026f) * nose);
        foreach (var side in Side.Signs)
        {
            var ear = new Vector3(side * 0.268f, -0.04f, 0.005f);
            clay.Ball(
                Skin.Flushed(0.15f),
                ear,
                new Vector3(0.042f, 0.054f, 0.026f) * ears,
                angles: new(0, side * 20, 0)
            );
            if (clay.IsCloseUp)
                clay.Ball(
                    Skin.Flushed(0.6f).Darker(0.08f),
                    ear + new Vector3(side * 0.014f, 0, 0.012f) * ears,
                    new Vector3(0.02f, 0.03f, 0.012f) * ears,
                    angles: new(0, side * 20, 0)
                );
            // The blush is strongest in the middle and fades to plain skin at the rim, so the
            // cheek has no visible edge.
            skull.Oval(
                clay,
                Skin,
                new(side * 0.152f, -0.098f),
                new(0.06f, 0.046f),
                0,
                sides: 8,
                middle: Skin.Flushed(blush * 1.3f).Shade
            );
            // The shut eye, a downward curve on the head bone that the open eye covers. Its half
            // width of 0.044 has to stay inside the white's 0.052, so give Eyes the same size as
            // this method's eyes.
            skull.Stroke(clay, Ink, new(side * EyeX, EyeY - 0.008f * eyes), 0.044f * eyes, -0.022f * eyes, 0.014f, 0);
            if (freckles)
                foreach (var (x, y) in new[] { (0.085f, -0.088f), (0.118f, -0.1f), (0.148f, -0.084f), (0.16f, -0.11f) })
                    skull.Oval(clay, Skin.Flushed(0.7f).Darker(0.3f), new(side * x, y), new(0.0062f), 1, sides: 4);
        }
        // Comes last because it moves the clay to the mouth's bone.
        return clay.Lips(mouth);
    }

    public static Clay Eyes(this Clay clay, bool lashes = false, float size = 1)
    {
        var skull = Skull.Usual;
        var white = new Vector2(0.052f, 0.06f) * size;
        clay.On(Bone.Eyes);
        foreach (var side in Side.Signs)
        {
            var eye = new Vector2(side * EyeX, EyeY);
            // Both irises sit slightly inward and up. At a half height of 0.053 and an offset of
            // 0.005 they reach 0.058, still inside the white's 0.06.
            var gaze = eye + new Vector2(-side * 0.006f, 0.005f) * size;
            // The outline is moved up by 0.008, so it shows as a lid line above the white, about
            // 0.009 thick at full size, and hides behind it below.
            skull.Oval(
                clay,
                Ink,
                eye + new Vector2(side * 0.002f, 0.008f),
                white + new Vector2(0.003f, lashes ? 0.004f : 0.001f),
                1
            );
            skull.Oval(clay, Color.White, eye, white, 2);
            skull.Oval(clay, Iris.Darker(0.25f), gaze, new Vector2(0.041f, 0.053f) * size, 3, middle: Color.White);
            skull.Oval(clay, Ink, gaze, new Vector2(0.026f, 0.034f) * size, 4, sides: 8);
            // Not mirrored, unlike the gaze, so that the light seems to fall on both eyes from the
            // same side.
            skull.Oval(
                clay,
                Color.White,
                gaze + new Vector2(0.014f, 0.02f) * size,
                new Vector2(0.012f) * size,
                5,
                sides: 6
            );
            if (clay.IsCloseUp)
                skull.Oval(
                    clay,
                    Color.White,
                    gaze - new Vector2(0.013f, 0.021f) * size,
                    new Vector2(0.0055f) * size,
                    5,
                    sides: 5
                );
            if (lashes)
                skull.Stroke(
                    clay,
                    Ink,
                    eye + new Vector2(side * 0.054f, 0.038f) * size,
                    0.018f * size,
                    -0.006f,
                    0.015f * size,
                    1,
                    side * 0.008f
                );
        }
        return clay;
    }

    /// <param name="bold">
    /// Scales how far a shape departs from a plain straight brow, and the bulk of a bushy one, so that a few can be told
    /// apart small.
    /// </param>
    public static Clay Brows(this Clay clay, Brow brow, float y = 0.092f, float bold = 1)
    {
        clay.On(Bone.Head, Skull.Centre);
        foreach (var side in Side.Signs)
        {
            // Raise, arch and slope are offsets from a straight brow. Cheeky is the uneven one:
            // the brow on the negative side drops by 0.008 while the other rises as much.
            var (raise, arch, thickness, slope) = brow switch
            {
                Brow.Arched => (0, 0.018f, 0.013f, 0),
                Brow.Thick => (0, 0.006f, 0.027f, 0),
                Brow.Cheeky => side < 0 ? (-0.008f, 0.004f, 0.019f, 0.011f) : (0.008f, 0.022f, 0.019f, 0.002f),
                Brow.Gentle => (0, 0.006f, 0.017f, -0.013f),
                _ => (-0.004f, 0.005f, 0.028f, 0.015f),
            };
            // The slope is multiplied by the side so that both brows tilt as mirror images. With
            // bold at 1.5 a Thick brow goes from 0.027 to 0.0405, while an Arched one stays at
            // 0.013.
            Skull.Usual.Stroke(
                clay,
                Hair.Darker(0.25f),
                new(side * EyeX, y + raise * bold),
                0.044f,
                arch * bold,
                thickness > BushyBrow ? thickness * bold : thickness,
                2,
                side * slope * bold
            );
        }
        return clay;
    }

    public static Clay Spectacles(this Clay clay, Pigment wire, float radius = 0.078f)
    {
        foreach (var side in Side.Signs)
        {
            var lens = Skull.Usual.Front(side * EyeX, EyeY, 0.026f);
            // The ring gets an origin of its own, turned by 16 degrees to follow the face; the
            // next call goes back to the skull's centre for the rods.
            clay.On(Bone.Head, Skull.Centre + lens, new(90, side * 16, 0)).Ring(wire, 0, radius, 0.008f);
            clay.On(Bone.Head, Skull.Centre)
                .Rod(
                    wire,
                    lens + new Vector3(side * radius * 0.96f, 0, -radius * 0.27f),
                    new(side * 0.28f, 0.01f, 0.04f),
                    0.007f
                );
        }
        // At the usual radius the rod ends at 0.032, just past the ring's inner edge at 0.027, so
        // the two join.
        var bridge = new Vector3(EyeX - radius * 0.93f, EyeY + 0.01f, 0.27f);
        return clay.Rod(wire, bridge with { X = -bridge.X }, bridge, 0.007f);
    }

    /// <summary>Its tips rise by <paramref name="curl"/>, or droop if that is negative.</summary>
    public static Clay Moustache(this Clay clay, float curl, float bulk = 0.03f)
    {
        clay.On(Bone.Head, Skull.Centre);
        foreach (var side in Side.Signs)
            clay.Spindle(
                Hair,
                new(0, -0.088f, 0.25f),
                new(side * 0.08f, -0.125f, 0.25f),
                new(side * 0.17f, -0.1f + curl, 0.215f),
                bulk
            );
        return clay;
    }

    public static Clay Beard(this Clay clay)
    {
        clay.On(Bone.Head, Skull.Centre).Ball(Hair, new(0, -0.235f, 0.13f), new Vector3(0.15f, 0.1f, 0.11f), sides: 8);
        // Runs from ear to ear, 95 degrees to either side, sinking from -0.03 to -0.22 at the
        // chin. The small power keeps it thick near the ends, about 0.053 of 0.075 a tenth of the
        // way along. Max is there because a negative base would give NaN.
        return clay.Tube(
            Hair.Darker(0.04f),
            t => Clay.Around(190 * t - 95, 0.245f - 0.07f * float.SinPi(t), -0.03f - 0.19f * float.SinPi(t)),
            t => 0.075f * MathF.Pow(Math.Max(0, float.SinPi(t)), 0.3f),
            rows: 10,
            sides: 5,
            flatSide: _ => Vector3.UnitY
        );
    }

    /// <summary>Bushy side whiskers.</summary>
    public static Clay Whiskers(this Clay clay)
    {
        clay.On(Bone.Head, Skull.Centre);
        foreach (var side in Side.Signs)
            clay.Spindle(
                Hair,
                new(side * 0.25f, 0.07f, 0.05f),
                new(side * 0.28f, -0.09f, 0.08f),
                new(side * 0.18f, -0.2f, 0.13f),
                0.048f
            );
        return clay;
    }

    private static Clay Lips(this Clay clay, Mouth mouth)
    {
        var skull = Skull.Usual;
        var at = new Vector2(0, Skull.MouthY);
        // Subtracting the mouth's joint keeps positions relative to the skull's centre, although
        // the shapes now hang on another bone.
        clay.On(Bone.Mouth, Skull.Centre - Skull.MouthJoint);
        switch (mouth)
        {
            case Mouth.Smile:
                skull.Stroke(clay, Throat, at, 0.05f, -0.022f, 0.014f, 1);
                break;
            case Mouth.Smirk:
                skull.Stroke(clay, Throat, at + new Vector2(0.01f, 0), 0.046f, -0.016f, 0.014f, 1, 0.01f);
                break;
            case Mouth.Tongue:
                // The tongue lies one layer behind the line of the mouth, so it seems to come out
                // from under it.
                skull.Oval(clay, Tongue, at + new Vector2(0.022f, -0.02f), new(0.019f, 0.017f), 1, sides: 8);
                skull.Stroke(clay, Throat, at + new Vector2(0.006f, 0), 0.05f, -0.014f, 0.014f, 2, 0.012f);
                break;
            case Mouth.Stern:
                // The bend has the opposite sign to a smile's, so the corners turn down.
                skull.Stroke(clay, Throat, at - new Vector2(0, 0.018f), 0.045f, 0.008f, 0.015f, 1);
                break;
            case Mouth.Grin:
                skull.Band(clay, Throat, at, 0.066f, t => Bowl(t, 0.048f), Lip, 1);
                // The teeth are narrower than the mouth, 0.056 against 0.066, hence the 0.85 that
                // makes their top follow the lip at the same x. They end at -0.011 in the middle
                // and the mouth at -0.028, which leaves a dark gap below.
                skull.Band(
                    clay,
                    Color.White,
                    at,
                    0.056f,
                    t => Bowl(t, 0.026f) - 0.005f,
                    t => Lip(t * 0.85f) - 0.003f,
                    2
                );
                break;
            case Mouth.Laugh:
                skull.Band(clay, Throat, at, 0.048f, t => Bowl(t, 0.06f), Lip, 1);
                skull.Oval(clay, Tongue, at - new Vector2(0, 0.023f), new(0.024f, 0.013f), 2, sides: 6);
                break;
        }
        return clay;

        // The upper edge of an open mouth, for t from -1 to 1 across it. Lip and Bowl are both
        // 0.02 at the ends, so the corners close; in the middle of a grin they are 0.01 and
        // -0.028, an opening of 0.038.
        static float Lip(float t) => 0.01f + 0.01f * t * t;
        static float Bowl(float t, float depth) => 0.02f - depth * MathF.Pow(Math.Max(0, 1 - t * t), 0.65f);
    }
}
