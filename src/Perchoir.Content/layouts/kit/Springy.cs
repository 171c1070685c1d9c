namespace Perchoir.Content;

/// <summary>Makes its node swell while a control is hovered and shrink while it is pressed.</summary>
public sealed class Springy(Control control) : Component
{
    private const float Seconds = 0.16f;

    // In units rather than in proportion, so that a wide row of a list moves no more than a small button.
    private const float Swell = 10;
    private const float MostSwell = 0.06f;

    private float from = 1;
    private float to = 1;
    private float progress = 1;

    protected override void OnLateFrame()
    {
        var direction =
            control.Pressed ? -1
            : control.Hovered ? 1
            : 0;
        var wanted = direction == 0 ? 1 : 1 + direction * Math.Min(Swell / Node.Rect.Width, MostSwell);
        if (wanted != to)
            (from, to, progress) = (Node.Rect.Scale.X, wanted, 0);
        if (progress >= 1)
            return;
        progress += Clock.Delta / Seconds;
        Node.Rect.Scale = new Vector2(float.Lerp(from, to, Ease.Spring(progress)));
    }
}
