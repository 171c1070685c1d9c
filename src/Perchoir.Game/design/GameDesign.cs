namespace Perchoir.GameDesign;

/// <summary>The root of the design tables: all of the fixed content that the rules read.</summary>
public sealed class GameDesign : Component
{
    public Recette[] cuisiner = [];
    public Recette[] transformer = [];
    public Item[] items = [];
    public Mission[] missions = [];
    public Meuble[] meubles = [];
    public Decoration[] decorations = [];
    public Cabane[] cabanes = [];
    public Activiter[] activiters = [];

    /// <summary>The market's whole stock after each daily restock.</summary>
    public ItemQuantite[] inventaireMarcher = [];
    public EvenementJeu[] evenementJeu = [];
    public Aprentissage[] aprentissage = [];

    /// <summary>Indexed by an item's level.</summary>
    public CouleurNiveauItem[] niveauItem = [];
    public int espaceMaxDefaultInventaire;
    public ClipAudio sons = new();
}
