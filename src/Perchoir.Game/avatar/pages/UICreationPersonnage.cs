namespace Perchoir.UI;

/// <summary>One page of the character creation. It changes nothing itself: it reports to the controller, and shows what that hands back.</summary>
public abstract class UICreationPersonnage(UICreationPersonnage.idCreation id) : Component
{
    /// <summary>In a step's report, a part that the page does not change.</summary>
    public const int SansChangement = -1;

    /// <summary>One for each page but the first, in order, named after its page.</summary>
    public Button[] listeBtnNavigation = [];
    public Button? btnRandomPerso;

    /// <summary>Leads to the next page.</summary>
    public Button? btnConfirmation;
    public bool estActif = true;

    public event Action<PartieCorp, int, PartieCorp>? eventAvatarCouleurPartieModifier;
    public event Action<int>? eventAvatarCouleurModifier;
    public event Action<int[]?, bool, idCreation?>? eventEtapeTerminer;
    public event Action<PartieCorp, int, PartieCorp>? eventAvatarModifier;
    public event Action? eventRandomAvatar;

    public enum idCreation
    {
        DEPART,
        SEXE,
        VISAGE,
        YEUX,
        CHEVEUX,
        CHANDAIL,
        PANTALON,
        BACKGROUND,
        NOM,
        TERMINER,
    }

    public enum etatButtonNavigation
    {
        DISPONIBLE,
        NON_DISPONIBLE,
        ACTIF,
    }

    public idCreation getId() => id;

    public void ajusterBtnNavigation(IReadOnlyDictionary<idCreation, etatButtonNavigation> listeEtat)
    {
        foreach (var (index, bouton) in listeBtnNavigation.Index())
        {
            var etat = listeEtat[(idCreation)(index + 1)];
            bouton.Interactable = etat == etatButtonNavigation.DISPONIBLE;
            if (etat == etatButtonNavigation.ACTIF)
                bouton.DisabledTint = Color.White;
        }
    }

    /// <param name="changerEtat">Also marks the chosen buttons at once, for a page that has already started.</param>
    public virtual void remetreValeurDejaSelectionner(int[] choix, bool changerEtat) { }

    public void activer() => Basculer(true);

    public void desactiver() => Basculer(false);

    /// <summary>The model chosen for each of the six parts.</summary>
    protected virtual int[] compilerInfo() => [.. Enumerable.Repeat(SansChangement, AvatarManager.NombreMorceaux)];

    protected override void OnStart()
    {
        btnRandomPerso?.Clicked += () => eventRandomAvatar?.Invoke();
        btnConfirmation?.Clicked += () => invokeEnvoyerEtapeTerminer(compilerInfo(), false, id + 1);
        foreach (var bouton in listeBtnNavigation)
            if (Enums.ByName<idCreation>(bouton.Node.Name, ignoreCase: true) is { } page)
                bouton.Clicked += () => invokeEnvoyerEtapeTerminer(compilerInfo(), false, page);
    }

    protected void invokeEnvoyerEtapeTerminer(
        int[]? informationEtape,
        bool creationTerminer,
        idCreation? prochaineEtape
    ) => eventEtapeTerminer?.Invoke(informationEtape, creationTerminer, prochaineEtape);

    protected void invokerEventAvatarModifier(PartieCorp partie, int modele, PartieCorp idCouleurPartie) =>
        eventAvatarModifier?.Invoke(partie, modele, idCouleurPartie);

    protected void invokerAvatarCouleurPeauModifier(int couleur) => eventAvatarCouleurModifier?.Invoke(couleur);

    protected void invokerAvatarCouleurParteModifier(PartieCorp partie, int couleur, PartieCorp partieColorer) =>
        eventAvatarCouleurPartieModifier?.Invoke(partie, couleur, partieColorer);

    /// <summary>Binds buttons that are named by their number.</summary>
    protected static void Choisir(Button[] boutons, Action<int> choisir)
    {
        foreach (var bouton in boutons)
            bouton.Clicked += () => choisir(NumberText.ToInt(bouton.Node.Name) ?? 1);
    }

    /// <summary>The chosen button of a list is the one that cannot be pressed.</summary>
    protected static void gererEtatsChoix(int selection, Button[] boutons)
    {
        foreach (var bouton in boutons)
            bouton.Interactable = bouton.Node.Name != NumberText.Of(selection);
    }

    private void Basculer(bool actif)
    {
        estActif = actif;
        foreach (var control in Node.GetAllBelow<Control>(includeInactive: true))
            control.Enabled = actif;
    }
}
