namespace Perchoir.Donnees;

/// <summary>An ordered list of records. It relays the notices of those added through it, not of those that a load brings.</summary>
public abstract class Conteneur<T> : Observable
    where T : Observable, IIdentifiable
{
    public List<T> items = [];

    public int Count => items.Count;

    /// <summary>The index of the first element with this id, or -1.</summary>
    public int GetIndex(string id)
    {
        for (var i = 0; i < items.Count; i++)
            if (items[i].Id == id)
                return i;
        return -1;
    }

    /// <summary>The element with this id. A missing one is created, by the containers that know how.</summary>
    public T Get(string id) => Find(id) ?? AppendWired(items, New(id));

    protected virtual T New(string id) => throw new NotSupportedException();

    protected T? Find(string id) => GetIndex(id) is >= 0 and var index ? items[index] : null;

    /// <summary>Removes the last match, if any, and raises the notice either way.</summary>
    protected void RemoveLast(Predicate<T> matches)
    {
        if (items.FindLastIndex(matches) is >= 0 and var index)
            items.RemoveAt(index);
        Modified();
    }
}
