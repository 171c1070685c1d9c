/*
 * Carries one mission objective from waiting to active to completed. The method activer places its
 * markers and listens to their zone; reaching or tapping the zone, a harvest count or a call to
 * completer then sets EstCompleter, whose setter starts the ending routine, puts the objective
 * away and raises evenementObjCompleter. An objective subscribes its activer to that event of its
 * predecessor through ObjectifPrecedant, so objectives linked this way run as a chain. Only
 * restaurer changes the completed state without setting all this off.
 */
namespace Perchoir.gameplay;

/// <summary>One objective of a mission. It shows in the world while it is active, and completing it deactivates it.</summary>
public sealed class Objectif
{
    public readonly string id;
    public readonly EnumTypeObjectif type;
    public readonly EnumTypeAction typeAction;

    /// <summary>The object that the action must concern; "" for any.</summary>
    public readonly string idObjetAction;
    public readonly string idRessource;
    public readonly int total;
    public readonly string textePopupFin;
    public int progression;
    public Enfant? enfantQuiComplete;

    private readonly MarqueursObjectif marqueurs;
    private List<Enfants> listeEnfantDoitCompleter = [];
    private bool estCompleter;
    private bool finObjectifEnCour;

    public Objectif(GameDesign.Objectif design)
    {
        Design = design;
        (id, typeAction, total, textePopupFin) = (design.id, design.typeAction, design.total, design.textePopupFin);
        // The design has its own enum, matched here by member name; a name with no counterpart
        // counts as ACTION.
        type = Enums.ByName<EnumTypeObjectif>(design.type.ToString()) ?? EnumTypeObjectif.ACTION;
        idRessource = design.idRessource.ToString();
        idObjetAction = ObjectOf(design);
        marqueurs = new MarqueursObjectif(design);

        // A movement objective is completed by its zone's events, which need a Marqueur on the
        // design's object. Without one the problem is only logged, and construction goes on.
        if (
            type == EnumTypeObjectif.DEPLACEMENT
            && design.objectif is { } zone
            && zone.Specimen.Get<Marqueur>() is null
        )
        {
            Log.Info("id: " + id);
            Log.Error("les objectif deplacement doivent contenir le scrip gamplay.ObjectifDepacement");
        }
    }

    public event Action<string>? evenementJoueurArriver;
    public event Action? evenementObjCompleter;

    public GameDesign.Objectif Design { get; }

    public bool EstActiver { get; private set; }

    public string LieuPortailADebloquer => Design.lieuPortailADebloquer;

    public GameDesign.EnumPointCardinaux DirectionADebloquer => Design.directionADebloquer;

    public string? TexteFinpopupAudio => Mission.CleNarration(textePopupFin);

    /// <summary>The objective that must be completed first, and whose completion activates this one.</summary>
    public Objectif? ObjectifPrecedant
    {
        get;
        set
        {
            field = value;
            // A null predecessor subscribes to nothing: such an objective has to be activated by a
            // direct call, and its turn has always come.
            value?.evenementObjCompleter += activer;
        }
    }

    public bool EstCompleter
    {
        get => estCompleter;
        set
        {
            // Setting the same value again does nothing, so callers may repeat a completion
            // without a second popup or event.
            if (value == estCompleter)
                return;
            estCompleter = value;
            if (!value)
                return;
            // The ending may still be waiting when a child leaves the zone and comes back, which
            // completes the objective again; the flag keeps a second ending from starting beside
            // it.
            if (!finObjectifEnCour)
                Game.StartRoutine(finObjectif());
            // Put away before the event is raised, so that this objective's markers are gone when
            // the next one places its own.
            if (EstActiver && !GardeSaZone)
                desactiver();
            evenementObjCompleter?.Invoke();
        }
    }

    /// <summary>The bush that the objective is about, if it names one.</summary>
    public BuissonObservatoire? Buisson =>
        LieuPortailADebloquer == ""
            ? null
            : Game
                .lieuManager.getLieuById(LieuPortailADebloquer)
                ?.getPortail(DirectionADebloquer.ToString())
                ?.BuissonObservatoire;

    internal bool EstCuisineOuTransformation => typeAction is EnumTypeAction.CUISINE or EnumTypeAction.TRANSFORMATION;

    private static GameManager Game => GameManager.Instance;

    // Leaving the zone undoes such an objective, so the zone stays in the world until the objective is put away.
    private bool GardeSaZone => Design.DoitResterDansDestination && Design.objectif is not null;

    /// <summary>
    /// Read afresh each time: a predecessor undone by a child leaving its zone holds this objective
    /// back again.
    /// </summary>
    private bool PredecessorIsDone => ObjectifPrecedant?.EstCompleter ?? true;

    public EnumTypeObjectif getType() => type;

    public void setListeEnfantDoiventCompleter(List<Enfants> enfants) => listeEnfantDoitCompleter = enfants;

