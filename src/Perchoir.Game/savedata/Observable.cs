namespace Perchoir.Donnees;

/// <summary>A saved record that tells its listeners when it changes. The order of its fields is that of the file.</summary>
public class Observable
{
    public delegate void ModifiedEvent();

    public event ModifiedEvent? OnModified;

    public void Modified() => OnModified?.Invoke();

    /// <summary>Stores the value and raises the notice, even for an equal value.</summary>
    protected void Set<T>(ref T field, T value)
    {
        field = value;
        Modified();
    }

    protected void SetIfDifferent<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
            Set(ref field, value);
    }

    /// <summary>Appends a record whose notices become this one's from now on, and raises the notice.</summary>
    protected T AppendWired<T>(List<T> list, T element)
        where T : Observable
    {
        list.Add(element);
        element.OnModified += Modified;
        Modified();
        return element;
    }
}
