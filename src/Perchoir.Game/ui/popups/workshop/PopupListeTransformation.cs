/*
 * Offers the workbench recipes and answers with the recipe's id joined to the child's. afficher
 * keeps the recipes in two lists, those that can be made and those that can't, before Remplir
 * receives the children. OuvrirFiche finds the tapped recipe, opens its sheet and waits for the
 * answer.
 */
namespace Perchoir.UI;

/// <summary>The transformations as a popup. It answers with the recipe and its maker.</summary>
public sealed class PopupListeTransformation() : ListeDeProduction(EnumTypeAction.TRANSFORMATION)
{
    public Image portrait = null!;

    public Button[] listeBtnTransformation = [];
    public Image imageFondTransformation = null!;
    public ElementCanvasItem[] recetteSurCanvas = [];

    private List<Recette> peutTransformer = [];
    private List<Recette> peutPasTransformer = [];

    protected override Image Portrait => portrait;

    protected override Button[] Choix => listeBtnTransformation;

    protected override Image Planche => imageFondTransformation;

    /// <summary>
    /// The buttons of the recipe cells are added to those of the base, so whatever handles Boutons
    /// covers both.
    /// </summary>
    protected override IEnumerable<Control?> Boutons =>
        [.. base.Boutons, .. recetteSurCanvas.Select(cell => cell.btnItem)];

    public void afficher(
        List<Recette> peutTransformer,
        List<Recette> peutPasTransformer,
        List<Enfant> listeEnfantDebloquer,
        string? enfant
    )
    {
        (this.peutTransformer, this.peutPasTransformer) = (peutTransformer, peutPasTransformer);
        Remplir(listeEnfantDebloquer, enfant);
    }

    protected override void OuvrirFiche(string idChoix, Enfant enfant)
    {
        // Being found in the first list is what marks the recipe as feasible on its sheet. The
        // second list only supplies the recipe to display, and an id in neither opens nothing.
        var payable = peutTransformer.Find(row => row.id == idChoix);
        if ((payable ?? peutPasTransformer.Find(row => row.id == idChoix)) is not { } recette)
            return;
        Ecouter(
            popupManager.afficherPopupFicheTransformation(recette, enfant, payable is not null, etagePresent: true),
            reponse =>
            {
                // Declining the sheet sends no answer, which leaves the player free to choose
                // another recipe.
                if (reponse != Reponse.Non)
                    invokerRetourPopup(Joindre(recette.id, enfantSelectionner));
            }
        );
    }
}
