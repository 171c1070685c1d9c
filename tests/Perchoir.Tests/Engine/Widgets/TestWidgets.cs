namespace Perchoir.Tests;

/// <summary>Bare widgets for tests.</summary>
internal static class TestWidgets
{
    /// <summary>A canvas in a window of the reference size, where a unit is a pixel.</summary>
    public static Node NewCanvas(int order = 0)
    {
        Stage.Current.Display = new DisplaySize(1920, 1080);
        return Scenes.Root.AddChild("canvas", node => node.Add(new Canvas { SortingOrder = order }));
    }

    public static T Put<T>(
        this Node parent,
        T widget,
        string name = "widget",
        float width = 100,
        float height = 100,
        Vector2 at = default
    )
        where T : Widget
    {
        parent.AddChild(name, node =>
        {
            node.Rect.Pin(Align.Center, new Vector2(width, height), at);
            node.Add(widget);
        });
        return widget;
    }

    /// <summary>A view 300 high on a column of 20 buttons, named by their index and each 100 high.</summary>
    public static ScrollView PutList(this Node parent, List<string> clicks)
    {
        var view = parent.Put(new ScrollView(), "list", 200, 300);
        var column = view.Node.Put(new Stack());
        column.Rect.Pin(Align.Top, new Vector2(200, 0)).FitHeight = true;
        for (var i = 0; i < 20; i++)
            column.Node.PutButton($"{i}", clicks);
        return view;
    }

    /// <summary>A button that notes the name of whatever is selected when it is clicked.</summary>
    public static Button PutButton(this Node parent, string name, List<string> clicks, Vector2 at = default)
    {
        var button = parent.Put(new Button(), name, at: at);
        button.Clicked += () => clicks.Add(Widgets.Selected!.Name);
        return button;
    }

    /// <summary>A robot on an empty scene.</summary>
    public static Player NewPlayer() => new(() => { });
}
