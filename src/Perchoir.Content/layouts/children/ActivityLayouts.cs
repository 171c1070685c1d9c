/*
 * Registers two popups and builds them when their templates are used. The activity popup is one
 * sheet whose parts fill the popup's fields through out parameters as they are created, so the
 * popup's own code can drive them. The fade is a veil with a leaf, moved by a two-state animator
 * that switches when estChanger becomes true. Install has to run before either popup is looked up.
 */
namespace Perchoir.Content;

/// <summary>The popup that offers a job or shows the one under way, and the fade that hides the camera's jumps.</summary>
public static class ActivityLayouts
{
    /// <summary>
    /// The side of 190 matches the size given to conteneurRecompence, so that a reward cell fits
    /// its container.
    /// </summary>
    private static readonly Template Reward = new(nameof(Reward), root => SharedParts.AsCell(root, 190));

    /// <summary>
    /// Stores the builders under their resource paths; no node is created yet.
    /// </summary>
    public static void Install()
    {
        Layouts.Add<PopupActiviter>(Popup.id.ACTIVITER, Activity);
        Layouts.Add<PopupFadeInFadeOut>(Popup.id.FADE_IN_FADE_OUT, Fade);
    }

    private static void Activity(Node root, PopupActiviter popup)
    {
        (popup.element, popup.iconeLieuDestionation) = (Reward, Pictures.Map);
        var worker = PortraitButton("Portrait", out popup.btnSelectPersonage, 170)
            .With(Picture(Pictures.Swap, 64).At(Align.BottomRight, -16, -14));
        // Has to follow the call above, which sets btnSelectPersonage through its out parameter.
        popup.portraitPerso = popup.btnSelectPersonage.Image!;
        Sheet(
                root,
                width: 1120,
                Title("ecranconfirmation.activity.titre", out popup.titre),
                CloseButton(out popup.bntNon),
                Row(
                        worker,
                        Inset(
                            Row(
                                    popup.conteneurRecompence = Row().Sized(190),
                                    Column(
                                            Heading(out popup.texteTitreItem),
                                            Paragraph(out popup.texteDescriptionItem).FontSize(29)
                                        )
                                        .Spaced(6)
                                        .Aligned(Align.Left)
                                )
                                .Spaced(28)
                        )
                    )
                    .Spaced(36),
                Row(
                    Picture(out popup.imageIconeTache, 88),
                    SharedParts.TimedGauge(Crayons.Orange, out popup.barreProgression)
                ),
                Row(
                    Button("popupactiviter.interrompre", Tone.Danger, out popup.btnInterompre).Hidden(),
                    Button("popupactiviter.finir", Tone.Premium, Pictures.Sweets, out popup.btnSkip),
                    Button("commun.oui", Tone.Go, Glyphs.Check, out popup.btnOui)
                )
            )
            .Outside(out popup.zoneExterieur);
    }

    private static void Fade(Node root, PopupFadeInFadeOut popup)
    {
        // Leaves the scene behind unfrozen, since the camera moves while the veil hides it.
        popup.affichageArrierePlanGeler = false;
        var leaf = Picture(Pictures.Leaf, 150).At(Align.Center);
        var veil = Shield().Tinted(Theme.Cream).With(leaf);
        var opacity = veil.Add<Opacity>();
        root.With(veil).Add<Canvas>();

        // The camera jumps at 0.9 of the first state, and closes the popup at twice the length of the second.
        var animator = root.Add<Animator>();
        // The veil is fully drawn at 0.8 of the first state, ahead of the jump at 0.9. The second
        // state is played for two lengths, 0.24 in all, so it reads NormalizedTime, which runs
        // from 0 to 2, and halves it: at 1 the veil is half way through its fade.
        animator
            .AddState("couvrir", 0.22f, (time, _) => Pose(Ease.Smooth(time / 0.8f), time - 1))
            .AddState("decouvrir", 0.12f, (_, _) =>
                Pose(1 - Ease.Smooth(animator.NormalizedTime / 2), animator.NormalizedTime / 2)
            )
            .When("estChanger", true, "couvrir", "decouvrir");

        // Sway runs from -1 to 0 while covering and from 0 to 1 while uncovering, so the leaf goes
        // from 30 through 0 to -30 degrees and keeps turning the same way across the change of
        // state.
        void Pose(float cover, float sway) => (opacity.Value, leaf.Rect.Rotation) = (cover, -30 * sway);
    }
}
