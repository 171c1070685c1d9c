/*
 * Holds a child's state and runs its frame. OnFrame makes sure of a place, rearms the slingshot,
 * checks the skills' effects, lets the current activity work, ticks the state, and then deals with
 * falls, noise and developer keys; OnStep follows the path. Several setters do more than store: a
 * new activity saves and refreshes the screen, a new place can move the camera, and experience or
 * endurance raise onModifier. Managers and sibling components are looked up on first read, so a
 * child can be used before OnCreate has run.
 */
namespace Perchoir.gameplay;

/// <summary>
/// One playable child: who it is, where it is and what it is busy with. What it can do is in <see cref="Aptitudes"/>,
/// <see cref="Marcheur"/>, <see cref="Travaux"/>, <see cref="Chantiers"/> and <see cref="Preparations"/>.
/// </summary>
public sealed class Enfant : Component
{
    public const float multiplicateurEndurace = 2;
    public const float nombreSecondeParEndurance = 0.9f;
    public const int nombreMaxEnduranceParNiveauHabiliter = 1000;
    public const string nomObjetBruit = "bruit";

    public float scaleBruitMax = 1;
    public float scaleBruitMin = 0.25f;

    private readonly LancePierre lancePierre;
    private readonly ZoneBruit bruit;
    private Lieu? lieuActuel;
    private Activiter? activiter;
    private bool isSelected;
    private float xp;
    /// <summary>
    /// Starts at 1000; from then on setEndurance keeps it between 0 and getEnduraceMax.
    /// </summary>
    private float endurance = nombreMaxEnduranceParNiveauHabiliter;

    public Enfant() => (lancePierre, bruit) = (new LancePierre(this), new ZoneBruit(this));

    public delegate void Modifier(Enfants id);

    public delegate void FaitAction(EnumTypeAction action, Enfant enfant, string id);

    /// <summary>Skills, experience, endurance or the held item have changed.</summary>
    public event Modifier? onModifier;

    /// <summary>The child did something that a mission may wait for.</summary>
    public event FaitAction? onFaitAction;

    public Enfants Id { get; set; }
    public string Description_key { get; set; } = "";
    public Sprite? Icone { get; set; }
    public GameDesign.CapaciteeLevel CapaciteeLevel { get; set; } = new();
    public Node MainUtilisationDroite { get; set; } = null!;
    public Node MainUtilisationGauche { get; set; } = null!;
    public Node PointMarqueur { get; set; } = null!;
    public float MincoolDownTimeLancePierre { get; set; } = 20;
    public float MaxcoolDownTimeLancePierre { get; set; } = 60;
    public float VitesseBase { get; set; }

    /// <summary>The pace at a full running total, the same for every child.</summary>
    public float VitesseMax { get; set; } = 6;

    // Found on first use: a locked child is hidden, and has had no create call when the roster takes it in.
    public EtatController EtatController => field ??= Node.Require<EtatController>();
    public Deplacement Deplacement => field ??= Node.Require<Deplacement>();
    public Animator Animation => field ??= Node.Require<Animator>();
    public AudioSource Sons => field ??= Node.Require<AudioSource>();
    public CharacterMover Character => field ??= Node.Require<CharacterMover>();
    public NavAgent Agent => field ??= Node.GetBelow<NavAgent>(includeInactive: true)!;
    public Node SelectedGr => field ??= Node.GetBelow<SpriteView>(includeInactive: true)!.Node;

    // A visit has no game manager, and hands these in.
    public UIManager UiManager
    {
        // Asks GameManager on the first read and keeps the answer. A manager set before that read
        // means GameManager.Instance is not touched; the four properties below work the same way.
        get => field ??= GameManager.Instance.uiManager;
        set;
    }
    public PopupManager PopupManager
    {
        get => field ??= GameManager.Instance.popupManager;
        set;
    }
    public CameraManager CameraManager
    {
        get => field ??= GameManager.Instance.cameraManager;
        set;
    }
    public Donnees.Donnees Donnees
    {
        get => field ??= GameManager.Instance.donnees;
        set;
    }
    public EnfantManager EnfantManager
    {
        get => field ??= GameManager.Instance.enfantManager;
        set;
    }

    /// <summary>Empty until the child joins the band.</summary>
    public Dictionary<Capacitee, Habileter> Habileter { get; set; } = [];

    /// <summary>It can be selected and given orders: unlocked, and not in detention.</summary>
    public bool EstDisponible { get; set; }
    public bool EstAttraper { get; set; }
    public bool EnPoursuite { get; set; }

    /// <summary>The treehouse floor that it stands on, from 1; 0 outdoors.</summary>
    public int EtageActif { get; set; }
    public string IdLieuPrecedant { get; set; } = "";
    public bool EstArriver { get; set; } = true;

