/*
 * Reads the pointer once per frame through Lire and decides what a tap means. With nobody
 * selected, a tap can just pick a child or answer a mission; with a child selected, it can also
 * send that child to an object or a spot on the ground. Picks go back to EnfantManager, which
 * holds the selection, while orders change the child's Usable, activity and state directly. The
 * press position is kept between frames, and so is the marker of the latest walk.
 */
namespace Perchoir.gameplay;

/// <summary>Turns taps on the world into orders: select that child, use that object, walk there.</summary>
internal sealed class OrdresAuDoigt(EnfantManager bande)
{
    private const float OrderRayLength = 140;
    private const float SelectionRayLength = 80;
    private const float MarkerEndsAt = 0.8f;

    private static readonly LayerMask Selectable = LayerMask.Of(
        Layers.lieuCabane,
        Layers.meubles,
        Layers.portail,
        Layers.Enfant,
        Layers.chemin
    );
    /// <summary>
    /// All that can be selected, plus the layers that make sense only as targets of an order.
    /// </summary>
    private static readonly LayerMask Orderable = new(
        Selectable.Bits | LayerMask.Of(Layers.recolte, Layers.TransparentFX, Layers.lieu).Bits
    );

    private Vector2 positionDebut;
    private Node? marqueurClick;

    private static MissionManager? Missions => GameManager.InstanceOrNull?.missionManager;

    /// <summary>
    /// The pointer must stay under the limit on both axes: with 30, a move of (29, 29) is still a
    /// tap and (30, 0) is a drag.
    /// </summary>
    private bool IsTap =>
        Input.PointerReleased
        && Vector2.LessThanAll(
            Vector2.Abs(Input.Pointer - positionDebut),
            new Vector2(bande.deplacementSourisMaximalePourMouvement)
        );

    /// <summary>
    /// A tap meant for a popup, a selected widget or the interface must not also move the child
    /// behind it.
    /// </summary>
    private bool WorldIsListening =>
        bande.PopupManager.aucunPopupOuvert
        && bande.UiManager.permetDeplacement
        && Widgets.Selected is null
        && !bande.curseurAudessuUI();

    /// <summary>
    /// Null without a main camera as well as when the ray meets nothing.
    /// </summary>
    public static RayHit? Viser(float length, LayerMask mask) =>
        Camera.Main is { } camera ? Physics.Raycast(camera.ScreenToRay(Input.Pointer), length, mask) : null;

    public void Lire()
    {
        if (Input.PointerPressed)
            positionDebut = Input.Pointer;
        if (!IsTap)
            return;

        // With nobody selected there is no one to order about, so the ray is shorter and looks for
        // an available child alone.
        if (bande.Selection is not { } enfant)
        {
            if (Viser(SelectionRayLength, Selectable)?.Node.Get<Enfant>() is not { EstDisponible: true } touche)
                return;
            var forMission = Missions?.verifierSiActionMissionEnCour(EnumTypeAction.CLIQUER_JOUEUR, "") ?? false;
            if (forMission)
                Log.Info(touche.Id.ToString());
            TapChild(touche, forMission);
        }
        else if (
            enfant.getIsSelected()
            && !enfant.EstAttraper
            && WorldIsListening
            && Viser(OrderRayLength, Orderable) is { } hit
        )
        {
            hit.Node.Get<Marqueur>()?.marquerCliquer();
            // Anything but a child is a target for an order. A child that a mission wants clicked
            // comes next, available or not. Otherwise the tap selects an available child, and
            // tapping the one already selected does nothing unless a mission waits for that.
            if (hit.Node.Get<Enfant>() is not { } touche)
                Order(enfant, hit);
            else if (MissionWants(EnumTypeAction.CLIQUER_JOUEUR, touche))
                TapChild(touche, forMission: true);
            else if (
                touche.EstDisponible
                && (touche != enfant || MissionWants(EnumTypeAction.PERSONNAGE_SELECTIONNER, touche))
            )
                TapChild(touche, forMission: false);
        }
    }

