/*
 * Settles each node's bounds before going down to its children, so a child is always placed in
 * finished bounds. Inactive children are skipped with their whole branch.
 */
namespace Perchoir.Engine;

/// <summary>Sizes what fits its content and runs the stacks and grids of a canvas, from the top down.</summary>
internal static class LayoutPass
{
    public static void Run(Canvas canvas) => Visit(canvas.Node, canvas.Rect.ParentBox, parentArranges: false);

    private static void Visit(Node node, Box parent, bool parentArranges)
    {
        var bounds = parent;
        if (node.Get<UiRect>() is { } rect)
        {
            // A size that Occupy has just given must stand; elsewhere null drops an old one.
            if (!parentArranges || rect.IgnoresLayout)
            {
                rect.GivenWidth = rect.FitWidth ? rect.WantedWidth() : null;
                // Needs GivenWidth set first, since BoundsIn reads it and wrapped text grows
                // taller when narrower.
                rect.GivenHeight = rect.FitHeight ? rect.WantedHeight(rect.BoundsIn(parent).Width) : null;
            }
            bounds = rect.BoundsIn(parent);
        }

        var arranger = node.Get<Arranger>() is { IsRunning: true } running ? running : null;
        arranger?.Arrange(bounds);
        for (var i = 0; i < node.Children.Count; i++)
            if (node.Children[i].Active)
                Visit(node.Children[i], bounds, arranger is not null);
        node.Get<ScrollView>()?.KeepContentInView();
    }
}
