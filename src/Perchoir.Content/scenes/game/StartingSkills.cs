/*
 * Lays a child's row of skills over a small base and hands back a new CapaciteeLevel at each call.
 */
using Perchoir.GameDesign;

namespace Perchoir.Content;

/// <summary>What each child is good at when it joins: one real gift, and a knack or two.</summary>
internal static class StartingSkills
{
    /// <summary>
    /// A child without a row makes Of throw a KeyNotFoundException, so a new one needs its entry
    /// here.
    /// </summary>
    private static readonly Dictionary<Enfants, (Capacitee Skill, int Level)[]> Table = new()
    {
        [Enfants.Avatar] = [(Capacitee.Courir, 1), (Capacitee.Fouiller, 1), (Capacitee.Construire, 1)],
        [Enfants.Alix] = [(Capacitee.Courir, 5), (Capacitee.LancePierre, 3), (Capacitee.Fouiller, 1)],
        [Enfants.Ulric] = [(Capacitee.Endurance, 4), (Capacitee.Pecher, 4), (Capacitee.Construire, 2)],
        [Enfants.Cosme] = [(Capacitee.Reputation, 3), (Capacitee.Fouiller, 3), (Capacitee.Camoufler, 1)],
        [Enfants.Colvin] = [(Capacitee.LancePierre, 5), (Capacitee.Construire, 3), (Capacitee.Pecher, 1)],
        [Enfants.Marlo] = [(Capacitee.Cuisinier, 5), (Capacitee.Camoufler, 3), (Capacitee.Fouiller, 2)],
        [Enfants.Odile] = [(Capacitee.Construire, 5), (Capacitee.Endurance, 2), (Capacitee.Fouiller, 2)],
        [Enfants.Maelle] = [(Capacitee.Camoufler, 5), (Capacitee.Fouiller, 3), (Capacitee.Courir, 2)],
    };

    public static CapaciteeLevel Of(Enfants child)
    {
        // The base comes before the row, so that a row naming the same skill replaces it: Ulric
        // ends with endurance 4 and reputation 1, Cosme with endurance 1 and reputation 3.
        var levels = new CapaciteeLevel { endurance = 1, reputation = 1 };
        foreach (var (skill, level) in Table[child])
            levels.Set(skill, level);
        return levels;
    }
}
