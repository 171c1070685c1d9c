/*
 * Lets the player position a piece of furniture or a decoration before it is built. Entry turns on
 * editing mode, puts the piece on the first offered point and opens the construction screen; each
 * accepted tap then moves it to the closest point in the list. Leaving by any route runs
 * OnStateExit, which undoes the editing display, while annuler also demolishes the piece.
 */
namespace Perchoir.gameplay;

/// <summary>A child who waits while the player chooses where its new piece goes. A tap moves the piece to the nearest free point.</summary>
public sealed class EditionConstruction : Etat
{
    private const float RayLength = 60;
    private static readonly LayerMask Tappable = LayerMask.Of(
        Layers.lieu,
        Layers.lieuCabane,
        Layers.meubles,
        Layers.portail
    );

    private readonly List<PlacementPointMeubles> listePointMeubleDispo;
    private readonly MeubleUtilisable construction;
    private readonly Etage etage;

    /// <param name="etage">The floor that is shown first.</param>
    /// <param name="points">Where the piece may go: one point at least.</param>
    public EditionConstruction(Enfant enfant, Etage etage, List<PlacementPointMeubles> points)
        : base(enfant)
    {
        (this.etage, listePointMeubleDispo) = (etage, points);
        // The child's Construction must already be set and carry a MeubleUtilisable.
        construction = enfant.Construction!.Require<MeubleUtilisable>();
        Cabane = etage.Node.GetAbove<CabaneLieu>()!;
    }

    /// <summary>The treehouse that is being furnished. The child may be elsewhere.</summary>
    public CabaneLieu Cabane { get; }

    public override void OnStateEnter()
    {
        base.OnStateEnter();
        SetEditing(true);
        construction.assetMeuble.Active = true;
        // Indexes the first point directly, so an empty list would throw here.
        enfant.poser(construction, listePointMeubleDispo[0]);

        var ecran = (EcranConstruction)enfant.UiManager.changerUI(UI.UI.idUI.ECRAN_CONSTRUCTION);
        ecran.setEnfantSelectionner(enfant);
        if (enfant.Decoration is { } decoration)
            ecran.setDecoration(decoration, enfant.CouleurDecoration);
        else
            ecran.setMeuble(construction.meuble!);
        ecran.eventChangerEtageCamera += changerEtageCamera;
        enfant.CameraManager.positionPourEdition(etage);
    }

    public override void OnStateExit() => SetEditing(false);

    public override void Tick()
    {
        // Taps are ignored while a popup is open or the pointer is over the interface, so pressing
        // a button does not also move the piece.
        if (!Input.PointerPressed || !enfant.PopupManager.aucunPopupOuvert || enfant.EnfantManager.curseurAudessuUI())
            return;
        if (OrdresAuDoigt.Viser(RayLength, Tappable) is { } hit)
            enfant.poser(construction, getPointPlusProche(hit.Point));
    }

    public PlacementPointMeubles getPointPlusProche(Vector3 point) =>
        Emplacements.PlusProche(listePointMeubleDispo, point)!;

    /// <summary>
    /// Floors are numbered from 1: numero 2 shows etages[1].
    /// </summary>
    public void changerEtageCamera(int numero) => enfant.CameraManager.positionPourEdition(Cabane.etages[numero - 1]);

    public void annuler()
    {
        // The piece is demolished while the child still refers to it; the change to Idle then ends
        // editing mode through OnStateExit.
        construction.demolir();
        enfant.oublierTravail();
        enfant.changerEtat(new Idle(enfant));
    }

    /// <summary>
    /// Serves both entry and exit, so whatever is switched on here is switched back with it: camera
    /// following and the workbench icon are the inverse of editing.
    /// </summary>
    private void SetEditing(bool editing)
    {
        enfant.CameraManager.FiltreCouleur?.Enabled = editing;
        enfant.CameraManager.AutoSuivreEnfant = !editing;
        Cabane.Etabli?.InstanceIcone?.Active = !editing;
        foreach (var floor in Cabane.etages)
        {
            // While editing, only points from the list show, even on other floors; on exit every
            // point is hidden.
            foreach (var point in Emplacements.Tous(floor))
                point.Node.Active = editing && listePointMeubleDispo.Contains(point);
            floor.ParentPointConstruction.Active = editing;
        }
    }
}
