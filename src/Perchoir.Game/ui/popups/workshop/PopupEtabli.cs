/*
 * Offers the two workbench activities and answers with one of the constants below, or with Non
 * when the player closes it. OnStart wires the answers and asks for mission marks on both choices.
 */
namespace Perchoir.UI;

/// <summary>The choice at the workbench: build furniture, or transform resources.</summary>
public sealed class PopupEtabli : PopupDeJeu
{
    public const string ChoixConstruction = "Construction";
    public const string ChoixTransformation = "Transformation";

    public Button btnConstruction = null!;
    public Button btnTransformation = null!;
    public Button btnFermer = null!;
    public Button zoneExterieur = null!;

    protected override IEnumerable<Control?> Boutons => [btnConstruction, btnTransformation, zoneExterieur];

    /// <summary>
    /// A child busy transforming bars only a second transformation; construction stays open.
    /// </summary>
    public void afficher(bool enfantOccuperTransformer) => btnTransformation.Interactable = !enfantOccuperTransformer;

    protected override void OnStart()
    {
        Repondre(btnConstruction, ChoixConstruction);
        Repondre(btnTransformation, ChoixTransformation);
        Repondre(btnFermer, Reponse.Non);
        Repondre(zoneExterieur, Reponse.Non);
        MarquerSiAttendu(btnConstruction, EnumTypeAction.ETABLI, "");
        MarquerSiAttendu(btnTransformation, EnumTypeAction.TRANSFORMATION, "");
    }
}
