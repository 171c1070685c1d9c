/*
 * Checks the catalogue that turns design rows and saved data into game items and recipes. A design
 * of three items and one recipe replaces the full one, so ids such as clou and corde are unknown
 * here and show how gaps are handled. Lookups and copies are then changed to see what they share
 * with the catalogue.
 */
using Perchoir.gameplay;

namespace Perchoir.Tests;

public sealed class CatalogueTests : IDisposable
{
    /// <summary>
    /// Initialisers run in written order, so the rig is up before the catalogue is built.
    /// </summary>
    private readonly Rig rig = new();
    private readonly Catalogue catalogue = new Small(
        new GameDesign.GameDesign
        {
            items =
            [
                new() { id = "bois", timeToCollecte = 3 },
                new() { id = "oeuf", timeToCollecte = 10 },
                new()
                {
                    id = "fronde",
                    timeToCollecte = 30,
                    qteUtilisation = 10,
                },
            ],
            transformer =
            [
                new()
                {
                    // The rope asked for below is not among the items, so the built recipe keeps
                    // wood as its only ingredient.
                    id = "fronde",
                    titre = "item.fronde.titre",
                    necessite = [new() { item = Items.bois, qte = 2 }, new() { item = Items.corde, qte = 1 }],
                    donne = [new() { item = Items.fronde, qte = 1 }],
                },
            ],
        }
    );

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The rounding is done once, on the whole stack: 7 eggs at 10 seconds are 70 seconds, and 70 /
    /// 6 gives 12. Rounding each egg would give 14.
    /// </summary>
    [Theory]
    [InlineData(7, 12)]
    [InlineData(6, 10)]
    [InlineData(0, 0)]
    public void Not_collecting_costs_a_sixth_of_the_seconds_rounded_up(int eggs, int sweets) =>
        Assert.Equal(sweets, new ItemQuantite(catalogue.getItemParId("oeuf")!, eggs).getValeurSuperMonaie());

    [Fact]
    public void Each_lookup_hands_out_an_item_of_its_own_priced_from_its_collect_time()
    {
        var (first, second) = (catalogue.getItemParId("fronde")!, catalogue.getItemParId("fronde")!);
        // These changes touch the first item alone. The copy made afterwards must carry them,
        // while the second item and a new lookup still have the 10 uses of the design.
        first.QteUtilisation = 3;
        first.Titre = "pointrecolte.titre";

        var copy = new Item(first);

        Assert.Equal((10, 10), (second.QteUtilisation, catalogue.getItemParId("fronde")!.QteUtilisation));
        Assert.Equal((3, "pointrecolte.titre"), (copy.QteUtilisation, copy.Titre));
        // Three seconds of collecting make a purchase price of 3, and selling brings half of it.
        Assert.Equal(
            (3f, 1.5f),
            (catalogue.getItemParId("bois")!.ValeurAchat, catalogue.getItemParId("bois")!.ValeurVente)
        );
        Assert.Null(catalogue.getItemParId("licorne"));
        Assert.Equal(["id de ressources non valide : licorne"], rig.Log.TakeErrors());
    }

    [Fact]
    public void A_saved_stack_keeps_its_wear_and_a_line_or_stack_of_nothing_known_is_left_out()
    {
        // The last three numbers are the quantity, the uses left and the uses at the start. The
        // saved 2 and 7 must win over the 10 in the design.
        var entries = catalogue.convertirTableauItemDonnees([
            new("fronde", 0, 0, 1, 2, 7),
            new("licorne", 0, 0, 1, 0, 0),
        ]);
        var lines = catalogue.convertirTableauItemQuantiter([
            new() { item = Items.bois, qte = 4 },
            new() { item = Items.clou, qte = 1 },
        ]);

        var worn = Assert.Single(entries);
        Assert.Equal((1, 2, 7), (worn.Qte, worn.item.QteUtilisation, worn.item.QteUtilisationDepart));
        Assert.Contains(rig.Log.Warnings, warning => warning.Contains("licorne"));
        Assert.Equal(["bois 4"], lines.ConvertAll(entry => $"{entry.item.Id} {entry.Qte}"));
    }

    [Fact]
    public void A_recipe_copy_can_be_multiplied_without_touching_the_catalogue()
    {
        var recipe = catalogue.getTransformationById("fronde")!;

        var copy = new Recette(recipe);
        // The copy goes from 2 to 6 while the recipe stays at 2: entries are duplicated, but the
        // item inside them is shared, so a change to that item would show in both.
        copy.necessite[0].Qte *= 3;

        Assert.Equal(("item.fronde.titre", 6, 2), (copy.titre, copy.necessite[0].Qte, recipe.necessite[0].Qte));
        Assert.Same(recipe.necessite[0].item, copy.necessite[0].item);
        Assert.Equal(["bois"], recipe.necessite.ConvertAll(entry => entry.item.Id));
    }

    private sealed class Small(GameDesign.GameDesign design) : Catalogue(design);
}
