namespace Perchoir.Content;

/// <summary>
/// Places are drawn on a map that lines up with the screen: x to the right and y away from the camera, in metres. A
/// thing's turn is 0 when it faces the camera and 90 when it faces right; the sun lights what is turned to the left.
/// </summary>
public static class MapSpace
{
    /// <summary>The metres of ground that fill one metre of the screen's height.</summary>
    public static readonly float Foreshortening = 1 / MathF.Sin(float.DegreesToRadians(PlacePlan.CameraPitch));

    /// <summary>The metres of ground that a thing hides behind it for each metre of its height.</summary>
    public static readonly float HiddenPerHeight = 1 / MathF.Tan(float.DegreesToRadians(PlacePlan.CameraPitch));

    private static readonly Quaternion ToWorldAxes = Maths.Rotation(0, PlacePlan.CameraYaw, 0);

    public static Vector3 Position(Xy at) => Vector3.Transform(at.OnGround(), ToWorldAxes);

    public static Spot Spot(Xy at, double turn = 0) => new(Position(at), PlacePlan.CameraYaw + 180 - (float)turn);

    public static Spot Facing(Xy at, Xy target) => Spot(at, TurnOf(target.Vector - at));

    public static float TurnOf(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, -direction.Y));

    public static Vector2 Direction(double turn) =>
        new((float)double.SinPi(turn / 180), -(float)double.CosPi(turn / 180));

    /// <summary>From a builder whose x and z are the map's x and y, one that stands at a point with its +z turned.</summary>
    public static MeshBuilder On(this MeshBuilder map, Xy at, double turn = 0) =>
        map.At(at.OnGround()).Turned(180 - turn);
}

/// <summary>A prop at its place on the map.</summary>
internal sealed record PlacedProp(Prop Prop, Xy At, float Turn, float Scale, float Lift = 0)
{
    public Color? Tint { get; init; }

    public MeshBuilder Pose(MeshBuilder map) => map.On(At, Turn).At(0, Lift, 0).Scaled(Scale);
}
