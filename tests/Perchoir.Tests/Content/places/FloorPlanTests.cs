/*
 * Furnishes each floor plan fully and checks that a walker from its entry can reach every place
 * that matters, within a triangle budget. A second test checks the grid on which placement points
 * lie.
 */
namespace Perchoir.Tests;

public class FloorPlanTests
{
    private const int TriangleBudget = 60_000;

    public static TheoryData<int> Numbers => [.. FloorPlan.All.Select(plan => plan.Number)];

    [Theory, MemberData(nameof(Numbers))]
    public void A_full_floor_is_light_and_every_piece_and_link_end_can_be_walked_to(int number)
    {
        using var rig = new Rig();
        // Relies on the plans being listed by number, starting at 1.
        var plan = FloorPlan.All[number - 1];
        var surface = Scenes.Root.AddChild("Floor").Add<NavSurface>();
        var floor = surface.Node;
        plan.Show(floor);
        plan.Lay(floor);
        Spot[] bays = number == 1 ? [.. plan.Ordinary, FloorPlan.Workbench, FloorPlan.Shed] : [.. plan.Ordinary];
        // A floor has its own ladder and the one that comes up from the floor below. Floor 1 asks
        // for index -1, which gives null, and OfType drops it.
        Spot[] ladders =
        [
            .. new[] { plan.Ladder, FloorPlan.All.ElementAtOrDefault(number - 2)?.Ladder }.OfType<Spot>(),
        ];
        Vector3[] jobs = [.. bays.Select(spot => Put(spot, Meubles.Cuisine5))];
        Vector3[] steps = [.. ladders.Select(spot => Put(spot, Meubles.Escalier))];
        Vector3[] links = [.. ladders.Concat(new[] { plan.Exit }.OfType<Spot>()).Select(spot => spot.Position)];
        var teddy = DecorationModels.Of(Decorations.nounours);
        foreach (var spot in plan.FloorDecorations)
            spot.AddTo(floor, "Teddy", node => teddy.Show(node)).Add(teddy.Footprint!.Value.ToCollider());
        // Furniture, ladders and decorations must all have their colliders by now, or paths would
        // run through them.
        surface.Rebuild();
        var walker = plan.Entry.AddTo(Scenes.Root, "Walker").Add<NavAgent>();

        Assert.All([plan.Entry.Position, .. jobs, .. steps, .. links], point =>
            Assert.True(Navigation.IsWalkable(point) && walker.ComputePath(point) == PathStatus.Complete)
        );
        Assert.Distinct(links);
        Assert.All(links, link => Assert.DoesNotContain(jobs, job => Vector3.Distance(job, link) <= 2));
        Assert.InRange(floor.GetAllBelow<MeshView>().Sum(view => view.Mesh.Indices.Length / 3), 1, TriangleBudget);

        // Returns where a child stands to use the piece, not the piece's own position, which its
        // collider may block.
        Vector3 Put(Spot spot, Meubles kind)
        {
            var model = FurnitureModels.Of(kind);
            var piece = spot.AddTo(floor, $"{kind}", model.Show);
            piece.Add(model.ToCollider());
            return model.Stand.AddTo(piece, "Stand").Position;
        }
    }

    /// <summary>
    /// Eighths are exact in binary floating point: 1.125 times 8 is 9 and passes, while 1.1 times 8
    /// is 8.8 and fails.
    /// </summary>
    [Fact]
    public void Placement_points_lie_on_eighths_so_that_a_saved_position_finds_its_point_again() =>
        Assert.All(
            FloorPlan.All.SelectMany(plan =>
                plan.Ordinary.Concat([.. plan.FloorDecorations, .. plan.WallDecorations, plan.Ladder ?? default])
                    .Select(spot => (plan.Origin + spot.Position) * 8)
            ),
            eighths => Assert.Equal(Vector3.Round(eighths), eighths)
        );
}
