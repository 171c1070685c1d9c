/*
 * Wires the menu's services together in OnCreate, then shows the first screen in OnStart. The play
 * event leads to jouer, which goes straight to the start sequence when there is no save, and
 * otherwise plays the intro first. Both ways meet in videoTerminer, which starts the loading of
 * the game scene. Two flags, introCommencer and jeuCommencer, keep repeated calls from starting
 * things twice.
 */
namespace Perchoir.gameplay;

/// <summary>Runs the title menu, and leads from its play button through the intro to the next scene.</summary>
public sealed class MenuManager : Component
{
    private const float SecondsOnLoadingScreen = 0.2f;

    public string adresseIntro = "";
    public Template ecranIntro = null!;
    public Template spinerChargement = null!;

    private AudioManager audioManager = null!;
    private Donnees.Donnees donnees = null!;
    internal ItemManager itemManager = null!;
    internal ControleurConnexion controleurConnexion = null!;
    private UIManager uiManager = null!;
    private Intro intro = null!;
    private bool introCommencer;
    private bool jeuCommencer;

    public override int Order => GameManager.OrdreManagerDeScene;

    public void jouer()
    {
        if (jeuCommencer || introCommencer)
            return;
        if (!Donnees.Donnees.getFichierExistant())
        {
            // A new player sees the intro once the character is made.
            videoTerminer();
            return;
        }
        introCommencer = true;
        // The current screen goes away before the intro plays; with no current screen there is
        // nothing to destroy.
        uiManager.uiCourrant?.Node.Destroy();
        StartRoutine(ouvrirVideoIntro());
    }

    public void videoTerminer()
    {
        if (!jeuCommencer)
            StartRoutine(sequanceDemarage());
    }

    public void DonneesModified() => donnees.SauvegarderFichier();

    protected override void OnCreate()
    {
        // This comes first because the sound node also carries the design tables, which
        // ItemManager needs below.
        var sons = KeepOneSoundObject();
        var gameDesign = sons.Require<GameDesign.GameDesign>();
        audioManager = sons.Require<AudioManager>();
        audioManager.Clips = gameDesign.sons;
        audioManager.areterAmbiance();

        donnees = Node.Require<Donnees.Donnees>();
        if (Donnees.Donnees.getFichierExistant())
        {
            donnees.ChargerFichier();
            // Subscribing after the load means that a change raised while loading does not write
            // the file back. From here on, each change saves the file.
            donnees.OnModified += DonneesModified;
        }

        uiManager = Node.GetBelow<UIManager>()!;
        var popupManager = Node.GetBelow<PopupManager>()!;
        var connexionServeur = Node.Require<ConnexionServeur>();
        connexionServeur.PopupManager = popupManager;
        itemManager = new ItemManager(gameDesign, uiManager, popupManager, donnees, Node.Require<TransactionManager>());
        controleurConnexion = new ControleurConnexion(connexionServeur, itemManager, donnees, popupManager, uiManager);
        uiManager.eventJouer += jouer;
    }

    protected override void OnStart()
    {
        // An InformationVisite in the scene means a return from a visit, so the settings screen
        // opens instead of the main one. It is destroyed once used, so that it is not found again.
        if (Scenes.Find<InformationVisite>() is { } visite)
        {
            uiManager.revenirVisiteCabane(visite, itemManager, controleurConnexion);
            visite.Node.Destroy();
            var ecran = (EcranParametre)uiManager.changerUI((int)UI.UI.idUI.ECRAN_PARAMETRE);
            (ecran.ControleurConnexion, ecran.ItemManager, ecran.AudioManager) = (
                controleurConnexion,
                itemManager,
                audioManager
            );
        }
        else
        {
            var ecran = (EcranPrincipale)uiManager.changerUI((int)UI.UI.idUI.ECRAN_PRINCIPALE);
            (ecran.ControleurConnexion, ecran.ItemManager, ecran.AudioManager) = (
                controleurConnexion,
                itemManager,
                audioManager
            );
        }
        audioManager.jouerMusiqueCabane();
        intro = new Intro(adresseIntro, ecranIntro, spinerChargement);
    }

    /// <summary>The menu brings its own sound object each time. One kept from an earlier visit is still playing, and stays.</summary>
    private static Node KeepOneSoundObject()
    {
        // At least one node must carry the tag, since found[0] throws on an empty list.
        var found = Scenes.Nodes().Where(node => node.Tag == Tags.ManagerSonsMenu).ToList();
        foreach (var duplicate in found.Skip(1))
        {
            // A destroyed node stays until the end of the frame, so it is switched off at once.
            duplicate.Active = false;
            duplicate.Destroy();
        }
        Scenes.Keep(found[0]);
        return found[0];
    }

    private IEnumerator<Wait> ouvrirVideoIntro()
    {
        audioManager.areterMusique();
        yield return intro.JouerPour(this);
        videoTerminer();
    }

    private IEnumerator<Wait> sequanceDemarage()
    {
        // Set before the wait, so that a call to videoTerminer during the loading screen starts no
        // second sequence.
        jeuCommencer = true;
        audioManager.jouerMusiqueCabane();
        uiManager.changerUI((int)UI.UI.idUI.ECRAN_CHARGEMENT);
        // The pause leaves the loading screen up for 0.2 seconds before the scene change begins.
        yield return Wait.Seconds(SecondsOnLoadingScreen);
        new ActionMenu().chargerSceneJeu();
    }
}
