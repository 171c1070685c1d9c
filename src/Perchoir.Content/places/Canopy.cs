/*
 * Draws the surroundings of one floor in two parts: DrawLeaves makes the boughs and leaf clumps
 * that frame the view, and DrawSky makes the backdrop, which DrawForest finishes with rows of
 * treetops. Both place their shapes along the camera's axes around FloorPlan.Focus, so a change to
 * the angles in PlacePlan carries the scenery along. Each part starts its own Random from the
 * floor number, so a floor looks the same whenever it is built.
 */
using static Perchoir.Content.Palette;

namespace Perchoir.Content;

/// <summary>What surrounds a floor: boughs and leaves, then the forest, which sinks as the floors rise, then the sky.</summary>
internal sealed class Canopy(FloorStyle style, int number)
{
    private const double SkyDepth = 30;

    // Across and up the screen, towards or away from the lens, and the radius.
    private static readonly (double X, double Y, double Depth, double Radius)[] Clumps =
    [
        (1.6, 6.1, 9, 1.7),
        (4.2, 5.3, 9, 1.6),
        (6.4, 4.6, 9, 1.3),
        (8.2, 5.5, 8, 1.4),
        (12.6, 4.9, 8, 1.6),
        (9.3, -1.7, -3, 1.15),
        (11, -0.7, -2, 0.8),
        (7.2, -3.8, -4, 1.25),
        (9.6, -4.9, -5, 1.6),
        (12.4, -3.6, -4, 1.7),
        (5.2, -5.5, -6, 1.3),
        (2.9, -6.2, -7, 1),
    ];

    public void DrawLeaves(MeshBuilder m)
    {
        // The two sides draw from this one sequence, so the mirrored side gets its own jitter. An
        // extra draw inside the loop would shift the clumps that come after it.
        var dice = new Random(number);
        var (shade, sunlit) = style.Leaves;
        foreach (var side in m.At(FloorPlan.Focus).Turned(PlacePlan.CameraYaw).BothSides())
        {
            side.Mottled(0.07)
                .Tube(
                    [Seen(0, -6.8, -1), Seen(3.6, -4.4, -1), Seen(7.4, -2.7, 0), Seen(11, -0.8, -1.5)],
                    0.75,
                    Bark.Lighter(0.1f),
                    7,
                    0.18
                )
                .Tube([Seen(5, -3.8, -0.7), Seen(9, -3.6, -2), Seen(12.4, -3.4, -3)], 0.4, Bark.Lighter(0.1f), 6, 0.15)
                .Tube([Seen(5, 3, 11), Seen(9, 3.7, 10), Seen(12.6, 4.6, 9)], 0.35, Bark, 6, 0.12);
            foreach (var (x, y, depth, radius) in Clumps)
            {
                var clump = side.At(Seen(x + dice.Between(-0.3, 0.3), y + dice.Between(-0.25, 0.25), depth));
                // Two of the three choices leave the style's shade as it is; the third takes it
                // 30% of the way to Leaf.
                Joinery.Leaves(clump, radius, Color.Lerp(shade, Leaf, dice.OneOf(0, 0, 0.3f)), sunlit, dice.Next(100));
            }
        }
    }

    public void DrawSky(MeshBuilder m)
    {
        var dice = new Random(number);
        var (high, low) = style.Sky;
        var (width, height) = (FloorPlan.CameraZone.X + 2, FloorPlan.CameraZone.Y + 1);
        // Mirroring z makes larger depths come forward from the backdrop: a shape at depth 3
        // stands 27 from the focus, in front of one at depth 1.
        var sky = m.At(FloorPlan.Focus)
            .Turned(PlacePlan.CameraYaw, PlacePlan.CameraPitch)
            .At(0, 0, SkyDepth)
            .Scaled(1, 1, -1);
        sky.Fading(high, -height, height).Card(0, 2 * width, 2 * height, low);
        if (style.IsNight)
        {
            for (var i = 0; i < 110; i++)
                sky.At(dice.Between(-width, width), dice.Between(-2, height), 0.1)
                    .Scaled(dice.Between(0.04, 0.13))
                    .Panel(Outline.Star(4, 1, 0.4), Cream);
            sky.At(-8.6, 2.3, 0.2)
                .Panel(Outline.Oval((0, 0), 0.8, 0.8, 24), Cream)
                .Panel(Outline.Oval((0.25, 0.2), 0.17, 0.17), Sand, 0.1)
                .Panel(Outline.Oval((-0.25, -0.25), 0.24, 0.24), Sand, 0.1);
        }
        else
            foreach (var (x, y) in new[] { (-11.6, 2.8), (-8.4, 1.7), (8.8, 2.6), (12, 1.4) })
                for (var puff = -2; puff <= 2; puff++)
                {
                    // The sizes run 0.32, 0.47, 0.62, 0.47, 0.32. Each centre is raised by the
                    // oval's own half-height, size * 0.8, so the five puffs share a flat base at
                    // y.
                    var size = 0.62 - 0.15 * Math.Abs(puff);
                    sky.Panel(
                        Outline.Oval((x + puff * 0.5, y + size * 0.8), size * 1.2, size * 0.8),
                        low.Lighter(0.7f),
                        0.1
                    );
                }
        DrawForest(sky, width, dice);
    }

    /// <summary>Rows of treetops, each lower and less hazy than the last.</summary>
    private void DrawForest(MeshBuilder sky, double width, Random dice)
    {
        var haze = Color.Lerp(style.Sky.Low, style.Sky.High, 0.4f);
        // Floor 1 starts its rows at 1.4 and floor 5 at -1, while the lower limit stays fixed.
        for (var (row, top) = (1, 2 - number * 0.6); top > -FloorPlan.CameraZone.Y; row++, top -= 1.1)
        {
            // Rises through 0.17, 0.34, 0.51 and 0.68, then stops at 0.7, so the nearest rows
            // still keep 30% haze.
            var clearness = MathF.Min(0.17f * row, 0.7f);
            // The band runs from top - 2.9 to top - 1.1 and closes the gaps below the crowns. The
            // next band lies 1.1 lower and overlaps it by 0.7.
            sky.Card((0, top - 2, row), 2 * width, 1.8, Color.Lerp(haze, style.IsNight ? Navy : Pine, clearness));
            for (var x = -width; x < width; x += dice.Between(0.9, 1.5))
            {
                var leaves = style.IsNight
                    ? Navy.Darker(dice.Between(0.1, 0.4))
                    : dice.OneOf(LeafDark, Pine, Leaf, LeafDark, Amber, Pumpkin);
                var color = Color.Lerp(haze, leaves, clearness);
                // The added depth stays below 1, which keeps a crown in front of its own band and
                // behind the band of the next row.
                sky.Fading(color.Darker(0.1f), top, top - 2)
                    .Panel(
                        Outline.Blob((x, top - dice.Between(0.7, 1.3)), 1.15, 1.05, dice.Next(100), 0.1, 12),
                        color,
                        row + dice.Between(0.2, 0.8)
                    );
            }
        }
    }

    /// <summary>A point given along the screen's axes, for a builder that is turned like the camera but level.</summary>
    private static Xyz Seen(double x, double y, double depth) =>
        Vector3.Transform((Xyz)(x, y, depth), Maths.Rotation(PlacePlan.CameraPitch, 0, 0));
}
