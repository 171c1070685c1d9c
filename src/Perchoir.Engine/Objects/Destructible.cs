using System.Diagnostics.CodeAnalysis;

namespace Perchoir.Engine;

/// <summary>A node or a component: something that others may still hold after it has been destroyed.</summary>
public abstract class Destructible
{
    internal bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys it at the end of this frame. Until then it is still in the scene.</summary>
    public void Destroy() => Stage.Current.Lifecycle.DestroyLater(this);

    internal abstract void DestroyNow();
}

public static class DestructibleExtensions
{
    /// <summary>The one way to test for absence: false for null and for what has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Destructible? thing) => thing is { IsDestroyed: false };
}