    private static bool MissionWants(EnumTypeAction action, Enfant enfant) =>
        Missions?.verifierSiEnfantConscernerParAction(action, enfant.Id.ToString()) ?? false;

    private void TapChild(Enfant enfant, bool forMission)
    {
        // A click that a mission waits for is reported to it and leaves the selection as it was.
        if (forMission && Missions is { } missions)
        {
            missions.enfantCliquer = enfant;
            missions.actionProduite(EnumTypeAction.CLIQUER_JOUEUR, enfant, "");
        }
        else
        {
            bande.selectionnerEnfant(enfant.Id, animationFleche: false);
        }
    }

    private void Order(Enfant enfant, RayHit hit)
    {
        // A child at work is not interrupted: it must be idle or walking, and its job record, if
        // any, must be a walk.
        if (
            enfant.EtatCourant is not (Idle or EnDeplacement)
            || enfant.Activiter?.Type is not (null or EnumTypeActiviter.DEPLACE)
        )
            return;
        LetGoOfObject(enfant);
        if (hit.Node.Parent is null)
            return;

        // An object with time still to run counts as plain ground, so the child walks to the point
        // that was hit.
        var objet = hit.Node.GetAbove<UsableItem>() is { TimeRemaining: 0 } libre ? libre : null;
        // Ladders and portals are walked to like bare ground, but at their own point of use. For
        // other objects, go is called and the child is put in its idle state.
        if (objet is null or Echelle or Portail)
        {
            enfant.annulerActiviter();
            enfant.Usable = objet;
            objet?.go(enfant);
            Walk(enfant, objet?.positionUtilisation.Position.Flat() ?? hit.Point);
        }
        else
        {
            enfant.Usable = objet;
            objet.go(enfant);
            enfant.changerEtat(new Idle(enfant));
        }
    }

    private static void LetGoOfObject(Enfant enfant)
    {
        var objet = enfant.Usable;
        enfant.Usable = null;
        // Since this child last tapped it, another may have taken it.
        if (!objet.Exists() || (objet.Enfant is not null && objet.Enfant != enfant))
            return;
        objet.cancel(enfant);
        objet.desactiver();
    }

    private void Walk(Enfant enfant, Vector3 target)
    {
        marqueurClick?.Destroy();
        bande.StartRoutine(animMarqueurClick(target));

        // Only a walk with a record is sent on after a portal or a ladder.
        if (bande.CameraManager.Lieu != enfant.LieuActuel || bande.CameraManager.EtageIndex != enfant.EtageActif)
        {
            enfant.envoyerJoueurEmplacement(target);
        }
        else
        {
            // The arrival, the agent's target and the cleared path flag are set before the state
            // changes, so that the walk does not begin with those of the last one.
            enfant.Deplacement.setArrivee(new Position(target, enfant.LieuActuel));
            enfant.Agent.Destination = target;
            enfant.CheminCompleter = false;
            enfant.changerEtat(new EnDeplacement(enfant));
        }
        enfant.enfantFaitAction(EnumTypeAction.DEPLACE, "");
    }

    /// <summary>
    /// The field tells whether this marker is still the latest. If a new walk has replaced it, the
    /// routine stops without touching the field, which now belongs to the newer marker. A marker
    /// without an Animator is removed at once.
    /// </summary>
    private IEnumerator<Wait> animMarqueurClick(Vector3 position)
    {
        var marqueur = marqueurClick = bande.prefabMarqueurClick.Instantiate();
        marqueur.Position = position;
        while (marqueurClick == marqueur && marqueur.Get<Animator>()?.NormalizedTime < MarkerEndsAt)
            yield return Wait.Frame;
        if (marqueurClick != marqueur)
            yield break;
        marqueur.Destroy();
        marqueurClick = null;
    }
}
