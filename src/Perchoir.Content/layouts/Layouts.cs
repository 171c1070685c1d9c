namespace Perchoir.Content;

/// <summary>Files each layout under the resource path at which the managers look for it.</summary>
public static class Layouts
{
    public static string[] PopupPaths => [.. Enum.GetValues<Popup.id>().Select(PathOf)];

    public static List<string> ScreenPaths =>
        [.. Enumerable.Range(0, (int)UI.UI.idUI.COUNT).Select(id => PathOf((UI.UI.idUI)id))];

    public static string PathOf(Popup.id id) => $"popups/{id}";

    public static string PathOf(UI.UI.idUI id) => $"ecrans/{id}";

    /// <param name="layOut">Builds the looks on the root, and hands the popup its widgets.</param>
    public static void Add<T>(Popup.id id, Action<Node, T> layOut)
        where T : Popup, new() => Resources.Register(PathOf(id), () => Template(layOut));

    public static void Add<T>(UI.UI.idUI id, Action<Node, T> layOut)
        where T : UI.UI, new() => Resources.Register(PathOf(id), () => Template(layOut));

    /// <summary>A template whose root carries one component of the game: a popup, a screen, a row, a cell.</summary>
    public static Template Template<T>(Action<Node, T> layOut)
        where T : Component, new() => new(typeof(T).Name, root => layOut(root, root.Add<T>()));
}
