/*
 * Sets up a visit and then reacts to its screen. OnCreate gathers the managers and the
 * InformationVisite found by its tag, then gives the treehouse its record and its floors. OnStart
 * furnishes the house, bakes the navmesh, places the child and opens the visit screen with the
 * friend's figures. From there two events of that screen drive the scene: one moves the camera to
 * another floor, the other goes back to the scene named in InformationVisite.
 */
namespace Perchoir.gameplay;

/// <summary>Runs the visit scene: the player's child in a friend's treehouse. It saves nothing.</summary>
public sealed class VisiteCabane : Component
{
    public CameraManager cameraManager = null!;
    public CabaneVisite cabane = null!;

    private GameDesign.GameDesign gameDesign = null!;
    private EnfantManager enfantManager = null!;
    private Donnees.Donnees donnees = null!;
    private InformationVisite informationVisite = null!;
    private UIManager uiManager = null!;
    private PopupManager popupManager = null!;
    private ItemManager itemManager = null!;

    public override int Order => GameManager.OrdreManagerDeScene;

    /// <summary>
    /// Floors are numbered from 1 and the array from 0, so floor 1 is etages[0]. A number outside 1
    /// to etages.Length throws.
    /// </summary>
    public void etageChanger(int numero) => cameraManager.Teleporter(cabane.etages[numero - 1], null);

    public void sortirVisite()
    {
        uiManager.changerUI(UI.UI.idUI.ECRAN_CHARGEMENT);
        Scenes.Load(informationVisite.NomScenePrecedante);
    }

    protected override void OnCreate()
    {
        gameDesign = Node.Require<GameDesign.GameDesign>();
        enfantManager = Node.Require<EnfantManager>();
        donnees = Node.Require<Donnees.Donnees>();
        uiManager = Node.GetBelow<UIManager>()!;
        popupManager = Node.GetBelow<PopupManager>()!;
        // The visit can't start without this object: it holds the record to show and the name of
        // the scene to return to.
        informationVisite = Scenes.FindTagged(Tags.InfoVisite)!.Require<InformationVisite>();
        itemManager = new ItemManager(gameDesign, uiManager, popupManager, donnees, null!);
        // The player's own game gives the child its looks.
        if (Donnees.Donnees.getFichierExistant())
            donnees.ChargerFichier();

        cabane.DonneesCabane = informationVisite.DonneesCabane;
        (cameraManager.UiManager, cameraManager.PopupManager, cameraManager.EnfantManager) = (
            uiManager,
            popupManager,
            enfantManager
        );
        // Done here so that the floors are known when OnStart places things on them.
        cabane.innitialiserEtages(cameraManager);
    }

    protected override void OnStart()
    {
        cabane.chargerDecorations();
        cabane.chargerMeubles();
        // Comes after the furniture is placed, and before the child is set up and made idle in the
        // house.
        cabane.bakeNavmesh();
        // The argument is evaluated first, so the child is loaded, dressed and placed in the
        // treehouse before the camera moves to it.
        cameraManager.Teleporter(cabane, initialisationEnfant().Node);

        var inventaire = informationVisite.DonneesInventaire;
        var ecran = (EcranAmisCabane)uiManager.changerUI(UI.UI.idUI.CABANE);
        // The floor comes from the record, so it is held within the house: with three floors, 0
        // becomes 1 and 7 becomes 3. Math.Clamp throws if its upper bound is below 1, so the house
        // needs at least one floor. A friend without an inventory shows a capacity of 0.
        ecran.innitialiserVariables(
            cameraManager,
            Math.Clamp(informationVisite.DonneesCabane.Etage, 1, cabane.etages.Length),
            informationVisite.PortraitJoueur,
            itemManager.evaluerEspaceUtiliserInventaire(inventaire),
            inventaire?.EspaceMaxInventaire ?? 0,
            itemManager.getQteMonaie(inventaire)
        );
        ecran.eventEtageChanger += etageChanger;
        ecran.eventRetour += sortirVisite;
    }

    private Enfant initialisationEnfant()
    {
        (enfantManager.UiManager, enfantManager.PopupManager) = (uiManager, popupManager);
        (enfantManager.CameraManager, enfantManager.GameDesign) = (cameraManager, gameDesign);
        // Dressing the avatar removes its twin only at the frame's end, and until then the twin asks where it stands.
        foreach (var twin in enfantManager.EnfantsDisponnibleGO.Children.Select(node => node.Get<Enfant>()))
            twin?.setLieuActuel(cabane);
        enfantManager.chargementVisite();

        // The visit plays the first child of the list, so chargementVisite must have left at least
        // one there.
        var enfant = enfantManager.getListEnfantJeu()[0];
        (enfant.CameraManager, enfant.UiManager, enfant.PopupManager) = (cameraManager, uiManager, popupManager);
        (enfant.Donnees, enfant.EnfantManager) = (donnees, enfantManager);
        enfant.EstDisponible = true;
        enfant.changerEtat(new Idle(enfant));
        enfant.setLieuActuel(cabane);
        enfantManager.selectionnerEnfant(enfant.Id, false);
        return enfant;
    }
}
