/*
 * Turns furniture, a treehouse, a decoration or a recipe into one common quote for a single unit,
 * so that PopupFicheConstruction need not tell them apart. Each De overload works out the duration
 * from the child's skill, and furniture and recipes then apply a workshop or kitchen effect.
 * Prices in materials for the things that are built go through Discounted. The quote is a snapshot
 * for the child it was made with; the sheet multiplies it by the number of batches.
 */
using MeubleEffet = Perchoir.GameDesign.MeubleEffet;

namespace Perchoir.UI;

/// <summary>What one unit of a product is, costs and takes when a given child makes it.</summary>
internal sealed record Devis(
    string Id,
    Sprite? Icone,
    string Titre,
    string Description,
    List<ItemQuantite> Prix,
    int Duree
)
{
    public string TermeActiviter { get; private init; } = CleeTraduction.activiterConstruireTitre;

    public string TermeConfirmation { get; private init; } = CleeTraduction.confirmationConstruction;

    /// <summary>
    /// Stays at 1 except for decorations, which cost their price in super money to skip.
    /// </summary>
    public int CoutSkip { get; private init; } = 1;

    /// <summary>Only recipes are made in batches.</summary>
    public bool EstRecette { get; private init; }

    private static GameManager Game => GameManager.Instance;

    public static Devis De(Meuble meuble, Enfant enfant)
    {
        // The skill comes first and the effect works on its already truncated result; swapping
        // them could change the rounding.
        var duree = WithSkill(enfant, Capacitee.Construire, meuble.getDureeConstruction());
        duree = WithEffect(
            duree,
            Game.cabaneManager.verifierEffetEtabli(null, meuble, enfant),
            MeubleEffet.ConstruireTransDureeMoins
        );
        return new(
            meuble.Id,
            meuble.Icone,
            meuble.Titre,
            meuble.Description_key,
            Discounted(meuble.ListPrice, enfant),
            duree
        );
    }

    public static Devis De(Cabane cabane, Enfant enfant) =>
        new(
            cabane.id,
            cabane.icone,
            cabane.titre,
            cabane.description_key,
            Discounted(cabane.listPrice, enfant),
            WithSkill(enfant, Capacitee.Construire, cabane.dureeConstruction)
        )
        {
            TermeConfirmation = CleeTraduction.confirmationConstructionCabane,
        };

    /// <summary>
    /// With enObjets the price is the list of materials, discounted by the child's tool; otherwise
    /// it is a single entry in super money, which no tool reduces.
    /// </summary>
    public static Devis De(GameDesign.Decoration decoration, char couleur, bool enObjets, Enfant enfant)
    {
        var icone = decoration.Icone(couleur);
        var prix = enObjets
            ? Discounted(Game.convertirTableauGameDesing(decoration.necessite), enfant)
            : [new(Game.getSuperMonaie().item, decoration.coutSuperMonaie)];
        return new(
            decoration.id,
            icone,
            decoration.titre,
            decoration.description_key,
            prix,
            WithSkill(enfant, Capacitee.Construire, decoration.dureeConstruction)
        )
        {
            TermeConfirmation = CleeTraduction.confirmationConstructionDecoration,
            CoutSkip = decoration.coutSuperMonaie,
        };
    }

    public static Devis De(Recette recette, Enfant enfant)
    {
        // This one test selects the skill, the effect and both terms, so a further kind of recipe
        // would have to be handled at each of those places.
        var transforms = recette.typeAction == Recette.TypeTransformation;
        var duree = WithSkill(
            enfant,
            transforms ? Capacitee.Construire : Capacitee.Cuisinier,
            recette.dureeTransformation
        );
        duree = transforms
            ? WithEffect(
                duree,
                Game.cabaneManager.verifierEffetEtabli(recette, null, enfant),
                MeubleEffet.ConstruireTransDureeMoins
            )
            : Cooked(duree, Game.cabaneManager.verifierEffetCuisine(recette, enfant));
        // The quote takes the id of the first item produced, not of the recipe, so donne must not
        // be empty. Ingredients are charged in full, with no tool discount.
        return new(
            recette.donne[0].item.Id,
            recette.icone,
            recette.titre,
            recette.description_key,
            recette.necessite,
            duree
        )
        {
            TermeActiviter = transforms
                ? CleeTraduction.activiterTransformerTitre
                : CleeTraduction.activiterCuisinerTitre,
            TermeConfirmation = transforms ? CleeTraduction.confirmationArticle : CleeTraduction.confirmationCuisine,
            EstRecette = true,
        };
    }

    /// <summary>
    /// The cast drops any fraction, so 12.9 becomes 12.
    /// </summary>
    private static int WithSkill(Enfant enfant, Capacitee capacitee, int duree) =>
        (int)enfant.getTempAvecHabiliter(duree, capacitee);

    private static int Cooked(int duree, Dictionary<MeubleEffet, string> effets)
    {
        if (effets.ContainsKey(MeubleEffet.CuisinerDureeMoins))
            Log.Info("key" + MeubleEffet.CuisinerDureeMoins);
        return WithEffect(duree, effets, MeubleEffet.CuisinerDureeMoins);
    }

    /// <summary>
    /// Effects hold their factor as text. When no number comes out of it the duration is unchanged;
    /// otherwise it is rounded up, so a factor of 0.75 on 50 gives 37.5 and then 38.
    /// </summary>
    private static int WithEffect(int duree, Dictionary<MeubleEffet, string> effets, MeubleEffet effet) =>
        NumberText.ToFloat(effets.GetValueOrDefault(effet)) is { } factor ? (int)MathF.Ceiling(factor * duree) : duree;

    private static List<ItemQuantite> Discounted(IEnumerable<ItemQuantite> prix, Enfant enfant)
    {
        // PuissanceBonis is a percentage taken off: 20 gives a factor of 0.8.
        var factor = enfant.getItemEquiper() is { Bonis: BonisAutre.RESSOURCES_CONSTRUCTION } tool
            ? 1 + tool.PuissanceBonis / -100f
            : 1;
        // Rounding up keeps small amounts from vanishing: at 0.8, 7 becomes 5.6 and then 6, while
        // 1 stays 1. New entries are built so that the source's quantities are not altered.
        return [.. prix.Select(entry => new ItemQuantite(entry.item, (int)MathF.Ceiling(entry.Qte * factor)))];
    }
}
