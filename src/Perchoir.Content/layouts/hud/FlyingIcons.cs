namespace Perchoir.Content;

/// <summary>The icons that fly over the HUD. They are tiny, since the HUD enlarges each three to eight times.</summary>
public static class FlyingIcons
{
    private const float Side = 10;
    private const float Seconds = 1;

    /// <summary>A "+" that springs up, drifts aside and fades.</summary>
    public static readonly Template Gain = new(nameof(Gain), root =>
    {
        var plus = Picture(Pictures.Gain, Side);
        var opacity = root.Sized(Side).Intangible().With(plus).Require<Opacity>();
        var drift = new Vector2(Side * (2 * Dice.NextSingle() - 1), 2 * Side);
        root.Add<Animator>()
            .AddState("envol", Seconds, (time, _) =>
            {
                // From a portrait, it would leave by the top of the window before it was seen.
                var way = root.Rect.ScreenPosition.Y > Display.Height * 0.85f ? -drift : drift;
                (plus.Rect.AnchoredPosition, opacity.Value) = (way * Ease.Out(time), 1 - Ease.In(time));
                if (time >= 1)
                    root.Destroy();
            });
    });

    public static readonly Template Endurance = Homing(Pictures.Endurance);

    /// <summary>A "+" that flies off to the left, where the bag is.</summary>
    public static readonly Template ToTheBag = Homing(Pictures.Gain);

    private static Template Homing(Sprite picture) => new(picture.Name, root =>
        {
            root.Sized(Side).Add(new Image { Sprite = picture, BlocksPointer = false });
            root.Add<ElementAjoutItem>();
        });
}
