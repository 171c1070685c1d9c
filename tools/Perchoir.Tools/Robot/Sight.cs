namespace Perchoir.Tools;

/// <summary>What a person at the screen can find, and where they would point to press it.</summary>
public static class Sight
{
    // The middle first; then nearer the edges, where the area around a sheet is still free.
    private static readonly float[] Fractions = [0.5f, 0.25f, 0.75f, 0.03f, 0.97f];

    /// <summary>The controls with a node name or a caption: the active ones first, and of those the latest.</summary>
    public static List<Control> Controls(string nameOrCaption) =>
        [
            .. Scenes
                .FindAll<Control>(includeInactive: true)
                .Where(control =>
                    control.Node.Name == nameOrCaption || Captions(control).Contains(Plain(nameOrCaption))
                )
                .OrderBy(control => control.Node.IsActiveInScene)
                .Reverse(),
        ];

    public static Node? WorldNode(string name) =>
        Scenes.Nodes().FirstOrDefault(node => node.Name == name && node.GetAbove<Canvas>() is null);

    public static IEnumerable<string> Texts() =>
        Widgets.Visible().OfType<Label>().Where(label => label.Color.A > 0).Select(label => Plain(label.PlainText));

    /// <summary>A text with ordinary spaces only, so that nobody has to type the unbreakable ones.</summary>
    public static string Plain(string text) =>
        string.Concat(text.Select(letter => char.IsWhiteSpace(letter) ? ' ' : letter));

    /// <summary>The controls in view, for a message.</summary>
    public static string Summary() =>
        string.Join(
            ", ",
            Widgets
                .Visible()
                .OfType<Control>()
                .Select(control =>
                    Captions(control).FirstOrDefault() is { Length: > 0 } caption
                        ? $"{control.Node.Name} ({caption})"
                        : control.Node.Name
                )
                .Distinct()
        );

    public static Aim AimAt(Control control)
    {
        if (!control.Node.IsActiveInScene || control.Node.GetAbove<Canvas>() is not { Enabled: true })
            return Blocked(control, "is hidden");
        if (!control.IsUsable)
            return Blocked(control, control.Interactable ? "is disabled" : "is greyed");

        var bounds = control.Rect.ScreenBounds;
        if (ScrollTowards(control, bounds.Center) is { } scroll)
            return scroll;
        if (!bounds.IsEmpty && bounds.Intersect(Screen).IsEmpty)
            return Blocked(control, "is off the screen");
        if (!Widgets.Visible().Contains(control))
            return Blocked(control, "is hidden");

        bounds = bounds.Intersect(Screen);
        return FreePoint(bounds, hit => hit.GetAbove<Control>() == control) is { } point
            ? new Aim(point)
            : Blocked(
                control,
                Widgets.HitTest(bounds.Center) is { } cover ? $"is covered by \"{cover}\"" : "lets the pointer through"
            );
    }

    /// <summary>Aims at the middle of a node's first collider, or at the node itself if it has none.</summary>
    public static Aim AimAt(Node node) =>
        node.IsActiveInScene
            ? AimAt(node.GetBelow<Collider>()?.Bounds.Center ?? node.Position)
            : Aim.Blocked("it is hidden");

    public static Aim AimAt(Vector3 worldPoint)
    {
        if (Camera.Main?.WorldToScreen(worldPoint) is not { } point)
            return Aim.Blocked("there is no camera");
        if (!Screen.Contains(point))
            return Aim.Blocked($"it is off the screen, at {point}");
        return Widgets.HitTest(point) is { } cover ? Aim.Blocked($"it is covered by \"{cover}\"") : new Aim(point);
    }

    private static Box Screen => new(Vector2.Zero, Display.Size);

    private static Aim Blocked(Control control, string reason) => Aim.Blocked($"\"{control.Node}\" {reason}");

    private static IEnumerable<string> Captions(Control control) =>
        control
            .Node.GetAllBelow<Label>()
            .Where(label => label.Node.GetAbove<Control>() == control)
            .Select(label => Plain(label.PlainText));

    /// <summary>The outermost scroll view that keeps a point out of sight, and a place from which to scroll it.</summary>
    private static Aim? ScrollTowards(Control control, Vector2 point)
    {
        Aim? aim = null;
        for (
            var view = control.Node.GetAbove<ScrollView>();
            view is not null;
            view = view.Node.Parent?.GetAbove<ScrollView>()
        )
        {
            var (window, inner) = (view.Rect.ScreenBounds, view.Node);
            if (window.Contains(point) || !view.IsRunning || !view.CanScroll)
                continue;
            var offset = (window.Center - point) * new Vector2(view.Horizontal ? 1 : 0, view.Vertical ? 1 : 0);
            aim = FreePoint(window, hit => hit.GetAbove<ScrollView>()?.Node == inner) is { } over
                ? Blocked(control, "is scrolled out of view") with
                {
                    Point = over,
                    Scroll = new ScrollNeed(view, offset),
                }
                : Blocked(control, "is in a list that is covered");
            point = window.Center;
        }
        return aim;
    }

    private static Vector2? FreePoint(Box bounds, Func<Node, bool> isWanted)
    {
        foreach (var y in Fractions)
        foreach (var x in Fractions)
            if (bounds.At(new Vector2(x, y)) is var point && Widgets.HitTest(point) is { } hit && isWanted(hit))
                return point;
        return null;
    }
}

/// <summary>A screen point to click, or what stands in the way. With a scroll, the point is where to scroll from.</summary>
public readonly record struct Aim(Vector2 Point, string? Obstacle = null, ScrollNeed? Scroll = null)
{
    public static Aim Blocked(string obstacle) => new(default, obstacle);
}

/// <summary>How far, in screen pixels, the content of a view has to move.</summary>
public sealed record ScrollNeed(ScrollView View, Vector2 Offset);
