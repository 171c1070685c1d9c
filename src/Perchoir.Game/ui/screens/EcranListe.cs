namespace Perchoir.UI;

/// <summary>A screen of things to make: fixed buttons, each named after its product, in one column for each floor or level.</summary>
public abstract class EcranListe(UI.idUI id) : UI(id)
{
    /// <summary>The sheet wants a colour even for what has none.</summary>
    protected const char SansCouleur = 'b';

    public Button btnQuitter = null!;

    /// <summary>The parent of the columns.</summary>
    public Node conteneur = null!;

    public Sprite? ColoneEtageEnabled;

    /// <summary>The name of a column, before its number.</summary>
    public string nomColoneEtage = "";

    /// <summary>The name of the child that marks a button as ready to be made.</summary>
    public string nomBareProgressionBouton = "";

    protected string? enfantSelectionner;
    protected List<Enfant> listeEnfantDebloquer = [];

    private readonly HashSet<Button> dimmed = [];

    protected abstract Button[] Produits { get; }

    protected Enfant? EnfantChoisi =>
        listeEnfantDebloquer.FindLast(enfant => enfant.Id.ToString() == enfantSelectionner);

    public BarreProgression? getBareProgression(Button bouton) =>
        bouton.Node.Child(nomBareProgressionBouton)?.Get<BarreProgression>();

    protected abstract void Choisir(string id);

    protected override void OnStart()
    {
        Mener(btnQuitter, idUI.HUD_CABANE);
        foreach (var bouton in Produits)
            bouton.Clicked += () => Choisir(bouton.Node.Name);
    }

    /// <param name="cible">The id by which a mission names the product of a button's name.</param>
    protected void MarquerMissions(EnumTypeAction action, Func<string, string> cible)
    {
        foreach (var bouton in Produits)
            MarquerMission(
                bouton,
                gameManager.verifierSiActionMissionEnCour(action, cible(bouton.Node.Name)),
                Directions.bas_droite
            );
    }

    /// <summary>Gives a column its unlocked picture, and returns it.</summary>
    protected Node? OuvrirColonne(int numero)
    {
        var colonne = conteneur.Child(nomColoneEtage + NumberText.Of(numero));
        colonne?.Get<Image>()?.Sprite = ColoneEtageEnabled;
        return colonne;
    }

    protected void MontrerMarque(Button bouton, bool visible) =>
        bouton.Node.Child(nomBareProgressionBouton)?.Active = visible;

    /// <summary>Makes a button look disabled. It still opens its sheet, which says what is missing.</summary>
    protected void Griser(Button bouton)
    {
        // A second exchange of the two pictures would bring the first one back.
        if (dimmed.Add(bouton) && bouton.Image is { } image)
            (image.Sprite, bouton.DisabledSprite) = (bouton.DisabledSprite, image.Sprite);
        MontrerMarque(bouton, false);
    }
}
