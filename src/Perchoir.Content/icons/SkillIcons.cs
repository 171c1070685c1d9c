/*
 * Draws a sprite for each skill in a fixed table and hands it out by name. The table pairs names
 * with drawings, and Pen.Icon turns each pair into a sprite when the class is first used; later
 * calls return the same sprites.
 */
namespace Perchoir.Content;

/// <summary>The icon of each skill, by its name.</summary>
public static class SkillIcons
{
    /// <summary>
    /// ChildLayouts looks icons up by the text of a Capacitee value, so every value except Aucun
    /// needs a key here with the same spelling.
    /// </summary>
    private static readonly Dictionary<string, Sprite> Icons = new Dictionary<string, Drawing>
    {
        ["Reputation"] = PictureArt.Medal,
        ["Courir"] = DeedArt.Shoe,
        ["Camoufler"] = DeedArt.Hiding,
        ["LancePierre"] = DeedArt.Target,
        ["Endurance"] = DeedArt.Stamina,
        ["Pecher"] = DeedArt.Hook,
        ["Fouiller"] = DeedArt.Magnifier,
        ["Construire"] = DeedArt.Toolbox,
        ["Cuisinier"] = DeedArt.ChefsHat,
    }.ToDictionary(entry => entry.Key, entry => Pen.Icon(entry.Key, entry.Value));

    public static IEnumerable<Sprite> All => Icons.Values;

    /// <summary>
    /// Throws KeyNotFoundException for a name that is not in the table.
    /// </summary>
    public static Sprite Of(string skill) => Icons[skill];
}