    /// <summary>Whether an action on an object is the one that this objective waits for.</summary>
    public bool attend(EnumTypeAction action, string idObjet) =>
        action == typeAction
        && (idObjetAction == "" || idObjetAction.Equals(idObjet, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// An objective restored as completed only passes the event on, which activates the next one;
    /// the chain thus advances to the first unfinished objective after a load. For a selection
    /// objective, a child who is already selected counts, so the action is reported as if it had
    /// just happened.
    /// </summary>
    public void activer()
    {
        if (estCompleter)
        {
            evenementObjCompleter?.Invoke();
            return;
        }
        // The predecessor may raise its event more than once; a second pass would place the
        // markers and subscribe to the zone again.
        if (EstActiver)
            return;

        // Set before anything that may complete the objective, because the EstCompleter setter
        // puts away only an active one.
        EstActiver = true;
        if (marqueurs.Poser() is { } zone)
        {
            zone.eventCollision += deplacementCompleter;
            zone.eventQuitteCollision += deplacementQuitter;
            zone.eventMarqueurClick += objectifCliquer;
        }
        if (type == EnumTypeObjectif.ACTION && typeAction == EnumTypeAction.DECOUVERTE)
            Buisson?.rentrePortailInterractable();
        Game.missionManager.modifierActionEnCour(this);

        // Last, because either may complete the objective on the spot.
        if (type == EnumTypeObjectif.RECOLTE)
            VerifierObjectifRecolte();
        else if (
            type == EnumTypeObjectif.ACTION
            && typeAction == EnumTypeAction.PERSONNAGE_SELECTIONNER
            && Design.enfantConcerner is [var first, ..]
            && Game.getEnfantSelectionner()?.Id == first
        )
            Game.missionManager.actionProduite(typeAction, null, first.ToString());
    }

    public void desactiver()
    {
        if (!EstActiver)
            return;
        EstActiver = false;
        marqueurs.Retirer();
        Game.missionManager.modifierActionEnCour(this);
    }

    /// <summary>Completes the objective if its turn has come.</summary>
    public bool completer()
    {
        // Out of turn nothing changes, and the caller gets the present state back.
        if (PredecessorIsDone)
            EstCompleter = true;
        return estCompleter;
    }

    public bool VerifierObjectifRecolte()
    {
        // With a total of 5, a progression of 4 leaves a harvest open and 5 completes it; a total
        // of 0 is met on activation. Any other type is completed outright.
        if (PredecessorIsDone)
            EstCompleter = type != EnumTypeObjectif.RECOLTE || progression >= total;
        return estCompleter;
    }

    public void setProgression(int valeur)
    {
        progression = valeur;
        VerifierObjectifRecolte();
    }

    /// <summary>A tap on the zone counts as reaching it.</summary>
    public void objectifCliquer()
    {
        // No child is recorded here, so the ending has nobody to centre the camera on unless one
        // was recorded earlier.
        EstCompleter = true;
        evenementJoueurArriver?.Invoke(id);
    }

    /// <summary>Sets the state without any event or popup: for a load, or a mission that starts again.</summary>
    internal void restaurer(int progression, bool completer) =>
        (this.progression, estCompleter) = (progression, completer);

    /// <summary>
    /// The first match wins, so the order matters: an item hides a piece of furniture, which hides
    /// a button. A discovery is the place id followed directly by the direction's name, and must be
    /// joined the same way by whoever reports the action.
    /// </summary>
    private static string ObjectOf(GameDesign.Objectif design) =>
        design switch
        {
            { typeAction: EnumTypeAction.SALE_DE_JEU, capacitee: not Capacitee.Aucun } => design.capacitee.ToString(),
            { typeAction: EnumTypeAction.DECOUVERTE } => design.lieuPortailADebloquer + design.directionADebloquer,
            { item: not Items.aucun } => design.item.ToString(),
            { meuble: not Meubles.Aucun } => design.meuble.ToString(),
            { bouton: not GameDesign.Bouton.Aucun } => design.bouton.ToString(),
            _ => "",
        };

    private void deplacementCompleter(Collider collider)
    {
        // Colliders that are not an allowed child, and children who are not available, are
        // ignored, as is an arrival before the objective's turn.
        if (!PredecessorIsDone || AllowedChild(collider) is not { EstDisponible: true } enfant)
            return;
        if (Design.mettreJoueurEnIdle)
            enfant.EtatController.setEtatCourant(new Idle(enfant), true);
        // Recorded before completion, since the ending routine reads it to know whom to show.
        enfantQuiComplete = enfant;
        evenementJoueurArriver?.Invoke(id);
        EstCompleter = true;
    }

    private void deplacementQuitter(Collider collider)
    {
        // Only an objective that requires staying is undone. The setter raises no event for false,
        // and the objective is still active to see the next arrival.
        if (Design.DoitResterDansDestination && AllowedChild(collider) is not null)
            EstCompleter = false;
    }

    /// <summary>
    /// An empty list lets any child count; otherwise the child's id must be in it.
    /// </summary>
    private Enfant? AllowedChild(Collider collider) =>
        Marqueur.EnfantDe(collider) is { } enfant
        && (listeEnfantDoitCompleter.Count == 0 || listeEnfantDoitCompleter.Contains(enfant.Id))
            ? enfant
            : null;

    private IEnumerator<Wait> finObjectif()
    {
        finObjectifEnCour = true;
        // Waits come first so that the closing popup does not cover another popup or a camera
        // still moving.
        yield return Attentes.AucunPopup;
        if (Design.centrerCamera && enfantQuiComplete is { } enfant)
            Attentes.Montrer(enfant);
        yield return Attentes.CameraArrivee;
        if (!string.IsNullOrWhiteSpace(textePopupFin) && Game.missionManager.EstCharger)
            Game.popupManager.afficherPopupInformation(this, Design.icone, "");
        finObjectifEnCour = false;
    }
}
