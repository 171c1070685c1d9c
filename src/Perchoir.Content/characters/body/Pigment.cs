/*
 * Splits a colour into a dye, picked per character, and a shade, fixed by the model. Clay stores
 * the shade in its vertices and groups shapes by dye; when it bakes, it multiplies the shade by
 * what Colorway.Of returns for that dye. One model can thus be worn in many colours.
 */
namespace Perchoir.Content;

/// <summary>The colours that a character's owner chooses.</summary>
internal enum Dye
{
    /// <summary>
    /// Of answers white for this, so a fixed colour comes through the multiplication unchanged.
    /// </summary>
    None,
    Skin,
    Hair,
    Iris,
    Top,
    Bottom,
}

/// <summary>A colour that is either fixed, or a shade by which a chosen dye is multiplied.</summary>
internal readonly record struct Pigment(Dye Dye, Color Shade)
{
    /// <summary>
    /// A white shade leaves the chosen dye as it is; Darker and Flushed change the shade and keep
    /// the dye.
    /// </summary>
    public static readonly Pigment Skin = new(Dye.Skin, Color.White);
    public static readonly Pigment Hair = new(Dye.Hair, Color.White);
    public static readonly Pigment Iris = new(Dye.Iris, Color.White);
    public static readonly Pigment Top = new(Dye.Top, Color.White);
    public static readonly Pigment Bottom = new(Dye.Bottom, Color.White);

    public static readonly Pigment Ink = Color.Hex(0x2b1a17);
    public static readonly Pigment Linen = Color.Hex(0xfff6e3);
    public static readonly Pigment Leather = Color.Hex(0x7a4a2b);
    public static readonly Pigment Soot = Color.Hex(0x3a3340);
    public static readonly Pigment Brass = Color.Hex(0xf5c445);
    public static readonly Pigment Scarlet = Color.Hex(0xdd4238);
    public static readonly Pigment Straw = Color.Hex(0xf0cd78);
    public static readonly Pigment Navy = Color.Hex(0x2c416f);
    public static readonly Pigment Timber = Color.Hex(0xb9814a);
    public static readonly Pigment Steel = Color.Hex(0xaab4c2);

    /// <summary>
    /// Lets a plain Color stand wherever a Pigment is expected, as in the fixed colours above.
    /// </summary>
    public static implicit operator Pigment(Color color) => new(Dye.None, color);

    public Pigment Darker(float amount) => this with { Shade = Shade.Darker(amount) };

    /// <summary>Redder, as skin is on cheeks, lips and ears.</summary>
    public Pigment Flushed(float amount) =>
        this with
        {
            Shade = Shade * new Color(1, 1 - 0.36f * amount, 1 - 0.33f * amount),
        };
}

/// <summary>A colour for each dye.</summary>
internal readonly record struct Colorway(Color Skin, Color Hair, Color Iris, Color Top, Color Bottom)
{
    /// <summary>
    /// The five numbers share a type, so the compiler cannot catch two given in the wrong order.
    /// </summary>
    public Colorway(int skin, int hair, int iris, int top, int bottom)
        : this(Color.Hex(skin), Color.Hex(hair), Color.Hex(iris), Color.Hex(top), Color.Hex(bottom)) { }

    public Color Of(Dye dye) =>
        dye switch
        {
            Dye.Skin => Skin,
            Dye.Hair => Hair,
            Dye.Iris => Iris,
            Dye.Top => Top,
            Dye.Bottom => Bottom,
            _ => Color.White,
        };
}
