namespace Perchoir.UI;

/// <summary>
/// The game's door to the screens: relays their events, chooses the HUD for the place on screen, and keeps what must
/// outlast a change of HUD.
/// </summary>
public sealed class UIManager : Ecrans
{
    private const string Language = "fr-CA";

    public Template iconeNotificationMission = null!;
    public Template iconeNotification = null!;

    private GameManager? game;
    private bool notificationMissionTerminer;
    private bool menuPersonnageCacher = true;
    private bool menuRacourcitCacher = true;
    private bool lancePierreIUtilisable = true;
    private bool actualisationDemander;

    public event UI.action? evenementAction;

    public event Action<string>? eventLieuChoisi;

    public event Action<int>? eventSelectionEtage;

    public event Action<Enfants, bool>? eventSelectionPersonnage;

    public event Action? eventEtabliOuvert;

    public event Action? eventCuisineOuver;

    public event Action<int>? eventAcheterSuperMonaie;

    public event Action<Meuble, Enfants, bool>? eventChoixConstruction;

    public event Action<Recette, Enfants, bool, int>? eventChoixRecette;

    public event Action? evnetLancePierre;

    public event Action<int>? eventCamera;

    public event Action? eventEchangeConclut;

    public event Action? eventJouer;

    /// <summary>Holds the icons that float over furniture and placement points.</summary>
    public Node CanvasIcones { get; set; } = null!;

    /// <summary>The clickable icon with a progress bar that floats over furniture and placement points.</summary>
    public Template PrefabIconeChargement { get; set; } = null!;

    /// <summary>The busy indicator of a request to the web service.</summary>
    public Template ProgressLoading { get; set; } = null!;

    /// <summary>It must be listening when the children's start first places the camera.</summary>
    public override int Order => GameManager.OrdreManagerDeScene + 1;

    private HUD? Hud => uiCourrant as HUD;

    public void actualiserInterface() => actualisationDemander = true;

    public void invokerSelectionPersonnage(Enfants id) => eventSelectionPersonnage?.Invoke(id, true);

    public void invokerChoixLieuChoisit(string id) => eventLieuChoisi?.Invoke(id);

    /// <summary>Opens the children bar of whichever HUD is current, and of the next ones.</summary>
    public void montrerMenuPersonnage(int id, bool skip)
    {
        Hud?.montrerMenuPersonnage(skip);
        setPersonnagesCacher(false);
    }

    /// <summary>Opens the shortcut bar of whichever HUD is current, and of the next ones.</summary>
    public void montrerMenuRacourcit(int id, bool skip)
    {
        Hud?.montrerMenuRacoucit(skip);
        setRacourcitCacher(false);
    }

    public void setNotificationMission(bool notif)
    {
        notificationMissionTerminer = notif;
        Hud?.setEstNotifierMission(notif);
    }

    /// <summary>A parcel has come to the market, which the current HUD shows at once; the next ones see it at their start.</summary>
    public void signalerPaquet() => Hud?.marquerMarche();

    public void setBoolLancePierreClick(bool lancePierreClick, float tempCompleter, float temp)
    {
        (Hud as HUDTerrain)?.gererBtnLancePierre(lancePierreClick, tempCompleter, temp);
        lancePierreIUtilisable = lancePierreClick;
    }

    public void setBoolBtnConstruction(bool estActif, float timeRemaining, int temp) =>
        (Hud as HUDCabane)?.gererBtnConstruction(estActif, timeRemaining, temp);

    public void setBoolBtnCuisine(bool estActif, float timeRemaining, int temp) =>
        (Hud as HUDCabane)?.gererBtnCuisine(estActif, timeRemaining, temp);

    public bool verifierSiBtnConstructionInterractable() =>
        Hud is HUDCabane cabane && cabane.interactionBtnConstruction();

    public void setDesactiverBtnPerso(bool estDesactiver) => (Hud as HUDTerrain)?.setDesactiverBtnPerso(estDesactiver);

    /// <param name="positionDepart">In screen pixels; zero to start from the child's button.</param>
    public void animerIconeItems(int qte, string id, Vector2 positionDepart) =>
        Hud?.ajouterIconeSurPerso(qte, id, positionDepart);

    public void animationPersonnageDebloquer(string id) => Hud?.animationPersonnageDebloquer(id);

    /// <summary>Reopens the friends list on the friend whose treehouse the player has just left.</summary>
    public void revenirVisiteCabane(
        InformationVisite info,
        ItemManager itemManager,
        ControleurConnexion controleurConnexion
    ) => OuvrirListeAmis(itemManager, controleurConnexion).setJoueurVisiter(info.Joueur);

    /// <summary>Opens the friends list, from which one visit can start.</summary>
    public PopupListeAmis OuvrirListeAmis(ItemManager itemManager, ControleurConnexion controleurConnexion)
    {
        var liste = Node.Require<PopupManager>().afficherListeAmis(itemManager, controleurConnexion);
        liste.eventVisiterCabane += Visiter;
        return liste;

        void Visiter(Donnees.DonneesCabane donneesCabane, Apercu apercu, Joueur joueur)
        {
            liste.eventVisiterCabane -= Visiter;
            Hud?.invokeChangerUI(UI.idUI.ECRAN_CHARGEMENT);
            controleurConnexion.visiterCabane(donneesCabane, apercu, joueur);
        }
    }

