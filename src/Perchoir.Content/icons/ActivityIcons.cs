/*
 * Turns ten drawings into sprites once, when the table is first used, then serves them by exact,
 * case-sensitive kind.
 */
namespace Perchoir.Content;

/// <summary>The icon of each kind of activity, by its name.</summary>
public static class ActivityIcons
{
    private static readonly Dictionary<string, Sprite> Icons = new Dictionary<string, Drawing>
    {
        ["CONSTRUIT"] = DeedArt.Building,
        ["DEPLACE"] = DeedArt.Footprints,
        ["PECHE"] = DeedArt.Fishing,
        ["RECOLTE"] = DeedArt.Basket,
        ["CUISINE"] = DeedArt.Cooking,
        ["TRANSFORME"] = DeedArt.Sawing,
        ["PUNITION"] = DeedArt.DunceCap,
        ["APPREND"] = DeedArt.Book,
        ["REPOSE"] = DeedArt.Moon,
        ["EXPLORE"] = DeedArt.Spyglass,
    }.ToDictionary(entry => entry.Key, entry => Pen.Icon(entry.Key, entry.Value));

    public static IEnumerable<Sprite> All => Icons.Values;

    /// <summary>
    /// An unknown kind throws KeyNotFoundException and a null one ArgumentNullException, so a new
    /// kind needs its row above first.
    /// </summary>
    public static Sprite Of(string kind) => Icons[kind];
}
