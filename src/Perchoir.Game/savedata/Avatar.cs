namespace Perchoir.Donnees;

/// <summary>The player's own character.</summary>
public sealed class Avatar : Observable
{
    [Saved]
    private int sexe;

    [Saved]
    private int[] choix = [];

    [Saved]
    private string nom = "";

    public int Sexe
    {
        get => sexe;
        set => Set(ref sexe, value);
    }

    /// <summary>One choice for each part of the body, then for each colour.</summary>
    public int[] Choix
    {
        get => choix;
        set => Set(ref choix, value);
    }

    public string Nom
    {
        get => nom;
        set => Set(ref nom, value);
    }
}
