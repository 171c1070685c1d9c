using Bouton = Perchoir.GameDesign.Bouton;

namespace Perchoir.UI;

/// <summary>
/// What the two heads-up displays share: the shortcuts with their badges, the two sliding bars and the child sheet.
/// A HUD decides nothing: it reads the game, opens screens and popups, and reports presses.
/// </summary>
public abstract class HUD(UI.idUI id) : BarreEnfants(id)
{
    /// <summary>A shortcut that missions may unlock and that no HUD has.</summary>
    private const string Activites = "Activites";

    /// <summary>The buttons that lie inside the shortcut bar.</summary>
    public Button[] listeBtnMenu = [];

    public Button btnMenu = null!;
    public Button btnAmi = null!;
    public Button btnInventaire = null!;
    public Button btnLieux = null!;
    public Button btnMarche = null!;
    public Button btnMission = null!;
    public Button btnFichePersonnage = null!;
    public TransitionMenu menuRacourcit = null!;
    public TransitionMenu menuPersonnage = null!;

    /// <summary>Swapped with the sheet button's picture whenever the sheet opens or closes.</summary>
    public Sprite? iconeFichePerso;

    private bool estNotifierMission;
    private Template? badgeMarche;

    /// <summary>The children bar was toggled; true when it is now hidden.</summary>
    public event Action<bool>? eventPersonnageCacher;

    /// <summary>The shortcut bar was toggled; true when it is now hidden.</summary>
    public event Action<bool>? eventRacourcitCacher;

    /// <summary>False once the open sheet belongs to the next HUD.</summary>
    public bool DetruireFichePerso { get; set; } = true;

    protected override IEnumerable<Control?> Boutons =>
        [.. base.Boutons, btnMenu, btnAmi, btnInventaire, btnLieux, btnMarche, btnMission, btnFichePersonnage];

    protected virtual bool PeutSignalerMissions => true;

    /// <summary>What passes between a change of the badges and the look at the bars that may hide them.</summary>
    protected abstract Wait AttenteMenusDeroulant { get; }

    public override void actualiser()
    {
        base.actualiser();
        verifierDisponibiliterBoutons();
        verifierMissionBouton();
    }

    public void setEstNotifierMission(bool notif)
    {
        estNotifierMission = notif;
        verifierMissionBouton();
    }

    /// <summary>Badges the market button for what waits there, and the toggle of a folded bar that hides the badge.</summary>
    public void marquerMarche()
    {
        MarkMarket();
        StartRoutine(verifierMenusDeroulant());
    }

    public void montrerMenuRacoucit(bool skip) => Open(menuRacourcit, skip);

    public void montrerMenuPersonnage(bool skip) => Open(menuPersonnage, skip);

    /// <summary>Lets the sheet stay open under the HUD that replaces this one.</summary>
    public void CederFiche(HUD suivant)
    {
        DetruireFichePerso = false;
        if (FichePersonnage is not { } fiche)
            return;
        fiche.retourPopup -= retourFichePerso;
        suivant.TakeSheet(fiche);
    }

    protected abstract string ErreurBoutonInconnu(string id);

    protected override void OnStart()
    {
        btnMenu.Clicked += actionBtnMenu;
        btnFichePersonnage.Clicked += actionBtnFichePersonnage;
        Lier(btnAmi, Bouton.Amis, () =>
            UiManager.OuvrirListeAmis(gameManager.itemManager, gameManager.ControleurConnexion)
        );
        Lier(btnInventaire, Bouton.Inventaire, () => invokeChangerUI(idUI.INVENTAIRE));
        Lier(btnLieux, Bouton.Lieux, () => PopupManager.afficherPopupListeLieux([]));
        Lier(btnMarche, Bouton.Marche, () => invokeChangerUI(idUI.MARCHER));
        btnMission.Clicked += actionBtnMission;
        menuRacourcit.eventEtatChanger += _ => Toggle(menuRacourcit, eventRacourcitCacher);
        menuPersonnage.eventEtatChanger += _ => StartRoutine(attendreFichePerso());
        base.OnStart();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        gameManager.cameraManager.Couverture = Couverture;
    }

    /// <summary>What the bars cover of the screen now, in pixels from each edge.</summary>
    protected virtual Insets Couverture
    {
        get
        {
            var ecran = new Box(Vector2.Zero, Display.Size);
            return new Insets(
                Left: menuRacourcit.Barre is { } gauche ? Math.Max(0, gauche.ScreenBounds.Intersect(ecran).Max.X) : 0,
                Top: menuPersonnage.Barre is { } haut
                    ? Math.Max(0, ecran.Max.Y - haut.ScreenBounds.Intersect(ecran).Min.Y)
                    : 0,
                Right: 0,
                Bottom: 0
            );
        }
    }

    protected override void OnDestroy()
    {
        gameManager.cameraManager.Couverture = default;
        if (!DetruireFichePerso || FichePersonnage is not { IsRunning: true } fiche)
            return;
        fiche.retourPopup -= retourFichePerso;
        FichePersonnage = null;
        fiche.forcerFermeture();
    }

    /// <summary>Binds a shortcut, whose press is then reported to the missions.</summary>
    protected void Lier(Button bouton, Bouton id, Action effet) =>
        bouton.Clicked += () =>
        {
            effet();
            invokerAction(EnumTypeAction.BOUTON_HUD, null, id.ToString());
        };

    protected bool EstAttendu(Bouton bouton) =>
        gameManager.verifierSiActionMissionEnCour(EnumTypeAction.BOUTON_HUD, bouton.ToString());

