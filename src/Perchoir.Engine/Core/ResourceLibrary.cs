namespace Perchoir.Engine;

/// <summary>Templates, clips and materials by path. Each is made when first asked for, then kept.</summary>
public sealed class ResourceLibrary
{
    private readonly Dictionary<string, Lazy<object>> resources = [];

    public void Register(string path, Func<object> make) => resources[path] = new Lazy<object>(make);

    /// <summary>The resource at a path, or null when there is none of that type.</summary>
    public T? Load<T>(string? path)
        where T : class => path is not null && resources.TryGetValue(path, out var found) ? found.Value as T : null;

    /// <summary>Like <see cref="Load"/>, for a resource whose absence is a mistake in the content.</summary>
    public T Require<T>(string? path)
        where T : class => Load<T>(path) ?? throw new KeyNotFoundException($"No {typeof(T).Name} at \"{path}\".");

    public ResourceRequest<T> LoadAsync<T>(string? path)
        where T : class => new(this, path, Clock.Frame);
}

/// <summary>A load that is done from the frame after the one that asked for it.</summary>
public sealed class ResourceRequest<T>(ResourceLibrary library, string? path, long askedInFrame)
    where T : class
{
    public bool IsDone => Clock.Frame > askedInFrame;

    public T? Resource => IsDone ? library.Load<T>(path) : null;
}
