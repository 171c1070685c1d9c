namespace Perchoir.UI;

/// <summary>A dialog stacked over the current screen by the popup manager, which closes by giving one answer.</summary>
public abstract class Popup : Component
{
    private const string ExitParameter = "out";

    public PopupManager popupManager = null!;
    public bool interfaceDeCabane;
    public Animator? animator;
    public bool affichageArrierePlanGeler = true;
    public bool estActif = true;

    /// <summary>The answer that is held while the exit animation plays.</summary>
    public string retour = "";

    public delegate void Retour(string information, Popup instance);

    public delegate void action(EnumTypeAction action, Enfant? enfant);

    public event Retour? retourPopup;

    public event action? evenementAction;

    /// <summary>The index of each popup's resource path in the manager's list.</summary>
    public enum id
    {
        INFORMATION,
        CONFIRMATION,
        FICHE_ARTICLE,
        SELECTION_ENFANT,
        FICHE_APPRENTISSAGE,
        MANQUE_DESPACE,
        ACTIVITE_EN_COUR,
        FICHE_CONSTRUCTION,
        FICHE_TRANSFORMATION,
        FICHE_RECETTE,
        LISTE_CONSTRUCTION,
        LISTE_RECETTE,
        INVENTAIRE,
        ECHANGE_CONTRAINTE,
        ECHANGE_ACHAT,
        ECHANGE_VENTE,
        ECHANGE_RECUPERATION,
        ECHANGE_RECOI_ARTICLE,
        LISTE_LIEU,
        LISTE_ACTIVITER_EN_COUR,
        AMIS_ENTRER_CODE,
        AMIS_CONFIRMATION,
        AMIS_MONTRER_CODE,
        AMIS_ENVOYER,
        AMIS_CONFIRMATION_ENVOI,
        AMIS_RECEVOID_RESSOURCES,
        FICHE_PERSONNAGE,
        FICHE_MISSION,
        LISTE_MISSION,
        LISTE_TRANSFORMATION,
        FICHE_CONSTRUCTION_CABANE,
        MESSAGE_ADULTE_ATRAPE,
        LISTE_APRENTISSAGE,
        ETABLI,
        ECHANGE_SUPERMONNAIE,
        OBSERVATOIRE,
        ACTIVITER,
        FIN_OBSERVATOIRE,
        FADE_IN_FADE_OUT,
        LISTE_ACHAT_MONNAIE,
        CONFIRMATION_PATE_FRUIT,
        LISTE_AMIS,
        LISTE_CABANES,
        PROUVER_ADULTE,
    }

    /// <summary>True from the answer on, while the exit animation still plays too.</summary>
    public bool ARepondu { get; private set; }

    /// <summary>The controls that are dead while another popup covers this one.</summary>
    protected virtual IEnumerable<Control?> Boutons => [];

    /// <summary>The popup is the top of the stack again.</summary>
    public virtual void activer() => Basculer(true);

    /// <summary>Another popup covers this one.</summary>
    public virtual void desactiver() => Basculer(false);

    public virtual void genericAfficher(object data) =>
        throw new NotImplementedException("Doit être implémenté dans la classe enfant");

    /// <summary>Closes the popup without a choice from the player.</summary>
    public virtual void forcerFermeture() => invokerRetourPopup(Reponse.Non);

    public string getId() => GetType().FullName!;

    public void invokerAction(EnumTypeAction action, Enfant? enfant) => evenementAction?.Invoke(action, enfant);

    /// <summary>Closes the popup with an answer, after its exit animation if it has one. Only the first answer counts.</summary>
    public void invokerRetourPopup(string information)
    {
        if (ARepondu || retourPopup is null)
            return;
        ARepondu = true;
        // Some handlers pay before they answer, so a second press must not even reach them.
        foreach (var control in Node.GetAllBelow<Control>(includeInactive: true))
            control.Enabled = false;

        retour = information;
        if (animator.Exists())
            StartRoutine(AnswerAfterExit(animator));
        else
            retourPopup(information, this);
    }

    public void ajouterIconeBouton(Button btn, Template icone, Directions direction) =>
        Badge.Ajouter(btn, icone, direction, surEcran: false);

    public void retirerIconeBouton(Button btn) => Badge.Retirer(btn.Node);

    /// <summary>Calls back with another popup's answer, once that popup is off the stack.</summary>
    protected static void Ecouter(Popup popup, Action<string> suite) =>
        popup.retourPopup += (reponse, _) => suite(reponse);

    /// <summary>Makes a press on a button close this popup with an answer.</summary>
    protected void Repondre(Button? bouton, string reponse) => bouton?.Clicked += () => invokerRetourPopup(reponse);

    /// <summary>Asks a yes-or-no question and acts on a yes. Any other answer leaves this popup open.</summary>
    protected void Confirmer(string terme, Action siOui, params (string Nom, string Valeur)[] parametres) =>
        popupManager.Confirmer(terme, siOui, parametres);

    /// <summary>Asks to spend premium currency and acts on a yes. A blank answer, given on leaving the shop, closes this popup too.</summary>
    protected void ConfirmerPateFruit(int qtePate, bool peutPayer, int qteUtiliser, Action siOui) =>
        Ecouter(popupManager.afficherPopupConfirmationPateFruit(qtePate, peutPayer, qteUtiliser), reponse =>
        {
            if (reponse == Reponse.Oui)
                siOui();
            else if (string.IsNullOrWhiteSpace(reponse))
                forcerFermeture();
        });

    private void Basculer(bool actif)
    {
        estActif = actif;
        foreach (var control in Boutons)
            control?.Enabled = actif;
    }

    private IEnumerator<Wait> AnswerAfterExit(Animator exit)
    {
        exit.SetBool(ExitParameter, true);
        yield return Wait.Seconds(exit.StateLength);
        retourPopup?.Invoke(retour, this);
    }
}
