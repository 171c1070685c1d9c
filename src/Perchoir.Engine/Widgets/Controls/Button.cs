namespace Perchoir.Engine;

/// <summary>Is clicked when the pointer is pressed and then released on it.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    /// <summary>The button's picture: the image on its own node, unless another is given.</summary>
    public Image? Image
    {
        get => field ?? Node.Get<Image>();
        set;
    }

    /// <summary>Shown in <see cref="Image"/>, in place of the greying, while the button is not interactable.</summary>
    public Sprite? DisabledSprite { get; set; }

    internal override Color Shade => DisabledSprite is null ? base.Shade : Color.White;

    public void ClearListeners() => Clicked = null;

    internal override void OnClick() => CallEach(Clicked, static listener => listener());
}
