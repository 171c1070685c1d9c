namespace Perchoir.GameDesign;

/// <summary>The pictures and texts of a kind of job.</summary>
public sealed class Activiter
{
    public Sprite? icone;
    public Sprite? iconeDisable;
    public EnumTypeActiviter type;
    public string nom = "";
    public string description = "";
}
