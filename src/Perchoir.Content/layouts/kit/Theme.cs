namespace Perchoir.Content;

/// <summary>The colours and measures that all layouts share. Measures are in units of the 1920 by 1080 canvas.</summary>
public static class Theme
{
    public const float SmallestText = 21;
    public const float Gap = 20;
    public const float CellSide = 150;

    /// <summary>Popups sort at 0, and sink a little for each one that covers them.</summary>
    public const int ScreenOrder = -1000;

    /// <summary>The captions of a film, which plays over whatever screen is current.</summary>
    public const int FilmOrder = -500;

    public static readonly Color Ink = Crayons.Ink;
    public static readonly Color SoftInk = Color.Hex(0x80593A);
    public static readonly Color Good = Color.Hex(0x38852B);
    public static readonly Color Bad = Color.Hex(0xC8362C);
    public static readonly Color Cream = Color.Hex(0xFFF3D9);
    public static readonly Color Parchment = Color.Hex(0xF2DDB2);
    public static readonly Color Seam = Color.Hex(0xDDBD88);
    public static readonly Color Wood = Color.Hex(0xBC7F47);
    public static readonly Color DarkWood = Color.Hex(0x6B4226);
    public static readonly Color Dusk = Color.Hex(0x24160F).WithAlpha(0.55f);
}
