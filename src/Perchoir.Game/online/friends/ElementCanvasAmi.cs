/*
 * Binds one friend to a row of the list. afficher stores the friend and the managers that the
 * button handlers use, so it must run before a press. The treehouse button opens a popup whose
 * choice comes back through invokerVisiterCabane, which adds the friend and raises
 * eventVisiterCabane. The gift button starts envoyerDon as a routine, and OnFrame disables it
 * while the friend's wait lasts.
 */
namespace Perchoir.UI;

/// <summary>A friend in the friends list, with the buttons to send a gift and to see the treehouses.</summary>
public sealed class ElementCanvasAmi : Component
{
    private const float SecondsBetweenGifts = 86400;

    public Image portrait = null!;
    public Label textNom = null!;
    public Label textPieces = null!;
    public Label espaceInventaire = null!;
    public Button btnCabane = null!;
    public Button btnEnvoyer = null!;
    public BarreProgression barreProgression = null!;

    private ItemManager itemManager = null!;
    private PopupManager popupManager = null!;
    private ControleurConnexion controleurConnexion = null!;
    private PopupListeAmis popupListeAmis = null!;
    private Apercu apercu = new();
    private Sprite? sprite;

    public event Action<Donnees.DonneesCabane, Apercu, Joueur>? eventVisiterCabane;

    public Joueur Ami { get; set; } = new();

    public void activer() => btnCabane.Enabled = btnEnvoyer.Enabled = true;

    public void desactiver() => btnCabane.Enabled = btnEnvoyer.Enabled = false;

    public void afficher(
        Joueur ami,
        ItemManager itemManager,
        PopupManager popupManager,
        ControleurConnexion controleurConnexion,
        PopupListeAmis popupAmis
    )
    {
        (Ami, this.itemManager, this.popupManager) = (ami, itemManager, popupManager);
        (this.controleurConnexion, popupListeAmis) = (controleurConnexion, popupAmis);
        // A summary that can't be read leaves the field as it was, at first an empty Apercu, so
        // the figures below still have an object to read.
        if (RecordJson.TryRead<Apercu>(ami.apercu, out var summary))
            apercu = summary;

        (textNom.RichText, textNom.Text) = (false, ami.pseudo ?? "");
        // Kept in a field because ouvrirListeCabane hands the same portrait to the popup.
        sprite = ami.texture is null ? null : Sprite.Of("portrait", ami.texture);
        ProfilAmi.MontrerPortrait(portrait, sprite);
        ProfilAmi.MontrerInventaire(textPieces, espaceInventaire, apercu.inventaire, itemManager);
    }

    public void ouvrirListeCabane() =>
        popupManager.afficherPopupAmisListeCabane(Ami.pseudo ?? "", apercu, itemManager, sprite).eventVisiterCabane +=
            invokerVisiterCabane;

    public void invokerVisiterCabane(Donnees.DonneesCabane cabane, Apercu apercu) =>
        eventVisiterCabane?.Invoke(cabane, apercu, Ami);

    protected override void OnStart()
    {
        btnCabane.Clicked += ouvrirListeCabane;
        btnEnvoyer.Clicked += actionBtnEnvoyer;
    }

    protected override void OnFrame()
    {
        // Read again each frame, so a new tempsDons takes effect without another call to afficher.
        // Text that gives no number counts as no wait.
        var wait = NumberText.ToInt(Ami.tempsDons) ?? 0;
        btnEnvoyer.Interactable = wait <= 0;
        // The bar fills as the wait shrinks: with 21600 seconds left it stands at about 1 - 21600
        // / 86400 = 0.75.
        if (wait > 0)
            barreProgression.setProgres(1 - (wait - Clock.Delta) / SecondsBetweenGifts, SecondsBetweenGifts, true);
    }

    private void actionBtnEnvoyer()
    {
        Log.Info("actionBtnEnvoyer");
        StartRoutine(controleurConnexion.envoyerDon(Ami.codeajout ?? "", popupListeAmis));
    }
}
