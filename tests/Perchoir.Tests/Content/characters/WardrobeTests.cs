namespace Perchoir.Tests;

public class WardrobeTests
{
    // About the size of a choice button's picture at 1280 by 720.
    private const int ButtonPixels = 110;

    // Faces that differed only by a small mouth stood at 1% of pixels; a child tells apart what changes 2% or more.
    private const double PlainlyDifferent = 0.02;

    [Fact]
    public void Each_choice_of_face_and_brows_looks_plainly_different_at_button_size()
    {
        using var rig = new Rig();
        int[] choices = [1, 1, 1, 1, 1, 1, 3, 1, 1, 1, 1];
        foreach (var wardrobe in new[] { Wardrobe.Boy, Wardrobe.Girl })
        foreach (var (part, rack) in new[] { ("face", wardrobe.Faces), ("brows", wardrobe.Brows) })
        {
            var pictures = Enumerable
                .Range(1, rack.Count)
                .Select(number => wardrobe.Picture(rack, number, choices).Rasterize(ButtonPixels, ButtonPixels))
                .ToList();
            for (var a = 0; a < pictures.Count; a++)
            for (var b = a + 1; b < pictures.Count; b++)
                Assert.True(
                    Changed(pictures[a], pictures[b]) >= PlainlyDifferent,
                    $"{wardrobe.Folder} {part} {a + 1} and {b + 1} look alike."
                );
        }
    }

    /// <summary>The share of pixels that differ enough to be seen.</summary>
    private static double Changed(Texture a, Texture b)
    {
        const float visible = 0.25f;
        var changed = 0;
        for (var x = 0; x < a.Width; x++)
        for (var y = 0; y < a.Height; y++)
        {
            var (p, q) = (a[x, y], b[x, y]);
            if (Math.Abs(p.R - q.R) + Math.Abs(p.G - q.G) + Math.Abs(p.B - q.B) > visible)
                changed++;
        }
        return (double)changed / (a.Width * a.Height);
    }
}
