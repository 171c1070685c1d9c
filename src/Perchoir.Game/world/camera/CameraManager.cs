/*
 * Runs the world camera as a state machine. Once a zone is entered, OnFrame passes idle frames to
 * Attendre, which handles taps, the wheel and following, and dragged ones to Trainer. Teleport
 * requests go through Demander, which keeps one pending, to the ServirTeleports routine; its
 * Teleport state shuts out both Attendre and Trainer. The first teleport skips that queue. Every
 * teleport ends in TeleportInstantUnchecked, which updates the place and floor, moves the view and
 * raises eventEndroitChange.
 */
namespace Perchoir.gameplay;

/// <summary>Drives the world camera: the player drags and zooms it, it glides after the selected child, and it teleports between places.</summary>
public sealed class CameraManager : Cadrage
{
    private const float ZoomParCran = 0.2f;
    private const float ZoomArriereComplet = -99;
    private const float ZoomEdition = -15;
    private const float FreinageGlissement = 5;
    private const string ParametreFondu = "estChanger";
    private const float FonduOpaque = 0.9f;
    private const float FonduTermine = 2;

    public int zoomFactor = 2;
    public float zoomModeAdulte = 9.76f;

    /// <summary>Pixels that the pointer travels before a press becomes a drag.</summary>
    public float deplacementMinDrag = 10;

    // Only the pitch, x, of these two is used.
    public Vector3 modeActionRotation;
    public Vector3 modeConstrctionRotation;

    public float suivreVitesseMax = 5;
    public float suivreVitesseMin = 0.5f;
    public float suivreAcceleration = 0.5f;

    private float suivreVitesseCourante = 0.5f;
    /// <summary>
    /// Start point for the drag threshold: where the pointer was when MesurerAppui first found the
    /// held press Controlable. Attendre clears it on a new press or when nothing is held.
    /// </summary>
    private Vector2? positionDepartSouris;

    /// <summary>Where the last press began, wherever it was, so that a drag let go over an icon is still a drag.</summary>
    private Vector2 appui;
    /// <summary>
    /// Pointer and camera position when the drag began, not when the press did; Trainer measures
    /// from this pair.
    /// </summary>
    private Vector2 touchStart;
    private Vector3 localCameraStart;

    public delegate void EndoitChange(Endroit endroit);

    /// <summary>Raised after every teleport.</summary>
    public event EndoitChange? eventEndroitChange;

    public enum Etat
    {
        Aucun = 0,
        Deplacement = 1,
        Teleport = 3,

        /// <summary>At rest where the player dragged it, until the next tap.</summary>
        NePasSuivre = 4,
    }

    public EnfantManager? EnfantManager { get; set; }

    public UIManager? UiManager { get; set; }

    public PopupManager? PopupManager { get; set; }

    public Etat EtatCourant { get; private set; }

    /// <summary>The place on show; null until the first teleport.</summary>
    public Lieu? Lieu { get; private set; }

    public Etage? Etage { get; private set; }

    /// <summary>The floor on show, counted from 1; 0 outdoors.</summary>
    public int EtageIndex { get; private set; }

    public Endroit? EndroitCourant { get; private set; }

    public Endroit? DeplacementEnAttente { get; private set; }

    /// <summary>
    /// Both tests are needed: a request is pending before it is served, and ServirTeleports clears
    /// it while its fade still runs.
    /// </summary>
    public bool TeleportationEnCours => EtatCourant == Etat.Teleport || DeplacementEnAttente is not null;

    /// <summary>Followed in place of the selected child.</summary>
    public Node? CibleASuivre { get; set; }

    public bool AutoSuivreEnfant { get; set; } = true;

    /// <summary>
    /// CibleASuivre wins even with AutoSuivreEnfant off; once it no longer exists, the selected
    /// child takes over.
    /// </summary>
    public Node? AutoCibleASuivre =>
        CibleASuivre.Exists() ? CibleASuivre
        : AutoSuivreEnfant ? SelectionSurPlace
        : null;

    /// <summary>Whether the player may drag and zoom now.</summary>
    public bool Controlable =>
        !Widgets.IsPointerOver
        && UiManager is not { permetDeplacement: false }
        && PopupManager is not { aucunPopupOuvert: false };

    public DesactiveCamera.Mode Affichage
    {
        get => Node.Require<DesactiveCamera>().Affichage;
        set => Node.Require<DesactiveCamera>().Affichage = value;
    }

    // A treehouse's floors stand side by side in one place: a child on another floor would pull the view to an edge.
    private Node? SelectionSurPlace =>
        EnfantManager?.Selection is { } enfant
        && enfant.LieuActuel == Lieu
        && (Etage is null || enfant.EtageActif == EtageIndex)
            ? enfant.Node
            : null;

    /// <summary>
    /// A missing manager makes this false, whereas it does not block Controlable.
    /// </summary>
    private bool MondeEstVisible =>
        PopupManager is { aucunPopupOuvert: true }
        && UiManager?.IdUICourant
            is UI.UI.idUI.ECRAN_CHARGEMENT
                or UI.UI.idUI.HUD_CABANE
                or UI.UI.idUI.HUD_TERRAIN
                or UI.UI.idUI.CABANE;

