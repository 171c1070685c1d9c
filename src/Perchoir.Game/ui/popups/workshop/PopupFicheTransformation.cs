/*
 * Shows a workbench recipe by filling its picture and description, then handing the rest to
 * Remplir of FicheDeRecette, which also receives the action, the confirmation texts and the launch
 * button from here.
 */
namespace Perchoir.UI;

/// <summary>The sheet of a transformation at the workbench.</summary>
public sealed class PopupFicheTransformation()
    : FicheDeRecette(
        EnumTypeAction.TRANSFORMATION,
        CleeTraduction.confirmationTransformation,
        CleeTraduction.confirmationSkipTransformation
    )
{
    public Image iconeTransformation = null!;
    public Label descriptionTransformation = null!;
    public Button btnTransformer = null!;

    protected override Button BtnLancer => btnTransformer;

    public void afficher(Recette transformation, Enfant enfant, bool peutTransformer, bool etagePresent)
    {
        (iconeTransformation.Sprite, descriptionTransformation.Term) = (
            transformation.icone,
            transformation.description_key
        );
        // The recipe's own duration goes in unchanged, with no adjustment for the child's ability
        // or fatigue.
        Remplir(transformation, transformation.dureeTransformation, peutTransformer, etagePresent, null);
    }
}
