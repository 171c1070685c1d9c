namespace Perchoir.Engine;

/// <summary>
/// A two-way passage between two world points, however far apart. It dangles, unused, while either has no ground near it.
/// </summary>
public sealed class NavLink : Component
{
    public Vector3 Start
    {
        get;
        set => Change(ref field, value);
    }

    public Vector3 End
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>An agent is on the link once it is within half of this of the near end.</summary>
    public float Width { get; set; }

    /// <summary>What a metre of the link counts for when routes are compared.</summary>
    public float Cost
    {
        get;
        set => Change(ref field, value);
    } = 1;

    protected override void OnEnable() => Navigation.Add(this);

    protected override void OnDisable() => Navigation.Remove(this);

    private void Change<T>(ref T stored, T value)
    {
        stored = value;
        if (IsRunning)
            Navigation.NoteChange();
    }
}
