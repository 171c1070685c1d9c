/*
 * Keeps one shared palette, built once and read-only, so changing a value here recolours each
 * drawing that names it. The art classes with a using static directive write the bare names, while
 * Garments writes Crayons.Blue in full. Values are six hex digits with no alpha; a drawing that
 * wants see-through paint derives it, as Compote does with Red.WithAlpha(0.65f).
 */
namespace Perchoir.Content;

/// <summary>The colours of the icons: brighter than the world's, since no sun lights them.</summary>
public static class Crayons
{
    public static readonly Color Ink = Color.Hex(0x4A2A1A);
    /// <summary>
    /// Slightly warm rather than pure white: its blue is 0xF6 against 0xFF for red. Glyphs paints
    /// with Color.White instead.
    /// </summary>
    public static readonly Color Snow = Color.Hex(0xFFFDF6);
    public static readonly Color Paper = Color.Hex(0xFBEBC4);
    public static readonly Color Sand = Color.Hex(0xEBC98A);
    public static readonly Color Pine = Color.Hex(0xE3A95F);
    public static readonly Color Oak = Color.Hex(0xB9783F);
    public static readonly Color Bark = Color.Hex(0x8A5630);
    public static readonly Color Straw = Color.Hex(0xF3CB5A);
    public static readonly Color Gold = Color.Hex(0xFFC62E);
    public static readonly Color Lemon = Color.Hex(0xFFE97A);
    public static readonly Color Orange = Color.Hex(0xF7902B);
    public static readonly Color Rust = Color.Hex(0xC9642F);
    public static readonly Color Red = Color.Hex(0xE8493C);
    public static readonly Color Pink = Color.Hex(0xFF7FB2);
    public static readonly Color Berry = Color.Hex(0xE0478C);
    public static readonly Color Violet = Color.Hex(0x9B6BD6);
    public static readonly Color Navy = Color.Hex(0x3E5C9A);
    public static readonly Color Blue = Color.Hex(0x3F8FDD);
    public static readonly Color Sky = Color.Hex(0x8FD6F2);
    public static readonly Color Glass = Color.Hex(0xCDEFF0);
    public static readonly Color Teal = Color.Hex(0x35B5A8);
    public static readonly Color Lime = Color.Hex(0xA9D84E);
    public static readonly Color Green = Color.Hex(0x62B83F);
    public static readonly Color Forest = Color.Hex(0x35874A);
    public static readonly Color Steel = Color.Hex(0xC4CFD8);
    public static readonly Color Iron = Color.Hex(0x7F8C9B);
    public static readonly Color Skin = Color.Hex(0xFAC9A0);
}