    public static BoxCollider TrouverZoneMouvement(Node point) =>
        (
            point.GetAbove<Etage>()?.spawnCamera ?? point.GetAbove<Lieu>()?.spawnCamera ?? throw SansLieu()
        ).Require<BoxCollider>();

    public void Teleporter(Lieu lieu, Node? center = null) => Teleporter(lieu.spawnCamera, center);

    public void Teleporter(Etage etage, Node? center = null) => Teleporter(etage.spawnCamera, center);

    public void Teleporter(Node zoneMouvement, Node? center = null) =>
        Teleporter(zoneMouvement.Require<BoxCollider>(), center);

    public void Teleporter(BoxCollider zoneMouvement, Node? center = null)
    {
        var endroit = new Endroit(zoneMouvement, center, fade: true);
        // With no place on show, the move happens within this call; later ones go through the
        // routine, possibly behind a fade.
        if (Lieu is null)
            TeleportInstantUnchecked(endroit);
        else
            Demander(endroit);
    }

    public void TeleportInstant(Lieu lieu, Node? center = null) =>
        TeleportInstant(lieu.spawnCamera.Require<BoxCollider>(), center);

    /// <summary>
    /// Instant means without a fade: during another teleport this request still waits, and a newer
    /// one can replace it.
    /// </summary>
    public void TeleportInstant(BoxCollider zoneMouvement, Node? center = null) =>
        Demander(new Endroit(zoneMouvement, center, fade: false));

    public void TeleporterVersPoint(Node center) => Teleporter(TrouverZoneMouvement(center), center);

    /// <summary>Frames a whole floor, for placing furniture.</summary>
    public void positionPourEdition(Etage etage)
    {
        zoom(ZoomEdition);
        // Naming the zone's own node as center keeps the view from settling on the selected child
        // instead.
        Teleporter(etage, etage.spawnCamera);
    }

    protected override void OnStart()
    {
        if (GameManager.InstanceOrNull is { } game)
            (EnfantManager, UiManager, PopupManager) = (game.enfantManager, game.uiManager, game.popupManager);
    }

    protected override void OnFrame()
    {
        if (ZoneMouvement is null)
            return;
        SuivreFenetre();
        // When Incliner returns true, the camera goes straight to the target and pointer input is
        // ignored for that frame, whatever the state.
        if (Incliner())
        {
            if (AutoCibleASuivre is { } cible)
                Position = cible.Position;
        }
        else if (EtatCourant == Etat.Deplacement)
        {
            Trainer();
        }
        else if (EtatCourant != Etat.Teleport)
        {
            Attendre();
        }
    }

    private void Attendre()
    {
        if (Input.PointerPressed)
            appui = Input.Pointer;
        if (Input.PointerPressed || !Input.PointerHeld)
            positionDepartSouris = null;
        if (Controlable && Input.WheelNotches != 0)
            zoom(Input.WheelNotches * ZoomParCran * zoomFactor);

        // Holding the pointer pauses following even before it counts as a drag. The release is
        // judged from appui because positionDepartSouris has just been cleared.
        if (Input.PointerHeld)
            MesurerAppui();
        else if (Input.PointerReleased && EstUnTap)
            EtatCourant = Etat.Aucun;
        else if (EtatCourant == Etat.Aucun)
            SuivreCible();
    }

    /// <summary>Only a press let go near where it began is a tap, which brings the camera back to following.</summary>
    private bool EstUnTap => Vector2.Distance(appui, Input.Pointer) < deplacementMinDrag;

    private void MesurerAppui()
    {
        // The drag starts from the current pointer, so the pixels spent reaching the threshold do
        // not make the view jump.
        if (
            Controlable
            && Vector2.Distance(positionDepartSouris ??= Input.Pointer, Input.Pointer) >= deplacementMinDrag
        )
            (touchStart, localCameraStart, EtatCourant) = (Input.Pointer, LocalPosition, Etat.Deplacement);
    }

    private void Trainer()
    {
        // Losing Controlable ends a drag just as letting go does, and the view stays where it is.
        if (!Input.PointerHeld || !Controlable)
        {
            EtatCourant = Etat.NePasSuivre;
            return;
        }
        // Both points are converted with the camera as it stands now, so its own movement cancels
        // out and only the pointer's travel since touchStart counts.
        LocalPosition = localCameraStart - (SousPointeur(Input.Pointer) - SousPointeur(touchStart));
        // With the default acceleration this takes off 2.5 per second, so 1.8 seconds of dragging
        // brings 5 down to 0.5. It may fall lower; SuivreCible clamps it before use.
        suivreVitesseCourante -= FreinageGlissement * suivreAcceleration * Clock.Delta;
    }

    private Vector3 SousPointeur(Vector2 pointeur) => Zone.ToLocal(SousCamera.ScreenToRay(pointeur).Origin);

