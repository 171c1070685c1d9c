/*
 * Builds the treehouse's scenes straight from the content models and shoots them, outdoors, floor
 * by floor and as sheets of icons. Outdoors, Indoors, Building and Sheet share one order: open a
 * rig, build under Scenes.Root, add a camera, let frames pass, shoot. Played goes another way and
 * walks a real player through the floors. Furnishings ties the floors to their pieces, and both
 * Furnish and Building read it by position.
 */
using Perchoir.Content;

namespace Perchoir.Tools;

/// <summary>The treehouse's art: every look in the clearing, every floor bare and full, and all that goes in it.</summary>
public sealed class InteriorsAlbum : Album
{
    /// <summary>
    /// GetValues sorts by unsigned value, so the range leaves out just the lowest member, and a new
    /// kind of furniture joins the sheet by itself.
    /// </summary>
    private static readonly Meubles[] Furniture = Enum.GetValues<Meubles>()[1..];
    private static readonly DecorationModel[] Ornaments =
    [
        .. Enum.GetValues<Decorations>()[1..].Select(DecorationModels.Of),
    ];

    /// <summary>
    /// One row per floor, found at Number - 1, its entries matched in order with the floor's
    /// Ordinary spots. A new floor needs a row here, or Furnish runs past the end.
    /// </summary>
    private static readonly Meubles[][] Furnishings =
    [
        [Meubles.GardeRobe, Meubles.Coffre],
        [Meubles.SalleJeu, Meubles.Coffre2, Meubles.Etabli2DureeMoins, Meubles.Etabli3],
        [Meubles.Cuisine, Meubles.Cuisine4, Meubles.Coffre3, Meubles.Cuisine3Ration],
        [Meubles.Coffre4, Meubles.SalleRepos, Meubles.Cuisine5, Meubles.Cuisine3DureeMoins],
        [Meubles.Coffre5, Meubles.Observatoire, Meubles.Etabli4, Meubles.Etabli2QtePlus],
    ];

    protected override void Compose()
    {
        Outdoors("site", TreehouseExterior.ShowSite);
        Outdoors("works", TreehouseExterior.ShowWorks);
        // The count is Floors + 1 so that the run takes in both 0 and Floors itself.
        foreach (var floors in Enumerable.Range(0, TreehouseExterior.Floors + 1))
            Outdoors($"entrance-{floors}", node => TreehouseExterior.Show(node, floors));
        Outdoors("locked", node =>
        {
            TreehouseExterior.Show(node, 2);
            TreehouseExterior.ShowPadlock(node);
        });
        foreach (var plan in FloorPlan.All)
            Indoors(plan);
        Played();
        Building();
        var emblem = new Template("Emblem", node => TreehouseExterior.Show(node, TreehouseExterior.Floors));
        Sheet(
            "emblem",
            1,
            [
                ModelPicture.Of(
                    emblem,
                    new Framing
                    {
                        Yaw = 180 - PlacePlan.CameraYaw,
                        Pitch = 14,
                        Outline = 0,
                        Size = new(720),
                    }
                ),
            ]
        );
        Sheet("furniture", 7, [.. Furniture.Select(kind => FurnitureModels.Of(kind).Icon), TreehouseExterior.Icon]);
        Sheet("decorations", 9, [.. Ornaments.Select(model => model.Icon())]);
        // SelectMany keeps all the paints of one ornament side by side. Ornaments with the normal
        // paint only are left out, as the decorations sheet already shows them.
        Sheet(
            "paints",
            15,
            [
                .. Ornaments
                    .Where(model => !model.HasNormalPaintOnly)
                    .SelectMany(model => Enum.GetValues<DecorationPaint>().Select(model.Icon)),
            ]
        );
    }

    /// <summary>
    /// Size is half the height of the view, so the zone is read as half extents, and the lesser of
    /// the two fits keeps the view inside it. With a zone of 16 by 10 and an aspect of 2, the sizes
    /// are 8 and 10; 8 wins, and the view reaches 16 to the sides and 8 up and down.
    /// </summary>
    private static void Lens(Vector3 position, Vector2 zone) => Scenes.Root.AddChild("Lens", lens =>
        {
            (lens.Position, lens.Rotation) = (position, PlacePlan.CameraRotation);
            lens.Add(new Camera { Size = MathF.Min(zone.X / Display.Aspect, zone.Y), Background = Palette.Cream });
        });

    private static void Furnish(FloorPlan plan, Node floor)
    {
        // Zip stops at the shorter side, so a spot with no entry in the row stays empty without an
        // error.
        var pieces = plan.Ordinary.Zip(Furnishings[plan.Number - 1]).ToList();
        // Floor 1 has none below it and takes the workbench and the shed. For the others, Number
        // counts from one, so All[Number - 2] is the floor below: floor 3 looks at All[1], and
        // gets a landing only if that one has a ladder.
        if (plan.Number == 1)
            pieces.AddRange((FloorPlan.Workbench, Meubles.Etabli), (FloorPlan.Shed, Meubles.Cabanon));
        else if (FloorPlan.All[plan.Number - 2] is { Ladder: { } landing } below)
            landing.AddTo(floor, "Landing", FurnitureModels.Of(below.LadderKind).ShowLanding);
        if (plan.Ladder is { } ladder)
            pieces.Add((ladder, plan.LadderKind));
        foreach (var (i, (spot, kind)) in pieces.Index())
        {
            var model = FurnitureModels.Of(kind);
            var piece = spot.AddTo(floor, $"{kind}", model.Show);
            // The third piece gets a child at its stand. On floor 2 that is Etabli2DureeMoins; on
            // floor 1, whose row has two entries, it is the workbench added after them.
            // Cast.Children is indexed by a Number that starts at one, so it must hold one more
            // child than there are floors.
            if (i == 2)
                model.Stand.AddTo(piece, "Child", node => Cast.Children[plan.Number].Dress(node, Detail.World));
        }
        foreach (var (spots, onWall) in new[] { (plan.FloorDecorations, false), (plan.WallDecorations, true) })
        {
            // The index below starts at Number * spots.Count, so floors with equal numbers of
            // spots carry on where the last one stopped: with 4 spots, floor 1 takes models 4 to 7
            // and floor 2 takes 8 to 11, wrapping round at the end of the list. The paint goes
            // round the first four values.
            var models = Array.FindAll(Ornaments, model => model.IsOnWall == onWall);
            foreach (var (i, spot) in spots.Index())
                spot.AddTo(floor, "Decoration", node =>
                    models[(plan.Number * spots.Count + i) % models.Length].Show(node, (DecorationPaint)(i % 4))
                );
        }
    }

