namespace Perchoir.Engine;

/// <summary>
/// A volume that rays hit and bodies touch. A solid one without a body also blocks navigation; nothing is ever pushed.
/// </summary>
public abstract class Collider : Component
{
    private Shape shape;
    private int? shapedAtPose;

    /// <summary>A trigger reports who enters and leaves it, and blocks nothing.</summary>
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>In the node's space.</summary>
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>In the world. It can be read while the collider is hidden, and on a template.</summary>
    public Bounds Bounds => Shape.Bounds;

    /// <summary>The nearest body on this node or above it.</summary>
    public Body? Body => Node.GetAbove<Body>();

    internal ref readonly Shape Shape
    {
        get
        {
            var pose = Node.PoseVersion;
            if (shapedAtPose != pose)
            {
                shape = MakeShape(Node.ToWorld(Center), Node.Rotation, Vector3.Abs(Node.Scale));
                shapedAtPose = pose;
                ShapeVersion++;
            }
            return ref shape;
        }
    }

    /// <summary>Grows each time <see cref="Shape"/> is worked out anew.</summary>
    internal int ShapeVersion { get; private set; }

    public bool Contains(Vector3 worldPoint) => Shape.Contains(worldPoint);

    protected override void OnEnable() => Physics.Add(this);

    protected override void OnDisable() => Physics.NoteLeaver();

    private protected abstract Shape MakeShape(Vector3 center, Quaternion rotation, Vector3 scale);

    private protected void Change<T>(ref T stored, T value)
    {
        stored = value;
        shapedAtPose = null;
    }
}

/// <summary>A box that turns and scales with its node.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    private protected override Shape MakeShape(Vector3 center, Quaternion rotation, Vector3 scale) =>
        new(center, rotation, Vector3.Abs(Size) * scale / 2, radius: 0);
}

/// <summary>A ball; it grows with the largest of its node's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    private protected override Shape MakeShape(Vector3 center, Quaternion rotation, Vector3 scale) =>
        new(center, rotation, Vector3.Zero, Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
}

/// <summary>A cylinder with round ends, along its node's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip. Under twice the radius, the capsule is a ball.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2;

    private protected override Shape MakeShape(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        var radius = Radius * Math.Max(scale.X, scale.Z);
        return new Shape(center, rotation, Vector3.UnitY * Math.Max(Height * scale.Y / 2 - radius, 0), radius);
    }
}
