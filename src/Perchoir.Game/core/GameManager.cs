/*
 * Brings the game scene up in a fixed order and holds the references that the rest of the game
 * reaches through Instance. OnCreate finds the components, loads the records, builds the managers
 * that depend on them and subscribes the events last. The children and the places then report
 * separately that they have loaded, and the later of the two starts the missions. From then on a
 * change in the records writes the save, as do pausing, quitting and destruction.
 */
namespace Perchoir.gameplay;

/// <summary>
/// The hub of the game scene: finds or makes every manager, loads the saved game, wires the managers together, and
/// writes the save. Its lookups and economy calls are in <see cref="GameServices"/>.
/// </summary>
public sealed class GameManager : Component
{
    /// <summary>A scene's manager gets each call before every other component.</summary>
    public const int OrdreManagerDeScene = -100;

    public const float superMoinnaieParMinutes = 10;

    private const int StartingCoins = 100;
    private const int CameraAttempts = 10;

    public float tempParEndurance = 0.1f;
    public Node conteneurLien = null!;
    public string idPremiereMission = "";
    public string idLieuPunition = "";
    public CameraManager cameraManager = null!;

    /// <summary>When set, the saved game is read from this text instead of the file.</summary>
    public string? donneesOverride;

    public GameDesign.GameDesign gameDesign = null!;
    public Donnees.Donnees donnees = null!;
    public AudioManager audioManager = null!;
    public AdulteManager adulteManager = null!;
    public PoitRecolteManager pointRecolteManager = null!;
    public UIManager uiManager = null!;
    public PopupManager popupManager = null!;
    public EnfantManager enfantManager = null!;
    public LieuManager lieuManager = null!;
    public TransactionManager transactionManager = null!;
    public ConnexionServeur connexion = null!;
    public Purchaser purchaser = null!;
    public CabaneManager cabaneManager = null!;
    public ItemManager itemManager = null!;
    public MissionManager missionManager = null!;
    public List<Meuble> listMeubleJeu = [];
    public bool isNouvellePartie;

    /// <summary>
    /// Set by the two loading handlers below. Missions are initialised when both are true, and
    /// SaveForGood writes nothing before that.
    /// </summary>
    private bool enfantManagerEstCharger;
    private bool lieuManagerEstCharger;
    /// <summary>
    /// Stops OnDestroy from writing a second time after OnQuit has saved.
    /// </summary>
    private bool quitWritten;
    private AvisSauvegarde avisSauvegarde = null!;

    public static GameManager Instance =>
        InstanceOrNull ?? throw new InvalidOperationException("Aucun GameManager dans cette scène");

    /// <summary>Null in the menu, during character creation and on a visit.</summary>
    public static GameManager? InstanceOrNull { get; private set; }

    public ControleurConnexion ControleurConnexion { get; private set; } = null!;

    /// <summary>The dust that rises from a building site.</summary>
    public Template PrefabBoucane { get; set; } = null!;

    public override int Order => OrdreManagerDeScene;

    protected override void OnCreate()
    {
        // A second instance throws before it registers itself, so InstanceOrNull still points to
        // the first one, and the second's OnDestroy returns at its identity check without saving.
        if (InstanceOrNull is not null)
        {
            Enabled = false;
            throw new InvalidOperationException("GameManager ne peux être instancier qu'une seule fois");
        }
        FindManagers();
        Physics.IgnoreCollisions(Layers.Enfant, Layers.adulte);
        // Set before the loading steps below, so that code they call can already use Instance.
        InstanceOrNull = this;
        avisSauvegarde = new AvisSauvegarde(this);

        // A non-empty override wins over the file. With neither, nothing is loaded and the records
        // stay as the component holds them.
        if (donneesOverride is { Length: > 0 })
            donnees.Charger(donneesOverride);
        else if (Donnees.Donnees.getFichierExistant())
            donnees.ChargerFichier();
        // A game counts as new when its records hold no children, even if a file was read. This is
        // settled before the managers below are set up, because PrepareInventory and the loading
        // handlers rely on it.
        isNouvellePartie = donnees.enfants.enfants.Count == 0;

        // Comes first among these steps: ControleurConnexion, the furniture list and the starting
        // coins all use itemManager.
        itemManager = new ItemManager(gameDesign, uiManager, popupManager, donnees, transactionManager);
        cabaneManager = new CabaneManager();
        ControleurConnexion = new ControleurConnexion(connexion, itemManager, donnees, popupManager, uiManager);
        lieuManager.collecterLieux();
        enfantManager.innitialiserManagers();
        enfantManager.chargerActiviterStatic();
        pointRecolteManager.chargerPoints();
        chargerListMeublesStatic();
        PrepareInventory();
        missionManager = new MissionManager();
        // Subscribing last means that missionManager exists, and that crediting the starting coins
        // neither reaches the missions nor triggers a write through DonneesModified.
        WireEvents();
    }

