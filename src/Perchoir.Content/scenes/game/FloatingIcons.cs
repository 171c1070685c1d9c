/*
 * Defines the bubble shown over a point of activity and hands it to the UIManager, together with
 * the canvas that holds such icons. AddTo has to run before a FloatingCaption starts, because
 * captions write on the same canvas.
 */
namespace Perchoir.Content;

/// <summary>The bubbles that float over whatever a child can be sent to, with a ring that fills while it works there.</summary>
public static class FloatingIcons
{
    /// <summary>Over the world's still, under every screen.</summary>
    private const int Order = Theme.ScreenOrder - 10;

    /// <summary>
    /// The dial is a square of this side, and Tail adds the height of the point below it, so a
    /// bubble measures 84 by 96.
    /// </summary>
    private const float Side = 84;
    private const float Tail = 12;

    private static readonly Sprite Point = Pen.Icon(nameof(Point), pen =>
        pen.Flat(Theme.Ink, "M0 0H100L58 94Q50 104 42 94Z")
    );

    private static readonly Template Bubble = new("Icone", root =>
    {
        // One image is both set to fill radially here and passed to Drive as the progress, so the
        // ring closes round the dial.
        var ring = Picture(Skins.Ring).Tinted(Crayons.Green).Filling().Out(out Image progress);
        progress.FillMode = FillMode.Radial;
        var dial = Picture(Skins.Disc, Side).Tinted(Theme.Ink).At(Align.Top);
        // The insets build the rim: snow starts 4 inside the ink disc, the ring spans the full
        // dial, and the icon keeps 13 clear.
        dial.With(Picture(Skins.Disc).Tinted(Crayons.Snow).Filling(4), ring, Picture(out var icon).Filling(13));
        SharedParts.Drive(dial, back: null, progress);
        var mark = Picture(Pictures.MissionNotice, 44).At(Align.TopRight, -14, -14).Hidden();
        root.Rect.Pin(Align.Bottom, new Vector2(Side, Side + Tail), Vector2.Zero);
        // The point is 24 high but only 12 shows below the dial; the other half overlaps it, which
        // leaves no seam.
        root.With(Picture(Point, 2 * Tail).At(Align.Bottom), dial, mark).Pressable(out var button);
        button.Image = icon;
        root.Add(new ActiviteEnCours { Icone = icon, Exclamation = mark });
    });

    public static void AddTo(Node root, UIManager screens)
    {
        screens.CanvasIcones = root.AddChild("Icones", node => node.Add(new Canvas { SortingOrder = Order }));
        screens.PrefabIconeChargement = Bubble;
    }
}
