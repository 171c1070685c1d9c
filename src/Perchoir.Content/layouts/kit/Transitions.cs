namespace Perchoir.Content;

/// <summary>The animators of popups, screens and badges, under the names by which the rules drive them.</summary>
public static class Transitions
{
    private const string Entering = "entree";
    private const string Resting = "repos";
    private const string Leaving = "sortie";
    private const string Gone = "fin";
    private const float EntrySeconds = 0.26f;
    private const float ExitSeconds = 0.15f;

    /// <summary>Springs a panel open, and shrinks it away once "out" is set.</summary>
    public static Animator ForPopup(Node root, Node panel, Node? dim = null)
    {
        var (panelOpacity, dimOpacity) = (panel.Add<Opacity>(), dim?.Add<Opacity>());
        var shield = ExitShield(root);
        return root.Add<Animator>()
            .AddState(Entering, EntrySeconds, (time, _) =>
                Pose(float.Lerp(0.8f, 1, Ease.Spring(time)), Appearing(time))
            )
            // A popup waits for the length of the state that plays when it sets "out".
            .AddState(Resting, ExitSeconds)
            .AddState(Leaving, ExitSeconds, (time, _) =>
            {
                shield.Active = true;
                Pose(1 - 0.15f * Ease.In(time), 1 - Ease.In(time));
            })
            .When("out", true, null, Leaving)
            .AtEnd(Entering, Resting);

        void Pose(float scale, float opacity)
        {
            (panel.Rect.Scale, panelOpacity.Value) = (new Vector2(scale), opacity);
            dimOpacity?.Value = opacity;
        }
    }

    /// <summary>Lifts a screen's content into place, and drops it once "sortie" is set, to end in "fin".</summary>
    public static Animator ForScreen(Node root, Node content)
    {
        const float drop = 36;
        var (opacity, home) = (content.Add<Opacity>(), content.Rect.AnchoredPosition);
        var shield = ExitShield(root);
        return root.Add<Animator>()
            .AddState(Entering, EntrySeconds, (time, _) => Pose(Ease.Spring(time), Appearing(time)))
            .AddState(Leaving, ExitSeconds, (time, _) =>
            {
                shield.Active = true;
                Pose(1 - Ease.In(time), 1 - Ease.In(time));
            })
            .AddState(Gone, 0)
            .When("sortie", true, Entering, Leaving)
            .AtEnd(Leaving, Gone);

        void Pose(float height, float alpha) =>
            (content.Rect.AnchoredPosition, opacity.Value) = (home - new Vector2(0, drop * (1 - height)), alpha);
    }

    /// <summary>
    /// Builds a badge on a template's root. It throbs where it is put, until a trigger tells it where its button is:
    /// to the left ("horizontale"), below ("verticale") or above ("verticale_haut"). Then it points that way.
    /// </summary>
    public static Animator Badge(Node root, Sprite picture)
    {
        const float size = 68;
        const float seconds = 0.9f;
        var (arrow, disc) = (Picture(Pictures.Arrow, size).Hidden(), Picture(picture, size));
        var animator = root.Sized(size).Intangible().With(arrow, disc).Add<Animator>();
        root.Rect.IgnoresLayout = true;
        animator.AddState(
            Resting,
            seconds,
            (time, _) => disc.Rect.Scale = new Vector2(1 + 0.12f * float.SinPi(time)),
            loop: true
        );
        Points("horizontale", -Vector2.UnitX, degrees: -90);
        Points("verticale", -Vector2.UnitY, degrees: 0);
        Points("verticale_haut", Vector2.UnitY, degrees: 180);
        return animator;

        void Points(string trigger, Vector2 toButton, float degrees) =>
            animator
                .OnTrigger(trigger, null, trigger)
                .AddState(
                    trigger,
                    seconds,
                    (time, _) =>
                    {
                        var offset = toButton * (24 - 22 * float.SinPi(time));
                        (disc.Rect.AnchoredPosition, disc.Rect.Scale) = (offset, Vector2.One);
                        (arrow.Active, arrow.Rect.Rotation, arrow.Rect.AnchoredPosition) = (
                            true,
                            degrees,
                            offset + toButton * 40
                        );
                    },
                    loop: true
                );
    }

    private static float Appearing(float time) => float.Lerp(0.3f, 1, Ease.Out(2 * time));

    /// <summary>The second half of a double click must not answer again while the exit plays.</summary>
    private static Node ExitShield(Node root)
    {
        var shield = Shield().Hidden();
        root.With(shield);
        return shield;
    }
}
