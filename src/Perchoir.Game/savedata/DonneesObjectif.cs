/*
 * Saves how far one objective has come; neither setter raises a notice or checks the other, so
 * progress and completion have to be set together and announced by the caller.
 */
namespace Perchoir.Donnees;

/// <summary>The progress of one objective.</summary>
public sealed class DonneesObjectif(string id, bool estCompleter, int progression) : Identifiable(id)
{
    [Saved]
    private int progression = progression;

    [Saved]
    private bool estCompleter = estCompleter;

    public int Progression
    {
        get => progression;
        set => progression = value;
    }

    public bool EstCompleter
    {
        get => estCompleter;
        set => estCompleter = value;
    }
}
