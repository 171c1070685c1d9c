/*
 * Extends the shared HUD with a strip of floor buttons and two buttons whose work takes time, the
 * workbench and the kitchen. OnStart turns their presses into events and leaves the opening of
 * screens to the listeners. actualiser asks the selected child's treehouse which of the two can be
 * pressed, while gererBtnConstruction and gererBtnCuisine each hand the state of a wait to a
 * Rebours, which OnFrame advances. The floor strip adds its width to what the HUD covers, and its
 * animator is told when the child sheet opens or closes.
 */
namespace Perchoir.UI;

/// <summary>The HUD inside a treehouse, which adds the floors, the workbench and the kitchen.</summary>
public sealed class HUDCabane() : HUD(idUI.HUD_CABANE)
{
    private const double EnduranceStep = 0.01;
    private const double EnduranceStepSlack = 0.001;

    /// <summary>From the first floor up.</summary>
    public Button[] listeBtnEtage = [];

    /// <summary>The name of the child of a floor button that marks the floor on screen.</summary>
    public string nomIndicateur = "Fleche";

    public Animator animatorBtnsEtages = null!;
    public Button btnCuisiner = null!;
    public Button btnConstruire = null!;

    /// <summary>The icon of endurance regained, with an <see cref="ElementAjoutItem"/>.</summary>
    public Template elementAjoutItem = null!;

    /// <summary>A floor was chosen, counted from 1.</summary>
    public event Action<int>? eventSelectionEtage;

    public event Action? eventEtabliOuvert;

    public event Action? eventCuisineOuver;

    public bool BarreBtnConstruction
    {
        get => Construction.EnCours;
        set => Construction.EnCours = value;
    }

    public bool BarreBtnCuisine
    {
        get => Cuisine.EnCours;
        set => Cuisine.EnCours = value;
    }

    protected override IEnumerable<Control?> Boutons => [.. base.Boutons, .. listeBtnEtage, btnCuisiner, btnConstruire];

    protected override Wait AttenteMenusDeroulant => Wait.Frame;

    /// <summary>
    /// Made on first use, because btnConstruire is still null while the HUD is being constructed.
    /// The rest value of 0 empties the bar whenever the wait stops.
    /// </summary>
    private Rebours Construction => field ??= new Rebours(btnConstruire, progresAuRepos: 0);

    private Rebours Cuisine => field ??= new Rebours(btnCuisiner, progresAuRepos: 0);

    /// <summary>The treehouse that the selected child is in.</summary>
    private CabaneLieu? Cabane => gameManager.getEnfantSelectionner()?.LieuActuel as CabaneLieu;

    public override void actualiser()
    {
        base.actualiser();
        // Comes before the early return, so the floor buttons are set even when no treehouse is
        // found; the other two buttons then keep their last state.
        ShowFloors(gameManager.cameraManager.EtageIndex);
        if (Cabane is not { } cabane)
            return;
        btnConstruire.Interactable = cabane.btnConstructionDisponible();
        btnCuisiner.Interactable = cabane.btnCuisineDisponible();
    }

    /// <param name="timeRemaining">Despite the name, the seconds that have passed.</param>
    public void gererBtnConstruction(bool estActif, float timeRemaining, int temp)
    {
        btnConstruire.Interactable = estActif && Cabane?.btnConstructionDisponible() == true;
        // A true estActif leaves the countdown as it stands. Otherwise the bar resumes from the
        // time given: 30 of 120 seconds puts it at a quarter, and 0 stops and empties it.
        if (!estActif)
            Construction.Regler(timeRemaining, temp, enCours: timeRemaining > 0);
    }

    /// <inheritdoc cref="gererBtnConstruction"/>
    public void gererBtnCuisine(bool estActif, float timeRemaining, int temp)
    {
        btnCuisiner.Interactable = estActif && Cabane?.btnCuisineDisponible() == true;
        if (!estActif)
            Cuisine.Regler(timeRemaining, temp, enCours: timeRemaining > 0);
    }

    public bool interactionBtnConstruction() => btnConstruire.Interactable;

