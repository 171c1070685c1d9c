namespace Perchoir.UI;

/// <summary>The market: the player's items beside the day's stock, the waiting parcel and the way to the premium shop.</summary>
public sealed class EcranMarcher() : EcranItems(idUI.MARCHER)
{
    public Button btnExterieur = null!;
    public Button btnRecupererPaquet = null!;
    public Button btnAcheterSuperMonaire = null!;
    public Label textTimerNouveauxItem = null!;
    public Label textNombreItemMarcher = null!;
    public Label espaceInventaire = null!;
    public Node conteneurMarcher = null!;
    public Image? portrait;

    private GrilleItems? grilleMarcher;
    private float nbSecondesAvantNouveauItems;
    private int shownSeconds = -1;
    private int shownRestock;

    public delegate void acheterSuperMonaie(int quantiter);

    public delegate void echangeConclut();

    public event acheterSuperMonaie? eventAcheterSuperMonaie;

    public event echangeConclut? eventEchangeConclut;

    protected override IEnumerable<Control?> Boutons => [btnExterieur, btnRecupererPaquet, btnAcheterSuperMonaire];

    private Comptoir Comptoir => field ??= new Comptoir(gameManager);

    private int NextRestock => gameManager.donnees.marcherCosme.HeureDeReinitialisation;

    public static string pad(int c) => c > 9 ? $"{c}" : $"0{c}";

    public bool MarcherPeutVendre(IEnumerable<ItemQuantite> liste) => liste.All(Comptoir.EstEnStock);

    public override void actualiser()
    {
        DessinerInventaire(cell => ProposerVente(cell.Item!), item => Comptoir.PrixDeVente(item).ToString());
        espaceInventaire.Text = TexteEspace;
        if (gameManager.verifierSiActionMissionEnCour(EnumTypeAction.RECUPERER_UN_PAQUET, ""))
            ajouterIconeBouton(btnRecupererPaquet, UiManager.iconeNotificationMission, Directions.haut);
        else if (gameManager.getPaquetMarcher() is not null)
            ajouterIconeBouton(btnRecupererPaquet, UiManager.iconeNotification, Directions.haut);
        else
            retirerIconeBouton(btnRecupererPaquet);
    }

    protected override void OnStart()
    {
        btnExterieur.Clicked += RetournerAuHud;
        btnRecupererPaquet.Clicked += RecupererPaquet;
        btnAcheterSuperMonaire.Clicked += OuvrirBoutique;
        portrait?.Sprite = gameManager.getEnfantDebloquer().FirstOrDefault()?.Icone;
        actualiser();
        ShowNewStock();
        if (!gameManager.purchaser.IsInitialized())
            StartRoutine(gameManager.purchaser.connectionStore());
    }

    protected override void OnFrame()
    {
        if (NextRestock != shownRestock)
            ShowNewStock();
        nbSecondesAvantNouveauItems -= Clock.Delta;
        var seconds = Math.Max((int)nbSecondesAvantNouveauItems, 0);
        if (seconds != shownSeconds)
            textTimerNouveauxItem.Text = $"{pad(seconds / 3600)}:{pad(seconds / 60 % 60)}:{pad(seconds % 60)}";
        shownSeconds = seconds;
    }

    private void ShowNewStock()
    {
        (shownRestock, nbSecondesAvantNouveauItems) = (NextRestock, gameManager.getTempRestantAvantRechargeMarcher());
        DessinerMarcher();
    }

    private void DessinerMarcher()
    {
        var stock = gameManager.getMarcher();
        textNombreItemMarcher.SetParameter("nombre", stock.Count.ToString());
        grilleMarcher ??= new GrilleItems(this, conteneurMarcher, element);
        grilleMarcher.Dessiner(stock, cell => ProposerAchat(cell.Item!), prix: item => item.ValeurAchat.ToString());
    }

    private void ProposerVente(ItemQuantite entry)
    {
        if (entry.Qte > 0)
            Conclure(
                PopupManager.afficherPopupEchangeVente(Pieces, entry.item, entry.Qte, 1),
                entry.item,
                Comptoir.Vendre
            );
    }

    private void ProposerAchat(ItemQuantite entry)
    {
        if (
            gameManager.evaluerEspaceUtiliserInventaire() >= EspaceMax
            && !gameManager.verifierSiInventaireContient(entry.item.Id)
        )
            PopupManager.afficherPopupContrainte(PopupContrainte.RaisonManqueEspace, "");
        else if (entry.item.ValeurAchat > Pieces)
            PopupManager.afficherPopupContrainte(PopupContrainte.RaisonManquePieces, "");
        else
            Conclure(
                PopupManager.afficherPopupEchangeAchat(Pieces, entry.item, entry.Qte, 1),
                entry.item,
                Comptoir.Acheter
            );
    }

    private void Conclure(Popup popup, Item item, Func<ItemQuantite, bool> echanger) => Ecouter(popup, reponse =>
        {
            if (NumberText.ToInt(reponse) is not { } qte || !echanger(new ItemQuantite(item, qte)))
                return;
            actualiser();
            DessinerMarcher();
            eventEchangeConclut?.Invoke();
        });

    private void RecupererPaquet()
    {
        invokerAction(EnumTypeAction.RECUPERER_UN_PAQUET, null, "");
        if (gameManager.getPaquetMarcher() is null)
        {
            Ecouter(PopupManager.afficherPopupEchangeRecperation(), ReclamerCode);
            return;
        }
        // Named before the parcel is taken, which may leave nothing of it.
        var titre = TitreDuPaquet(out var donneur);
        if (gameManager.itemManager.prendrePaquetAuMarcher() is { } recu)
            Ecouter(PopupManager.afficherPopupEchangeRecoiArticle([.. recu], titre, true, donneur), _ => actualiser());
        else
            PopupManager.afficherPopupManqueDespace();
    }

    private string TitreDuPaquet(out string? donneur)
    {
        var idDon = gameManager.itemManager.recupererIdPaquetMarcher();
        // A gift whose giver is not known, as in a game saved before givers were kept, is still credited.
        donneur =
            idDon == 0
                ? null
                : gameManager.itemManager.recupererDonneurPaquetMarcher()
                    ?? gameManager.ControleurConnexion.donneurDuDon(idDon);
        return donneur is null ? CleeTraduction.messageReceptionArticle : CleeTraduction.messageReceptionArticleAmi;
    }

    private void ReclamerCode(string code)
    {
        if (code is not (Reponse.Non or ""))
            StartRoutine(gameManager.ControleurConnexion.reclamerRecompence(code));
    }

    private void OuvrirBoutique()
    {
        if (!Http.IsNetworkReachable || !gameManager.purchaser.IsInitialized())
        {
            PopupManager.afficherPopupContrainte(PopupContrainte.RaisonMessage, CleeTraduction.messageErreurNetwork);
            return;
        }
        Ecouter(PopupManager.afficherPopupAchatChoixSupermonnaie(), reponse =>
        {
            if (NumberText.ToInt(reponse) is { } quantiter)
                eventAcheterSuperMonaie?.Invoke(quantiter);
            actualiser();
        });
    }
}
