/*
 * Lays sets of sprites out in a grid on a cream screen and shoots each set as one picture, in a
 * rig of its own. Two sets are read by reflection from the public fields of a class, so every such
 * field there must hold a static Sprite, and a new one joins the picture with no change here.
 */
using Perchoir.Content;
using static Perchoir.Content.KitContainers;
using static Perchoir.Content.KitFigures;
using static Perchoir.Content.KitFrames;

namespace Perchoir.Tools;

/// <summary>Every icon, picture and glyph.</summary>
public sealed class IconsAlbum : Album
{
    protected override void Compose()
    {
        Show("items", ItemIcons.All);
        // Concat keeps repeats, but the Union after it drops any sprite equal to one already
        // listed, so none of these shows twice.
        Show("pictures", ActivityIcons.All.Concat(SkillIcons.All).Union(SpritesOf(typeof(Pictures))));
        Show("glyphs", SpritesOf(typeof(Glyphs)), Theme.Ink);
    }

    private static IEnumerable<Sprite> SpritesOf(Type shelf) =>
        shelf.GetFields().Select(field => (Sprite)field.GetValue(null)!);

    private void Show(string shot, IEnumerable<Sprite> sprites, Color? tint = null)
    {
        using var rig = new Rig();
        var pictures = sprites.Select(sprite => Picture(sprite).Tinted(tint ?? Color.White));
        new Template(shot, root =>
            Screen(root, Shield().Tinted(Theme.Cream), Grid(150, 150, [.. pictures]).Filling(30))
        ).Instantiate();
        rig.Frames(2);
        Shoot(shot);
    }
}
