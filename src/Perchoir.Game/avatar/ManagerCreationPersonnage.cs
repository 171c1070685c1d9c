/*
 * Leads the player through the creation pages and keeps the answers between them. changerUI
 * instantiates a page, wires it to the handlers, fills it from the stored choices and starts a
 * camera glide, which OnStep then drives. The page reports back through etapeTerminer, which
 * stores the report before the next page opens. Models reach the choice array with that report,
 * whereas colours are written at each click. The finishing report starts a routine that drops the
 * page, plays the intro, saves, takes the portrait and loads the game scene.
 */
using static Perchoir.UI.UICreationPersonnage;

namespace Perchoir.gameplay;

/// <summary>Runs the character creation page by page, then plays the intro, saves the avatar and its portrait, and starts the game.</summary>
public sealed class ManagerCreationPersonnage : Component
{
    public const string FichierPortrait = "avatar.png";

    /// <summary>
    /// Index 4 serves both the background page and the portrait, so the player sees the backdrop
    /// from the spot where the picture is taken. Both viewpoint arrays therefore need at least five
    /// entries.
    /// </summary>
    private const int PortraitViewpoint = 4;

    /// <summary>The stage faces +x, so a camera that looks here looks straight at it.</summary>
    private static readonly Vector3 StraightAhead = new(-50, 0, 0);

    public string adresseIntro = "";
    public Template ecranIntro = null!;
    public Template spinerChargement = null!;
    public MeshView backGroundMod = null!;
    public string addresseMaterielsBG = "";
    public SpriteView backGroundPhoto = null!;
    public Template[] listePages = [];
    public Template[] listePagesFille = [];
    public Node positionCameraEnsemble = null!;

    /// <summary>For the head, the top, the whole figure, the legs and the portrait.</summary>
    public Node[] positionsCameraGarcon = [];
    public Node[] positionCameraFille = [];
    public Camera cameraScreenAvatar = null!;
    public UIManager uiManager = null!;
    public int resWidth = 250;
    public int resHeight = 250;
    /// <summary>
    /// Indexed by PartieCorp, as choixFille is, so each array needs 11 entries: models in 0 to 5,
    /// colours in 6 to 10.
    /// </summary>
    public int[] choixGarcon = [];
    public int[] choixFille = [];

    private readonly HashSet<idCreation> listePageVisiter = [];
    private AvatarManager avatarManager = null!;
    private CameraCreation camera = null!;
    private Intro intro = null!;
    private AudioManager? audioManager;
    private int choixSexe = Sexe.Garcon;
    private string choixNom = "";
    private bool jeuCommencer;

    /// <summary>The pages are done with: the avatar is about to sit for its portrait.</summary>
    public event Action<Node>? eventPose;

    public UICreationPersonnage? UICourrant { get; private set; }

    /// <summary>The avatar that is being made.</summary>
    public Node Avatar => avatarManager.Avatar(choixSexe);

    private int[] Choix => choixSexe == Sexe.Garcon ? choixGarcon : choixFille;

    private Node[] Viewpoints => choixSexe == Sexe.Garcon ? positionsCameraGarcon : positionCameraFille;

    private bool ShowsBoth => UICourrant?.getId() <= idCreation.SEXE;

    private int this[PartieCorp slot]
    {
        get => Choix[(int)slot];
        set => Choix[(int)slot] = value;
    }

    protected override void OnStart()
    {
        avatarManager = Node.Require<AvatarManager>();
        StartRoutine(avatarManager.genererAvatar(Sexe.Garcon, choixGarcon, supprimerAutre: false));
        StartRoutine(avatarManager.genererAvatar(Sexe.Fille, choixFille, supprimerAutre: false));
        Camera.Main!.Node.Position = positionCameraEnsemble.Position;
        camera = new CameraCreation(Camera.Main.Node);
        intro = new Intro(adresseIntro, ecranIntro, spinerChargement);
        audioManager = Scenes.FindTagged(Tags.ManagerSonsMenu)?.Get<AudioManager>();
        changerUI(idCreation.DEPART);
    }

    protected override void OnStep()
    {
        // Avancer both moves the camera and tells when a glide ends, so it has to stand before
        // ShowsBoth: the other way round, the camera would stand still on the first two pages. The
        // other avatar stays visible until the 50th step, when progress reaches 1.
        if (!jeuCommencer && camera.Avancer() && !ShowsBoth)
            HideTheOther();
    }

