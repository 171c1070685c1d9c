/*
 * Shows the bound child's rest on a tap or, with nobody bound, proposes one whose length follows
 * from the endurance that the child lacks. The proposal is answered in retourPopup, which sends
 * the child here, and a rest under way in retourPopupActiviterRepos, which skips or cancels it.
 */
namespace Perchoir.gameplay;

/// <summary>The rest room, where a child gets its endurance back.</summary>
public sealed class SaleDeRepos : MeubleUtilisable
{
    public override void creerIcone() =>
        initialiserIcone(Game.enfantManager.getActiviterJeuParId(EnumTypeActiviter.REPOSE).Icone);

    public override void go(Enfant enfant)
    {
        if (VisiteCabane)
            return;
        if (Enfant is not null)
        {
            afficherProgression(
                Enfant,
                retourPopupActiviterRepos,
                btnOuiDisponible: Enfant.getEnduranceARecharger() != 0
            );
            return;
        }

        var manque = enfant.getEnduranceARecharger();
        var repos = Game.enfantManager.getActiviterDeType(EnumTypeActiviter.REPOSE);
        // Rounded up to whole seconds: at 2.5 seconds a point, 3 missing points make 7.5, so 8.
        // With nothing missing the duration is 0 and the popup's yes button is not available.
        repos.Duree = (int)MathF.Ceiling(Game.tempParEndurance * manque);
        Game.popupManager.afficherPopupActiviter(
            repos,
            enfant.Id,
            false,
            false,
            null,
            manque != 0,
            retourPopup,
            false,
            false
        );
    }

    public void retourPopup(string retour, Popup popup)
    {
        popup.retourPopup -= retourPopup;
        // An answer that names no child, such as a refusal, ends here and leaves the room and the
        // child as they were.
        if (lireChoix(retour) is not var (enfant, skip))
            return;
        enfant.libererPourUnTravail();
        enfant.Usable = this;
        enfant.VaSeReposer = true;
        enfant.DoitSkip = skip;
        envoyer(enfant, skip);
    }

    public void retourPopupActiviterRepos(string retour, Popup popup)
    {
        popup.retourPopup -= retourPopupActiviterRepos;
        // Unlike retourPopupActiviter, this keeps the child bound on an answer other than skip or
        // cancel, so the next tap shows the rest again.
        repondreProgression(retour);
    }

    protected override void enregistrer(CabaneLieu interieur) => interieur.SaleDeRepos = this;
}
