namespace Perchoir.Content;

/// <summary>
/// Lowers a tall sheet just enough that its ribbon clears the band at the top of the window, where a page keeps its
/// title and the HUD its portraits. A sheet that has no room to spare stays where it was, and so does one that a
/// layout has moved away from the middle.
/// </summary>
public sealed class ClearOfHeader(float restingY) : Component
{
    /// <summary>The depth of the band from the top of the window, in canvas units.</summary>
    public const float HeaderDepth = KitFrames.PageTitleTop + KitText.RibbonHeight;

    private static readonly Vector2 Middle = Align.Center.Fraction();

    protected override void OnLateFrame()
    {
        var rect = Node.Rect;
        if (rect.AnchorMin != Middle || rect.AnchorMax != Middle)
            return;
        var spare = (Canvas.WindowSize.Y - rect.Height) / 2;
        var lowest = -(spare - Theme.Gap);
        var clear = spare - HeaderDepth - KitText.RibbonRise;
        var y = Math.Max(Math.Min(restingY, clear), Math.Min(restingY, lowest));
        if (rect.AnchoredPosition.Y != y)
            rect.AnchoredPosition = rect.AnchoredPosition with { Y = y };
    }
}
