/*
 * Presents one treehouse for building and answers with the choice joined to the builder's id. The
 * caller runs afficher, which stores the treehouse, the children on offer and the first builder,
 * then fills the labels, costs and button states. OnStart wires the clicks: building and skipping
 * each ask for a confirmation, and the portrait opens the child picker, whose answer replaces
 * enfantSelectionner. An accepted build or skip ends in Start, which reads that shared id.
 */
namespace Perchoir.UI;

/// <summary>The sheet for building a treehouse, which names its builder.</summary>
public sealed class PopupFicheConstructionCabane : PopupDeJeu
{
    public const string Accepte = "true";
    public const string Refuse = "false";

    public Button zoneExterieur = null!;
    public Image iconeCabane = null!;
    public Label descriptionCabane = null!;
    public Label tempRequis = null!;
    public Node listeObjetRequi = null!;
    public Button btnConstruire = null!;
    public Button btnAnnuler = null!;
    public Template item = null!;
    public Label nomEnfant = null!;

    /// <summary>Its node carries a button.</summary>
    public Image imagePortrait = null!;

    public Button btnSkip = null!;
    public Label titre = null!;

    private string enfantSelectionner = "";
    private List<Enfant> listeEnfantDebloquer = [];
    private Cabane cabane = null!;

    protected override IEnumerable<Control?> Boutons => [zoneExterieur, btnAnnuler, btnConstruire, BtnPortrait];

    private Button BtnPortrait => imagePortrait.Node.Require<Button>();

    /// <summary>
    /// Computed at each read, so a later child pick is checked against the stock of that moment.
    /// </summary>
    private bool EstPayable => Game.peutPayerInventaire(cabane.listPrice);

    public void afficher(Cabane cabane, List<Enfant> listeEnfantDebloquer, Enfants enfant)
    {
        (this.cabane, this.listeEnfantDebloquer, enfantSelectionner) = (
            cabane,
            listeEnfantDebloquer,
            enfant.ToString()
        );
        // An id without a child leaves the name, the portrait and the state of the build button as
        // they were.
        if (Game.getEnfantParId(enfant) is { } builder)
        {
            nomEnfant.Text = NomAffiche(enfantSelectionner);
            imagePortrait.Sprite = builder.Icone;
            btnConstruire.Interactable = true;
        }
        iconeCabane.Sprite = Game.enfantManager.getActiviterDeType(EnumTypeActiviter.CONSTRUIT)?.Icone;
        (titre.Term, descriptionCabane.Term) = (cabane.titre, cabane.description_key);
        tempRequis.SetParameter("temp", Taches.EnHeures(cabane.dureeConstruction));
        Cellules.Lister(item, listeObjetRequi, cabane.listPrice, actionBtnItem);
        // With &= the price can only turn the button off: a button that is already off stays off
        // even when the cost is covered.
        btnConstruire.Interactable &= EstPayable;
        btnSkip.Interactable &= Game.peutPayerSuperMonaie(1);
    }

    protected override void OnStart()
    {
        Repondre(btnAnnuler, Reponse.Non);
        Repondre(zoneExterieur, Reponse.Non);
        btnConstruire.Clicked += () =>
            Ecouter(
                popupManager.afficherPopupConfirmation(CleeTraduction.confirmationConstructionCabane),
                OnBuildAnswer
            );
        btnSkip.Clicked += () =>
            Confirmer(CleeTraduction.confirmationSkipConstructionCabane, () => Start(Reponse.Skip));
        BtnPortrait.Clicked += () => popupManager.afficherPopupSelectionEnfant(listeEnfantDebloquer, OnChildAnswer);
    }

    /// <summary>
    /// A refusal answers with Refuse alone, while an acceptance goes through Start and carries the
    /// builder's id too.
    /// </summary>
    private void OnBuildAnswer(string reponse)
    {
        if (reponse == Reponse.Oui)
            Start(Accepte);
        else
            invokerRetourPopup(Refuse);
    }

    private void OnChildAnswer(string reponse, Popup instance)
    {
        // Declining the picker turns building off, though the previous builder stays stored and
        // displayed. Picking a child turns it on again if the price can still be paid.
        btnConstruire.Interactable = reponse != Reponse.Non && EstPayable;
        if (!btnConstruire.Interactable)
            return;
        enfantSelectionner = reponse;
        nomEnfant.Text = NomAffiche(reponse);
        imagePortrait.Sprite = Game.getEnfantParId(reponse)?.Icone ?? imagePortrait.Sprite;
    }

    private void Start(string choice)
    {
        // The child's current activity is cancelled before the answer goes out, so whoever
        // receives it finds the builder released.
        Game.getEnfantParId(enfantSelectionner)?.annulerActiviter();
        invokerRetourPopup(Joindre(choice, enfantSelectionner));
    }
}
