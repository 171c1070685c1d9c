namespace Perchoir.Content;

/// <summary>A part of the HUD that its toggle sends off the edge of the window and brings back.</summary>
public static class SlidingBar
{
    private const float Seconds = 0.35f;

    /// <param name="away">Far enough for the bar's badges to leave the window too.</param>
    /// <param name="whenOpen">The toggle's glyph while the bar shows.</param>
    public static Node Of(Node bar, Vector2 away, Node toggle, Sprite whenOpen, out TransitionMenu menu)
    {
        var (button, shield, home) = (toggle.Require<Button>(), Shield(), bar.Rect.AnchoredPosition);
        var (glyph, whenHidden) = (button.Image!, button.Image!.Sprite);
        var node = Group(bar.With(shield), toggle).Named(nameof(SlidingBar)).Filling();
        var animator = node.Add<Animator>();
        animator.AddState("glisse", Seconds, (_, _) =>
        {
            var (isHidden, time) = (animator.GetBool("estCacher"), animator.GetFloat("time"));
            bar.Rect.AnchoredPosition = home + away * (isHidden ? Ease.In(time) : 1 - Ease.Spring(time));
            glyph.Sprite = isHidden ? whenHidden : whenOpen;
        });
        menu = node.Add(
            new TransitionMenu
            {
                Animator = animator,
                BtnBouger = button,
                Barre = bar.Rect,
                clickBlock = shield,
                tempTotalAnim = Seconds,
            }
        );
        return node;
    }
}
