/*
 * Shows the friends as rows and passes on what the buttons and rows ask for. The controller must
 * be set before OnStart, which wires the buttons and starts the controller's list routine with
 * this popup as its argument; the item manager must be set before afficher, which hands it to each
 * row. A row's visit request goes through Visiter, which answers the popup and then raises the
 * event for its subscribers.
 */
namespace Perchoir.UI;

/// <summary>The player's friends, one row each, with the buttons to add one and to show one's own code.</summary>
public sealed class PopupListeAmis : Popup
{
    public Button btnExterieur = null!;
    public Button btnAjouter = null!;
    public Button btnMontrer = null!;
    public Button zoneExterieur = null!;

    /// <summary>The template of a row.</summary>
    public Template elementAmis = null!;

    private readonly List<ElementCanvasAmi> listeElementAmi = [];
    private ItemManager itemManager = null!;
    private ControleurConnexion controleurConnexion = null!;
    private Joueur? joueur;

    public event Action<Donnees.DonneesCabane, Apercu, Joueur>? eventVisiterCabane;

    public Node ConteneurListeAmis { get; set; } = null!;

    protected override IEnumerable<Control?> Boutons => [btnExterieur, btnAjouter, btnMontrer];

    public void setItemManager(ItemManager itemManager) => this.itemManager = itemManager;

    public void setConnectionControlleur(ControleurConnexion controleurConnexion) =>
        this.controleurConnexion = controleurConnexion;

    /// <summary>The friend whose treehouses open again when the list arrives, once.</summary>
    public void setJoueurVisiter(Joueur? joueur) => this.joueur = joueur;

    public void desactiverAjouterMontrer() => btnAjouter.Interactable = btnMontrer.Interactable = false;

    public void afficher(Joueur[] listeAmis)
    {
        Log.Info("afficher");
        // The list comes from a routine, so it may arrive once the popup has been answered; it is
        // then dropped.
        if (ARepondu)
            return;
        // Each call rebuilds the list, so the old rows must go first or friends would appear
        // twice.
        listeElementAmi.ForEach(row => row.Node.Destroy());
        listeElementAmi.Clear();
        foreach (var ami in listeAmis.Where(ami => ami.codeajout is not null))
        {
            var row = elementAmis.Instantiate(ConteneurListeAmis).Require<ElementCanvasAmi>();
            row.afficher(ami, itemManager, popupManager, controleurConnexion, this);
            row.eventVisiterCabane += Visiter;
            listeElementAmi.Add(row);
        }

        if (joueur is not { } visiter)
            return;
        // Cleared before the search, so the request is spent even when no row has that code, and a
        // later refresh opens nothing.
        joueur = null;
        listeElementAmi.Find(row => row.Ami.codeajout == visiter.codeajout)?.ouvrirListeCabane();
    }

    protected override void OnStart()
    {
        Repondre(btnExterieur, Reponse.Non);
        Repondre(zoneExterieur, Reponse.Non);
        btnAjouter.Clicked += () => Ecouter(popupManager.afficherPopupAmisEntrerCode(), Ajouter);
        btnMontrer.Clicked += () => StartRoutine(controleurConnexion.inscription());
        StartRoutine(controleurConnexion.afficherListeAmis(this));
    }

    private void Ajouter(string code)
    {
        // An empty entry gets an error message, while Reponse.Non ends without one.
        if (code == "")
            popupManager.afficherPopupContrainte(PopupContrainte.RaisonMessage, CleeTraduction.messageErreurEntree);
        else if (code != Reponse.Non)
            StartRoutine(controleurConnexion.ajout(code, this));
    }

    private void Visiter(Donnees.DonneesCabane cabane, Apercu apercu, Joueur ami)
    {
        // The popup is answered before subscribers start the visit.
        invokerRetourPopup(Reponse.Non);
        eventVisiterCabane?.Invoke(cabane, apercu, ami);
    }
}
