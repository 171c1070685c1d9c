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

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(2520, 1080)]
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

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(2520, 1080)]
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
