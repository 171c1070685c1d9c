/*
 * Checks how a Label turns terms, parameters and markup into text, and how it fits that text into
 * its box. xUnit builds a new instance for each case, so the rig and the 300 by 40 label start
 * fresh and Dispose ends the rig. The tests set properties, then read the result back from the
 * label, from Texts or from a painted draw list.
 */
using static Perchoir.Tests.TestWidgets;

namespace Perchoir.Tests;

public sealed class LabelTests : IDisposable
{
    private readonly Rig rig = new();
    private readonly Label label = NewCanvas().Put(new Label(), width: 300, height: 40);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_parameter_rebuilds_the_text_from_the_term_and_is_never_read_as_markup()
    {
        Texts.Add("fr-CA", new Dictionary<string, string> { ["hello"] = "<b>{nom de l'ami}</b> a {n} ans" });

        // The value holds a tag and a placeholder, and both must come out as plain characters,
        // while the term's own tags are parsed away.
        label.SetParameter("nom de l'ami", "<b>{n}");
        label.Term = "hello";
        label.SetParameter("n", "8");
        label.Text = "cut short";
        // The value is the same as before, yet the call must still rebuild from the term and
        // replace "cut short".
        label.SetParameter("n", "8");

        Assert.Equal("<b>{n} a 8 ans", label.PlainText);
    }

    [Fact]
    public void A_missing_term_is_reported_once_but_a_missing_narration_is_merely_silent()
    {
        var voice = label.Node.Add<AudioSource>();

        label.Term = "lost";
        Texts.Translate("lost");
        Texts.Translate("");
        label.Node.Add<Narration>().Term = "voice.lost";
        voice.Play();

        Assert.Equal(["lost"], Texts.Missing);
        Assert.Single(rig.Log.Warnings);
        Assert.False(voice.IsPlaying);
    }

    [Theory]
    [InlineData("Court", false, false)]
    [InlineData("Une phrase un peu trop longue", true, false)]
    [InlineData("Anticonstitutionnellement", true, false)]
    [InlineData("Une phrase bien trop longue pour tenir dans si peu de place", true, true)]
    public void A_text_shrinks_to_fit_and_says_when_it_cannot(string text, bool shrinks, bool clipped)
    {
        (label.Text, label.MinFontSize) = (text, 18);

        Assert.Equal((shrinks, clipped), (label.ShownFontSize < label.FontSize, label.IsClipped));
    }

    [Fact]
    public void A_closing_mark_goes_to_the_next_line_with_its_word()
    {
        label.Text = "Viens ici !";
        // The line is exactly too narrow for the mark. Breaking just before it would leave "!"
        // alone, so the second quad must be wider than "ici !".
        label.Rect.Width = Typeface.Of(FontWeight.Regular).Width("Viens ici ") * label.FontSize;
        var list = new UiDrawList();

        Widgets.Paint(list);

        Assert.Equal(2, list.Quads.Length);
        Assert.True(list.Quads[1].Texture!.Width > Typeface.Of(FontWeight.Regular).Width("ici !") * label.FontSize);
    }
}
