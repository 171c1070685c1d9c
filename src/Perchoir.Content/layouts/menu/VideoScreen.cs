/*
 * Lays out a film player whose only control is a skip button with a ring gauge around its glyph.
 * LayOut puts the sound and the player on the root, hands the screen the gauge and the button, and
 * gives the button its own animator. The film's sound goes to the music group.
 */
namespace Perchoir.Content;

/// <summary>The screen that plays a film, with a button to hold in order to skip it.</summary>
public static class VideoScreen
{
    public static readonly Template Template = Layouts.Template<EcranVideo>(LayOut);

    private const float FadeSeconds = 0.3f;

    private static void LayOut(Node root, EcranVideo screen)
    {
        root.Add(new AudioSource { Output = Sounds.MusicGroup });
        screen.videoPlayer = root.Add<VideoPlayer>();

        var dial = SharedParts
            .RingGauge(Crayons.Gold, out screen.bareBouton, 84)
            .With(Picture(Glyphs.Skip, 34).Tinted(Theme.Ink).At(Align.Center));
        var skip = Row(Outlined("ecranvideo.passer").Snug(), dial, Shield())
            .Named("Skip")
            .Spaced(14)
            .Pressable(out screen.btnSkip)
            .At(Align.TopRight, 40, 32);
        var opacity = skip.Add<Opacity>();
        // Setting "cacher" to true fades the button out and setting it back to false fades it in,
        // as often as needed.
        skip.Add<Animator>()
            .AddState("Shown", FadeSeconds, (time, _) => opacity.Value = time)
            .AddState("Hidden", FadeSeconds, (time, _) => opacity.Value = 1 - time)
            .When("cacher", true, "Shown", "Hidden")
            .When("cacher", false, "Hidden", "Shown");

        Screen(root, Shield(), skip);
        // This gives -499: just above the film's captions at -500, yet far below the popups, which
        // sort near 0.
        root.Require<Canvas>().SortingOrder = Theme.FilmOrder + 1;
    }
}
