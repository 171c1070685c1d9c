namespace Perchoir.Engine;

/// <summary>
/// Walks a character along a path each frame. It moves the body that it belongs to (its own node without one) and never
/// turns it. It halts at a link: whoever owns it warps it to <see cref="LinkEnd"/> and sets the destination again.
/// </summary>
public sealed class NavAgent : Component
{
    // The next corner is the last of the list.
    private readonly List<Waypoint> path = [];
    private Vector3 target;
    private Vector3 destination;
    private PathStatus status;
    private (int Version, Vector3 Position) settled = (-1, default);

    /// <summary>Metres per second. At 0 the agent holds its place and keeps its path.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>The walk ends this far short of the path's end.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>Holds the agent, with its path, until this is cleared or a new destination is set.</summary>
    public bool IsStopped { get; set; }

    public bool UsesLinks { get; set; } = true;

    /// <summary>Setting it plans a path at once. It reads back snapped to the ground; with no path, as the agent's position.</summary>
    public Vector3 Destination
    {
        get => HasPath ? destination : Position;
        set
        {
            (target, IsStopped) = (value, false);
            Plan();
        }
    }

    /// <summary>True from the setting of a destination until the arrival, a warp or a reset.</summary>
    public bool HasPath => path.Count > 0;

    /// <summary>A surface or a link has changed since the path was planned. It is planned again before the next move.</summary>
    public bool IsPathStale => HasPath && settled.Version != Navigation.Version;

    /// <summary>That of the last path, also once it has been walked; complete after a warp or a reset.</summary>
    public PathStatus PathStatus => IsOnSurface ? status : PathStatus.Invalid;

    public bool IsOnSurface => Ground is not null;

    /// <summary>Along the path, links included; exactly 0 with no path.</summary>
    public float RemainingDistance
    {
        get
        {
            var (distance, from) = (0f, Position.Flat());
            for (var i = path.Count - 1; i >= 0; i--)
                (distance, from) = (distance + Vector3.Distance(from, path[i].Point), path[i].Point);
            return distance;
        }
    }

    /// <summary>How it moved in the last frame; exactly zero at rest.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>How it is about to move.</summary>
    public Vector3 DesiredVelocity =>
        CanWalk ? (path[^1].Point - Position.Flat()).NormalizedOrZero() * Speed : Vector3.Zero;

    public bool IsOnLink => HasPath && path[^1].Link is not null;

    /// <summary>The far end of the link that the agent is on; elsewhere, its own position.</summary>
    public Vector3 LinkEnd => IsOnLink ? path[^1].Point : Position;

    private bool CanWalk => HasPath && !IsOnLink && !IsStopped && Speed > 0;

    private Node Carrier => Node.GetAbove<Body>()?.Node ?? Node;

    private Vector3 Position => Carrier.Position;

    // Not IsRunning: another component's create call may come before this one's enable.
    private NavSpot? Ground => Enabled && Node.IsActiveInScene ? Navigation.Locate(Position) : null;

    /// <summary>How far a path to a point would get. The agent's own path is left as it is.</summary>
    public PathStatus ComputePath(Vector3 point) =>
        Ground is { } start ? Navigation.Planner.Plan(start, point, UsesLinks, path: null).Status : PathStatus.Invalid;

    public void ResetPath()
    {
        path.Clear();
        (status, Velocity) = (PathStatus.Complete, Vector3.Zero);
    }

    /// <summary>Jumps to the ground nearest to a point and drops the path. With no ground near, nothing changes.</summary>
    public bool Warp(Vector3 point)
    {
        if (Navigation.NearestGround(point) is not { } ground)
            return false;
        ResetPath();
        MoveTo(ground);
        return true;
    }

    protected override void OnEnable() => Navigation.Agents.Add(this);

    protected override void OnDisable()
    {
        Navigation.Agents.Remove(this);
        ResetPath();
    }

    internal void Advance(float seconds)
    {
        if (settled != (Navigation.Version, Position))
            Settle();
        Velocity = Vector3.Zero;
        if (CanWalk && seconds > 0)
            Walk(seconds);
    }

    /// <summary>The ground has changed, or something else has moved the agent.</summary>
    private void Settle()
    {
        if (HasPath)
            Plan();
        else
            MoveTo(Ground?.Point.InWorld() ?? Position);
    }

    private void Plan()
    {
        path.Clear();
        if (Ground is not { } start)
            return;
        MoveTo(start.Point.InWorld());
        (status, destination) = Navigation.Planner.Plan(start, target, UsesLinks, path);
    }

    private void Walk(float seconds)
    {
        var (start, stride) = (Position.Flat(), Speed * seconds);
        // However near the destination lies, a link on the way is still walked up to.
        var toStop = path.Exists(static corner => corner.Link is not null)
            ? float.PositiveInfinity
            : Math.Max(RemainingDistance - StoppingDistance, 0);
        var arrives = stride >= toStop;

        var position = arrives && StoppingDistance == 0 ? path[0].Point : Follow(start, Math.Min(stride, toStop));
        if (arrives)
            path.Clear();
        Velocity = (position - start) / seconds;
        MoveTo(position);
    }

    private Vector3 Follow(Vector3 position, float distance)
    {
        while (HasPath && !IsOnLink)
        {
            var way = path[^1].Point - position;
            var slack = path is [.., { Link: { } link }, _] ? link.Width / 2 : 0;
            var length = Math.Max(way.Length() - slack, 0);
            position += way.NormalizedOrZero() * Math.Min(length, distance);
            if (length > distance)
                break;
            distance -= length;
            path.RemoveAt(path.Count - 1);
        }
        return position;
    }

    private void MoveTo(Vector3 position)
    {
        if (position != Position)
            Carrier.Position = position;
        settled = (Navigation.Version, Position);
    }
}
