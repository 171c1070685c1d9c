using Perchoir.gameplay;
using Perchoir.UI;

namespace Perchoir.Tests;

/// <summary>What the camera shows of a floor, against what the controls in front of it cover of the window.</summary>
public sealed class FloorViewTests
{
    /// <summary>A ladder on every floor that can hold one, and the pieces that fill the most bays.</summary>
    private static readonly Meubles[] Furnished =
    [
        Meubles.Coffre5,
        Meubles.GardeRobe,
        Meubles.Echelle,
        Meubles.SalleJeu,
        Meubles.Coffre2,
        Meubles.Etabli2DureeMoins,
        Meubles.Echelle2,
        Meubles.Cuisine,
        Meubles.Coffre3,
        Meubles.Escalier,
        Meubles.SalleRepos,
        Meubles.Coffre4,
        Meubles.Ascenseur,
        Meubles.Observatoire,
    ];

    /// <summary>From the narrowest window to the widest, with the usual ones between.</summary>
    public static TheoryData<int, int> Windows =>
        new()
        {
            { 960, 720 },
            { 1024, 768 },
            { 1280, 800 },
            { 1280, 720 },
            { 1920, 1080 },
            { 1980, 1080 },
            { 2160, 1080 },
            { 2400, 1080 },
            { 2520, 1080 },
        };

    /// <summary>How far apart the spots are that a child is put on, across a floor and beyond its edges.</summary>
    private const float StandingStep = 1.5f;

    [Theory, MemberData(nameof(Windows))]
    public void No_piece_or_point_of_any_floor_lies_under_the_hud(int width, int height)
    {
        using var player = Player.InTreehouse(Staging.Sandbox, Furnished, Sized(width, height));
        foreach (var plan in FloorPlan.All)
            player.WithDecorations(plan.Number);

        var floors = player.Treehouse.etages;
        List<string> faults = [];
        foreach (var floor in floors[1..].Append(floors[0]))
        {
            // A floor button frames the child when it stands on that floor, and the floor as a whole when not.
            if (floor == floors[0])
                player.Child.teleporterEnfant(floors[^1].entree.Position);
            player.WaitUntil(() => !player.Game.cameraManager.TeleportationEnCours);
            faults.AddRange(Uncovered(player.Press(NumberText.Of(floor.etage)), floor));
        }
        Assert.Empty(faults);
    }

    [Theory, MemberData(nameof(Windows))]
    public void No_piece_or_point_lies_under_the_hud_when_the_view_centres_on_the_child_wherever_it_stands(
        int width,
        int height
    )
    {
        using var player = Player.InTreehouse(Staging.Sandbox, Furnished, Sized(width, height));
        foreach (var plan in FloorPlan.All)
            player.WithDecorations(plan.Number);

        var exit = player.Treehouse.portail.Node.Require<BoxCollider>();
        Dictionary<string, Vector3> faults = [];
        var standing = player.Treehouse.etages.SelectMany(floor =>
            StandingSpots(floor, exit).Select(spot => (floor, spot))
        );
        foreach (var (floor, spot) in standing)
        {
            // Entering a floor centres the view on the child; its button centres it again, as does resuming.
            player.Child.teleporterEnfant(spot);
            player.WaitUntil(() =>
                player.Child.EtageActif == floor.etage && !player.Game.cameraManager.TeleportationEnCours
            );
            foreach (var fault in Uncovered(player.Press(NumberText.Of(floor.etage)), floor))
                faults.TryAdd(fault, player.Child.Node.Position - floor.Node.Position);
        }
        Assert.True(
            faults.Count == 0,
            string.Join(Environment.NewLine, faults.Select(fault => $"{fault.Key}, with the child at {fault.Value}"))
        );
    }

