namespace Perchoir.UI;

/// <summary>The stack of open popups: only the top one acts, and the world is frozen and out of reach under them.</summary>
public abstract class PilePopups : Component
{
    private const int OrderStep = 2;

    /// <summary>The resource path of each popup, by <see cref="Popup.id"/>.</summary>
    public string[] listeAdressePopups = [];

    private readonly Dictionary<Popup, int> ownOrders = [];

    public delegate void Afficher(Popup instance);

    public delegate void action(EnumTypeAction action, Enfant? enfant, string id);

    public event action? evenementAction;

    /// <summary>Also false while a popup loads, and while an adult's catch holds the player.</summary>
    public bool aucunPopupOuvert { get; set; } = true;

    /// <summary>From the bottom to the top.</summary>
    public List<Popup> ListePopupAfficher { get; } = [];

    public List<Popup> getListeOuvert() => ListePopupAfficher;

    public Popup? getPopupAfficher() => ListePopupAfficher.Count > 0 ? ListePopupAfficher[^1] : null;

    public void ToutFermer()
    {
        // The answers close and open popups while this runs.
        foreach (var popup in Enumerable.Reverse(ListePopupAfficher).ToList())
            if (!popup.ARepondu)
                popup.forcerFermeture();
    }

    public IEnumerator<Wait> afficherPopup(Popup.id popupId, object data, Popup.Retour? fRetour) =>
        afficherPopup(popupId, popup => popup.genericAfficher(data), fRetour);

    /// <summary>Loads a popup in the background, stacks it, then fills it.</summary>
    public IEnumerator<Wait> afficherPopup(Popup.id popupId, Afficher afficher, Popup.Retour? fRetour)
    {
        aucunPopupOuvert = false;
        VueMonde.Affichage = DesactiveCamera.Mode.Geler;
        yield return Wait.For(Resources.LoadAsync<Template>(listeAdressePopups[(int)popupId]));

        var popup = Create<Popup>(popupId);
        popup.retourPopup += fRetour;
        ajouterPopupListe(popup);
        afficher(popup);
        yield return Wait.Frame;
    }

    /// <summary>Loads a popup at once, fills it, then stacks it.</summary>
    protected T Ouvrir<T>(Popup.id popupId, Action<T>? remplir = null)
        where T : Popup
    {
        var popup = Create<T>(popupId);
        remplir?.Invoke(popup);
        ajouterPopupListe(popup);
        return popup;
    }

    private T Create<T>(Popup.id popupId)
        where T : Popup
    {
        var popup = Resources.Require<Template>(listeAdressePopups[(int)popupId]).Instantiate().Require<T>();
        popup.popupManager = Node.Require<PopupManager>();
        // First of all listeners, so that the others find the popup off the stack.
        popup.retourPopup += popupFermer;
        popup.evenementAction += invokerEvenementAction;
        return popup;
    }

    private void ajouterPopupListe(Popup instance)
    {
        if (getPopupAfficher() is { } covered)
        {
            covered.desactiver();
            // A popup filled after it was stacked may have set its own order since.
            ownOrders[covered] = OrderOf(covered);
        }
        ListePopupAfficher.Add(instance);
        ownOrders[instance] = OrderOf(instance);
        Restack();
        aucunPopupOuvert = false;
        if (instance.affichageArrierePlanGeler && VueMonde.Affichage == DesactiveCamera.Mode.Normal)
            VueMonde.Affichage = DesactiveCamera.Mode.Geler;
    }

    private void popupFermer(string donnee, Popup instance)
    {
        instance.retourPopup -= popupFermer;
        instance.evenementAction -= invokerEvenementAction;
        ListePopupAfficher.Remove(instance);
        ownOrders.Remove(instance);
        Restack();
        instance.Node.Destroy();

        if (getPopupAfficher() is { } top)
        {
            Uncover(top);
            return;
        }
        aucunPopupOuvert = true;
        if (GameManager.InstanceOrNull?.uiManager.GameVisible() == true)
            VueMonde.Affichage = DesactiveCamera.Mode.Normal;
    }

    private static void Uncover(Popup popup)
    {
        try
        {
            if (!popup.ARepondu)
                popup.activer();
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    /// <summary>The top popup keeps its own sorting order; each one below sinks under all those above it.</summary>
    private void Restack()
    {
        var ceiling = int.MaxValue;
        for (var depth = 0; depth < ListePopupAfficher.Count; depth++)
        {
            var popup = ListePopupAfficher[^(depth + 1)];
            var order = Math.Min(ownOrders[popup] - depth * OrderStep, ceiling);
            popup.Node.GetBelow<Canvas>()?.SortingOrder = order;
            ceiling = order - OrderStep;
        }
    }

    private static int OrderOf(Popup popup) => popup.Node.GetBelow<Canvas>()?.SortingOrder ?? 0;

    private void invokerEvenementAction(EnumTypeAction action, Enfant? enfant) =>
        evenementAction?.Invoke(action, enfant, "");
}
