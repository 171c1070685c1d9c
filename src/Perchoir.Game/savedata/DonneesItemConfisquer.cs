namespace Perchoir.Donnees;

/// <summary>One confiscated stack, and when it comes back.</summary>
public sealed class DonneesItemConfisquer(string id, Item itemConfisquer, int heureConfiscation, int duree)
    : Observable,
        IIdentifiable
{
    public Item itemConfisquer = itemConfisquer;
    public int heureConfiscation = heureConfiscation;
    public int duree = duree;
    public string id = id;

    public string Id => id;
}
