namespace Perchoir.Content;

/// <summary>What lies behind the menu: the band at play under the finished treehouse.</summary>
internal static class TitleBackdrop
{
    private const float Size = 7.4f;

    // The tree stands to the right, clear of the logo and the buttons.
    private static readonly Xy Middle = (-6.7, 4.8);

    public static void WarmUpScenery()
    {
        var place = Places.Get(Tableau.Clearing);
        _ = (place.Looks.Ground, place.Looks.Standing, place.Looks.Water);
        foreach (var harvest in place.Harvests)
            _ = harvest.Model.Mesh;
    }

    public static void WarmUpCast()
    {
        foreach (var child in Cast.Children)
            child.Pieces(Detail.World);
    }

    public static void Build(Node set)
    {
        set.ShowPlace(Tableau.Clearing);
        set.ShowTreehouse(TreehouseExterior.Floors);
        set.Add<FallingLeaves>();

        set.Stand(Cast.Alix, (-1.3, -3.6), 8, Cue.Waving);
        set.Stand(Cast.Ulric, (0.3, -3.9), -10, Cue.Cheering);
        set.Stand(Cast.Maelle, (1.8, -3.4), -18, Cue.Waving);
        set.Stand(Cast.Colvin, (4.2, -1.2), -25, Gestes.EnTravail).SetFloat(Cue.Chore, (float)Chore.Read);
        set.Run(Cast.Marlo, Tableau.Laps((0.4, -3.9), (3.8, 1.7), lapSeconds: 7, start: 0.12f));
        set.Run(Cast.Odile, Tableau.Laps((0.4, -3.9), (3.8, 1.7), lapSeconds: 7, start: 0));

        set.AddChild("Camera").Add(new Camera { Background = Palette.Grass }).Node.Add(new Tripod(set));
    }

    /// <summary>
    /// Holds the camera still, which lets software GL keep its picture of the scenery. A window of another shape shows
    /// more, as the interface does, so that the tree never slides under the logo.
    /// </summary>
    private sealed class Tripod(Node set) : Component
    {
        private float aspect;

        protected override void OnFrame()
        {
            if (aspect == Display.Aspect)
                return;
            aspect = Display.Aspect;
            var size = Size * Canvas.WindowSize.Y / Canvas.ReferenceSize.Y;
            var lowered = Middle.Vector - Vector2.UnitY * (size - Size);
            Node.Require<Camera>().Frame(set, lowered, size);
        }
    }
}
