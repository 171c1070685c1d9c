namespace Perchoir.Tools;

/// <summary>
/// The pictures of one area of the game. The gallery finds every subclass by itself: a shot "map" of the class
/// <c>VillageAlbum</c> becomes village-map.png.
/// </summary>
public abstract class Album
{
    private Action<string>? shoot;

    public string Name => GetType().Name.Replace(nameof(Album), "").ToLowerInvariant();

    public static IEnumerable<Album> All =>
        typeof(Album)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Album)) && !type.IsAbstract)
            .Select(type => (Album)Activator.CreateInstance(type)!)
            .OrderBy(album => album.Name);

    /// <summary>A filter is a piece of an album's name, or its whole name, a dash and the start of a shot's name.</summary>
    public bool MayHold(string filter) =>
        Name.Contains(filter, StringComparison.OrdinalIgnoreCase)
        || filter.StartsWith($"{Name}-", StringComparison.OrdinalIgnoreCase);

    public void Fill(Action<string> takePicture)
    {
        shoot = takePicture;
        Compose();
    }

    /// <summary>Starts a rig or a player of its own, brings it to each view, and calls <see cref="Shoot"/>.</summary>
    protected abstract void Compose();

    protected void Shoot(string shot) => shoot!($"{Name}-{shot}");
}