    protected override void OnEnable()
    {
        game = GameManager.InstanceOrNull;
        if (game?.donnees.donneeInterface is { } saved)
            (menuPersonnageCacher, menuRacourcitCacher) = (saved.MenuPersonnageCacher, saved.MenuRacourcitCacher);
        base.OnEnable();
    }

    protected override void OnStart()
    {
        Texts.CurrentLanguage = Language;
        game?.cameraManager.eventEndroitChange += OnEndroitChange;
        game?.donnees.missions.OnModified += actualiserInterface;
        base.OnStart();
    }

    protected override void OnFrame()
    {
        if (!actualisationDemander)
            return;
        actualisationDemander = false;
        uiCourrant?.actualiser();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        game?.cameraManager.eventEndroitChange -= OnEndroitChange;
        game?.donnees.missions.OnModified -= actualiserInterface;
    }

    protected override void Brancher(UI ecran)
    {
        base.Brancher(ecran);
        ecran.evenementAction += invokerEvenementAction;
        Relay(ecran);
        if (ecran is HUD hud)
            Restore(hud);
        if (permetDeplacement)
            eventCamera?.Invoke(ecran.getId());
    }

    protected override void Debrancher(UI ecran)
    {
        base.Debrancher(ecran);
        ecran.evenementAction -= invokerEvenementAction;
    }

    /// <summary>These listeners die with their screen.</summary>
    private void Relay(UI ecran)
    {
        switch (ecran)
        {
            case EcranPrincipale titre:
                titre.eventJouer += () => eventJouer?.Invoke();
                break;
            case HUDTerrain terrain:
                terrain.evnetLancePierre += () => evnetLancePierre?.Invoke();
                break;
            case HUDCabane cabane:
                cabane.eventSelectionEtage += etage => eventSelectionEtage?.Invoke(etage);
                cabane.eventEtabliOuvert += () => eventEtabliOuvert?.Invoke();
                cabane.eventCuisineOuver += () => eventCuisineOuver?.Invoke();
                break;
            case EcranMarcher marcher:
                marcher.eventAcheterSuperMonaie += quantiter => eventAcheterSuperMonaie?.Invoke(quantiter);
                marcher.eventEchangeConclut += () => eventEchangeConclut?.Invoke();
                break;
            case EcranListeConstruction liste:
                liste.eventChoixConstruction += (meuble, enfant, doitSkip) =>
                    eventChoixConstruction?.Invoke(meuble, enfant, doitSkip);
                break;
            case EcranListeRecette liste:
                liste.eventChoixRecette += invokerChoixRecette;
                break;
            case EcranListeTransformation liste:
                liste.eventChoixRecette += invokerChoixRecette;
                break;
        }
    }

    private void Restore(HUD hud)
    {
        hud.eventPersonnageCacher += setPersonnagesCacher;
        hud.eventRacourcitCacher += setRacourcitCacher;
        hud.setEstNotifierMission(notificationMissionTerminer);
        if (hud is HUDTerrain terrain)
        {
            var (ecoule, total) =
                game is not null && game.getUtilisationlancePierreEnfantSelectionner()
                    ? (game.getTempRestantLancePierre(), game.getTempTotalCountDownLancePierreEnfantSelectionner())
                    : (0, 0);
            terrain.gererBtnLancePierre(lancePierreIUtilisable, ecoule, total);
        }
        if (!menuPersonnageCacher)
            hud.montrerMenuPersonnage(skip: true);
        if (!menuRacourcitCacher)
            hud.montrerMenuRacoucit(skip: true);
    }

    private void OnEndroitChange(CameraManager.Endroit endroit)
    {
        var voulu = game?.cameraManager.Lieu is CabaneLieu ? UI.idUI.HUD_CABANE : UI.idUI.HUD_TERRAIN;
        // A scene that no loading screen came over to is still fetching its own.
        var ecran = IdUIVise == UI.idUI.AUCUN ? prochainUI : IdUIVise;
        if (ecran != voulu && ecran is UI.idUI.HUD_CABANE or UI.idUI.HUD_TERRAIN or UI.idUI.ECRAN_CHARGEMENT)
            changerUI(voulu);
        uiCourrant?.actualiser();
    }

    // A mission can open a bar while the game manager is still being created, before this manager is enabled.
    private void setPersonnagesCacher(bool valeur)
    {
        menuPersonnageCacher = valeur;
        GameManager.InstanceOrNull?.donnees.donneeInterface.MenuPersonnageCacher = valeur;
    }

    private void setRacourcitCacher(bool valeur)
    {
        menuRacourcitCacher = valeur;
        GameManager.InstanceOrNull?.donnees.donneeInterface.MenuRacourcitCacher = valeur;
    }

    private void invokerEvenementAction(EnumTypeAction action, Enfant? enfant, string id) =>
        evenementAction?.Invoke(action, enfant, id);

    private void invokerChoixRecette(Recette recette, Enfants enfant, bool doitSkip, int qte) =>
        eventChoixRecette?.Invoke(recette, enfant, doitSkip, qte);
}
