/*
 * Holds the children in three nested circles: those found in the scene, those who joined the band,
 * and those with a saved record, who can be given orders. innitialiserManagers and
 * chargerActiviterStatic must have run before OnStart, which then fills the band from a new or a
 * saved game. A visit goes through chargementVisite instead and takes its data from its own node.
 * During play, OnFrame passes taps to OrdresAuDoigt, which calls back into the selection methods
 * here. Jobs are records copied from the templates in listeActiviterJeu and hung on a child until
 * they are collected.
 */
namespace Perchoir.gameplay;

/// <summary>The band: who is in it, who is selected, and the kinds of activity that they take up.</summary>
public sealed class EnfantManager : Component
{
    /// <summary>Children are restored onto places, treehouses and harvest points, which must have started.</summary>
    public const int OrdreApresLesLieux = 10;

    public AvatarManager avatarManager = null!;
    public Template flecheSelection = null!;
    public Template prefabMarqueurClick = null!;

    /// <summary>A press that moves this many pixels is a drag of the camera, not a tap.</summary>
    public float deplacementSourisMaximalePourMouvement = 30;

    /// <summary>
    /// Built in the constructor because it needs this instance, which a field initializer cannot
    /// refer to.
    /// </summary>
    private readonly OrdresAuDoigt ordres;
    private readonly List<Activiter> listeActiviterACollecter = [];
    /// <summary>
    /// Templates made from the game design; a child is given a copy, not one of these.
    /// </summary>
    private List<Activiter> listeActiviterJeu = [];
    /// <summary>
    /// The children of the scene, in or out of the band. Searches by id go through this list, so a
    /// child can be found before it joins.
    /// </summary>
    private List<Enfant> listeEnfantsJeu = [];
    private List<Enfant> listeEnfants = [];
    private Donnees.Donnees donnees = null!;

    public EnfantManager() => ordres = new OrdresAuDoigt(this);

    public delegate void TerminerCharger();

    public event TerminerCharger? onTerminerCharger;

    /// <summary>The node whose children are the children.</summary>
    public Node EnfantsDisponnibleGO { get; set; } = null!;
    public Template PrefabCanneAPeche { get; set; } = null!;
    public Template PrefabLancePierre { get; set; } = null!;

    public GameDesign.GameDesign GameDesign { get; set; } = null!;
    public UIManager UiManager { get; set; } = null!;
    public PopupManager PopupManager { get; set; } = null!;
    public CameraManager CameraManager { get; set; } = null!;

    /// <summary>The slingshot button fires for this child.</summary>
    public Enfant? Selection
    {
        get;
        private set
        {
            // The old child is unhooked before the new one is hooked, so the button never fires
            // for two children. Setting the same child again leaves it hooked once.
            if (field is not null)
                UiManager.evnetLancePierre -= field.lancePierreUtiliser;
            field = value;
            if (field is not null)
                UiManager.evnetLancePierre += field.lancePierreUtiliser;
        }
    }

    public override int Order => OrdreApresLesLieux;

    /// <summary>
    /// A null list gives an empty one.
    /// </summary>
    public static List<Donnees.Item> convertirListeTableauDonne(IEnumerable<ItemQuantite>? liste) =>
        [.. (liste ?? []).Select(entry => entry.versDonnees())];

    public void innitialiserManagers()
    {
        var game = GameManager.Instance;
        (UiManager, PopupManager, CameraManager) = (game.uiManager, game.popupManager, game.cameraManager);
        (GameDesign, donnees) = (game.gameDesign, game.donnees);
        donnees.enfants.attachEvents();
    }

    /// <summary>
    /// Both lists become the same list here, so all the children of the visited scene count as the
    /// band, whatever the saved records say. GameDesign must already be set, as the templates are
    /// read from it.
    /// </summary>
    public void chargementVisite()
    {
        donnees = Node.Require<Donnees.Donnees>();
        chargerAvatar();
        listeEnfants = listeEnfantsJeu = ChildrenOfTheScene();
        chargerActiviterStatic();
    }

