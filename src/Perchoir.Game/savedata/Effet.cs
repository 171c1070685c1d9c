namespace Perchoir.Donnees;

/// <summary>One timed effect of an item on a skill.</summary>
public sealed class Effet(int heureDepart, int duree, int puissance, string idItem)
{
    public int heureDepart = heureDepart;
    public int duree = duree;
    public int puissance = puissance;
    public string idItem = idItem;
}
