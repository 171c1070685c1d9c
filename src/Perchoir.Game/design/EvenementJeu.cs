namespace Perchoir.GameDesign;

/// <summary>A scripted change to a place, its adults and its children, for the length of some missions.</summary>
public sealed class EvenementJeu
{
    public string description = "";
    public Evenements type;
    public ParametreEnfant[] enfantABouger = [];
    public ParametreAdulte[] AdulteChanger = [];
    public Template[] objectChanger = [];
    public string idLieu = "";
}

/// <summary>An adult's round and punishment, as an event sets them or as they were before it.</summary>
public readonly record struct ParametreAdulte(
    string idAdulte,
    Node[] pointsChemin,
    EnumTypePunition punition,
    string messageAtrape,
    int nombreTypeItemConfisquer,
    float PourcentageConfisquer,
    Node? pointRetourEnfant,
    int duree
);

/// <summary>Where, and in which state, an event puts a child.</summary>
public readonly record struct ParametreEnfant(Enfants idEnfant, string etat, Node? destination);
