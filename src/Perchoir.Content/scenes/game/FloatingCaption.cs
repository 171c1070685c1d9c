namespace Perchoir.Content;

/// <summary>Writes a text on the screen under its node, for as long as the node is on show.</summary>
internal sealed class FloatingCaption(string term, float metresBelow) : Component
{
    private Node? caption;

    protected override void OnStart() =>
        GameManager.Instance.uiManager.CanvasIcones.With(
            caption = Outlined(term).FontSize(28).Sized(300, 40).At(Align.Top).Intangible()
        );

    protected override void OnEnable() => caption?.Active = true;

    protected override void OnDisable() => caption?.Active = false;

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
            caption?.Rect.ScreenPosition = camera.WorldToScreen(Node.Position - camera.Node.Up * metresBelow);
    }
}
