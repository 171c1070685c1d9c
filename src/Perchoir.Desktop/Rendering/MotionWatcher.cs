namespace Perchoir.Desktop;

/// <summary>
/// Spots scenery that is being animated, such as a bush sinking or a mill's sails, and has it drawn as a moving thing
/// meanwhile: left among the still things, it would have their shadows redrawn on every frame.
/// </summary>
public sealed class MotionWatcher
{
    private const int FramesToSettle = 90;
    private const long Never = int.MinValue;

    // Each pose carries the frame in which an animation brought the mesh there.
    private Dictionary<(Mesh, Matrix4x4), long> poses = [],
        lastPoses = [];
    private HashSet<Mesh> newlyPosed = [],
        lastNewlyPosed = [];
    private readonly Dictionary<Mesh, long> animatedAt = [];
    private long lastFrame;

    public void BeginFrame(long frame)
    {
        if (frame == lastFrame)
            return;
        (poses, lastPoses, newlyPosed, lastNewlyPosed) = (lastPoses, poses, lastNewlyPosed, newlyPosed);
        poses.Clear();
        newlyPosed.Clear();
        var followsOn = frame == lastFrame + 1;
        if (!followsOn)
            lastNewlyPosed.Clear();
        foreach (var (mesh, at) in animatedAt)
            if (!followsOn || frame - at > FramesToSettle)
                animatedAt.Remove(mesh);
        lastFrame = frame;
    }

    /// <summary>A mesh that takes new poses two frames running is animated; its copies that stay put are not.</summary>
    public bool IsMoving(in DrawItem item)
    {
        if (item.Shadow == Shadow.Moving)
            return true;
        var pose = (item.Mesh, item.ToWorld);
        if (!lastPoses.TryGetValue(pose, out var movedAt))
        {
            newlyPosed.Add(item.Mesh);
            var animated = lastNewlyPosed.Contains(item.Mesh) || animatedAt.ContainsKey(item.Mesh);
            movedAt = animated ? animatedAt[item.Mesh] = lastFrame : Never;
        }
        poses[pose] = movedAt;
        return animatedAt.ContainsKey(item.Mesh) && lastFrame - movedAt <= FramesToSettle;
    }
}