    /// <summary>The route ends at the next link instead of crossing it.</summary>
    public bool CheminCompleter { get; set; }

    /// <summary>The object that it uses or walks to.</summary>
    public UsableItem? Usable { get; set; }
    public List<ItemQuantite> ListeItemRecolter { get; set; } = [];
    public PointRecolte? PointRecolte { get; set; }
    public BuissonObservatoire? BuissonExplorer { get; set; }
    public Recette? RecetteEnCours { get; set; }
    public GameDesign.Aprentissage? ApprentissageEnCours { get; set; }
    public bool VaSeReposer { get; set; }
    public ConstructionBuildData? BuildData { get; set; }
    public PlacementPointMeubles? PositionSelectionner { get; set; }
    public GameDesign.Decoration? Decoration { get; set; }
    public char CouleurDecoration { get; set; } = 'b';
    public int QuantiterSuperMonaieConstruction { get; set; }

    /// <summary>The job was paid for in premium currency.</summary>
    public bool DoitSkip { get; set; }

    /// <summary>When the job ends, on the <see cref="Horloge"/>.</summary>
    public double CompleteAt { get; set; }
    public float TempTotal { get; set; }
    public bool FiniAction { get; set; }
    public Node? CannneAPeche { get; set; }

    public bool LancePierreClick => lancePierre.EstPret;
    public bool EnLancePierre => !lancePierre.EstPret;
    public float TempCompleterLancePierre => lancePierre.TempsDepuisTir;

    public Etat? EtatCourant => EtatController.getEtatCourant();

    /// <summary>Setting it saves the child and refreshes the screen.</summary>
    public Activiter? Activiter
    {
        get => activiter;
        set
        {
            // Stored first, so that the save and the screen come after the change. Without a
            // current state the setter stops there, and neither is run.
            activiter = value;
            if (EtatCourant is null)
                return;
            EtatController.Sauvegarder();
            UiManager.actualiserInterface();
        }
    }

    /// <summary>The piece, decoration or treehouse entrance that it places, walks to or builds.</summary>
    public Node? Construction
    {
        get;
        set
        {
            field = value;
            this.verifierMissionEtabli();
        }
    }

    /// <summary>The camera follows the selected child from one outdoor place to the next.</summary>
    public Lieu? LieuActuel
    {
        // Reading can have effects: with no place stored it looks for the one that contains the
        // child and goes through the setter, which can move the camera. The result stays null when
        // there is no game manager or no place is found.
        get
        {
            if (lieuActuel is null)
                LieuActuel = PlaceUnderfoot();
            return lieuActuel;
        }
        set
        {
            var previous = lieuActuel;
            lieuActuel = value;
            // The place is stored before these exits, so children that are not selected change
            // place too, without the camera. The treehouse leaves the camera alone here;
            // BringCamera handles its floors.
            if (value is null or CabaneLieu || value == previous || !isSelected)
                return;
            // Two objects with the same id count as one place, so the previous id is kept; the
            // camera still teleports.
            if (previous is not null && previous.getId() != value.getId())
                IdLieuPrecedant = previous.getId();
            CameraManager.Teleporter(value, Node);
            bruit.MontrerSiAdultes();
        }
    }

    internal Item? ItemEquiper { get; set; }

    internal int NombreDeLots { get; set; } = 1;

    internal double DerniereTeleportation { get; set; }

    internal Donnees.DonneesEnfant Sauvegarde => Donnees.enfants.Get(Id.ToString());

    public Lieu? getLieuActuel() => LieuActuel;

    /// <summary>
    /// Goes through the property, so on a selected child it can teleport the camera.
    /// </summary>
    public void setLieuActuel(Lieu? lieu) => LieuActuel = lieu;

    public int getEtageActif() => EtageActif;

    public void setEtageActif(int etage) => EtageActif = etage;

    public void setCompleteAt(double valeur) => CompleteAt = valeur;

    public float getXp() => xp;

    public void setXP(float valeur)
    {
        xp = Math.Max(valeur, 0);
        invokerModifier();
    }

    public float getEndurance() => endurance;

    public void setEndurance(float valeur)
    {
        var max = this.getEnduraceMax();
        // Compares with the old endurance, so it has to precede the assignment. A selected child
        // at 10 that is set to -5 says it is tired and ends at 0; a further drop from 0 stays
        // silent, as does one straight from the maximum.
        if (valeur <= 0 && endurance != 0 && endurance != max && isSelected)
            SayTired();
        endurance = Math.Clamp(valeur, 0, max);
        invokerModifier();
    }

    public bool getIsSelected() => isSelected;

