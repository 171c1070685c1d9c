/*
 * Models legs, shoes and what covers them as extension methods on Clay that return it for
 * chaining. Trousers, Shorts, Breeches and Skirt are complete lower halves, built from the private
 * helpers; SkirtAndApron extends Skirt, and Apron goes over another outfit. On picks the bone for
 * the shapes that follow and stays in force, so a caller has to pick a bone again before adding
 * more. Heights count from the bone's joint and are mostly negative, since legs hang down from it.
 */
using static Perchoir.Content.Pigment;

namespace Perchoir.Content;

/// <summary>What is worn below the waist, with the legs and shoes.</summary>
internal static class Bottoms
{
    private const float Knee = -Physique.Thigh;
    private const float Ankle = -Physique.Shin;
    private const float Waist = 0.145f;
    /// <summary>
    /// Used for the lower end of a bare thigh and the upper end of the shin, so that the two meet
    /// at the knee.
    /// </summary>
    private const float ShinRadius = 0.047f;

    public static Clay Trousers(this Clay clay, Pigment shoes)
    {
        clay.Seat();
        foreach (var side in Side.Both)
        {
            clay.On(side.Thigh).Limb(Bottom, Knee, 0.062f, 0.072f);
            // The leg ends where the turn-up does, at 0.055 above the ankle. The turn-up is wider,
            // 0.067 against 0.059, and its profile starts at radius 0 to close the underside.
            clay.On(side.Shin)
                .Limb(Bottom, Ankle + 0.055f, 0.059f, 0.062f)
                .Turned(
                    Bottom.Darker(0.2f),
                    [(Ankle + 0.01f, 0), (Ankle + 0.015f, 0.066f), (Ankle + 0.052f, 0.067f), (Ankle + 0.055f, 0.05f)]
                );
        }
        return clay.Shoes(shoes);
    }

    public static Clay Shorts(this Clay clay, bool barefoot = false)
    {
        clay.Seat();
        foreach (var side in Side.Both)
            clay.On(side.Thigh)
                .Turned(Bottom, [(-0.14f, 0), (-0.145f, 0.076f), (-0.13f, 0.077f), (0, 0.072f), (0.04f, 0.03f)])
                .Limb(Skin, Knee, ShinRadius, 0.054f);
        // Bare feet are the shoe shape in skin colour, without a sole.
        return barefoot
            ? clay.Shins(Skin).Shoes(Skin, soled: false)
            : clay.Shins(Skin).Socks(Linen, 0.11f).Shoes(Leather);
    }

    public static Clay Breeches(this Clay clay, Pigment boots)
    {
        clay.Seat();
        foreach (var side in Side.Both)
        {
            clay.Thigh(side, Bottom, 0.08f);
            // The boot's cuff, from -0.095 to -0.05, covers both the end of the cloth at -0.07 and
            // the top of the shaft at -0.08.
            clay.On(side.Shin)
                .Turned(Bottom, [(-0.07f, 0.045f), (-0.01f, 0.066f), (0.04f, 0.03f)])
                .Turned(boots.Darker(0.15f), [(-0.095f, 0.05f), (-0.09f, 0.064f), (-0.055f, 0.068f), (-0.05f, 0.04f)])
                .Turned(boots, [(Ankle - 0.02f, 0.05f), (-0.08f, 0.056f)]);
        }
        return clay.Shoes(boots);
    }

    /// <summary>A pleated skirt with a band at its hem. No thighs are modelled under it, so none can poke through.</summary>
    public static Clay Skirt(this Clay clay, Pigment stockings, float length = 0.27f)
    {
        clay.On(Bone.Skirt).Flare(Bottom, length, 0, 360, 0, 1).Flare(Linen, length, 0, 360, 0.08f, 0.17f, 0.004f);
        // Closes the bell from below. At a length of 0.27 the hem's radius is 0.236 and a pleat
        // dips to 0.229; 97 percent gives 0.2288, which keeps the disc just inside the folds.
        clay.Turned(
            Bottom.Darker(0.15f),
            [(-length, 0), (-length, FlareRadius(length, 0) * 0.97f)],
            sides: 10,
            depth: 0.9f
        );
        return clay.Shins(stockings).Shoes(Soot);
    }

    /// <summary>
    /// The lifts stack the layers: the hem band at 0.004, the apron at 0.008 and its patch at
    /// 0.014. Angle 0 is the front, so the bow with its negative z sits at the back.
    /// </summary>
    public static Clay SkirtAndApron(this Clay clay, Pigment stockings, float length = 0.33f) =>
        clay.Skirt(stockings, length)
            .On(Bone.Skirt)
            .Flare(Linen, length, -54, 54, 0.24f, 0.95f, 0.008f)
            .Flare(Bottom.Darker(0.1f), length, -18, 18, 0.4f, 0.6f, 0.014f)
            .Bow(Linen, new(0, -0.07f, -0.165f), new(25, 0, 0), 0.9f, Bone.Skirt);