    private void HideTheOther()
    {
        if (choixSexe == Sexe.Garcon)
            avatarManager.cacherFille();
        else
            avatarManager.cacherGarcon();
    }

    private void DropPage()
    {
        if (UICourrant is EcranCreationNom nom)
            choixNom = nom.getNomChoisi();
        UICourrant?.Node.Active = false;
        UICourrant?.Node.Destroy();
        UICourrant = null;
    }

    private void changerUI(idCreation idUI)
    {
        // Goes first because it stores the typed name, which the navigation buttons and the next
        // page read further down.
        DropPage();
        var pages = choixSexe == Sexe.Garcon ? listePages : listePagesFille;
        if (pages.ElementAtOrDefault((int)idUI)?.Instantiate().Get<UICreationPersonnage>() is not { } page)
        {
            Log.Error($"aucun interface avec l'id {(int)idUI} trouver");
            return;
        }

        UICourrant = page;
        page.eventEtapeTerminer += etapeTerminer;
        page.eventAvatarModifier += envoyerAvatarModifier;
        page.eventAvatarCouleurPartieModifier += couleurMorceauModifier;
        page.eventAvatarCouleurModifier += couleurPeauModifier;
        page.eventRandomAvatar += randomAvatar;
        envoyerAjustementBtnNavigation(idUI);
        listePageVisiter.Add(idUI);
        // Has to come before the page's OnStart, which marks the buttons from these values and, on
        // the background page, uses the views handed over here.
        Fill(page);
        deciderPositionCamera(idUI);
    }

    private void envoyerAjustementBtnNavigation(idCreation idUI) =>
        UICourrant!.ajusterBtnNavigation(
            Enum.GetValues<idCreation>().ToDictionary(page => page, page => NavigationState(page, idUI))
        );

    private etatButtonNavigation NavigationState(idCreation page, idCreation shown)
    {
        if (page == shown)
            return etatButtonNavigation.ACTIF;
        // A visited page is open, and so is the one after the shown page: from VISAGE, 2, the
        // player can go on to YEUX, 3, but not to an unvisited CHEVEUX, 4. The sex page opens
        // nothing ahead by itself, since going on depends on pressing a sex button.
        var isOpen = listePageVisiter.Contains(page) || (page == shown + 1 && shown != idCreation.SEXE);
        var lacksAName = page == idCreation.TERMINER && choixNom == "";
        return isOpen && !lacksAName ? etatButtonNavigation.DISPONIBLE : etatButtonNavigation.NON_DISPONIBLE;
    }

    private void Fill(UICreationPersonnage page)
    {
        // The sex page reads a sex code in entry 0, where the choices hold the model of the head,
        // so it gets an array of its own.
        page.remetreValeurDejaSelectionner(page is EcranCreationSexe ? [choixSexe] : Choix, changerEtat: false);
        switch (page)
        {
            case EcranCreationNom nom:
                nom.remetreChoiNom(choixNom);
                nom.setSexe(choixSexe);
                break;
            case EcranCreationFin fin:
                fin.setNom(choixNom);
                break;
            case EcranCreationCheveux cheveux:
                cheveux.setQuatriemeChoix(choixSexe == Sexe.Garcon);
                break;
            case EcranCreationBackground fond:
                (fond.AdresseMaterielBg, fond.BackGroundMod, fond.BackGroundPhoto) = (
                    addresseMaterielsBG,
                    backGroundMod,
                    backGroundPhoto
                );
                break;
        }
    }

    private void deciderPositionCamera(idCreation id)
    {
        var avatar = Avatar.Position;
        var (viewpoint, lookAt) = id switch
        {
            <= idCreation.SEXE => (positionCameraEnsemble, StraightAhead),
            <= idCreation.CHEVEUX => (Viewpoints[0], StraightAhead),
            idCreation.CHANDAIL => (Viewpoints[1], avatar),
            idCreation.PANTALON => (Viewpoints[3], avatar),
            idCreation.BACKGROUND => (Viewpoints[PortraitViewpoint], avatar),
            _ => (Viewpoints[2], avatar),
        };
        if (ShowsBoth)
            avatarManager.montrerEnfants();
        camera.deplacerCamera(viewpoint.Position, lookAt);
    }

