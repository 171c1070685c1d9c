namespace Perchoir.UI;

/// <summary>An icon that flies to where something was gained, fading as it goes, and vanishes on arrival.</summary>
public sealed class ElementAjoutItem : Component
{
    private const float tweenDuration = 0.6f;
    private const float closeEnough = 3;

    private Vector2 targetPosition = new(-1373, 231);
    private Vector2 startPosition;
    private double startTime;

    /// <param name="position">An anchored position, in canvas units.</param>
    public void setPositionArriver(Vector2 position) => targetPosition = position;

    /// <summary>Flies between two points given in screen pixels.</summary>
    public void Relier(Vector2 depart, Vector2 arrivee)
    {
        var rect = Node.Rect;
        rect.ScreenPosition = arrivee;
        setPositionArriver(rect.AnchoredPosition);
        rect.ScreenPosition = depart;
    }

    protected override void OnStart() => (startPosition, startTime) = (Node.Rect.AnchoredPosition, Clock.GameTime);

    protected override void OnFrame()
    {
        var progress = (float)(Clock.GameTime - startTime) / tweenDuration;
        var position = Vector2.Lerp(startPosition, targetPosition, EaseExponentially(progress));
        Node.Rect.AnchoredPosition = position;
        Node.Get<Image>()?.Tint = Color.White.WithAlpha(1 - Ease.Smooth(progress));
        if (Vector2.Distance(position, targetPosition) < closeEnough)
            Node.Destroy();
    }

    private static float EaseExponentially(float t) =>
        t switch
        {
            <= 0 => 0,
            < 0.5f => MathF.Pow(1024, 2 * t - 1) / 2,
            < 1 => 1 - MathF.Pow(1024, 1 - 2 * t) / 2,
            _ => 1,
        };
}
