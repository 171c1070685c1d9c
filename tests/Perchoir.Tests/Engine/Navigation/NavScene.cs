namespace Perchoir.Tests;

/// <summary>Small pieces of scene for the navigation tests.</summary>
internal static class NavScene
{
    public static Vector3 At(float x, float z = 0) => new(x, 0, z);

    /// <summary>A built square of ground, 20 m wide.</summary>
    public static NavSurface Square(float x = 0)
    {
        var surface = Scenes.Root.AddChild("place", At(x)).Add<NavSurface>();
        surface.Node.Add(NavGround.Rectangle(20, 20));
        surface.Rebuild();
        return surface;
    }

    public static BoxCollider Block(this NavSurface surface, Vector3 position, float width, float depth)
    {
        var box = surface.Node.AddChild("block", position).Add(new BoxCollider { Size = new Vector3(width, 2, depth) });
        surface.Rebuild();
        return box;
    }

    public static NavLink Link(Vector3 start, Vector3 end) =>
        Scenes.Root.AddChild("link").Add(new NavLink { Start = start, End = end });

    public static NavAgent Agent(Vector3 position) => Scenes.Root.AddChild("walker", position).Add<NavAgent>();

    /// <summary>
    /// Walks as far as the path goes, crossing links as an agent's owner does, and returns their far ends. Each frame's
    /// stride on foot, from where the agent stood to where it stands, goes to <paramref name="eachStride"/>.
    /// </summary>
    public static List<Vector3> Travel(
        this Rig rig,
        NavAgent agent,
        Vector3 target,
        Action<Vector3, Vector3>? eachStride = null
    )
    {
        List<Vector3> landings = [];
        agent.Destination = target;
        var from = agent.Node.Position;
        rig.Until(() =>
        {
            eachStride?.Invoke(from, agent.Node.Position);
            if (agent.IsOnLink)
            {
                landings.Add(agent.LinkEnd);
                agent.Warp(agent.LinkEnd);
                agent.Destination = target;
            }
            from = agent.Node.Position;
            return !agent.HasPath;
        });
        return landings;
    }

    public static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.25f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"{actual} is not near {expected}.");
}
