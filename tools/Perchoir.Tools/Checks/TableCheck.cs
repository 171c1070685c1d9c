/*
 * Holds the design tables of items, activities, lessons, recipes, furniture, treehouses,
 * decorations and sounds against the rules that the game relies on, and adds each breach to the
 * shared findings. Run calls one check for each group of tables; they only read the design, so
 * their order decides nothing but the order of the findings. Most tables are first matched with an
 * enumeration, so that each value has one row, and then checked row by row. Recipes and furniture
 * are bound together by the station levels: TopLevel reads them from the furniture rows, and both
 * recipe checks measure against them. CheckPrice is the common rule for any list of items with
 * quantities, and MissionCheck uses it too.
 */
namespace Perchoir.Tools;

/// <summary>What the rules take for granted of the items, recipes, furniture and other tables.</summary>
public sealed class TableCheck(GameDesign.GameDesign design, Findings findings)
{
    /// <summary>
    /// A base of 4 still leaves 1 at level 0, where a quarter of it is paid.
    /// </summary>
    private const int LeastLessonBase = 4;
    /// <summary>
    /// The percentage that changes nothing: a bonus on rations must be above it, and a discount
    /// must lie between 0 and it.
    /// </summary>
    private const int WholeQuantity = 100;
    /// <summary>
    /// The upper limit both for the level a recipe needs and for the floor of a piece of furniture.
    /// The messages write it as 5, so change them with it.
    /// </summary>
    private const int Floors = 5;

    public void Run()
    {
        CheckItems();
        CheckActivitiesAndLessons();
        CheckRecipes();
        CheckCraftsCanBeMade();
        CheckFurniture();
        CheckDecorations();
        CheckSounds();
        // The market's opening stock has no table of its own to check, only a list that must obey
        // the price rules.
        CheckPrice(findings.At("market", "stock"), design.inventaireMarcher);
    }

    /// <summary>
    /// An empty list passes all three rules. The last one skips the first line, so xp followed by
    /// another item passes, while another item followed by xp is reported.
    /// </summary>
    internal static void CheckPrice(Findings.Row row, IReadOnlyCollection<GameDesign.ItemQuantite> price) =>
        row.Must(price.All(line => line.qte > 0 && line.item != Items.aucun), "list real items in quantities above 0")
            .Must(price.DistinctBy(line => line.item).Count() == price.Count, "list no item twice")
            .Must(price.Skip(1).All(line => line.item != Items.xp), "put xp first");

    private void CheckItems()
    {
        findings.OneRowEach<Items>("item", design.items.Select(item => item.id));
        // Items without an icon share the empty name, so two of them are also reported here as a
        // duplicate; a single one is caught only by the rule on icons below.
        findings.Unique("item icon", design.items.Select(item => item.icone?.Name ?? ""));
        findings.At("item", "colours").Must(design.niveauItem.Length >= 2, "have two levels at least");
        findings.At("item", "bag").Must(design.espaceMaxDefaultInventaire > 0, "have room in a new game");
        foreach (var item in design.items)
        {
            // Mission items, money and xp must be kept out of the bag, and every other item must
            // be shown in it.
            var isHidden = item.estItemMission || item.id is nameof(Items.monaie) or nameof(Items.xp);
            // Any one of a skill, a bonus or a delay makes an item usable, but a usable item must
            // name a skill, so one with only a bonus or a delay is reported below.
            var isUsable =
                item.capaciteAmelioree != Capacitee.Aucun
                || item.bonis != BonisAutre.AUCUN
                || item.delaiUtilisation > 0;
            // An item that is usable at once and improves something other than endurance is a tool
            // and needs a number of uses above 0. One that restores endurance, or has a delay, is
            // no tool and must have none.
            var isTool = isUsable && item.delaiUtilisation == 0 && item.capaciteAmelioree != Capacitee.Endurance;
            // The level is an index into the table of colours: with three colours, levels 0 to 2
            // pass and 3 is reported.
            findings
                .At("item", item.id)
                .HasTexts(item.titre, item.description_key)
                .Must(item is { icone: not null, iconeDisable: not null }, "have its two icons")
                .Must(item.timeToCollecte >= 2, "take 2 s or more, or it sells for nothing")
                .Must(
                    item.isAfficherDansInventaire != isHidden,
                    isHidden ? "be hidden from the bag" : "be shown in the bag"
                )
                .Must(item.niveauItem >= 0 && item.niveauItem < design.niveauItem.Length, "have a level with a colour")
                .Must(!isUsable || item.capaciteAmelioree != Capacitee.Aucun, "name a skill, since it can be used")
                .Must(isTool == item.qteUtilisation > 0, "have uses if, and only if, it is a tool")
                .Must(HasSensibleBonus(item), $"give as its {item.bonis} a percentage that changes the quantity");
        }
    }

