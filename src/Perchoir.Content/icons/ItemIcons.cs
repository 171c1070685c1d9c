/*
 * Links item ids to their drawings and serves the finished sprites. A first table pairs each id
 * with a drawing from the material, food, tool or keepsake art; ToDictionary then runs over it at
 * once and has Pen.Icon make a sprite under the same id. The work happens a single time, when the
 * table is first needed, and Of and All only read the result.
 */
namespace Perchoir.Content;

/// <summary>The icon of each item, by its id.</summary>
public static class ItemIcons
{
    /// <summary>
    /// The inner dictionary is typed with Drawing so that method names convert to delegates. An id
    /// written twice raises no error: the indexer form lets the later row replace the earlier one.
    /// </summary>
    private static readonly Dictionary<string, Sprite> Icons = new Dictionary<string, Drawing>
    {
        ["bois"] = MaterialArt.Logs,
        ["crapeau"] = MaterialArt.Toad,
        ["feraille"] = MaterialArt.Scrap,
        ["feuilles"] = MaterialArt.Leaves,
        ["fruit"] = MaterialArt.Apples,
        ["monaie"] = MaterialArt.Coins,
        ["oeuf"] = MaterialArt.Egg,
        ["paille"] = MaterialArt.Sheaf,
        ["poisson1"] = MaterialArt.Fish,
        ["superMonnaie"] = MaterialArt.Sweets,
        ["xp"] = MaterialArt.Experience,
        ["corde"] = MaterialArt.Rope,
        ["clou"] = MaterialArt.Nails,
        ["planche"] = MaterialArt.Planks,
        ["toile"] = MaterialArt.Canvas,
        ["verre"] = MaterialArt.Panes,
        ["courrirx2"] = FoodArt.AppleJuice,
        ["courrirx3"] = FoodArt.MapleTaffy,
        ["endurancex1"] = FoodArt.Compote,
        ["endurancex2"] = FoodArt.Omelette,
        ["endurancex3"] = FoodArt.FishSoup,
        ["endurancex4"] = FoodArt.ApplePie,
        ["cfouillerplusvite"] = FoodArt.HerbalTea,
        ["pecherx1"] = ToolArt.FishingRod,
        ["camouflermieux"] = ToolArt.LeafCape,
        ["construireavecmoins"] = ToolArt.RulerAndSquare,
        ["construireavecplus"] = ToolArt.Saw,
        ["cuisinerplusvite"] = ToolArt.SpoonAndWhisk,
        ["tfouillerplusvite"] = ToolArt.Shovel,
        ["fronde"] = ToolArt.Slingshot,
        ["marteau"] = ToolArt.Hammer,
        ["pecherpluspoisson"] = ToolArt.LandingNet,
        ["plan"] = ToolArt.Blueprint,
        ["m101A"] = KeepsakeArt.MarbleBag,
        ["m101B"] = KeepsakeArt.SpinningTop,
        ["m102A"] = KeepsakeArt.Spectacles,
        ["m102B"] = KeepsakeArt.Bell,
        ["m103A"] = KeepsakeArt.Bottle,
        ["m103B"] = KeepsakeArt.Compass,
        ["m104A"] = KeepsakeArt.Feather,
        ["m104B"] = KeepsakeArt.Nest,
        ["m105A"] = KeepsakeArt.RustyKey,
        ["m105B"] = KeepsakeArt.Casket,
        ["m106A"] = KeepsakeArt.Mitten,
        ["m106B"] = KeepsakeArt.Wool,
        ["m107A"] = KeepsakeArt.Harmonica,
        ["m107B"] = KeepsakeArt.SheetMusic,
        ["m108A"] = KeepsakeArt.Seashell,
        ["m108B"] = KeepsakeArt.Sailboat,
        ["m109A"] = KeepsakeArt.FireflyJar,
        ["m109B"] = KeepsakeArt.Mushroom,
        ["m110A"] = KeepsakeArt.LeftMapHalf,
        ["m110B"] = KeepsakeArt.RightMapHalf,
        ["m1111A"] = KeepsakeArt.Pennant,
        ["m111B"] = KeepsakeArt.Lantern,
    }.ToDictionary(entry => entry.Key, entry => Pen.Icon(entry.Key, entry.Value));

    /// <summary>
    /// A view of the table's own sprites; a dictionary promises no order, so don't rely on the
    /// order of the rows.
    /// </summary>
    public static IEnumerable<Sprite> All => Icons.Values;

    /// <summary>
    /// Ids must match exactly, case included; an unlisted one throws KeyNotFoundException.
    /// </summary>
    public static Sprite Of(string id) => Icons[id];
}