    public void setIsSelected(bool selected)
    {
        // Set before the rest, since LieuActuel, which BringCamera reads, checks isSelected before
        // it moves the camera.
        isSelected = SelectedGr.Active = selected;
        Node.Layer = selected ? Layers.selectedEnfant : Layers.Enfant;
        bruit.MontrerSiAdultes();
        if (!selected)
            return;
        actualiserLancePierre();
        // An exact comparison is enough, since setEndurance clamps to exactly 0.
        if (endurance == 0)
            SayTired();
        if (EstDisponible)
            BringCamera();
    }

    /// <summary>
    /// Raises onModifier and writes nothing itself; any saving is up to the listeners.
    /// </summary>
    public void sauvegarderHabiliter() => invokerModifier();

    public void enfantFaitAction(EnumTypeAction action, string id) => onFaitAction?.Invoke(action, this, id);

    /// <summary>Leaves the current state for another, and enters it.</summary>
    public void changerEtat(Etat etat) => EtatController.setEtatCourant(etat, executerOnStateEnter: true);

    public void lancePierreUtiliser() => lancePierre.Tirer();

    public float getCoolDownLancePierre() => lancePierre.Recharge;

    public void actualiserLancePierre() => lancePierre.ActualiserBouton();

    public Node? getZoneBruit() => bruit.Zone;

    public void validerZoneBruit() => bruit.Redimensionner();

    public void montrerBruit() => bruit.Montrer(true);

    public void cacherBruit() => bruit.Montrer(false);

    public float getDistanceEntreeAdulte() => bruit.DistanceEntreeAdulte;

    internal void invokerModifier() => onModifier?.Invoke(Id);

    protected override void OnCreate()
    {
        VitesseBase = Agent.Speed;
        // Passes actions raised by the states on to onFaitAction, with this child added.
        EtatController.onEtatDeclancheAction += enfantFaitAction;
    }

    protected override void OnEnable() => bruit.MontrerSiAdultes();

    protected override void OnFrame()
    {
        // Repairs a missing place by writing the field directly, so the setter's camera move and
        // previous id are skipped. While no place is found, the search and the log line come back
        // with the next frame.
        if (lieuActuel is null)
        {
            Log.Error($"LIEU ACTUELLE DE {Id} EST NULL");
            lieuActuel = PlaceUnderfoot();
        }
        lancePierre.Rearmer();
        foreach (var habileter in Habileter.Values)
            habileter.verifierEffets();
        // Runs before the state's tick, so the state works with what the activity changed in this
        // frame.
        activiter?.gererActivites(this);
        TickState();
        this.remonterSiTomber();
        bruit.SuivreCamouflage();
        if (Input.Keystrokes.Count > 0 && GameOptions.Current.DevKeys)
            DeveloperKeys.Read(this);
    }

    protected override void OnStep() => this.suivreChemin();

    protected override void OnTriggerEnter(Collider other)
    {
        // The collider may sit below the adult's own node, so the Adulte is sought upwards. An
        // adult already chasing this child is left alone, so entering the trigger again does not
        // restart the chase.
        if (
            other.Node.Layer == Layers.adulte
            && other.Node.GetAbove<Adulte>() is { } adulte
            && adulte.EnfantPoursuivit != this
        )
            adulte.poursuivreEnfant(this);
    }

    private void TickState()
    {
        // A failing state costs the child its activity, not its frame: the activity is cancelled,
        // Idle takes over, and OnFrame carries on with the fall check and the noise.
        try
        {
            EtatCourant?.Tick();
        }
        catch (Exception exception)
        {
            Log.Error("erreur d'etat, remise en idle");
            Log.Error($"{exception.Message}  {exception.StackTrace}");
            this.annulerActiviter();
            changerEtat(new Idle(this));
        }
    }

    private Lieu? PlaceUnderfoot() => GameManager.InstanceOrNull?.lieuManager.verifierQuelLieuContient(Node.Position);

    private void SayTired() =>
        PopupManager.afficherPopupInformation(null, null, CleeTraduction.personnageFatiguerTexte);

    private void BringCamera()
    {
        if (CameraManager.Lieu is not { } shown || LieuActuel is not { } lieu)
            return;
        // The floor counts as well as the place, since the treehouse floors share one place:
        // selecting a child on floor 2 while the camera shows floor 1 still moves it.
        if (EtageActif == CameraManager.EtageIndex && shown.getId() == lieu.getId())
            return;
        // Floors count from 1 and the array from 0, so floor 2 uses etages[1]. Outdoors the floor
        // is 0, and the camera moves only if it shows another place.
        if (EtageActif > 0 && lieu is CabaneLieu cabane)
            lieu.setCameraSurLieu(cabane.etages[EtageActif - 1].spawnCamera);
        else if (shown != lieu)
            lieu.setCameraSurLieu(lieu.spawnCamera);
    }
}