    // Rations are multiplied by the percentage, and ingredients and building prices cut by it.
    private static bool HasSensibleBonus(GameDesign.Item item) =>
        item.bonis switch
        {
            BonisAutre.RATION_CUISINE => item.puissanceBonis > WholeQuantity,
            BonisAutre.INGREDIENTS_CUISINE or BonisAutre.RESSOURCES_CONSTRUCTION => item.puissanceBonis
                is > 0
                    and < WholeQuantity,
            _ => true,
        };

    private void CheckActivitiesAndLessons()
    {
        findings.OneRowEach<GameDesign.EnumTypeActiviter>(
            "activity",
            design.activiters.Select(row => row.type.ToString())
        );
        foreach (var activity in design.activiters)
            findings.At("activity", activity.type).HasTexts(activity.nom, activity.description);

        // Each skill but the "none" value needs a lesson of its own.
        findings.OneRowEach<Capacitee>("lesson", design.aprentissage.Select(row => row.id.ToString()));
        // Taking the smaller of the two bases makes one low value enough to fail: a time of 8 with
        // an experience of 3 is reported.
        foreach (var lesson in design.aprentissage)
            findings
                .At("lesson", lesson.id)
                .HasTexts(lesson.titre, lesson.descriptionCapaciter, lesson.descriptionEffetMonterNiveau)
                .Must(
                    Math.Min(lesson.tempBaseRequisPourAugmenter, lesson.xpBaseRequisAugmenter) >= LeastLessonBase,
                    "have a base time and experience of 4 or more, since level 0 pays a quarter"
                );
    }

    private void CheckRecipes()
    {
        // Workbench and kitchen recipes are put together so that an id used in both tables is
        // found as a duplicate.
        GameDesign.Recette[] recipes = [.. design.transformer, .. design.cuisiner];
        findings.Unique("recipe", recipes.Select(recipe => recipe.id));
        var (workbench, kitchen) = (TopLevel(nameof(Meubles.Etabli)), TopLevel(nameof(Meubles.Cuisine)));
        // The table a recipe stands in decides its station; the recipe itself does not name one.
        foreach (var recipe in recipes)
        {
            (string Name, int Top) station = design.cuisiner.Contains(recipe)
                ? ("kitchen", kitchen)
                : ("workbench", workbench);
            // Buying costs the full worth and selling pays half, so a recipe must not turn bought
            // inputs into a profit. Outputs worth 20 sell for 10, so inputs worth 10 pass and
            // inputs worth 9 are reported. An item missing from the item table counts as 0.
            var row = findings
                .At("recipe", recipe.id)
                .HasTexts(recipe.titre, recipe.description_key)
                .Must(recipe.etageNecessaire <= station.Top, $"need a level that the {station.Name} reaches")
                .Must(
                    recipe.donne is [var first, ..] && recipe.id == Tables.RecipeIdOf(first.item),
                    "be named after its first output"
                )
                .Must(recipe.etageNecessaire is >= 1 and <= Floors, "need a level from 1 to 5")
                .Must(recipe is { icone: not null, dureeTransformation: > 0 }, "have an icon and take time")
                .Must(
                    Worth(recipe.necessite) >= Worth(recipe.donne) / 2,
                    "cost no less in bought inputs than its outputs sell for"
                );
            CheckPrice(row, recipe.necessite);
            CheckPrice(row, recipe.donne);
        }
    }

