/*
 * Stores each skill's level in its own field and reaches it by enum value. Get and Set share
 * LevelOf, which returns a reference to the field, so a single switch serves both reading and
 * writing. A new skill needs a field and a case there.
 */
namespace Perchoir.GameDesign;

/// <summary>A child's level in each skill.</summary>
public sealed class CapaciteeLevel
{
    public int reputation;
    public int courir;
    public int camoufler;
    public int lancepierres;
    public int endurance;
    public int construire;
    public int pecher;
    public int fouiller;
    public int cuisiner;

    public int Get(Capacitee capacitee) => LevelOf(capacitee);

    /// <summary>
    /// The assignment writes through the returned reference into the field itself, and the level is
    /// stored without a range check.
    /// </summary>
    public void Set(Capacitee capacitee, int niveau) => LevelOf(capacitee) = niveau;

    private ref int LevelOf(Capacitee capacitee)
    {
        switch (capacitee)
        {
            case Capacitee.Reputation:
                return ref reputation;
            case Capacitee.Courir:
                return ref courir;
            case Capacitee.Camoufler:
                return ref camoufler;
            case Capacitee.LancePierre:
                return ref lancepierres;
            case Capacitee.Endurance:
                return ref endurance;
            case Capacitee.Construire:
                return ref construire;
            case Capacitee.Pecher:
                return ref pecher;
            case Capacitee.Fouiller:
                return ref fouiller;
            case Capacitee.Cuisinier:
                return ref cuisiner;
            // Capacitee.Aucun and undefined values such as 6 end here, for Get as well as Set.
            default:
                throw new ArgumentException("Capacité invalide " + capacitee);
        }
    }
}