    /// <summary>The band, in the order in which its children joined.</summary>
    public List<Enfant> getListeEnfant() => listeEnfants;

    /// <summary>Every child of the scene, the locked ones too.</summary>
    public List<Enfant> getListEnfantJeu() => listeEnfantsJeu;

    /// <summary>
    /// Null when no child of the scene has this id, whether or not it has joined the band.
    /// </summary>
    public Enfant? getEnfantParId(Enfants id)
    {
        foreach (var enfant in listeEnfantsJeu)
            if (enfant.Id == id)
                return enfant;
        return null;
    }

    /// <summary>
    /// Compares exact types: a state derived from the one asked for does not match.
    /// </summary>
    public Enfant? getEnfantAvecEtat(Type etat) => listeEnfants.Find(enfant => enfant.EtatCourant?.GetType() == etat);

    public string getNomPersonnage(Enfants enfant) => enfant == Enfants.Avatar ? donnees.avatar.Nom : enfant.ToString();

    /// <summary>
    /// A child without the reputation skill counts as zero, and one that is not available is left
    /// out: levels 2 and 3, with a 4 on an unavailable child, give 5.
    /// </summary>
    public int getReputationGlobale() =>
        listeEnfants
            .Where(enfant => enfant.EstDisponible)
            .Sum(enfant => enfant.getHabiliter(Capacitee.Reputation)?.niveau ?? 0);

    /// <summary>
    /// Finds who is building the piece with this id, looking just in the place where the selected
    /// child is.
    /// </summary>
    public Enfant? verifierSiEnfantConstruit(string id) =>
        listeEnfants.Find(enfant =>
            enfant.Construction?.Get<MeubleUtilisable>()?.id.ToString() == id
            && enfant.LieuActuel == Selection?.LieuActuel
        );

    public Enfant? verifierSiEnfantUtiliseEtabli(CabaneLieu? cabane) =>
        listeEnfants.Find(enfant =>
            enfant.LieuActuel == cabane
            && enfant.Activiter?.Type is EnumTypeActiviter.TRANSFORME or EnumTypeActiviter.CONSTRUIT
        );

    public Enfant? verifierSiEnfantUtiliseCuisine(CabaneLieu? cabane) =>
        listeEnfants.Find(enfant => enfant.LieuActuel == cabane && enfant.Activiter?.Type == EnumTypeActiviter.CUISINE);

    /// <summary>
    /// Takes a child of the band that is available; for any other id, nobody is selected. The
    /// others lose their mark first, so two children are not marked at once.
    /// </summary>
    public void selectionnerEnfant(Enfants idEnfant, bool animationFleche)
    {
        var choisi = listeEnfants.Find(enfant => enfant.Id == idEnfant && enfant.EstDisponible);
        foreach (var enfant in listeEnfants)
            if (enfant != choisi)
                enfant.setIsSelected(false);
        if (choisi is null)
            return;

        // Must come before Selection is assigned, or the comparison would find no change and the
        // arrow would not appear.
        if (animationFleche && choisi != Selection)
            flecheSelection.Instantiate(choisi.Node);
        Selection = choisi;
        choisi.setIsSelected(true);
        UiManager.actualiserInterface();
        // The camera jumps when the child is in another place than the one shown, but not for a
        // child on floor 2 or above.
        if (choisi.LieuActuel is { } lieu && CameraManager.Lieu != lieu && choisi.EtageActif <= 1)
            CameraManager.Teleporter(lieu, choisi.Node);
        GameManager.InstanceOrNull?.missionManager.actionProduite(EnumTypeAction.PERSONNAGE_SELECTIONNER, choisi, "");
    }

    /// <summary>
    /// The mark is cleared first, while the child can still be reached through Selection; setting
    /// null then unhooks the slingshot button.
    /// </summary>
    public void deselctionnerEnfant()
    {
        Selection?.setIsSelected(false);
        Selection = null;
    }

    public void actualiserLancePierre() => Selection?.actualiserLancePierre();

    public bool curseurAudessuUI() => Widgets.IsPointerOver || Widgets.HitTest(Input.Pointer) is not null;

