/*
 * Answers a tap with the bound child's progress popup or, when nobody uses the kitchen, with the
 * recipe screen. The screen's event brings the choice back to traiterRecetteChoisi, which returns
 * to the treehouse display and hands the recipe to the chosen child. The screen is held in a field
 * between those two steps so that the handler can be taken off again.
 */
namespace Perchoir.gameplay;

/// <summary>The kitchen, where recipes are cooked.</summary>
public sealed class Cuisine : Atelier
{
    private EcranListeRecette? ecranRecettes;

    public override void creerIcone() => initialiserIcone(EnumTypeActiviter.CUISINE);

    public override void go(Enfant enfant)
    {
        if (VisiteCabane)
            return;
        if (Enfant is not null)
            afficherProgression(Enfant, retourPopupActiviter);
        else if (Game.enfantManager.verifierSiEnfantUtiliseCuisine(cabane!) is null)
            afficherCuisine();
    }

    public void afficherCuisine()
    {
        var (payables, tropCheres, niveauSuperieur) = trier(Game.itemManager.getListRecetteCuisineJeu());
        ecranRecettes = (EcranListeRecette)Game.uiManager.changerUI(UI.UI.idUI.LISTE_RECETTE);
        ecranRecettes.afficher(Niveau, payables, tropCheres, niveauSuperieur, Game.getEnfantDebloquer(), NomSelection);
        ecranRecettes.eventChoixRecette += traiterRecetteChoisi;
    }

    public void traiterRecetteChoisi(Recette recette, Enfants idEnfant, bool skip, int qte)
    {
        // Each opening subscribes the handler, so each choice removes it; left on a screen that is
        // shown again, it would start the job twice.
        ecranRecettes?.eventChoixRecette -= traiterRecetteChoisi;
        ecranRecettes = null;
        Game.uiManager.changerUI(UI.UI.idUI.HUD_CABANE);
        EnfantDeLaBande(idEnfant)?.Preparer(recette, skip, qte);
    }

    protected override void enregistrer(CabaneLieu interieur) => interieur.Cuisine = this;
}
