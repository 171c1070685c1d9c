/*
 * Draws each item, activity and skill icon and each named picture at 96 by 96, then checks that
 * nothing solid touches the border and that no two give the same pixels.
 */
using Perchoir.Content;

namespace Perchoir.Tests;

public class IconTests
{
    [Fact]
    public void Every_icon_is_a_picture_of_its_own_that_its_edges_do_not_cut()
    {
        const int side = 96;
        // GetValue(null) and the cast need the public fields of both classes to be static sprites.
        var named = typeof(Pictures)
            .GetFields()
            .Concat(typeof(Glyphs).GetFields())
            .Select(field => (Sprite)field.GetValue(null)!);
        var seen = new HashSet<string>();

        // Union drops equal entries, so an icon that is both listed and named is not reported as
        // its own repeat.
        Assert.All(ItemIcons.All.Concat(ActivityIcons.All).Concat(SkillIcons.All).Union(named), icon =>
        {
            var picture = icon.Rasterize(side, side);
            var edge = Enumerable
                .Range(0, side)
                .SelectMany(i => new[] { picture[i, 0], picture[0, i], picture[i, side - 1], picture[side - 1, i] });
            Assert.True(edge.All(pixel => pixel.A < 0.9f), $"{icon.Name} is cut.");
            Assert.True(seen.Add(Convert.ToBase64String(picture.Pixels)), $"{icon.Name} repeats another icon.");
        });
    }
}
