namespace Perchoir.UI;

/// <summary>A full screen. One is current at a time; it asks the screen manager for another and never switches itself.</summary>
public abstract class UI(UI.idUI id = UI.idUI.AUCUN) : Component
{
    private const string FinalState = "fin";

    public bool estActif = true;
    public bool interfaceDeCabane;
    public string nomBoolAnimator = "sortie";

    protected Animator? animator;

    public delegate void ChangerVue(int id);

    public delegate void action(EnumTypeAction action, Enfant? enfant, string id);

    public event ChangerVue? changerUI;

    public event action? evenementAction;

    /// <summary>The index of each screen's resource path in the manager's list.</summary>
    public enum idUI
    {
        AUCUN = -1,
        ECRAN_PRINCIPALE,
        ECRAN_CHARGEMENT,
        ECRAN_PARAMETRE,
        ECRAN_PARTENAIRES,
        ECRAN_POLITIQUE,
        ECRAN_CREDIT,
        HUD_CABANE,
        HUD_TERRAIN,
        MARCHER,
        LISTE_AMIS,
        LISTE_CABANE,
        CABANE,
        ENVOI_ITEM_AMI,
        ECRAN_CONSTRUCTION,
        LISTE_CONSTRUCTION,
        LISTE_RECETTE,
        LISTE_TRANSFORMATION,
        OBSERVATOIRE,
        INVENTAIRE,
        LISTE_DECORATION,
        LISTE_APRENTISSAGE,
        GARDEROBE,
        COUNT,
    }

    public idUI Id => id;

    /// <summary>Set after the screen's creation and before its start, like <see cref="UiManager"/>.</summary>
    public PopupManager PopupManager { get; set; } = null!;

    public UIManager UiManager { get; set; } = null!;

    /// <summary>The open child sheet, which one HUD hands over to the next.</summary>
    public PopupFichePersonnage? FichePersonnage { get; set; }

    /// <summary>Taken at creation. The screens of the other scenes have none, and never read it.</summary>
    protected GameManager gameManager { get; private set; } = null!;

    /// <summary>The controls that <see cref="activer"/> and <see cref="desactiver"/> switch.</summary>
    protected virtual IEnumerable<Control?> Boutons => [];

    public int getId() => (int)id;

    public virtual void activer() => Basculer(true);

    public virtual void desactiver() => Basculer(false);

    /// <summary>Refreshes the contents, after a change of the missions or of place.</summary>
    public virtual void actualiser() { }

    public void invokeChangerUI(int id) => changerUI?.Invoke(id);

    public void invokeChangerUI(idUI id) => invokeChangerUI((int)id);

    public void invokerAction(EnumTypeAction action, Enfant? enfant, string id) =>
        evenementAction?.Invoke(action, enfant, id);

    public virtual void ajouterIconeBouton(Button btn, Template icone, Directions direction) =>
        Badge.Ajouter(btn, icone, direction, surEcran: true);

    public virtual void retirerIconeBouton(Button btn) => Badge.Retirer(btn.Node);

    public Routine DemarrerAnimationSortie() => StartRoutine(AnimationSortie());

    /// <summary>Plays the exit animation to its end, or until the screen is destroyed.</summary>
    public IEnumerator<Wait> AnimationSortie()
    {
        animator?.SetBool(nomBoolAnimator, true);
        while (animator.Exists() && animator.IsRunning && animator.HasParameters && !animator.IsIn(FinalState))
            yield return Wait.Frame;
    }

    /// <summary>Plays the entrance again, for a screen that was made out of sight, under the loading screen.</summary>
    internal void RejouerEntree()
    {
        if (animator.Exists() && animator.StateName is { Length: > 0 } entree)
            animator.Play(entree);
    }

    /// <summary>Calls back with a popup's answer, once that popup is off the stack.</summary>
    protected static void Ecouter(Popup popup, Action<string> suite) =>
        popup.retourPopup += (reponse, _) => suite(reponse);

    protected override void OnCreate() => (animator, gameManager) = (Node.Get<Animator>(), GameManager.InstanceOrNull!);

    /// <summary>Makes a press on a button ask for another screen.</summary>
    protected void Mener(Button? bouton, idUI ecran) => bouton?.Clicked += () => invokeChangerUI(ecran);

    /// <summary>Asks a yes-or-no question and acts on a yes.</summary>
    protected void Confirmer(string terme, Action siOui, params (string Nom, string Valeur)[] parametres) =>
        PopupManager.Confirmer(terme, siOui, parametres);

    /// <summary>Puts the mission badge on a button while a mission waits for it, and takes it off otherwise.</summary>
    protected void MarquerMission(Button btn, bool estAttendu, Directions direction)
    {
        if (estAttendu)
            ajouterIconeBouton(btn, UiManager.iconeNotificationMission, direction);
        else
            retirerIconeBouton(btn);
    }

    private void Basculer(bool actif)
    {
        estActif = actif;
        foreach (var control in Boutons)
            control?.Enabled = actif;
    }
}