    private void Outdoors(string shot, Action<Node> show)
    {
        using var rig = new Rig();
        var plan = Places.Get("2");
        var place = plan.Show(Scenes.Root);
        foreach (var harvest in plan.Harvests)
            harvest.Spot.AddTo(place, harvest.Id, node => harvest.Model.Show(node));
        // Place 2 must have a build site, as its value is taken unchecked.
        var tree = place.AddChild("Treehouse", TreehouseExterior.Doorstep(plan.BuildSite!.Value), show);
        TreehouseExterior.Arrival.AddTo(tree, "Child", node => Cast.Alix.Dress(node, Detail.World));
        Lens(PlacePlan.CameraPosition, plan.CameraZone);
        rig.Frames();
        Shoot(shot);
    }

    private void Indoors(FloorPlan plan)
    {
        using var rig = new Rig();
        var floor = plan.Show(Scenes.Root);
        plan.Entry.AddTo(floor, "Child", node => Cast.Alix.Dress(node, Detail.World));
        Lens(FloorPlan.CameraPosition, FloorPlan.CameraZone);
        rig.Frames();
        Shoot($"floor-{plan.Number}-bare");
        // The bare shot has to come first, because Furnish adds to this same floor and nothing
        // takes the pieces away again.
        Furnish(plan, floor);
        rig.Frames();
        Shoot($"floor-{plan.Number}-full");
    }

    /// <summary>The floors as the game itself lays them out: the last tiers of every piece, and a decoration on every spot.</summary>
    private void Played()
    {
        Meubles[] pieces =
        [
            Meubles.Coffre5,
            Meubles.GardeRobe,
            Meubles.Echelle,
            Meubles.SalleJeu,
            Meubles.Echelle2,
            Meubles.Cuisine,
            Meubles.Escalier,
            Meubles.SalleRepos,
            Meubles.Ascenseur,
            Meubles.Observatoire,
            Meubles.Etabli4,
            Meubles.Cuisine5,
        ];
        using var player = Player.InTreehouse(pieces);
        // All floors are decorated before the first is visited, so the tour below only has to move
        // and shoot.
        foreach (var plan in FloorPlan.All)
            player.WithDecorations(plan.Number);
        foreach (var plan in FloorPlan.All)
        {
            // The floor's button is found by its number as text. The shot waits for the floor to
            // be reached and then 0.5 more.
            player.Press(NumberText.Of(plan.Number)).WaitForFloor(plan.Number).Wait(0.5);
            Shoot($"played-floor-{plan.Number}");
        }
    }

    private void Building()
    {
        using var rig = new Rig();
        // This is the third floor, so its pieces are in Furnishings[2]. It must have a ladder,
        // which is drawn half built.
        var plan = FloorPlan.All[2];
        var floor = plan.Show(Scenes.Root);
        plan.Ladder!.Value.AddTo(floor, "Ladder", FurnitureModels.Of(plan.LadderKind).ShowHalfBuilt);
        foreach (var (i, spot) in plan.Ordinary.Index())
        {
            var model = FurnitureModels.Of(Furnishings[2][i]);
            // Pieces 0 and 3 are shown just started and 1 and 2 half built, so one picture holds
            // both stages.
            spot.AddTo(floor, "Piece", i % 3 == 0 ? model.ShowStarted : model.ShowHalfBuilt);
        }
        Lens(FloorPlan.CameraPosition, FloorPlan.CameraZone);
        rig.Frames();
        Shoot("building");
    }

    private void Sheet(string shot, int columns, Sprite[] icons)
    {
        using var rig = new Rig();
        // Rounds up, so a last row that is not full still counts: 17 icons in 7 columns make (17 +
        // 6) / 7 = 3 rows.
        var rows = (icons.Length + columns - 1) / columns;
        // Cells are one unit wide and high, and Size is half the view's height. For 3 rows and 7
        // columns at 16:9, the width asks for 7 / 1.78 = 3.94 and wins over 3, which gives a Size
        // of 1.97.
        Scenes
            .Root.AddChild("Lens", -Vector3.UnitZ)
            .Add(new Camera { Size = MathF.Max(rows, columns / Display.Aspect) / 2, Background = Palette.Cream });
        // Cells are centred on the origin and filled from the top left: with 7 columns and 3 rows,
        // x runs from -3 to 3 and y from 1 down to -1.
        foreach (var (i, icon) in icons.Index())
            Scenes
                .Root.AddChild(
                    icon.Name,
                    new Vector3(i % columns - (columns - 1) / 2f, (rows - 1) / 2f - i / columns, 0)
                )
                .Add(new SpriteView(icon));
        rig.Frames();
        Shoot(shot);
    }
}
