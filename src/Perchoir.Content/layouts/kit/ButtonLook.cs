namespace Perchoir.Content;

/// <summary>Dresses a button of the kit for its state: resting, hovered, pressed or greyed.</summary>
public sealed class ButtonLook(Button button, Image face, Tone tone, bool isRound) : Component
{
    /// <summary>May change at any time, to mark a chosen tab for instance.</summary>
    public Tone Tone { get; set; } = tone;

    internal Label? Caption { get; init; }

    internal Image? Glyph { get; init; }

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var shown = button.Interactable ? Tone : Tone.Greyed;
        var faces = isRound ? shown.Round : shown.Square;
        (
            button.Pressed ? faces.Pressed
            : button.Hovered ? faces.Hovered
            : faces.Resting
        ).Dress(face);
        // A round face is enlarged whole, or it would grow flat sides.
        if (isRound)
            face.Slices = default;
        Glyph?.Tint = shown.Letters;
        Caption?.Color = shown.Letters;
        Caption?.OutlineColor = shown.Outline;
        Caption?.OutlineWidth = shown.Outline.A > 0 ? KitText.OutlineWidth : 0;
    }
}
