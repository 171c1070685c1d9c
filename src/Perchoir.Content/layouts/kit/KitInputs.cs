/*
 * Assembles input controls from the kit's bars, pictures, texts and buttons. The visible parts
 * come first, because the control that is then added to the outer node is given them as its fill,
 * handle, mark or label. The node is returned for the caller to place, and the control goes out
 * through a parameter. The stepper is built from the field and two round buttons, and leaves it to
 * the caller to tie them together.
 */
namespace Perchoir.Content;

/// <summary>The kit's sliders, toggles, text fields and quantity steppers.</summary>
public static class KitInputs
{
    private const float KnobSize = 64;
    private const float FieldHeight = 88;

    public static Node Slider(out Slider slider)
    {
        // Both vertical anchors lie at mid-height, so the inset of -17 above and below makes the
        // track 34 tall.
        var track = Bar(Crayons.Green, out _, out var fill).Between(0, 0.5f, 1, 0.5f, new Insets(8, -17));
        var knob = Elements.New("Knob").Skinned(Tone.Gold.Round.Resting).Sized(KnobSize, KnobSize + 4);
        // The knob's group is 32 narrower on either side, half a knob, so a knob centred on its
        // end stays within the slider.
        var node = Group(track, Group(knob).Filling(new Insets(KnobSize / 2, 0)))
            .Named(nameof(Slider))
            .Tall(KnobSize + 8);
        // The spring sits on the knob but watches the slider, so the knob alone swells and not the
        // track.
        knob.Add(new Springy(slider = node.Add(new Slider { Fill = fill, Handle = knob.Rect })));
        return node;
    }

    /// <summary>A box to tick, and its caption.</summary>
    public static Node Toggle(string term, out Toggle toggle)
    {
        var tick = Picture(Glyphs.Check).Tinted(Theme.Good).Filling(9);
        var box = Group(tick).Skinned(Skins.Field).Sized(KnobSize);
        var node = Row(box, Heading(term).FontSize(32)).Named(term).Spaced(16).Snug();
        box.Add(new Springy(toggle = node.Add(new Toggle { Mark = tick })));
        return node;
    }

    /// <summary>A line to type in, as wide as there is room for. The hint shows while it is empty.</summary>
    public static Node Field(out TextField field, string? hint = null, int maxLength = 0)
    {
        // Shared by the hint and the typed text, so that both start at the same place.
        var margins = new Insets(20, 8, 20, 4);
        var placeholder = Caption(hint).FontSize(32).Tinted(Theme.SoftInk.WithAlpha(0.6f)).Filling(margins);
        var node = Group(placeholder, Heading(out var label).Filling(margins))
            .Named(nameof(Field))
            .Skinned(Skins.Field);
        field = node.Add(
            new TextField
            {
                Label = label,
                Placeholder = placeholder,
                MaxLength = maxLength,
            }
        );
        return node.Tall(FieldHeight);
    }

    /// <summary>A number that starts at 1, between buttons named Minus and Plus.</summary>
    public static Node Stepper(out Button minus, out TextField field, out Button plus)
    {
        // Four digits at most, so 9999 is the highest number that can be typed.
        var number = Field(out field, maxLength: 4).Wide(170);
        (field.DigitsOnly, field.Text) = (true, "1");
        return Row(
                RoundButton(Glyphs.Minus, Tone.Wood, out minus, 80),
                number,
                RoundButton(Glyphs.Plus, Tone.Wood, out plus, 80)
            )
            .Named(nameof(Stepper))
            .Spaced(12)
            .Snug();
    }
}
