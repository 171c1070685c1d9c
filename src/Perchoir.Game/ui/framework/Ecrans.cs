namespace Perchoir.UI;

/// <summary>Owns the one current screen of a scene and replaces it, one transition at a time.</summary>
public abstract class Ecrans : Component
{
    private const float SecondsToLeaveLoadingScreen = 0.2f;

    /// <summary>The resource path of each screen, by <see cref="UI.idUI"/>.</summary>
    public List<string> listeAdresseUI = [];

    /// <summary>The screens that are loaded ahead.</summary>
    public UI.idUI[] garderEnMemoire = [];

    /// <summary>The screen that the scene starts on.</summary>
    public UI.idUI prochainUI = UI.idUI.AUCUN;

    private readonly Dictionary<UI.idUI, ResourceRequest<Template>> uiChargee = [];
    private bool changementAutorisee = true;
    private int immediateSwitches;

    /// <summary>A screen that is made and waits for the loading screen to go.</summary>
    private UI? arriving;

    public UI? uiCourrant
    {
        get => field.Exists() ? field : null;
        set;
    }

    public UI.idUI IdUICourant => uiCourrant?.Id ?? UI.idUI.AUCUN;

    /// <summary>The screen asked for. A request made during a transition is carried out after it.</summary>
    public UI.idUI ProchainUI
    {
        get => prochainUI;
        set
        {
            if (prochainUI == value)
                return;
            prochainUI = value;
            StartRoutine(ExecuterChangements());
        }
    }

    /// <summary>Whether the current screen lets the player move the camera and the children.</summary>
    public bool permetDeplacement { get; private set; }

    /// <summary>The current screen, or the one that is about to be.</summary>
    protected UI.idUI IdUIVise => arriving?.Id ?? IdUICourant;

    private bool AucunPopupOuvert => Node.Get<PopupManager>()?.aucunPopupOuvert ?? true;

    public bool GameVisible() => VueMonde.EstVisibleSous(IdUICourant);

    public UI changerUI(int idUI) => changerUI((UI.idUI)idUI);

    /// <summary>Switches without an exit animation, and returns the new screen so that the caller can fill it before it starts.</summary>
    public UI changerUI(UI.idUI idUI)
    {
        immediateSwitches++;
        var ecran = arriving;
        if (ecran?.Id != idUI)
        {
            ecran = Create(idUI);
            StartRoutine(SetUICourant(ecran));
        }
        ProchainUI = idUI;
        return ecran;
    }

    public IEnumerator<Wait> SetUICourant(UI? newUI)
    {
        arriving?.Node.Destroy();
        arriving = newUI;
        var sousChargement = false;
        if (newUI is not null)
        {
            Introduce(newUI);
            if (uiCourrant is EcranChargement)
            {
                sousChargement = true;
                yield return Wait.Seconds(SecondsToLeaveLoadingScreen);
                if (arriving != newUI)
                    yield break;
                newUI.RejouerEntree();
            }
        }
        arriving = null;

        if (uiCourrant is { } ancien)
        {
            if (ancien is HUD depart && newUI is HUD arrivee)
                depart.CederFiche(arrivee);
            Debrancher(ancien);
            ancien.Node.Destroy();
        }
        uiCourrant = newUI;
        permetDeplacement = IdUICourant is UI.idUI.HUD_CABANE or UI.idUI.HUD_TERRAIN or UI.idUI.CABANE;
        if (newUI is not null)
            Brancher(newUI);
        // What changed while it waited under the loading screen was shown on the loading screen, not on it.
        if (sousChargement)
            newUI!.actualiser();
        if (AucunPopupOuvert)
            VueMonde.Affichage = GameVisible() ? DesactiveCamera.Mode.Normal : DesactiveCamera.Mode.Desactive;
    }

    /// <summary>Listens to the screen that has become current.</summary>
    protected virtual void Brancher(UI ecran) => ecran.changerUI += SetProchainUI;

    protected virtual void Debrancher(UI ecran) => ecran.changerUI -= SetProchainUI;

    protected override void OnEnable()
    {
        // The loading screen comes over from the scene before.
        uiCourrant ??= Scenes.Find<UI>();
        if (uiCourrant is { } ecran)
        {
            Introduce(ecran);
            Brancher(ecran);
        }
        foreach (var id in garderEnMemoire)
            uiChargee[id] = Load(id);
    }

    protected override void OnStart() => StartRoutine(ExecuterChangements());

    protected override void OnDisable()
    {
        if (uiCourrant is { } ecran)
            Debrancher(ecran);
    }

    private void SetProchainUI(int value) => ProchainUI = (UI.idUI)value;

    private ResourceRequest<Template> Load(UI.idUI id) => Resources.LoadAsync<Template>(listeAdresseUI[(int)id]);

    private UI Create(UI.idUI id) => Resources.Require<Template>(listeAdresseUI[(int)id]).Instantiate().Require<UI>();

    private void Introduce(UI ecran) =>
        (ecran.UiManager, ecran.PopupManager) = (Node.Require<UIManager>(), Node.Get<PopupManager>()!);

    private IEnumerator<Wait> ExecuterChangements()
    {
        if (!changementAutorisee)
            yield break;
        changementAutorisee = false;
        try
        {
            while (prochainUI != IdUIVise)
                yield return Wait.For(transitionVers(prochainUI));
        }
        finally
        {
            changementAutorisee = true;
        }
    }

    private IEnumerator<Wait> transitionVers(UI.idUI newUI)
    {
        var switchesBefore = immediateSwitches;
        var request = newUI == UI.idUI.AUCUN ? null : uiChargee.GetValueOrDefault(newUI) ?? Load(newUI);
        if (VueMonde.EstVisibleSous(newUI))
        {
            if (AucunPopupOuvert)
                VueMonde.Affichage = DesactiveCamera.Mode.Normal;
        }
        else if (uiCourrant is not null || request is { IsDone: false })
        {
            VueMonde.Affichage = DesactiveCamera.Mode.Geler;
        }

        if (uiCourrant is { } ancien)
            yield return Wait.For(ancien.AnimationSortie());
        if (request is not null)
            yield return Wait.For(request);
        // A screen that was switched to meanwhile holds its caller's data and listeners, and is the later wish.
        if (immediateSwitches != switchesBefore)
            yield break;

        var ecran = request is null ? null : Create(newUI);
        if (ecran is not null && ecran.Id != newUI)
            throw new InvalidOperationException($"The resource of the screen {newUI} holds {ecran.Id}.");
        yield return Wait.For(SetUICourant(ecran));
    }
}