    /// <summary>
    /// Only shows the model on the avatar; the choice array gets it when the page reports its step.
    /// Both colours come from the stored choices.
    /// </summary>
    private void envoyerAvatarModifier(PartieCorp partie, int id, PartieCorp idPartieCouleur) =>
        avatarManager.changerMorceau(partie, id, choixSexe, this[PartieCorp.Couleur_Peau], this[idPartieCouleur]);

    private void couleurMorceauModifier(PartieCorp partie, int id, PartieCorp partieColorer)
    {
        // Here id is a colour, not a model. It is stored at once, because a page's step report has
        // no colour slots.
        this[partieColorer] = id;
        avatarManager.changerCouleurMorceau(partie, choixSexe, id, this[PartieCorp.Couleur_Peau]);
        if (partie == PartieCorp.Cheveu)
            avatarManager.changerCouleurMorceau(PartieCorp.Sourcil, choixSexe, id, this[PartieCorp.Couleur_Peau]);
    }

    private void couleurPeauModifier(int couleur)
    {
        this[PartieCorp.Couleur_Peau] = couleur;
        avatarManager.changerCouleurPeau(choixSexe, Choix);
    }

    private void randomAvatar()
    {
        avatarManager.genererPerso(choixSexe).CopyTo(Choix, 0);
        UICourrant?.remetreValeurDejaSelectionner(Choix, changerEtat: true);
    }

    /// <summary>
    /// A null report stores nothing, and SansChangement entries are skipped: model 3 on the face
    /// page arrives as 3 followed by five -1 and changes slot 0 alone. A null next page opens no
    /// other page.
    /// </summary>
    private void etapeTerminer(int[]? informationEtape, bool creationTerminer, idCreation? prochaineEtape)
    {
        // Handled apart, because entry 0 of this report is a sex code and would otherwise be
        // stored as a head model. Either way the report is stored before changerUI, which picks
        // the page list by sex and fills the page from the choices.
        if (UICourrant is EcranCreationSexe)
            choixSexe = informationEtape![0];
        else
            foreach (var (slot, model) in (informationEtape ?? []).Index().Where(entry => entry.Item != SansChangement))
                Choix[slot] = model;

        if (prochaineEtape is { } next)
            changerUI(next);
        if (creationTerminer && !jeuCommencer)
            StartRoutine(ouvrirVideoIntro());
    }

    private IEnumerator<Wait> ouvrirVideoIntro()
    {
        // Stops the glide in OnStep and keeps a later finishing report from starting a second
        // intro.
        jeuCommencer = true;
        audioManager?.areterMusique();
        DropPage();
        // Needed here because the glide that would have hidden the other avatar may have been cut
        // short.
        HideTheOther();
        eventPose?.Invoke(Avatar);
        yield return intro.JouerPour(this);
        StartRoutine(SaveAndPlay());
    }

    private IEnumerator<Wait> SaveAndPlay()
    {
        audioManager?.jouerMusiqueCabane();
        Log.Info("save and play");
        uiManager.changerUI((int)UI.UI.idUI.ECRAN_CHARGEMENT);
        yield return Wait.Frame;
        sauvegarderParametres();
        yield return Wait.Frame;
        prisePhotoAvatar();
        new ActionMenu().chargerSceneJeu();
    }

    private void sauvegarderParametres()
    {
        var donnees = Node.Add<Donnees.Donnees>();
        (donnees.avatar.Choix, donnees.avatar.Sexe, donnees.avatar.Nom) = (Choix, choixSexe, choixNom);
        donnees.SauvegarderFichier();
    }

    private void prisePhotoAvatar()
    {
        var lens = cameraScreenAvatar.Node;
        lens.Position = Viewpoints[PortraitViewpoint].Position;
        lens.Rotation = Maths.Facing((Avatar.Position - lens.Position).Flat());
        try
        {
            Files.Write(FichierPortrait, cameraScreenAvatar.Capture(resWidth, resHeight).ToPng(keepAlpha: false));
        }
        catch (Exception exception) when (DataFolder.IsDiskFailure(exception))
        {
            // The game can do without its portrait.
            Log.Error(exception);
        }
    }
}
