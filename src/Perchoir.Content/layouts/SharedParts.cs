/*
 * Builds widgets from the kit's visual parts and attaches the game component that drives them,
 * wiring its fields to those parts. Cells go through AsCell, whether made from the template, from
 * Cell or on a caller's own root, and gauges go through Drive. The methods return a node to place
 * in a layout and give the component back through an out parameter, while the templates are for
 * widgets created later.
 */
namespace Perchoir.Content;

/// <summary>The kit's parts joined to the game's shared widgets: item cells, progress bars, badges and the spinner.</summary>
public static class SharedParts
{
    private const float SpinnerSide = 120;

    public static readonly Template CellTemplate = new(nameof(Cell), root => AsCell(root, Theme.CellSide));

    public static readonly Template MissionBadge = new(nameof(MissionBadge), root =>
        Transitions.Badge(root, Pictures.MissionNotice)
    );

    public static readonly Template NoticeBadge = new(nameof(NoticeBadge), root =>
        Transitions.Badge(root, Pictures.Notice)
    );

    /// <summary>Turns in the middle of its parent, or of the window, above everything else.</summary>
    public static readonly Template Spinner = new(nameof(Spinner), root =>
    {
        // Its own canvas with a high sorting order is what lifts the spinner over other content.
        root.Add(new Canvas { SortingOrder = 900 });
        var wheel = RingBar(Crayons.Orange, out _, out var arc, SpinnerSide).At(Align.Center);
        // The back of the ring is not needed. The arc stays filled to 0.3, and ProgressLoading
        // sits on the wheel, not on the root that fills the parent.
        arc.Fill = 0.3f;
        wheel.Add<ProgressLoading>();
        root.Filling().With(wheel);
    });

    /// <summary>
    /// Builds a cell at once, for a caller that needs its component straight away; CellTemplate is
    /// the deferred form.
    /// </summary>
    public static Node Cell(out ElementCanvasItem cell, float side = Theme.CellSide)
    {
        var root = Elements.New(nameof(Cell));
        cell = AsCell(root, side);
        return root;
    }

    /// <summary>
    /// Creates the visuals under the root, then hands them to one ElementCanvasItem on that same
    /// root. The usage bar gets its own BarreProgression, placed on the node of its background.
    /// </summary>
    public static ElementCanvasItem AsCell(Node root, float side)
    {
        var parts = new ItemCell(root, side);
        return root.Add(
            new ElementCanvasItem
            {
                btnItem = parts.Button,
                iconeItem = parts.Icon,
                textQuantitier = parts.Count,
                texteValeur = parts.Value,
                bg = parts.Back,
                angle = parts.Corner,
                cadre = parts.Frame,
                bgNombre = parts.CountBack,
                cadreNombre = parts.CountFrame,
                groupeEquipable = parts.Equippable,
                groupeVerouiller = parts.Locked,
                groupeVide = parts.Empty,
                groupeItemOnHold = parts.OnHold,
                imageAnimItemOnHold = parts.OnHoldRing,
                bareNiveauUtilisation = Drive(parts.UsesBack.Node, parts.UsesBack, parts.UsesFront),
            }
        );
    }

    /// <summary>
    /// Relies on arguments being evaluated from left to right: Bar sets back and front before Drive
    /// reads them. Drive adds the gauge to the bar's node, so the gauge's Node is the bar itself.
    /// </summary>
    public static Node Gauge(Color color, out BarreProgression gauge, float thickness = 40) =>
        (gauge = Drive(Bar(color, out var back, out var front, thickness), back, front)).Node;

    /// <summary>A bar with the time over it.</summary>
    public static Node TimedGauge(Color color, out BarreProgression gauge)
    {
        var bar = Bar(color, out var back, out var front, CleeTraduction.tempsBarreProgresison, out var time);
        // Empties the label that Bar made from the translation key. Passing it to Drive is what
        // turns on afficherTemp.
        time.Text = "";
        gauge = Drive(bar, back, front, time);
        return bar;
    }

    /// <summary>
    /// The node returned is the ring itself, so a caller can put content inside it, as ChildLayouts
    /// does with a button.
    /// </summary>
    public static Node RingGauge(Color color, out BarreProgression gauge, float size = 96) =>
        (gauge = Drive(RingBar(color, out var back, out var front, size), back, front)).Node;

    /// <summary>Puts a progress bar's rule on a node, to fill an image the way that the image is already set to fill.</summary>
    public static BarreProgression Drive(Node root, Image? back, Image front, Label? time = null) =>
        root.Add(
            new BarreProgression
            {
                textureAriere = back,
                textureProgression = front,
                textTemp = time,
                afficherTemp = time is not null,
                estCirculaire = front.FillMode == FillMode.Radial,
                estHorizontale = front.FillMode != FillMode.Vertical,
            }
        );
}
