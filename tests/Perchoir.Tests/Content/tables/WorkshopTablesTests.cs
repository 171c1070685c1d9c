/*
 * Holds the game's tables to rules that span several of them, such as recipes against items and
 * furniture against the bag. The constructor installs the content and then loads the tables, and
 * xUnit builds the class anew for each test. Recipes joins the two recipe tables, so the rules on
 * recipes cover both.
 */
namespace Perchoir.Tests;

public sealed class WorkshopTablesTests : IDisposable
{
    private readonly Rig rig = new();
    private readonly GameDesign.GameDesign design;

    public WorkshopTablesTests()
    {
        GameContent.Install();
        design = Tables.Load();
    }

    private IEnumerable<GameDesign.Recette> Recipes => design.transformer.Concat(design.cuisiner);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Every_kind_of_furniture_and_decoration_has_one_row()
    {
        // The first name, that of the lowest value, has no row. Sorting both sides lets rows come
        // in any order while a doubled or missing one still fails.
        Assert.Equal(Enum.GetNames<Meubles>()[1..].Order(), design.meubles.Select(row => row.id).Order());
        Assert.Equal(Enum.GetNames<Decorations>()[1..].Order(), design.decorations.Select(row => row.id).Order());
    }

    [Fact]
    public void Every_made_item_has_one_recipe_and_every_raw_item_a_use()
    {
        var shown = design.items.Where(item => item.isAfficherDansInventaire && item.peutEtreConfisquer).ToList();
        var made = shown.FindAll(item => item.type == GameDesign.Type.Objet);
        var inputs = Recipes.SelectMany(recipe => recipe.necessite).Select(line => line.item.ToString());

        Assert.Equal(made.Select(item => item.id).Order(), Recipes.Select(recipe => recipe.id).Order());
        // What is shown but not made is raw, and must be an input of some recipe.
        Assert.Empty(shown.Except(made).Select(item => item.id).Except(inputs));
    }

    [Fact]
    public void Buying_inputs_to_sell_the_output_earns_nothing()
    {
        float Price(IEnumerable<GameDesign.ItemQuantite> lines) =>
            lines.Sum(line => line.qte * design.items.Single(item => item.id == line.item.ToString()).timeToCollecte);

        // The output counts at half its price: inputs worth 10 allow an output worth up to 20.
        Assert.All(Recipes, recipe => Assert.True(Price(recipe.necessite) >= Price(recipe.donne) / 2, recipe.id));
    }

    [Fact]
    public void A_piece_costs_what_the_first_bag_holds_and_the_workbench_of_its_floor_makes()
    {
        foreach (var piece in design.meubles)
        {
            // For a piece of floor 1, these are the recipes that need floor 2 or higher.
            var tooAdvanced = design.transformer.Where(recipe => recipe.etageNecessaire > piece.etage);
            Assert.True(piece.necessite.Sum(line => line.qte) <= design.espaceMaxDefaultInventaire, piece.id);
            Assert.DoesNotContain(piece.necessite, line =>
                tooAdvanced.Any(recipe => recipe.donne[0].item == line.item)
            );
        }
    }
}