    /// <summary>
    /// Skips ids that are not in the scene and children that already have a record, so unlocking
    /// the same child twice does nothing. A new child takes over the previous place of the selected
    /// one, or an empty id when nobody is selected.
    /// </summary>
    public void DebloquerEnfants(IEnumerable<Enfants> enfantDebloquer)
    {
        foreach (var id in enfantDebloquer)
        {
            if (getEnfantParId(id) is not { } enfant || IsPlayable(enfant))
                continue;
            enfant.IdLieuPrecedant = Selection?.IdLieuPrecedant ?? "";
            AjouterEnfant(enfant);
            ActiverEnfant(enfant);
        }
    }

    /// <summary>Brings a child into the scene and the band, where it cannot be given orders yet.</summary>
    public void AjouterEnfant(Enfant enfant)
    {
        // The node is switched on even for a child already in the band; what follows the test runs
        // once per child, so it is neither listed twice nor reset to its base skills.
        enfant.Node.Active = true;
        if (listeEnfants.Contains(enfant))
            return;
        listeEnfants.Add(enfant);
        enfant.setIsSelected(false);
        enfant.appliquerHabileterBase();
    }

    public void AjouterEnfantParId(Enfants idEnfant)
    {
        if (getEnfantParId(idEnfant) is { } enfant)
            AjouterEnfant(enfant);
        // The interface is refreshed even when the id matches no child.
        UiManager.actualiserInterface();
    }

    /// <summary>Makes an added child playable, and saves it from now on.</summary>
    public void ActiverEnfant(Enfant enfant)
    {
        // A second pass would add a second record and hook enfantModifier twice.
        if (IsPlayable(enfant))
            return;
        Enrol(enfant);
        enfant.setEndurance(enfant.getEnduraceMax());
        UiManager.actualiserInterface();
        UiManager.animationPersonnageDebloquer(enfant.Id.ToString());
    }

    /// <summary>
    /// Handler of a child's onModifier event. The id must belong to a child of the scene. The
    /// record is written first, so that the mission requirements are checked after it is up to
    /// date.
    /// </summary>
    public void enfantModifier(Enfants id)
    {
        FicheEnfant.Ecrire(getEnfantParId(id)!);
        GameManager.Instance.missionManager.verifierRequis();
    }

    /// <summary>
    /// Design rows are matched to activity types by name, and a name without a match becomes
    /// CONSTRUIT. When two rows share a type, getActiviterJeuParId returns the later one.
    /// </summary>
    public void chargerActiviterStatic() =>
        listeActiviterJeu = [
            .. GameDesign.activiters.Select(row => new Activiter(
                row.icone,
                Enums.ByName<EnumTypeActiviter>(row.type.ToString()) ?? EnumTypeActiviter.CONSTRUIT,
                row.nom,
                row.description,
                row.iconeDisable
            )),
        ];

    /// <summary>The template itself, to be read only.</summary>
    public Activiter getActiviterJeuParId(EnumTypeActiviter typeActiviter) =>
        listeActiviterJeu.FindLast(modele => modele.Type == typeActiviter)
        ?? throw new KeyNotFoundException($"Activiter non trouvée : {typeActiviter}");

    /// <summary>A new record, not started.</summary>
    public Activiter getActiviterDeType(EnumTypeActiviter type)
    {
        // Copied, so that the start time and rewards of one child's job do not end up in the
        // shared template.
        var modele = getActiviterJeuParId(type);
        return new Activiter(modele.Icone, type, modele.Nom, modele.Description, modele.IconeDisable);
    }

    /// <summary>
    /// A fresh start is a resumed job whose departure is the present time, so both go through the
    /// same code.
    /// </summary>
    public void debuterActiviter(
        Enfant enfant,
        EnumTypeActiviter typeActiviter,
        int duree,
        Vector3 destination,
        List<ItemQuantite>? listeRecompence,
        string idLieuDestination
    ) =>
        reprendreActiviter(
            enfant,
            typeActiviter,
            Horloge.Maintenant,
            duree,
            destination,
            listeRecompence,
            idLieuDestination
        );