    private void SuivreCible()
    {
        if (AutoCibleASuivre is not { } cible)
        {
            // The next target is then approached from the lowest speed.
            suivreVitesseCourante = suivreVitesseMin;
            return;
        }
        // With the defaults, speed climbs from 0.5 to 5 in 9 seconds.
        suivreVitesseCourante = Math.Clamp(
            suivreVitesseCourante + suivreAcceleration * Clock.Delta,
            suivreVitesseMin,
            suivreVitesseMax
        );
        Glisser(cible.Position, suivreVitesseCourante * Clock.Delta);
    }

    /// <summary>While a teleport fades, only the newest request waits for its turn.</summary>
    private void Demander(Endroit endroit)
    {
        // Replaces any request not yet served. A running routine rereads this property, so a
        // second one is started only when the state is not Teleport.
        DeplacementEnAttente = endroit;
        if (EtatCourant != Etat.Teleport)
            StartRoutine(ServirTeleports());
    }

    private IEnumerator<Wait> ServirTeleports()
    {
        EtatCourant = Etat.Teleport;
        try
        {
            while (DeplacementEnAttente is { } endroit)
            {
                // Cleared before serving, so a request made during the fade, or by an
                // eventEndroitChange handler, survives for the next pass.
                DeplacementEnAttente = null;
                // Judged when the request is served, against the place then on show: a move within
                // the same floor needs no fade.
                if (endroit.fade && (endroit.Lieu != Lieu || endroit.Etage != Etage) && MondeEstVisible)
                    yield return Wait.For(TeleporterEnFondu(endroit, PopupManager!.afficherEcranFadeInFadeOut()));
                else
                    TeleportInstantUnchecked(endroit);
            }
        }
        finally
        {
            // Runs on a throw too; a state stuck at Teleport would stop Demander from starting
            // another routine. It also ends NePasSuivre, so following resumes.
            EtatCourant = Etat.Aucun;
        }
    }

    private IEnumerator<Wait> TeleporterEnFondu(Endroit endroit, PopupFadeInFadeOut fondu)
    {
        // Closing every popup takes the fade away too.
        var animator = fondu.Animator;
        // If the fade disappears early, the wait ends and the teleport still takes place.
        yield return Wait.Until(() => !fondu.Exists() || animator.NormalizedTime >= FonduOpaque);
        TeleportInstantUnchecked(endroit);
        animator.SetBool(ParametreFondu, true);
        yield return Wait.Until(() => !fondu.Exists() || animator.NormalizedTime >= FonduTermine);
        if (fondu.Exists())
            fondu.fermerPopup();
    }

    private void TeleportInstantUnchecked(Endroit endroit)
    {
        EndroitCourant = endroit;
        var lieu = endroit.Lieu ?? throw SansLieu();
        // Must precede the choice of centre, since SelectionSurPlace compares the child with the
        // Lieu and EtageIndex set here.
        Montrer(lieu, endroit.Etage);
        EntrerDans(endroit.zoneMouvement, (lieu.ModeActionAdulte ? modeActionRotation : modeConstrctionRotation).X);
        if (lieu.ModeActionAdulte)
            OrthographicSize = zoomModeAdulte;

        // Preference goes to the requested node, then the selected child if it is on this floor,
        // then the local origin.
        if ((endroit.center.Exists() ? endroit.center : SelectionSurPlace) is { } centre)
            Position = centre.Position;
        else
            LocalPosition = Vector3.Zero;
        zoom(ZoomArriereComplet);
        // Comes last so that handlers see the new place, floor and position.
        eventEndroitChange?.Invoke(endroit);
    }

    private void Montrer(Lieu lieu, Etage? etage)
    {
        if (lieu != Lieu)
        {
            Lieu?.CameraEstDansLieu = false;
            Lieu = lieu;
            lieu.CameraEstDansLieu = true;
        }
        Etage?.CameraEstDansEtage = false;
        Etage = etage;
        etage?.CameraEstDansEtage = true;
        // The third floor has index 2 and gives 3. A floor absent from etages gives -1 + 1 = 0, as
        // does one outside a CabaneLieu, and the next check throws; without a floor, 0 is valid.
        EtageIndex = etage is not null && lieu is CabaneLieu cabane ? Array.IndexOf(cabane.etages, etage) + 1 : 0;
        if (etage is not null && EtageIndex == 0)
            throw new InvalidOperationException("Étage non trouvé");
    }

    private static InvalidOperationException SansLieu() =>
        new("CameraManager:Lieu.set Le nouveau lieu ne doit pas être nul");

    /// <summary>Where a teleport leads.</summary>
    public sealed class Endroit(BoxCollider zoneMouvement, Node? center, bool fade)
    {
        public readonly BoxCollider zoneMouvement = zoneMouvement;
        public readonly Node? center = center;
        public readonly bool fade = fade;

        /// <summary>
        /// Looked up once, when the request is made; if null, TeleportInstantUnchecked throws.
        /// </summary>
        public Lieu? Lieu { get; } = zoneMouvement.Node.GetAbove<Lieu>();

        public Etage? Etage { get; } = zoneMouvement.Node.GetAbove<Etage>();
    }
}
