namespace Perchoir.UI;

/// <summary>The sheet of a dish, with the time that the child would take to cook it now.</summary>
public sealed class PopupFicheRecette()
    : FicheDeRecette(EnumTypeAction.CUISINE, CleeTraduction.confirmationCuisine, CleeTraduction.confirmationSkipCuisine)
{
    public Image iconeRecette = null!;
    public Label descriptionRecette = null!;
    public Button btnCuisiner = null!;

    protected override Button BtnLancer => btnCuisiner;

    public void afficher(Recette recette, Enfant enfant, bool peutCuisiner, bool etagePresent)
    {
        (iconeRecette.Sprite, descriptionRecette.Term) = (recette.icone, recette.description_key);
        var duree = enfant.getTempAvecHabiliter(recette.dureeTransformation, Capacitee.Cuisinier);
        Remplir(recette, (int)enfant.getTempAvecFatigue(duree), peutCuisiner, etagePresent, actionBtnItem);
    }
}
