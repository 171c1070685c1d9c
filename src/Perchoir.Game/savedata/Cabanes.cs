namespace Perchoir.Donnees;

/// <summary>The treehouses, in the order in which they were built.</summary>
public sealed class Cabanes : Conteneur<DonneesCabane>
{
    public List<DonneesCabane> GetAll() => items;

    public DonneesCabane? GetCabane(string id) => Find(id);

    /// <summary>Records a treehouse built in the place <paramref name="m"/>. Its own notices are not relayed.</summary>
    public DonneesCabane Add(string m)
    {
        var cabane = new DonneesCabane(m);
        items.Add(cabane);
        Modified();
        return cabane;
    }
}
