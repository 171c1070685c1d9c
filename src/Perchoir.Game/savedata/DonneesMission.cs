/*
 * Saves the state of one mission and its objectives. Missions.Add either keeps the record it is
 * given or copies its values, one setter at a time, into the one already held under that id. Six
 * of the setters raise a notice and the two time values do not, so a listener can be called while
 * the copy is still half done; the list's own notice comes after the last value.
 */
namespace Perchoir.Donnees;

/// <summary>The progress of one mission.</summary>
public sealed class DonneesMission(
    string id,
    List<DonneesObjectif> donneesObjectifs,
    bool estCompleter,
    bool estEnCour,
    bool enAttente,
    bool estActif,
    bool ressourcesRecuperer,
    int timestampCompleter,
    int secondesAvantDisponible
) : Identifiable(id)
{
    [Saved]
    private List<DonneesObjectif> donneesObjectifs = donneesObjectifs;

    [Saved]
    private bool estCompleter = estCompleter;

    [Saved]
    private bool estEnCour = estEnCour;

    [Saved]
    private bool enAttente = enAttente;

    [Saved]
    private bool estActif = estActif;

    [Saved]
    private bool ressourcesRecuperer = ressourcesRecuperer;

    [Saved]
    private int timestampCompleter = timestampCompleter;

    [Saved]
    private int secondesAvantDisponible = secondesAvantDisponible;

    public List<DonneesObjectif> DonneesObjectifs
    {
        get => donneesObjectifs;
        // Keeps the caller's list, not a copy: after Missions.Add updates a record, both records
        // share the same objectives.
        set => Set(ref donneesObjectifs, value);
    }

    public bool EstCompleter
    {
        get => estCompleter;
        set => Set(ref estCompleter, value);
    }

    public bool EstEnCour
    {
        get => estEnCour;
        set => Set(ref estEnCour, value);
    }

    public bool EnAttente
    {
        get => enAttente;
        set => Set(ref enAttente, value);
    }

    public bool EstActif
    {
        get => estActif;
        set => Set(ref estActif, value);
    }

    public bool RessourcesRecuperer
    {
        get => ressourcesRecuperer;
        set => Set(ref ressourcesRecuperer, value);
    }

    public int TimestampCompleter
    {
        get => timestampCompleter;
        // Silent, like the delay below: a caller that changes only these must raise the notice
        // itself.
        set => timestampCompleter = value;
    }

    public int SecondesAvantDisponible
    {
        get => secondesAvantDisponible;
        set => secondesAvantDisponible = value;
    }
}