    // The rules find a piece by its kind, tell the two stations apart by class and name, and pair ladders by tag.
    private static void CheckTemplate(Findings.Row row, GameDesign.Meuble piece, MeubleUtilisable specimen)
    {
        // The id must be a name of the enumeration, since Parse throws on any other.
        var kind = Enum.Parse<Meubles>(piece.id);
        // Exact kinds are tried first, then any id that contains a station's name, which takes in
        // all its tiers; whatever is left must be storage. A new kind with a class of its own
        // needs its own case, or a Coffre is expected of it.
        Type expected = kind switch
        {
            Meubles.Echelle or Meubles.Echelle2 or Meubles.Escalier or Meubles.Ascenseur => typeof(Echelle),
            Meubles.Cabanon => typeof(Cabanon),
            Meubles.GardeRobe => typeof(Garderobe),
            Meubles.SalleJeu => typeof(SaleDeJeu),
            Meubles.SalleRepos => typeof(SaleDeRepos),
            Meubles.Observatoire => typeof(Observatoire),
            _ when piece.id.Contains(nameof(Meubles.Etabli)) => typeof(Etabli),
            _ when piece.id.Contains(nameof(Meubles.Cuisine)) => typeof(Cuisine),
            _ => typeof(Coffre),
        };
        // The types are compared exactly, so a template of a derived class is reported as well.
        row.Must(
                specimen.id == kind && specimen.GetType() == expected,
                $"have a template that is a {expected.Name} of its kind"
            )
            .Must(
                specimen
                    is { assetMeuble: not null, assetEnConstruction: not null, assetsConstruction: [not null, ..] },
                "have a finished look and two building looks"
            )
            .Must(
                specimen is not Echelle ladder
                    || ladder is { assetDescendre: not null, spawnEntree: not null, Node.Tag: Tags.Meuble },
                "have, as a ladder, a landing, an arrival point and the tag of furniture"
            );
    }

    // A built workbench or kitchen is one level above what it replaced, and back at its row's level after a restart.
    private static bool IsStation(GameDesign.Meuble piece) =>
        piece.id.Contains(nameof(Meubles.Etabli)) || piece.id.Contains(nameof(Meubles.Cuisine));

    // Made things are found nowhere outdoors, so a recipe must give each of them.
    private void CheckCraftsCanBeMade()
    {
        // Takes in all the outputs of a recipe, not just the first, but only from recipes within
        // reach. If the best kitchen has level 3, what only a level 4 dish gives is not in the
        // set.
        var made = design
            .transformer.Where(recipe => recipe.etageNecessaire <= TopLevel(nameof(Meubles.Etabli)))
            .Concat(design.cuisiner.Where(recipe => recipe.etageNecessaire <= TopLevel(nameof(Meubles.Cuisine))))
            .SelectMany(recipe => recipe.donne)
            .Select(line => line.item.ToString())
            .ToHashSet();
        // Mission items are left out, since MissionCheck asks for them to be requested by a story
        // mission instead.
        foreach (var item in design.items.Where(item => item is { type: GameDesign.Type.Objet, estItemMission: false }))
            findings
                .At("item", item.id)
                .Must(made.Contains(item.id), "be given by a recipe that a workbench or a kitchen reaches");
    }

    /// <summary>The highest level that a workbench or a kitchen has after a restart: its table row's.</summary>
    private int TopLevel(string family) =>
        design.meubles.Where(row => row.id.Contains(family)).Select(row => row.etage).DefaultIfEmpty(0).Max();

    // An item is bought for its collect time and sold for half of it.
    private float Worth(IEnumerable<GameDesign.ItemQuantite> lines) =>
        lines.Sum(line =>
            line.qte * (Array.Find(design.items, item => item.id == line.item.ToString())?.timeToCollecte ?? 0)
        );