    /// <summary>
    /// Also used to restore a saved job, with its old departure time. The child receives the record
    /// once it is filled, in place of whatever job it had.
    /// </summary>
    public void reprendreActiviter(
        Enfant enfant,
        EnumTypeActiviter typeActiviter,
        int heureDepart,
        int duree,
        Vector3 destination,
        List<ItemQuantite>? listeRecompence,
        string idLieuDestination
    )
    {
        var activiter = getActiviterDeType(typeActiviter);
        activiter.reprendreActiviter(duree, destination, heureDepart, listeRecompence, idLieuDestination);
        enfant.Activiter = activiter;
    }

    public List<Activiter> getActiviterACollecter() => listeActiviterACollecter;

    public bool regarderSiActiviterTeminerContientItem(string id) =>
        listeActiviterACollecter.Exists(activiter => activiter.ListeRecompence.Exists(entry => entry.item.Id == id));

    /// <summary>
    /// The rewards must be collected before the record is cleared, since collecterActiviter reads
    /// them from the child's Activiter.
    /// </summary>
    public void activiterTeminer(Enfant enfant)
    {
        GameManager.Instance.audioManager.jouerActiviterTerminer();
        enfant.PointRecolte?.utiliser();
        collecterActiviter(enfant);
        enfant.Activiter = null;
    }

    public void collecterActiviter(Enfant enfant)
    {
        // Without a job, or with a job that has no rewards, there is nothing to hand out, remove
        // or animate.
        if (enfant.Activiter is not { ListeRecompence: [var first, ..] recompenses } activiter)
            return;
        // The first reward decides: experience goes to the child, so 5 xp on top of 20 makes 25,
        // and anything else sends the list to the inventory.
        if (first.item.Id == nameof(Items.xp))
            enfant.setXP(enfant.getXp() + first.Qte);
        else
            GameManager.Instance.ajouterAInventaire(recompenses);

        // The saved entry to remove is described by a record rebuilt from the activity, so its
        // owner has to be filled in before Remove.
        var collected = activiter.versDonnees(activiter.Nom);
        collected.idProprietaire = enfant.Id.ToString();
        donnees.listeActiviterACollecter.Remove(collected);
        UiManager.actualiserInterface();
        // The icons leave from the child's position on screen when it is selected, otherwise from
        // the default position. The count shown is the total: 2 of one item and 3 of another make
        // 5.
        var start = enfant.getIsSelected() ? CameraManager.SousCamera.WorldToScreen(enfant.Node.Position) : default;
        UiManager.animerIconeItems(recompenses.Sum(entry => entry.Qte), enfant.Id.ToString(), start);
    }

    /// <summary>
    /// The order matters: the scene list must exist before the band is drawn from it, and the
    /// player's portrait must be in place before the finished activities copy their owners' icons.
    /// Listeners are told last, once all is loaded.
    /// </summary>
    protected override void OnStart()
    {
        if (GameManager.InstanceOrNull is not { } game)
            return;
        chargerAvatar();
        listeEnfantsJeu = ChildrenOfTheScene();
        if (game.isNouvellePartie)
            GetEnfantStart();
        else
            GetEnfantSauvegarde();
        chargerImageAvatar();
        chargerListeActiviterACollecter(game);
        onTerminerCharger?.Invoke();
    }

    protected override void OnFrame()
    {
        ordres.Lire();
        // The slingshot is refreshed when the selected child has just finished an action, and on
        // each frame while it harvests, explores or builds. Clearing FiniAction makes a finished
        // action count once.
        if (
            Selection is not { } enfant
            || !(enfant.FiniAction || enfant.EtatCourant is Recolte or Explorer or Construction)
        )
            return;
        enfant.FiniAction = false;
        enfant.actualiserLancePierre();
    }

    /// <summary>
    /// Leaves out nodes named as retired and those without an Enfant component. The result is a new
    /// list, so later changes to the scene do not reach it.
    /// </summary>
    private List<Enfant> ChildrenOfTheScene() =>
        [
            .. EnfantsDisponnibleGO
                .Children.Where(node => node.Name != NodeNames.Retire)
                .Select(node => node.Get<Enfant>())
                .OfType<Enfant>(),
        ];

