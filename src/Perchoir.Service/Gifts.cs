using System.Text.Json;
using System.Text.Json.Serialization;

namespace Perchoir.Service;

/// <summary>
/// What a friend's gift can hold. The game draws a gift itself, at no cost to the giver, so the service takes only what
/// that draw could make: each shown item of at most half a minute's collecting, some coins, and half a minute's worth.
/// </summary>
internal static class Gifts
{
    /// <summary>The draw's items and its coins, each with its collect time in whole seconds, which is its cost there.</summary>
    public static readonly IReadOnlyDictionary<string, int> Giftable = new Dictionary<string, int>
    {
        ["monaie"] = 2,
        ["feuilles"] = 2,
        ["bois"] = 4,
        ["fruit"] = 4,
        ["paille"] = 6,
        ["feraille"] = 8,
        ["oeuf"] = 10,
        ["poisson1"] = 12,
        ["crapeau"] = 14,
        ["clou"] = 10,
        ["planche"] = 12,
        ["corde"] = 16,
        ["toile"] = 24,
        ["verre"] = 32,
        ["endurancex1"] = 16,
        ["endurancex2"] = 30,
        ["courrirx2"] = 20,
        ["cfouillerplusvite"] = 28,
        ["fronde"] = 30,
    };

    public const string Coins = "monaie";

    /// <summary>The most a gift is worth, in seconds of collecting.</summary>
    public const int MostValue = 32;

    public const int MostOfAKind = 9;

    // The canonical text of the largest gift is about 250 bytes; the rest is room for another writer's spacing.
    public const int LongestText = 2048;

    /// <summary>The cheapest items fill the gift with the most entries, and coins may top it up.</summary>
    public static readonly int MostEntries =
        Giftable
            .Where(item => item.Key != Coins)
            .Select(item => item.Value)
            .Order()
            .Aggregate((Count: 0, Value: 0), (sum, cost) =>
                sum.Value + cost <= MostValue ? (sum.Count + 1, sum.Value + cost) : sum
            )
            .Count + 1;

    private static readonly JsonSerializerOptions Strict = new()
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectRequiredConstructorParameters = true,
        RespectNullableAnnotations = true,
        AllowDuplicateProperties = false,
    };

    /// <summary>The gift in the form in which it is stored and listed, or a refusal.</summary>
    public static string Check(string text)
    {
        Contents? gift = null;
        try
        {
            if (text.Length <= LongestText)
                gift = JsonSerializer.Deserialize<Contents>(text, Strict);
        }
        catch (JsonException)
        {
            // Refused below, without the parser's message, which quotes the text.
        }
        if (gift is null)
            throw Refusal.ImpossibleGift("The gift is not a list of items.");
        if (gift.ressource.Count > MostEntries)
            throw Refusal.ImpossibleGift("The gift holds too many kinds of items.");
        var value = 0;
        var seen = new HashSet<string>();
        foreach (var line in gift.ressource)
        {
            if (line is null)
                throw Refusal.ImpossibleGift("The gift is not a list of items.");
            if (!Giftable.TryGetValue(line.idItem, out var cost))
                throw Refusal.ImpossibleGift("The gift holds an item that no gift can hold.");
            if (line.qte is < 0 or > MostOfAKind)
                throw Refusal.ImpossibleGift("The gift holds too few or too many of an item.");
            if (!seen.Add(line.idItem))
                throw Refusal.ImpossibleGift("The gift holds an item twice.");
            value += line.qte * cost;
        }
        if (value > MostValue)
            throw Refusal.ImpossibleGift("The gift is worth too much.");
        return JsonSerializer.Serialize(gift, Reply.Json);
    }

    private sealed record Contents(List<Line> ressource);

    private sealed record Line(string idItem, int qte);
}
