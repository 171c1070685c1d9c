namespace Perchoir.Content;

/// <summary>Puts the cast and the camera on the map of a place, for scenes that are only to be watched.</summary>
internal static class Tableau
{
    public const string Village = "1";
    public const string Clearing = "2";
    public const string SchoolYard = "7";

    /// <summary>Shows a place with all that grows in it, about the node's origin.</summary>
    public static void ShowPlace(this Node set, string id)
    {
        var plan = Places.Get(id);
        var place = plan.Show(set);
        foreach (var harvest in plan.Harvests)
            harvest.Spot.AddTo(place, harvest.Id, node => harvest.Model.Show(node));
    }

    /// <summary>The clearing's great tree, with so many floors of the treehouse.</summary>
    public static Node ShowTreehouse(this Node set, int floors) =>
        set.AddChild("Treehouse", TreehouseExterior.Doorstep(Places.Get(Clearing).BuildSite!.Value), node =>
            TreehouseExterior.Show(node, floors)
        );

    /// <param name="cue">A flag of the character's animator to leave up.</param>
    public static Animator Stand(this Node set, Look look, Xy at, double turn, string? cue = null)
    {
        var animator = MapSpace.Spot(at, turn).AddTo(set, look.Name, node => look.Dress(node)).Require<Animator>();
        if (cue is not null)
            animator.SetBool(cue, true);
        return animator;
    }

    /// <param name="course">Where the character is on the map, so many seconds after it appeared.</param>
    public static Animator Run(this Node set, Look look, Func<float, Vector2> course, string? cue = null) =>
        set.Stand(look, course(0), 0, cue).Node.Add(new Runner(course)).Node.Require<Animator>();

    /// <summary>A course round and round an oval. <paramref name="start"/> is a share of a lap.</summary>
    public static Func<float, Vector2> Laps(Xy middle, Xy radius, float lapSeconds, float start) =>
        time =>
        {
            var (sin, cos) = float.SinCosPi(2 * (start + time / lapSeconds));
            return middle.Vector + radius.Vector * new Vector2(cos, sin);
        };

    /// <summary>A straight course that ends at rest.</summary>
    public static Func<float, Vector2> Dash(Xy from, Xy to, float seconds) =>
        time => Vector2.Lerp(from, to, Maths.Clamp01(time / seconds));

    /// <summary>Looks at a point of a set's map from the one angle that places are modelled for.</summary>
    public static void Frame(this Camera camera, Node set, Xy middle, float size)
    {
        camera.Node.Position = set.Position + MapSpace.Position(middle) + PlacePlan.CameraPosition;
        camera.Node.Rotation = PlacePlan.CameraRotation;
        camera.Size = size;
    }

    private sealed class Runner(Func<float, Vector2> course) : Component
    {
        private const float Glance = 0.05f;

        private float time;

        protected override void OnFrame()
        {
            time += Clock.Delta;
            var (here, ahead) = (course(time), course(time + Glance));
            Node.LocalPosition = MapSpace.Position(here);
            if (ahead != here)
                Node.LocalRotation = MapSpace.Facing(here, ahead).Rotation;
            Node.Require<Animator>().SetFloat(CharacterMover.SpeedParameter, Vector2.Distance(here, ahead) / Glance);
        }
    }
}
