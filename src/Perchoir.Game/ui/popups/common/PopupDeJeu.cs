namespace Perchoir.UI;

/// <summary>A popup about the running game, with the steps that many of them share.</summary>
public abstract class PopupDeJeu : Popup
{
    /// <summary>The reason of a refusal that brings its own text.</summary>
    private const int FreeReason = -1;

    protected static GameManager Game => GameManager.Instance;

    /// <summary>An answer of several fields.</summary>
    protected static string Joindre(params string[] champs) => string.Join(Reponse.Separateur, champs);

    protected void Refuser(string terme) => popupManager.afficherPopupContrainte(FreeReason, terme);

    /// <summary>What the player calls a child: the player's own child goes by the name it was given.</summary>
    protected static string NomAffiche(string idEnfant) =>
        Label.Escape(Enums.ByName<Enfants>(idEnfant) is { } enfant ? Game.getNomPersonnage(enfant) : idEnfant);

    protected void actionBtnItem(Item item) =>
        popupManager.afficherPopupFicheArticle(item, item.Icone is not null, null, null);

    /// <summary>Asks to spend premium currency. The balance is read now, since the shop may have raised it.</summary>
    protected void ConfirmerSkip(int cout, Action siOui, bool permis = true) =>
        ConfirmerPateFruit(Game.getSuperMonaie().Qte, permis && Game.peutPayerSuperMonaie(cout), cout, siOui);

    /// <summary>Lets the player pick a child; calls back only when one was picked.</summary>
    protected void ChoisirEnfant(List<Enfant> enfants, Action<Enfant> siChoisi) =>
        popupManager.afficherPopupSelectionEnfant(enfants, (reponse, _) =>
        {
            if (Game.getEnfantParId(reponse) is { } enfant)
                siChoisi(enfant);
        });

    protected void AvertirSiFatigue(Enfant enfant)
    {
        if (Taches.EnCours(enfant) is not null && enfant.getEndurance() == 0)
            popupManager.afficherPopupInformation(null, null, CleeTraduction.personnageFatiguerTexte);
    }

    protected void MarquerMission(Button btn, Directions direction) =>
        ajouterIconeBouton(btn, Game.uiManager.iconeNotificationMission, direction);

    protected void MarquerSiAttendu(Button btn, EnumTypeAction action, string idObjet)
    {
        if (Game.verifierSiActionMissionEnCour(action, idObjet))
            MarquerMission(btn, Directions.centre);
    }
}
