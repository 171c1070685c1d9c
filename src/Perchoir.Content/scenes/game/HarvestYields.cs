namespace Perchoir.Content;

/// <summary>What one harvest gives, and how long the spot then stays bare.</summary>
public readonly record struct HarvestYield(int Quantity, int RegrowthSeconds);

/// <summary>What the outdoors gives. A harvest lasts its quantity times the item's own time, so the first ones are small.</summary>
internal static class HarvestYields
{
    private static readonly string[] NearHome = ["1", "2"];

    private static readonly Dictionary<Items, (HarvestYield Near, HarvestYield Far)> Table = new()
    {
        [Items.feuilles] = (new(4, 20), new(8, 60)),
        [Items.bois] = (new(3, 20), new(6, 60)),
        [Items.fruit] = (new(3, 45), new(6, 120)),
        [Items.paille] = (new(2, 20), new(5, 90)),
        [Items.feraille] = (new(2, 40), new(4, 120)),
        [Items.oeuf] = (new(1, 90), new(3, 180)),
        [Items.poisson1] = (new(1, 45), new(3, 90)),
        [Items.crapeau] = (new(1, 120), new(2, 240)),
        [Items.monaie] = (new(10, 300), new(25, 600)),
        [Items.xp] = (new(3, 90), new(8, 240)),
    };

    public static HarvestYield Of(string placeId, Items item) =>
        NearHome.Contains(placeId) ? Table[item].Near : Table[item].Far;

    /// <summary>
    /// How long it takes to get through the bramble before a place, and what is found in it: longer for each place that
    /// the story opens later.
    /// </summary>
    public static (int Seconds, Items Item, int Quantity) OfBramble(string placeBehind) =>
        placeBehind switch
        {
            "6" => (20, Items.oeuf, 3),
            "3" => (40, Items.feraille, 3),
            "4" => (90, Items.fruit, 5),
            "5" => (180, Items.paille, 5),
            _ => (15, Items.bois, 5),
        };
}
