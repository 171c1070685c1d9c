namespace Perchoir;

/// <summary>The background, corner and frame colours of an item's cell at one level.</summary>
public sealed class CouleurNiveauItem
{
    public string id = "";
    public Color BG;
    public Color Angle;
    public Color Cadre;
}