    protected override void OnStart()
    {
        // index is a fresh variable in each pass, so each handler keeps its own floor; index 0
        // gives floor 1.
        foreach (var (index, bouton) in listeBtnEtage.Index())
            bouton.Clicked += () => actionBtnEtage(index + 1);
        btnCuisiner.Clicked += () => eventCuisineOuver?.Invoke();
        btnConstruire.Clicked += () => eventEtabliOuvert?.Invoke();
        animatorBtnsEtages.SetFloat("time", 1);
        base.OnStart();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        Construction.Avancer();
        Cuisine.Avancer();
    }

    protected override Insets Couverture
    {
        get
        {
            var etages = animatorBtnsEtages.Node.Rect.ScreenBounds.Intersect(new Box(Vector2.Zero, Display.Size));
            // The clipped box is empty once the strip lies outside the screen. On a screen 1920
            // pixels wide, a strip that starts at 1800 covers 120.
            return base.Couverture with { Right = etages.IsEmpty ? 0 : Display.Width - etages.Min.X };
        }
    }

    /// <summary>An icon flies from a resting child to its portrait at about each hundredth of endurance regained.</summary>
    protected override void ActualiserBarres(BoutonSelectionEnfant bouton)
    {
        // Must be read before the base call, which refreshes the bar.
        var before = bouton.bareEndurance.Progres;
        base.ActualiserBarres(bouton);
        var after = bouton.bareEndurance.Progres;
        // Only a rise counts, and only when it lands just past a hundredth: 0.4205 leaves 0.0005
        // and launches an icon, while 0.425 leaves 0.005 and does not.
        if (after <= before || after % EnduranceStep > EnduranceStepSlack || bouton.Enfant is not { } enfant)
            return;
        var depart = gameManager.cameraManager.SousCamera.WorldToScreen(enfant.Node.Position);
        LancerIcone(elementAjoutItem).Require<ElementAjoutItem>().Relier(depart, bouton.Node.Rect.ScreenPosition);
    }

    protected override bool MontreRecompense(Activiter activiter) =>
        activiter.Type
            is EnumTypeActiviter.RECOLTE
                or EnumTypeActiviter.PECHE
                or EnumTypeActiviter.CUISINE
                or EnumTypeActiviter.TRANSFORME;

    protected override string ErreurBoutonInconnu(string id) =>
        $"id de boutton debloquer : {id} est invalide. Id valides sont : Inventaire, Activites, Lieux, Marche, Missions, Amis.";

    protected override void verifierMissionBouton()
    {
        // A transformation mission marks the workbench only if the treehouse agrees; with no
        // treehouse, the comparison with true gives no badge.
        var etabli =
            EstAttendu(EnumTypeAction.ETABLI)
            || (EstAttendu(EnumTypeAction.TRANSFORMATION) && Cabane?.notifBtnConstruction() == true);
        MarquerMission(btnConstruire, etabli, Directions.haut);
        MarquerMission(
            btnCuisiner,
            EstAttendu(EnumTypeAction.CUISINE) && Cabane?.notifSurBtnCuisine() == true,
            Directions.haut
        );
        base.verifierMissionBouton();
    }

    protected override void MontrerFiche(bool estOuverte)
    {
        base.MontrerFiche(estOuverte);
        animatorBtnsEtages.SetBool("cacher", estOuverte);
    }

    private void actionBtnEtage(int etage)
    {
        eventSelectionEtage?.Invoke(etage);
        // Marks the pressed floor at once, whereas actualiser takes the floor from the camera.
        ShowFloors(etage);
    }

    private void ShowFloors(int shown)
    {
        var unlocked = Cabane?.getDebloquerEtage() ?? 1;
        for (var etage = 1; etage <= listeBtnEtage.Length; etage++)
        {
            var bouton = listeBtnEtage[etage - 1];
            // The floor on screen stays pressable even above the unlocked count: with 2 unlocked
            // and 4 shown, floors 1, 2 and 4 can be pressed and 3 cannot.
            bouton.Interactable = etage == shown || etage <= unlocked;
            bouton.Node.Child(nomIndicateur)?.Active = etage == shown;
        }
    }
}
