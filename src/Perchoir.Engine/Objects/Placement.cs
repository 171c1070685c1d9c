namespace Perchoir.Engine;

/// <summary>The spatial half of a node: a pose within its parent, and the world pose that follows from it.</summary>
public abstract class Placement : Destructible
{
    private Matrix4x4 localToWorld;
    private bool moved = true;
    private int poseVersion;

    public Vector3 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => Change(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    /// <summary>Local (pitch, yaw, roll) in degrees.</summary>
    public Vector3 LocalAngles
    {
        get => LocalRotation.Angles();
        set => LocalRotation = Maths.Rotation(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Above?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Above is null ? LocalRotation : Above.Rotation * LocalRotation;
        set => LocalRotation = Above is null ? value : Quaternion.Normalize(Quaternion.Inverse(Above.Rotation) * value);
    }

    /// <summary>World (pitch, yaw, roll) in degrees.</summary>
    public Vector3 Angles
    {
        get => Rotation.Angles();
        set => Rotation = Maths.Rotation(value);
    }

    /// <summary>The product of the scales from the top down; exact unless a turned node lies under an uneven scale.</summary>
    public Vector3 Scale => Above is null ? LocalScale : Above.Scale * LocalScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (moved)
            {
                localToWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                localToWorld.Translation = LocalPosition;
                if (Above is not null)
                    localToWorld *= Above.LocalToWorld;
                moved = false;
                poseVersion++;
            }
            return ref localToWorld;
        }
    }

    /// <summary>Differs from one reading to the next if the world pose may have changed in between.</summary>
    internal int PoseVersion
    {
        get
        {
            _ = LocalToWorld;
            return poseVersion;
        }
    }

    private protected abstract Placement? Above { get; }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in this node's space. An axis that is scaled to nothing reads 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = Above?.ToLocal(worldPoint) ?? worldPoint;
        return Unscale(Vector3.Transform(inParent - LocalPosition, Quaternion.Inverse(LocalRotation)), LocalScale);
    }

    public void LookAt(Vector3 worldPoint) => Rotation = Maths.Facing(worldPoint - Position);

    internal void MarkMoved()
    {
        // Reading a pose cleans every pose above it, so all that lies under a stale pose is stale already.
        if (moved)
            return;
        moved = true;
        MarkChildrenMoved();
    }

    private protected abstract void MarkChildrenMoved();

    private protected static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.Zero, value / scale);

    private void Change<T>(ref T stored, T value)
    {
        stored = value;
        MarkMoved();
    }
}
