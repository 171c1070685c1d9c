/*
 * Builds a square place strewn with obstacles at random spots, then rebuilds its navigation
 * surface many times and gives the median time.
 */
namespace Perchoir.Tools;

/// <summary>Times navigation on a place 60 m wide with 80 obstacles.</summary>
public static class NavigationBench
{
    private const float Side = 60;
    private const int Obstacles = 80;
    private const int Runs = 201;

    public static double RebuildMedianMs()
    {
        using var rig = new Rig();
        // The place is built once, before timing starts; each run repeats only the rebuild on that
        // same surface.
        return MedianMs(BuildPlace().Rebuild);
    }

    private static NavSurface BuildPlace()
    {
        var place = Scenes.Root.AddChild("place");
        place.Add(NavGround.Rectangle(Side, Side));
        for (var i = 0; i < Obstacles; i++)
        {
            var obstacle = place.AddChild("obstacle", Anywhere());
            obstacle.LocalAngles = new Vector3(0, Between(0, 360), 0);
            // Even numbers get boxes and odd ones capsules, 40 of each.
            obstacle.Add<Collider>(
                i % 2 == 0
                    ? new BoxCollider { Size = new Vector3(Between(1, 6), 3, Between(1, 6)) }
                    : new CapsuleCollider { Radius = Between(0.3f, 1.5f) }
            );
        }
        // The surface is added last, once the ground and obstacles are in place.
        return place.Add<NavSurface>();
    }

    /// <summary>
    /// Centred on the place: a side of 60 gives -30 to 30 on both axes, at ground height.
    /// </summary>
    private static Vector3 Anywhere() => new(Between(-Side / 2, Side / 2), 0, Between(-Side / 2, Side / 2));

    private static float Between(float low, float high) => float.Lerp(low, high, Dice.NextSingle());

    private static double MedianMs(Action action) => Timing.MedianMs(Runs, _ => action());
}
