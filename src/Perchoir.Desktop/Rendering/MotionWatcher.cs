namespace Perchoir.Desktop;

/// <summary>
/// Spots scenery that is being animated, such as a bush sinking or a mill's sails, and has it drawn as a moving thing
/// meanwhile: left among the still things, it would have their shadows redrawn on every frame.
/// </summary>
/// <remarks>
/// It counts the frames in which the world was drawn, not those of the clock. Behind a frozen view the world is not
/// drawn at all; were that gap to make it forget what was animated, the first frame after a popup would take every
/// animated mesh for still scenery and the next frame would take it back, and the still picture and its shadows would
/// be painted afresh twice over.
/// </remarks>
public sealed class MotionWatcher
{
    private const int FramesToSettle = 90;
    private const long Never = int.MinValue;

    // Each pose carries the drawn frame in which an animation brought the mesh there.
    private Dictionary<(Mesh, Matrix4x4), long> poses = [],
        lastPoses = [];
    private HashSet<Mesh> newlyPosed = [],
        lastNewlyPosed = [];
    private readonly Dictionary<Mesh, long> animatedAt = [];
    private long lastFrame = Never;
    private long drawn;

    public void BeginFrame(long frame)
    {
        if (frame == lastFrame)
            return;
        (poses, lastPoses, newlyPosed, lastNewlyPosed) = (lastPoses, poses, lastNewlyPosed, newlyPosed);
        poses.Clear();
        newlyPosed.Clear();
        (lastFrame, drawn) = (frame, drawn + 1);
        foreach (var (mesh, at) in animatedAt)
            if (drawn - at > FramesToSettle)
                animatedAt.Remove(mesh);
    }

    public void Forget()
    {
        poses.Clear();
        lastPoses.Clear();
        newlyPosed.Clear();
        lastNewlyPosed.Clear();
        animatedAt.Clear();
    }

    /// <summary>A mesh that takes new poses two drawn frames running is animated; its copies that stay put are not.</summary>
    public bool IsMoving(in DrawItem item)
    {
        if (item.Shadow == Shadow.Moving)
            return true;
        var pose = (item.Mesh, item.ToWorld);
        if (!lastPoses.TryGetValue(pose, out var movedAt))
        {
            newlyPosed.Add(item.Mesh);
            var animated = lastNewlyPosed.Contains(item.Mesh) || animatedAt.ContainsKey(item.Mesh);
            movedAt = animated ? animatedAt[item.Mesh] = drawn : Never;
        }
        poses[pose] = movedAt;
        return animatedAt.ContainsKey(item.Mesh) && drawn - movedAt <= FramesToSettle;
    }
}