    protected override void OnStart()
    {
        // Present only when the player comes back from a visit. It is destroyed once used, so that
        // the return is handled a single time.
        if (Scenes.Find<InformationVisite>() is { } visite)
        {
            uiManager.revenirVisiteCabane(visite, itemManager, ControleurConnexion);
            visite.Node.Destroy();
        }
        avisSauvegarde.DireMiseDeCote();
    }

    protected override void OnFrame()
    {
        itemManager.verifierReinitialisationMarcher();
        itemManager.verifierItemConfisquer();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            SaveAndUploadSummary();
        else
            enfantManager.actualiserLancePierre();
    }

    protected override void OnQuit()
    {
        SaveAndUploadSummary();
        quitWritten = true;
    }

    protected override void OnDestroy()
    {
        // Only the registered instance may clear the static reference and save; a rejected
        // duplicate leaves both alone.
        if (InstanceOrNull != this)
            return;
        InstanceOrNull = null;
        // The audio manager may be the one kept from the menu rather than this node's own, so it
        // is told to let go of this scene's camera.
        audioManager.suivreCamera(null);
        // A quit has just written everything; the records that change as the scene comes down notify the root.
        if (!quitWritten)
            SaveForGood();
    }

    private void FindManagers()
    {
        gameDesign = Node.Require<GameDesign.GameDesign>();
        audioManager = Node.Require<AudioManager>();
        // A manager kept from the menu takes the place of this node's own, which is disabled and
        // destroyed before the field is changed. The clips and the camera are assigned after the
        // choice, so they go to the one that stays.
        if (Scenes.FindTagged(Tags.ManagerSonsMenu) is { } keptFromMenu)
        {
            audioManager.Enabled = false;
            audioManager.Destroy();
            audioManager = keptFromMenu.Require<AudioManager>();
        }
        audioManager.Clips = gameDesign.sons;
        audioManager.suivreCamera(cameraManager);

        adulteManager = Node.Require<AdulteManager>();
        pointRecolteManager = Node.Require<PoitRecolteManager>();
        uiManager = Node.GetBelow<UIManager>()!;
        popupManager = uiManager.Node.Require<PopupManager>();
        enfantManager = Node.Require<EnfantManager>();
        lieuManager = Node.Require<LieuManager>();
        transactionManager = Node.Require<TransactionManager>();
        donnees = Node.Require<Donnees.Donnees>();
        connexion = Node.Require<ConnexionServeur>();
        purchaser = Node.Require<Purchaser>();
    }

    /// <summary>
    /// Turns each furniture row of the game design into a Meuble, with its required items converted
    /// by itemManager, which must therefore exist already.
    /// </summary>
    private void chargerListMeublesStatic() =>
        listMeubleJeu = [
            .. gameDesign.meubles.Select(row => new Meuble(
                row,
                itemManager.convertirTableauItemQuantiter(row.necessite)
            )),
        ];

    private void PrepareInventory()
    {
        if (isNouvellePartie)
        {
            transactionManager.Credited([
                new ItemQuantite(itemManager.getItemParId(nameof(Items.monaie))!, StartingCoins),
            ]);
            donnees.enregistrementDonneesSauver();
        }
        // Also covers a loaded game whose stored capacity is 0. Any other stored capacity is kept,
        // so a larger inventory is not reset to the default.
        if (isNouvellePartie || donnees.inventaire.EspaceMaxInventaire == 0)
            donnees.inventaire.EspaceMaxInventaire = gameDesign.espaceMaxDefaultInventaire;
    }

    private void WireEvents()
    {
        enfantManager.onTerminerCharger += enfantTerminerCharger;
        lieuManager.onTerminerCharger += lieuManagerTerminerCharger;
        uiManager.evenementAction += missionManager.actionProduite;
        popupManager.evenementAction += missionManager.actionProduite;
        donnees.inventaire.OnModified += missionManager.inventaireChanger;
        missionManager.eventSelectionPersonnage += enfantManager.selectionnerEnfant;
        donnees.OnModified += DonneesModified;
        uiManager.eventSelectionPersonnage += enfantManager.selectionnerEnfant;
        uiManager.eventAcheterSuperMonaie += transactionManager.acheterSuperMonaie;
        popupManager.eventAcheterSuperMonaie += transactionManager.acheterSuperMonaie;
        uiManager.eventEchangeConclut += echangeConclut;
    }

