namespace Perchoir.Donnees;

/// <summary>One skill of a child.</summary>
public sealed class Habileter(Capacitee type)
{
    public Effet[] listeEffetAppliquer = [];
    public int niveau = 1;
    public int niveauEffet = 1;
    public Capacitee type = type;
}
