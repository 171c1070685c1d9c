namespace Perchoir.Engine;

/// <summary>A switch that a click flips.</summary>
public sealed class Toggle : Control
{
    /// <summary>Raised by any change, from code too.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Mark?.Active = value;
            Raise(Changed, value);
        }
    }

    /// <summary>Active while the toggle is on.</summary>
    public Node? Mark
    {
        get;
        set
        {
            field = value;
            value?.Active = IsOn;
        }
    }

    public void ClearListeners() => Changed = null;

    internal override void OnClick() => IsOn = !IsOn;
}