    /// <summary>
    /// Runs while the game is being played, so a failed write may be shown to the player;
    /// SaveForGood passes false instead.
    /// </summary>
    private void DonneesModified() => avisSauvegarde.Ecrire(peutDire: true);

    private void echangeConclut() => audioManager.jouerEchange();

    /// <summary>
    /// Picks the music, activates the first mission of a new game and subscribes to each child's
    /// actions before the missions are initialised. If the places have not loaded yet,
    /// lieuManagerTerminerCharger does that last step, so either order of loading works.
    /// </summary>
    private void enfantTerminerCharger()
    {
        enfantManagerEstCharger = true;
        // Only now is the selection known. A wrong first tune would also hold off the right one for its whole fade.
        audioManager.jouerMusiqueDe(enfantManager.Selection?.LieuActuel);
        if (isNouvellePartie)
            missionManager.activierPremiereMission(idPremiereMission);
        foreach (var enfant in enfantManager.getListEnfantJeu())
            enfant.onFaitAction += missionManager.actionProduite;
        if (lieuManagerEstCharger)
            missionManager.initialiserMission();

        // After a restart the friends still see the old treehouse under the old name.
        if (isNouvellePartie && donnees.CookieJoueur != "")
            UploadSummary(
                new Apercu(new(), new()),
                donnees.avatar.Nom,
                enfantManager.getEnfantParId(Enfants.Avatar)?.Icone
            );
        // A routine, because the selected child's place and floor may take some frames to be
        // known.
        StartRoutine(InitCamera());
    }

    private void lieuManagerTerminerCharger()
    {
        lieuManagerEstCharger = true;
        if (enfantManagerEstCharger)
            missionManager.initialiserMission();
    }

    private IEnumerator<Wait> InitCamera()
    {
        // With no child selected, the camera goes to the first place and the first child, so both
        // lists must hold at least one entry.
        if (enfantManager.Selection is not { } enfant)
        {
            cameraManager.TeleportInstant(lieuManager.ListLieuJeu[0], enfantManager.getListEnfantJeu()[0].Node);
            yield break;
        }

        // A child learns its place and floor from the triggers of the first physics steps.
        for (var attempt = 1; enfant.LieuActuel is null && attempt < CameraAttempts; attempt++)
            yield return Wait.Frame;
        // Reached with a place or after nine waits at most, since attempt starts at 1 and stops at
        // 10. Outside a treehouse no floor is needed; with no place at all, the error is logged
        // and the camera is not moved.
        if (enfant.LieuActuel is not CabaneLieu cabane)
        {
            if (enfant.LieuActuel is { } lieu)
                cameraManager.TeleportInstant(lieu, enfant.Node);
            else
                Log.Error("enfant selectionner est a l'exterieur de la carte");
            yield break;
        }

        for (var attempt = 1; enfant.EtageActif == 0 && attempt < CameraAttempts; attempt++)
            yield return Wait.Frame;
        // Floors count from 1 and 0 means not known yet, hence the subtraction: floor 3 uses
        // etages[2]. The loop above has its own count, so it can wait nine more frames.
        if (enfant.EtageActif == 0)
            Log.Error("enfant selectionner est a l'exterieur de la carte dans la cabane");
        else
            cameraManager.TeleportInstant(
                cabane.etages[enfant.EtageActif - 1].spawnCamera.Require<BoxCollider>(),
                enfant.Node
            );
    }

    /// <summary>
    /// The local save comes first and needs no network. The upload needs both a player cookie and a
    /// reachable network, and is skipped without notice otherwise.
    /// </summary>
    private void SaveAndUploadSummary()
    {
        SaveForGood();
        if (donnees.CookieJoueur != "" && Http.IsNetworkReachable)
            UploadSummary(new Apercu(donnees.inventaire, donnees.cabanes), pseudo: "", image: null);
    }

    /// <summary>Also catches the last frame's changes, and those that records loaded from the file raise no notice for.</summary>
    private void SaveForGood()
    {
        // A game that failed to load holds half a state, which must not replace the file. No popup outlives a quit.
        if (enfantManagerEstCharger && lieuManagerEstCharger)
            avisSauvegarde.Ecrire(peutDire: false);
    }

    /// <summary>
    /// The summary is turned into JSON before the routine starts, so changes made to the records
    /// during the request are not sent. The routine belongs to popupManager, not to this component.
    /// </summary>
    private void UploadSummary(Apercu apercu, string pseudo, Sprite? image) =>
        popupManager.StartRoutine(
            connexion.updateJoueur(donnees.CookieJoueur, RecordJson.Write(apercu), pseudo, image)
        );
}
