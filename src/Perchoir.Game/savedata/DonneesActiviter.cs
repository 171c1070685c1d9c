namespace Perchoir.Donnees;

/// <summary>One activity of a child.</summary>
public sealed class DonneesActiviter(
    string id,
    int heureDepart,
    int duree,
    string type,
    Vector3 destination,
    List<Item> listeRecompence,
    string idLieuDestination,
    List<Item> listeRequis
) : Identifiable(id)
{
    public int heureDepart = heureDepart;

    /// <summary>Seconds after the start up to 10,000,000; above that, the time stamp of the end.</summary>
    public int duree = duree;
    public string type = type;
    public Vector3 destination = destination;
    public List<Item> listeRecompence = listeRecompence;
    public List<Item> listeRequis = listeRequis;
    public string idLieuDestination = idLieuDestination;
    public string idProprietaire = "";
}
