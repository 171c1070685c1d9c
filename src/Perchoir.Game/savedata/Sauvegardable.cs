namespace Perchoir.Donnees;

/// <summary>Where a character is and what it is doing. Moving raises no notice, or every step would write the file.</summary>
public class Sauvegardable(string id) : Identifiable(id)
{
    [Saved]
    private string etat = "";

    [Saved]
    private float x;

    [Saved]
    private float z;

    [Saved]
    private string cible = "";

    /// <summary>The class name of the current state.</summary>
    public string Etat
    {
        get => etat;
        set => SetIfDifferent(ref etat, value);
    }

    public float X
    {
        get => x;
        set => x = value;
    }

    public float Z
    {
        get => z;
        set => z = value;
    }

    /// <summary>The child that an adult is chasing.</summary>
    public string Cible
    {
        get => cible;
        set => SetIfDifferent(ref cible, value);
    }
}
