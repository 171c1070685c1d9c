namespace Perchoir.Desktop;

/// <summary>Keeps the GPU's copy of each object for as long as it goes on being asked for.</summary>
public sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload, int framesKept)
    where TSource : class
    where TCopy : IDisposable
{
    private readonly Dictionary<TSource, (TCopy Copy, long LastUsed)> copies = new(ReferenceEqualityComparer.Instance);
    private long frame;

    public TCopy this[TSource source]
    {
        get
        {
            var copy = copies.TryGetValue(source, out var kept) ? kept.Copy : upload(source);
            copies[source] = (copy, frame);
            return copy;
        }
    }

    /// <summary>Frees every copy at once, as when a scene gives way to another whose objects are all new.</summary>
    public void Clear()
    {
        foreach (var (copy, _) in copies.Values)
            copy.Dispose();
        copies.Clear();
    }

    public void EndFrame()
    {
        if (++frame % framesKept != 0)
            return;
        foreach (var (source, (copy, lastUsed)) in copies)
        {
            if (frame - lastUsed <= framesKept)
                continue;
            copy.Dispose();
            copies.Remove(source);
        }
    }
}
