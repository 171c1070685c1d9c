namespace Perchoir;

/// <summary>The background sounds of the outdoor places.</summary>
public enum EnumTypeAmbiance
{
    Vilage,
    Port,
    Foret,
    Riviere,
}