    /// <summary>Whether the child can be given orders: a child brought into the band by a mission may not be, yet.</summary>
    public bool IsPlayable(Enfant enfant) => donnees.enfants.enfants.Exists(saved => saved.Id == enfant.Id.ToString());

    /// <summary>
    /// Adding the record is what makes IsPlayable true. Not to be called twice for one child, as
    /// each call adds a record and a handler. Saving is allowed before the child enters its idle
    /// state.
    /// </summary>
    private void Enrol(Enfant enfant)
    {
        donnees.enfants.Add(enfant.Id.ToString(), enfant.getEnduraceMax());
        enfant.EstDisponible = enfant.EtatController.PermetSauvegardes = true;
        enfant.onModifier += enfantModifier;
        enfant.changerEtat(new Idle(enfant));
    }

    private void GetEnfantStart()
    {
        // In a new game, the children whose nodes are active at the start form the band.
        foreach (var enfant in listeEnfantsJeu.FindAll(enfant => enfant.Node.Active))
        {
            AjouterEnfant(enfant);
            Enrol(enfant);
            enfant.setEndurance(enfant.getEnduraceMax());
        }
    }

    private void GetEnfantSauvegarde()
    {
        // Goes over a copy, so that a change to the records while a child is being restored cannot
        // break the loop.
        foreach (var saved in donnees.enfants.enfants.ToList())
        {
            // A record whose child is unknown is passed over, and so is a second record for the
            // same child, since the first has made it available.
            if (GameManager.Instance.getEnfantParId(saved.Id) is not { EstDisponible: false } enfant)
                continue;
            // The child joins before its saved values are read, because joining applies the base
            // skills. enfantModifier is hooked last: hooked earlier, a change during loading would
            // write a half-restored child over its own record.
            AjouterEnfant(enfant);
            FicheEnfant.Lire(enfant, saved);
            enfant.EstDisponible = true;
            enfant.EtatController.Charger();
            enfant.onModifier += enfantModifier;
        }

        // With the whole band in detention, one stays selected, as when it was caught.
        var detenus = listeEnfants.FindAll(enfant => enfant.EtatCourant is Prisonnier);
        // Puts the free children first and the detained ones after them: with A detained and B and
        // C free, the order is B, C, A, and B is selected.
        if (listeEnfants.Except(detenus).Concat(detenus).FirstOrDefault() is { } first)
            selectionnerEnfant(first.Id, animationFleche: false);
        // Done after the selection, because selectionnerEnfant refuses a child that is not
        // available.
        foreach (var detenu in detenus)
            detenu.EstDisponible = false;
    }

    private void chargerAvatar() => StartRoutine(AvatarDuJoueur.Habiller(avatarManager, donnees.avatar));

    private void chargerImageAvatar()
    {
        // The first child of the band takes the player's picture and keeps its own icon when there
        // is none.
        if (listeEnfants is [var first, ..])
            first.Icone = AvatarDuJoueur.Portrait() ?? first.Icone;
    }

    private void chargerListeActiviterACollecter(GameManager game)
    {
        foreach (var saved in donnees.listeActiviterACollecter.GetAll())
        {
            if (Enums.ByName<EnumTypeActiviter>(saved.type) is not { } type)
                return;
            // The name, icons and description come from the template; the times, rewards and owner
            // come from the save. The portrait is null when the owner is not found.
            var activiter = getActiviterDeType(type);
            activiter.reprendreActiviter(
                saved.duree,
                saved.destination,
                saved.heureDepart,
                game.itemManager.convertirTableauItemDonnees(saved.listeRecompence),
                ""
            );
            (activiter.IdProprietaire, activiter.IconePortrait) = (
                saved.idProprietaire,
                game.getEnfantParId(saved.idProprietaire)?.Icone
            );
            listeActiviterACollecter.Add(activiter);
        }
    }
}
