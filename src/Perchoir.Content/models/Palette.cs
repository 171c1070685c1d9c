/*
 * Holds the shared colours as read-only values, each written as one red-green-blue hex number. The
 * model classes import them with using static, so a colour appears there by its bare name and a
 * new name here must not clash with theirs. Changing a value recolours whatever is drawn with it,
 * including the shades derived from it through Lighter and Darker.
 */
namespace Perchoir.Content;

/// <summary>The colours of a storybook village in early autumn. Shade them with <c>Lighter</c> and <c>Darker</c>.</summary>
public static class Palette
{
    /// <summary>
    /// Light and dark partners are separate values, not computed, so a change here does not carry
    /// over to them. GrassLight adds 39 red, 17 green and 16 blue, which also warms it; retune the
    /// three together.
    /// </summary>
    public static readonly Color Grass = Color.Hex(0x8DBA52);
    public static readonly Color GrassLight = Color.Hex(0xB4CB62);
    public static readonly Color GrassDark = Color.Hex(0x639C4A);
    public static readonly Color Moss = Color.Hex(0x6F8F3C);
    public static readonly Color Leaf = Color.Hex(0x62A844);
    public static readonly Color LeafLight = Color.Hex(0x9BC84E);
    public static readonly Color LeafDark = Color.Hex(0x3C8248);
    public static readonly Color Pine = Color.Hex(0x2E7459);
    public static readonly Color Amber = Color.Hex(0xF3B63A);
    public static readonly Color Pumpkin = Color.Hex(0xEE8630);
    public static readonly Color Maple = Color.Hex(0xD9522F);

    public static readonly Color Path = Color.Hex(0xE3C48E);
    public static readonly Color Sand = Color.Hex(0xF0DCA6);
    public static readonly Color Soil = Color.Hex(0x8A5F3E);
    public static readonly Color Straw = Color.Hex(0xE9C45F);
    /// <summary>
    /// The shallows gain far more red and green than blue (55, 41 and 8), so they turn towards
    /// turquoise instead of just growing paler.
    /// </summary>
    public static readonly Color Water = Color.Hex(0x48A9D2);
    public static readonly Color WaterShallow = Color.Hex(0x7FD2DA);
    public static readonly Color WaterDeep = Color.Hex(0x3384BC);
    public static readonly Color Foam = Color.Hex(0xEAF8F5);

    public static readonly Color Wood = Color.Hex(0xB67F4A);
    public static readonly Color WoodLight = Color.Hex(0xDDB075);
    public static readonly Color WoodDark = Color.Hex(0x7C5134);
    public static readonly Color Bark = Color.Hex(0x76523A);
    public static readonly Color Rope = Color.Hex(0xD6BA84);
    public static readonly Color Leather = Color.Hex(0x8F5632);
    /// <summary>
    /// The light stone is warmer and the dark one cooler: red exceeds blue by 15 here, by 23 in
    /// StoneLight and by 3 in StoneDark.
    /// </summary>
    public static readonly Color Stone = Color.Hex(0xB3ADA4);
    public static readonly Color StoneLight = Color.Hex(0xD6CEBF);
    public static readonly Color StoneDark = Color.Hex(0x837F80);
    public static readonly Color Brick = Color.Hex(0xB8624A);
    public static readonly Color Plaster = Color.Hex(0xF6E7C8);
    public static readonly Color Tile = Color.Hex(0xD65F42);
    public static readonly Color Slate = Color.Hex(0x5C7A9E);
    public static readonly Color Iron = Color.Hex(0x4F5563);
    public static readonly Color Steel = Color.Hex(0xAEB9C4);
    public static readonly Color Rust = Color.Hex(0xB4663A);
    public static readonly Color Copper = Color.Hex(0xD2824A);
    public static readonly Color Gold = Color.Hex(0xF8C838);
    public static readonly Color Glass = Color.Hex(0xA9DBEA);
    public static readonly Color Flame = Color.Hex(0xFFD978);

    public static readonly Color Red = Color.Hex(0xD8433B);
    public static readonly Color Wine = Color.Hex(0x96344A);
    public static readonly Color Orange = Color.Hex(0xF0923A);
    public static readonly Color Yellow = Color.Hex(0xF7D354);
    public static readonly Color Green = Color.Hex(0x55A65A);
    public static readonly Color Teal = Color.Hex(0x3C9C94);
    public static readonly Color Sky = Color.Hex(0x8EC7EA);
    public static readonly Color Blue = Color.Hex(0x437DC2);
    public static readonly Color Navy = Color.Hex(0x34466F);
    public static readonly Color Purple = Color.Hex(0x8A5DB0);
    public static readonly Color Pink = Color.Hex(0xF28CAE);
    public static readonly Color Cream = Color.Hex(0xFFF3D9);
    /// <summary>
    /// A little short of full white, at 252, 250 and 244, with blue lowest so that it leans warm.
    /// </summary>
    public static readonly Color White = Color.Hex(0xFCFAF4);
    public static readonly Color Charcoal = Color.Hex(0x38333A);

    /// <summary>The warm near-black of outlines and eyes.</summary>
    public static readonly Color Ink = Color.Hex(0x42291C);
}
