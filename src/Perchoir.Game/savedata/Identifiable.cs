namespace Perchoir.Donnees;

/// <summary>A record whose first member is its id.</summary>
public class Identifiable(string id) : Observable, IIdentifiable
{
    [Saved]
    private string id = id;

    public string Id
    {
        get => id;
        set => id = value;
    }
}
