/*
 * Carries what a recipe consumes and yields, beside values read from its design entry. The first
 * constructor keeps the two lists it receives, and the second duplicates an existing recipe with
 * lists of its own through Copy. The fields are public and writable, so a change to one instance
 * shows wherever that instance is held.
 */
namespace Perchoir.gameplay;

/// <summary>A cooking or transformation recipe at run time.</summary>
public sealed class Recette
{
    public const string TypeCuisine = "cuisine";
    public const string TypeTransformation = "transformation";

    public string id;
    public string titre;
    public string description_key;
    public List<ItemQuantite> necessite;
    public List<ItemQuantite> donne;
    public Meubles[] meublesRequis;
    public int niveau;
    public Sprite? icone;
    public int dureeTransformation;
    public string typeAction;
    public int etageNecessaire;

    public Recette(GameDesign.Recette design, List<ItemQuantite> necessite, List<ItemQuantite> donne, string typeAction)
    {
        (id, titre, description_key, icone) = (design.id, design.titre, design.description_key, design.icone);
        (meublesRequis, niveau, etageNecessaire) = (design.meubleRequis, design.niveau, design.etageNecessaire);
        dureeTransformation = design.dureeTransformation;
        (this.necessite, this.donne, this.typeAction) = (necessite, donne, typeAction);
    }

    /// <summary>A copy whose quantities can be changed without touching the catalogue's.</summary>
    public Recette(Recette recette)
    {
        (id, titre, description_key, icone) = (recette.id, recette.titre, recette.description_key, recette.icone);
        (meublesRequis, niveau, etageNecessaire) = (recette.meublesRequis, recette.niveau, recette.etageNecessaire);
        (dureeTransformation, typeAction) = (recette.dureeTransformation, recette.typeAction);
        (necessite, donne) = (Copy(recette.necessite), Copy(recette.donne));
    }

    /// <summary>
    /// Rebuilds the entries as well as the list, because Qte is writable: lowering a 3 to 1 in the
    /// copy leaves 3 in the source. The Item inside each entry stays shared.
    /// </summary>
    private static List<ItemQuantite> Copy(List<ItemQuantite> entries) =>
        entries.ConvertAll(entry => new ItemQuantite(entry.item, entry.Qte));
}