    protected bool EstAttendu(EnumTypeAction action) => gameManager.verifierSiActionMissionEnCour(action, "");

    protected virtual void verifierMissionBouton()
    {
        var inventaire =
            EstAttendu(Bouton.Inventaire)
            || EstAttendu(EnumTypeAction.INVENTAIRE)
            || EstAttendu(EnumTypeAction.EQUIPER);
        MarquerMission(btnAmi, EstAttendu(Bouton.Amis), Directions.droite);
        MarquerMission(btnInventaire, inventaire, Directions.droite);
        MarquerMission(btnLieux, EstAttendu(Bouton.Lieux), Directions.droite);
        MarquerMission(
            btnMission,
            (EstAttendu(Bouton.Missions) || estNotifierMission) && PeutSignalerMissions,
            Directions.droite
        );
        marquerMarche();
    }

    /// <summary>The sheet has opened or closed.</summary>
    protected virtual void MontrerFiche(bool estOuverte)
    {
        if (btnFichePersonnage.Image is { } image)
            (image.Sprite, iconeFichePerso) = (iconeFichePerso, image.Sprite);
    }

    private void verifierDisponibiliterBoutons()
    {
        foreach (var id in gameManager.getListeBoutonDebloquer())
        {
            if (string.IsNullOrWhiteSpace(id))
                Log.Error("bouton debloquer est null");
            else if (Shortcut(id) is { } bouton)
                bouton.Interactable = true;
            else if (id != Activites)
                Log.Error(ErreurBoutonInconnu(id));
        }
    }

    private Button? Shortcut(string id) =>
        Enums.ByName<Bouton>(id) switch
        {
            Bouton.Inventaire => btnInventaire,
            Bouton.Lieux => btnLieux,
            Bouton.Marche => btnMarche,
            Bouton.Missions => btnMission,
            Bouton.Amis => btnAmi,
            _ => null,
        };

    private void MarkMarket()
    {
        var badge =
            EstAttendu(Bouton.Marche) || EstAttendu(EnumTypeAction.RECUPERER_UN_PAQUET)
                ? UiManager.iconeNotificationMission
            : gameManager.getPaquetMarcher() is { Count: > 0 } ? UiManager.iconeNotification
            : null;
        // A button keeps the badge that it has, even one of the other kind.
        if (badge != badgeMarche)
            retirerIconeBouton(btnMarche);
        if (badge is not null)
            ajouterIconeBouton(btnMarche, badge, Directions.droite);
        badgeMarche = badge;
    }

    private void actionBtnMenu() => Confirmer(CleeTraduction.confimationRetourMenu, () =>
        {
            invokeChangerUI(idUI.ECRAN_CHARGEMENT);
            new ActionMenu().chargerSceneMenu();
        });

    private void actionBtnMission()
    {
        // The report comes first: it may finish a mission, which the list then shows as such.
        invokerAction(EnumTypeAction.BOUTON_HUD, null, nameof(Bouton.Missions));
        PopupManager.afficherPopupListeMission(gameManager.getListMission());
    }

    private void actionBtnFichePersonnage()
    {
        if (FichePersonnage is { } fiche)
            fiche.forcerFermeture();
        else if (gameManager.getEnfantSelectionner() is { } enfant)
            TakeSheet(PopupManager.afficherPopupFichePerssonage(enfant));
    }

    private void TakeSheet(PopupFichePersonnage fiche)
    {
        FichePersonnage = fiche;
        fiche.retourPopup += retourFichePerso;
        MontrerFiche(true);
    }

    private void retourFichePerso(string retour, Popup popup)
    {
        FichePersonnage = null;
        MontrerFiche(false);
    }

    /// <summary>The sheet hangs from the children bar, so it goes before the bar moves.</summary>
    private IEnumerator<Wait> attendreFichePerso()
    {
        if (FichePersonnage is { } fiche)
        {
            var exit = fiche.Node.GetBelow<Animator>();
            fiche.forcerFermeture();
            yield return Wait.Seconds(exit?.StateLength ?? 0);
        }
        Toggle(menuPersonnage, eventPersonnageCacher);
    }

    private void Open(TransitionMenu menu, bool skip)
    {
        if (!menu.EstCacher)
            return;
        menu.actionBouger(skip);
        verifierSiBarreOuverte(menu);
    }

    private void Toggle(TransitionMenu menu, Action<bool>? report)
    {
        menu.actionBouger();
        report?.Invoke(menu.EstCacher);
        verifierSiBarreOuverte(menu);
    }

    private IEnumerator<Wait> verifierMenusDeroulant()
    {
        yield return AttenteMenusDeroulant;
        verifierSiBarreOuverte(menuPersonnage);
        verifierSiBarreOuverte(menuRacourcit);
    }

    /// <summary>A hidden bar shows on its toggle that one of its buttons has a badge.</summary>
    private void verifierSiBarreOuverte(TransitionMenu menu)
    {
        if (HidesBadge(menu))
            StartRoutine(attendreFinAnimBarre(menu));
        else
            retirerIconeBouton(menu.BtnBouger);
    }

    private IEnumerator<Wait> attendreFinAnimBarre(TransitionMenu menu)
    {
        do yield return Wait.Frame;
        while (!menu.EstAuRepos);
        MarquerMission(menu.BtnBouger, HidesBadge(menu), Directions.droite);
    }

    private bool HidesBadge(TransitionMenu menu) =>
        menu.EstCacher
        && (menu == menuRacourcit ? listeBtnMenu : listeBtnPersonnage.Select(bouton => bouton.btnEnfant)).Any(bouton =>
            Badge.EstSur(bouton.Node)
        );
}
