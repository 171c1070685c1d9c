namespace Perchoir;

/// <summary>The background sound of a place.</summary>
public enum EnumTypeAmbiance
{
    Vilage,
    Port,
    Foret,
    Riviere,
}