    private void CheckFurniture()
    {
        findings.OneRowEach<Meubles>("furniture", design.meubles.Select(row => row.id));
        // Effects must differ within a family. As the rule below ties having no effect to
        // replacing nothing, a family can have only one piece to start from.
        foreach (var family in new[] { nameof(Meubles.Etabli), nameof(Meubles.Cuisine) })
            findings.Unique(
                $"{family} effect",
                design.meubles.Where(row => row.id.Contains(family)).Select(row => row.effet)
            );
        foreach (var piece in design.meubles)
        {
            // The effect rule compares two truths: a piece with no effect must replace nothing,
            // and a piece with an effect must replace something. ListsLaterTiers asks that a list
            // naming a piece also names whatever upgrades it: if B replaces A and C replaces B, a
            // list with A needs B, and once it has B it needs C. It knows the prerequisites by
            // array identity, so pass that very array and not a copy.
            var row = findings
                .At("furniture", piece.id)
                .HasTexts(piece.titre, piece.description_key)
                .Must(piece is { icone: not null, prefabMeuble: not null }, "have an icon and a template")
                .Must(piece.etage is >= 1 and <= Floors, "have a floor from 1 to 5")
                .Must(
                    piece.effet == GameDesign.MeubleEffet.None == (piece.meubleOrigine.Length == 0),
                    "have an effect if, and only if, it upgrades another piece"
                )
                .Must(ListsLaterTiers(piece.prerequis), "list the later tiers of its prerequisites, which replace them")
                .Must(ListsLaterTiers(piece.nedoitpasavoir), "list the later tiers of what excludes it");
            CheckPrice(row, piece.necessite);
            // A missing template has been reported above, so null simply skips the template's own
            // rules.
            if (piece.prefabMeuble?.Specimen.Get<MeubleUtilisable>() is { } specimen)
                CheckTemplate(row, piece, specimen);
            // A station of level 3 must replace only pieces whose rows have level 2. A station
            // that replaces nothing passes, and so does any on the top floor.
            if (IsStation(piece))
                row.Must(
                    piece.meubleOrigine.All(origin =>
                        piece.etage == Floors
                        || design.meubles.Any(old => old.id == $"{origin}" && old.etage + 1 == piece.etage)
                    ),
                    "stand one level above what it replaces, or on the top floor, so that a restart keeps its level"
                );

            // An upgrade never needs to see its own successors standing.
            bool ListsLaterTiers(Meubles[] kinds) =>
                piece.meubleOrigine.Length > 0 && kinds == piece.prerequis
                || design
                    .meubles.Where(later => later != piece && later.meubleOrigine.Intersect(kinds).Any())
                    .All(later => kinds.Any(kind => kind.ToString() == later.id));
        }

        findings.OneRowEach<Cabanes>("treehouse", design.cabanes.Select(row => row.id));
        // The texts and the template are checked while the argument is worked out, and the row
        // that comes back is then used for the price.
        foreach (var treehouse in design.cabanes)
            CheckPrice(
                findings
                    .At("treehouse", treehouse.id)
                    .HasTexts(treehouse.titre, treehouse.description_key)
                    .Must(treehouse is { icone: not null, prefabCabane: not null }, "have an icon and a template"),
                treehouse.necessite
            );
    }

    private void CheckDecorations()
    {
        findings.OneRowEach<Decorations>("decoration", design.decorations.Select(row => row.id));
        // Follows the same path as the treehouses: the rules on the row run first, then its price.
        foreach (var decoration in design.decorations)
            CheckPrice(
                findings
                    .At("decoration", decoration.id)
                    .HasTexts(decoration.titre, decoration.description_key)
                    .Must(
                        decoration is { iconeNormale: not null, prefabDecoration: not null },
                        "have an icon and a template"
                    )
                    .Must(
                        decoration
                            is { couleurNormaleSeulement: true }
                                or {
                                    // A decoration that comes only in its normal colour needs none
                                    // of these; for any other, a single missing icon or texture
                                    // fails the rule.
                                    iconeBleu: not null,
                                    iconeRouge: not null,
                                    iconeJaune: not null,
                                    textureBleu: not null,
                                    textureRouge: not null,
                                    textureJaune: not null
                                },
                        "have an icon and a texture in each of its colours"
                    ),
                decoration.necessite
            );
    }

    private void CheckSounds()
    {
        // Reads the sound fields by reflection, so a new public field is checked with no change
        // here, as long as it holds a string or an array of strings; the cast throws on another
        // type.
        foreach (var field in typeof(GameDesign.ClipAudio).GetFields())
        {
            // A single path is wrapped in an array so that both shapes share one rule, under which
            // an empty array is reported.
            var paths = field.GetValue(design.sons) as string[] ?? [(string)field.GetValue(design.sons)!];
            findings
                .At("sound", field.Name)
                .Must(
                    paths.Length > 0 && paths.All(path => Resources.Load<AudioClip>(path) is not null),
                    "name clips that exist"
                );
        }
    }
}
