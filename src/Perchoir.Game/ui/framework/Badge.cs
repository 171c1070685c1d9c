/*
 * Puts a notification badge on a button and takes it off again. The child's name is the only
 * record of it, so no list has to be kept in step with the scene. Ajouter places the badge twice,
 * at once and again after layout, because its position depends on the button's size.
 */
namespace Perchoir.UI;

/// <summary>The notification badge of a button: one at most, a direct child known by its name.</summary>
public static class Badge
{
    public const string Nom = "notif";

    private const float Gap = 100;
    private const float DropOnScreen = 120;

    public static bool EstSur(Node node) => node.Child(Nom) is not null;

    /// <summary>
    /// Loops until no child bears the name, so duplicates go too. The removal must detach the badge
    /// at once, or the same child would be found again without end.
    /// </summary>
    public static void Retirer(Node node)
    {
        while (node.Child(Nom) is { } badge)
            badge.Retirer();
    }

    /// <param name="surEcran">Screens hang their lower badges from the button; popups place them like the others.</param>
    public static void Ajouter(Button btn, Template icone, Directions direction, bool surEcran)
    {
        // A badge that is already there keeps its place, even if another direction is asked for.
        if (EstSur(btn.Node))
            return;
        var badge = icone.Instantiate(btn.Node);
        badge.Name = Nom;
        var rect = badge.Rect;
        rect.IgnoresLayout = true;
        rect.LocalPosition = Vector2.Zero;
        Place(btn, rect, direction, surEcran);

        var trigger = direction switch
        {
            Directions.droite => "horizontale",
            Directions.haut => "verticale",
            Directions.bas when surEcran => "verticale_haut",
            _ => null,
        };
        btn.StartRoutine(SettleOnceLaidOut(btn, badge, direction, surEcran, trigger));
    }

    /// <summary>A button made this frame has its real size only once the frame is laid out.</summary>
    private static IEnumerator<Wait> SettleOnceLaidOut(
        Button btn,
        Node badge,
        Directions direction,
        bool surEcran,
        string? trigger
    )
    {
        // The badge may be removed during this wait, hence the check that follows.
        yield return Wait.EndOfFrame;
        if (!badge.Exists())
            yield break;
        Place(btn, badge.Rect, direction, surEcran);
        if (trigger is not null && badge.Get<Animator>() is { } animator)
            animator.Fire(trigger);
    }

    private static void Place(Button btn, UiRect rect, Directions direction, bool surEcran)
    {
        // Positions are computed afresh, not added up, so placing twice does no harm. A 200 by 80
        // button gives a reach of (200, 140): right is x = 200, up is y = 140. On screens, the
        // lower badge sits at a fixed 120 below, whatever the button's size.
        var reach = btn.Rect.Size / 2 + new Vector2(Gap);
        (rect.AnchoredPosition, rect.Pivot) = direction switch
        {
            Directions.gauche => (new Vector2(-reach.X, 0), rect.Pivot),
            Directions.droite => (new Vector2(reach.X, 0), rect.Pivot),
            Directions.haut => (new Vector2(0, reach.Y), rect.Pivot),
            Directions.bas when surEcran => (new Vector2(0, -DropOnScreen), new Vector2(0.5f, 1)),
            Directions.bas => (new Vector2(0, -reach.Y), rect.Pivot),
            Directions.centre => (Vector2.Zero, rect.Pivot),
            Directions.bas_droite when surEcran => (Vector2.Zero, Vector2.UnitY),
            _ => (rect.AnchoredPosition, rect.Pivot),
        };
    }
}