    [Theory, MemberData(nameof(Windows))]
    public void No_piece_or_point_lies_under_the_hud_on_walking_in_or_resuming_at_a_far_end_of_a_floor(
        int width,
        int height
    )
    {
        using var player = Player.InTreehouse(Staging.Sandbox, Furnished, Sized(width, height));
        var (floors, exit) = (player.Treehouse.etages, player.Treehouse.portail.Node.Require<BoxCollider>());
        List<string> faults = [];

        // Straight from the clearing's wider view, with the bars of the outdoor HUD.
        player.Child.teleporterEnfant(player.Place(TreehouseSteps.Clearing).entree.Position);
        player.WaitForFloor(0).Find(TreehouseNodes.EntranceName).WaitForFloor(1);
        faults.AddRange(Uncovered(player, floors[0]));

        // Resuming centres the view on the child while the game is still laying out its bars.
        var across = player.Game.cameraManager.SousCamera.Node.Right;
        foreach (var (floor, far) in new[] { (floors[0], -1), (floors[1], 1) })
        {
            var spot = StandingSpots(floor, exit).MaxBy(spot => far * Vector3.Dot(spot, across));
            player.Child.teleporterEnfant(spot);
            player.WaitUntil(() =>
                player.Child.EtageActif == floor.etage && !player.Game.cameraManager.TeleportationEnCours
            );
            faults.AddRange(Uncovered(player.ComeBack().WaitForFloor(floor.etage), floor));
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    [Theory]
    [InlineData(960, 720)]
    [InlineData(1280, 720)]
    public void A_view_that_the_player_narrowed_follows_the_child_across_a_floor(int width, int height)
    {
        using var player = Player.InTreehouse(Staging.Sandbox, Furnished, Sized(width, height));
        var camera = player.Game.cameraManager;
        // Once the fade and the tilt of the way in are over, the wheel is the player's.
        player.WaitUntil(() => camera is { TeleportationEnCours: false, Bascule: false }).Wheel(50);
        Assert.Equal(camera.minZoom, camera.OrthographicSize);
        var across = camera.SousCamera.Node.Right;

        foreach (var step in new[] { -1, -1, 1, 1, 1, 1 })
        {
            var there = player.Child.Node.Position + across * step * 2.5f;
            player.TapGround(there).Wait(6);

            var seen = camera.SousCamera.WorldToScreen(player.Child.Node.Position);
            Assert.InRange(seen.X, width * 0.3f, width * 0.7f);
        }
    }

    [Theory, MemberData(nameof(Windows))]
    public void No_point_of_any_floor_lies_under_the_controls_that_place_a_piece(int width, int height)
    {
        Meubles[] ladders = [Meubles.Echelle, Meubles.Echelle2, Meubles.Escalier, Meubles.Ascenseur];
        using var player = Player.InTreehouse(Staging.Sandbox, ladders, Sized(width, height));
        var decoration = player.Game.getDecorationParId("table_01")!;
        foreach (var stack in decoration.necessite)
            player.Given(stack.item, stack.qte);
        player.Child.selectBuildSpotDecoration(decoration, 'w', doitSkip: false);
        player.WaitUntil(() => player.Game.uiManager.uiCourrant is EcranConstruction, withinSeconds: 5);

        List<string> faults = [];
        foreach (var floor in player.Treehouse.etages)
            faults.AddRange(Uncovered(player.Press(NumberText.Of(floor.etage)), floor));
        Assert.Empty(faults);
    }

    private static Rig Sized(int width, int height)
    {
        var rig = new Rig();
        rig.Stage.Display = new DisplaySize(width, height);
        return rig;
    }

    /// <summary>
    /// Where a child may stand on a floor: its entry, where each piece is used from, and the walkable ground nearest to
    /// each point of a grid that reaches past the floor's edges, so that its far corners and sides are among them; but
    /// not on the way out, which takes a child down to the clearing.
    /// </summary>
    private static IEnumerable<Vector3> StandingSpots(Etage floor, BoxCollider exit)
    {
        var child = new Vector3(1, 2, 1);
        var (origin, reach) = (floor.Node.Position, FloorPlan.Extent.X / 2);
        var grid =
            from x in Enumerable.Range(0, (int)(2 * reach / StandingStep) + 1)
            from z in Enumerable.Range(0, (int)(2 * reach / StandingStep) + 1)
            select Navigation.NearestGround(
                origin + new Vector3(x, 0, z) * StandingStep - new Vector3(reach, 0, reach)
            );
        var uses = floor
            .interactif.GetAllBelow<MeubleUtilisable>()
            .Where(piece => piece.Node.IsActiveInScene)
            .Select(piece => piece.positionUtilisation.Position);
        return grid.OfType<Vector3>()
            .Concat(uses)
            .Prepend(floor.entree.Position)
            .Distinct()
            .Where(spot => !exit.Bounds.Overlaps(Bounds.Around(spot, child)));
    }

    /// <summary>Once the camera rests on a floor, what of it the screen in front covers or leaves out of the window.</summary>
    private static IEnumerable<string> Uncovered(Player player, Etage floor)
    {
        player.WaitUntil(() => player.Game.cameraManager is { TeleportationEnCours: false, Bascule: false });
        Assert.Equal(floor.etage, player.Wait(0.3).Game.cameraManager.EtageIndex);
        var covers = Covers(player.Game.uiManager.uiCourrant!.Node);
        Assert.NotEmpty(covers);

        var pieces = floor.interactif.GetAllBelow<MeubleUtilisable>().Where(piece => piece.Node.IsActiveInScene);
        var points = floor.placementsObjets.Select(point => point.Require<PlacementPointMeubles>());
        foreach (var (name, area) in pieces.Select(Seen).Concat(points.Select(Seen)))
            if (Array.Find(covers, cover => !cover.Area.Intersect(area).IsEmpty) is { Name: { } cover })
                yield return $"floor {floor.etage}: {name} under {cover}";
            else if (!new Box(Vector2.Zero, Display.Size).Contains(area.Center))
                yield return $"floor {floor.etage}: {name} off the window";
    }

    /// <summary>Every button of a screen, and what goes with it, where the window shows it.</summary>
    private static (string Name, Box Area)[] Covers(Node screen) =>
        [
            .. screen
                .GetAllBelow<Button>()
                .Where(button => button.Node.IsActiveInScene)
                .Select(button =>
                    (
                        button.Node.Name,
                        button
                            .Node.GetAllBelow<Widget>()
                            .Where(widget => widget.Node.IsActiveInScene)
                            .Aggregate(button.Rect.ScreenBounds, (area, widget) =>
                                area.Union(widget.Node.Rect.ScreenBounds)
                            )
                    )
                )
                .Where(cover => !cover.Item2.Intersect(new Box(Vector2.Zero, Display.Size)).IsEmpty),
        ];

    private static (string, Box) Seen(MeubleUtilisable piece) =>
        (
            piece.Node.Name,
            piece
                .Node.GetAllBelow<MeshView>()
                .Where(view => view.Node.IsActiveInScene)
                .SelectMany(view => Projection.Points(view.Mesh, view.Node.LocalToWorld))
                .OnScreen()
        );

    /// <summary>The side of the ring that marks a free point on the floor; none marks one on a wall.</summary>
    private static float Ring(PlacementPointMeubles point) =>
        point.IsDecorationMur ? 0
        : point.IsDecoration ? 1.2f
        : 1.7f;

    private static (string, Box) Seen(PlacementPointMeubles point) =>
        (
            $"point at {point.Node.LocalPosition}",
            new[] { -1, 1 }
                .SelectMany(x => new[] { -1, 1 }.Select(z => new Vector3(x, 0, z) * Ring(point) / 2))
                .Select(offset => point.Node.Position + offset)
                .Append(point.positionIcone.Position)
                .OnScreen()
        );
}

file static class Projection
{
    public static IEnumerable<Vector3> Points(Mesh mesh, Matrix4x4 toWorld)
    {
        var points = new Vector3[mesh.Vertices.Length];
        for (var i = 0; i < points.Length; i++)
            points[i] = Vector3.Transform(mesh.Vertices[i].Position, toWorld);
        return points;
    }

    public static Box Union(this Box box, Box other) =>
        other.IsEmpty ? box : new(Vector2.Min(box.Min, other.Min), Vector2.Max(box.Max, other.Max));

    public static Box OnScreen(this IEnumerable<Vector3> worldPoints)
    {
        var camera = Camera.Main!;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in worldPoints.Select(camera.WorldToScreen))
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return new Box(min, max);
    }
}
