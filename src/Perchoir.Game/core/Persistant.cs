namespace Perchoir;

/// <summary>State that lasts as long as the program runs, whatever scenes come and go.</summary>
internal static class Persistant
{
    public static T Obtenir<T>()
        where T : Component, new()
    {
        if (Scenes.Find<T>() is { } existing)
            return existing;
        var node = Scenes.Root.AddChild(typeof(T).Name);
        Scenes.Keep(node);
        return node.Add<T>();
    }
}