    /// <summary>A workman's apron over trousers.</summary>
    public static Clay Apron(this Clay clay, Pigment cloth) =>
        clay.On(Bone.Skirt).Flare(cloth, 0.19f, -62, 62, 0, 1, 0.012f);

    /// <summary>
    /// Height is 0 at the hem and 1 at the waist, where the radius is 0.12. It must not exceed 1,
    /// since the power of a negative number is NaN.
    /// </summary>
    private static float FlareRadius(float length, float height) =>
        Waist - 0.025f + (0.07f + length * 0.17f) * MathF.Pow(1 - height, 0.75f);

    /// <summary>A piece of a skirt's bell, between two angles and two fractions of its height.</summary>
    private static Clay Flare(
        this Clay clay,
        Pigment cloth,
        float length,
        float from,
        float to,
        float low,
        float high,
        float lift = 0
    ) => clay.Sheet(cloth, clay.Steps((int)((to - from) / 18)), high - low > 0.5f ? clay.Steps(3) : 1, (u, v) =>
        {
            // Pleats repeat after 36 degrees and the sheet is divided by 18, so a full turn asks
            // for 20 steps, alternately ridge and fold. They flatten out towards the waist, and
            // the top edge reaches 0.02 above the joint.
            var (round, height) = (float.Lerp(from, to, u), float.Lerp(low, high, v));
            var pleat = 0.007f * float.CosPi(round / 18) * (1 - height);
            return Clay.Around(
                round,
                FlareRadius(length, height) + pleat + lift,
                (length + 0.02f) * height - length,
                0.86f + 0.06f * (1 - height)
            );
        });

    private static Clay Seat(this Clay clay) =>
        clay.On(Bone.Hips)
            .Turned(
                Bottom,
                [(-0.125f, 0), (-0.1f, 0.11f), (-0.04f, Waist + 0.004f), (0.04f, Waist - 0.012f)],
                sides: 10,
                depth: 0.8f
            );

    /// <summary>
    /// Runs on 0.05 below the knee and 0.04 above the hip, so that the overlap hides the joints
    /// when the leg bends.
    /// </summary>
    private static void Thigh(this Clay clay, Side side, Pigment cloth, float radius) =>
        clay.On(side.Thigh)
            .Turned(
                cloth,
                [(Knee - 0.05f, 0), (Knee - 0.02f, 0.058f), (Knee + 0.05f, radius), (0, 0.072f), (0.04f, 0.03f)]
            );

    private static Clay Shins(this Clay clay, Pigment pigment)
    {
        foreach (var side in Side.Both)
            clay.On(side.Shin).Limb(pigment, Ankle, 0.038f, ShinRadius);
        return clay;
    }

    private static Clay Socks(this Clay clay, Pigment wool, float height)
    {
        foreach (var side in Side.Both)
            clay.On(side.Shin)
                .Turned(
                    wool,
                    [
                        (Ankle - 0.01f, 0.044f),
                        (Ankle + height - 0.02f, 0.051f),
                        (Ankle + height, 0.056f),
                        (Ankle + height + 0.005f, 0.04f),
                    ]
                );
        return clay;
    }

    private static Clay Shoes(this Clay clay, Pigment leather, bool soled = true)
    {
        // Lowers the origin from the ankle to the ground, so the heights below count up from
        // there.
        const float ground = -Physique.Ankle;
        // The upper starts on top of the sole, or on the ground if there is none. The sole is
        // slightly wider, 0.063 against 0.06, and reaches 0.006 above the start of the upper, so
        // no gap shows.
        var welt = soled ? 0.016f : 0;
        foreach (var side in Side.Both)
        {
            clay.On(side.Foot, new(0, ground, 0.032f))
                .Turned(
                    leather,
                    [(welt, 0), (welt, 0.06f), (0.052f, 0.058f), (0.085f, 0.036f), (0.095f, 0)],
                    sides: 8,
                    depth: 1.6f
                );
            if (soled)
                clay.Turned(
                    leather.Darker(0.4f),
                    [(0, 0), (0, 0.063f), (welt + 0.006f, 0.063f), (welt + 0.01f, 0.05f)],
                    sides: 8,
                    depth: 1.6f
                );
        }
        return clay;
    }
}
