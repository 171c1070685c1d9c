namespace Perchoir.Donnees;

/// <summary>Just enough of a saved game to tell its version.</summary>
public sealed class Versioned
{
    public string? version;
}
