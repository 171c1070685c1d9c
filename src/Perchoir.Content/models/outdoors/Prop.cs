namespace Perchoir.Content;

/// <summary>A piece of outdoor scenery that stands on its origin and faces +z. Its mesh is built once, when first needed.</summary>
public sealed class Prop(Action<MeshBuilder> build, Footprint? footprint = null)
{
    public Mesh Mesh => field ??= MeshBuilder.Make(build);

    /// <summary>The room that it takes from walkers; null for what they walk over.</summary>
    public Footprint? Footprint => footprint;

    /// <summary>Adds the parts that move, such as smoke or sails, under a node at the prop's pose.</summary>
    public Action<Node>? Life { get; init; }

    /// <summary>Shows the prop by itself on a node, rather than merged into a place.</summary>
    public void Show(Node node, Shadow shadow = Shadow.Still)
    {
        node.Add(new MeshView(() => Mesh) { Shadow = shadow });
        Life?.Invoke(node);
    }

    /// <summary>Shows the prop as a part that is posed anew each frame from the time in seconds.</summary>
    public void Animate(Node parent, Action<Node, float> pose) => parent.AddChild("Moving", node =>
        {
            Show(node, Shadow.None);
            node.Add(new SceneryMotion(pose));
            pose(node, 0);
        });

    /// <summary>Shows the prop as a part that turns steadily on an axle along z.</summary>
    public void Spin(Node parent, Vector3 axle, float degreesPerSecond) =>
        Animate(parent, (part, time) =>
            (part.LocalPosition, part.LocalAngles) = (axle, Vector3.UnitZ * ((time * degreesPerSecond + 30) % 360))
        );
}

/// <summary>An upright box or cylinder standing on a prop's origin.</summary>
public readonly record struct Footprint(Vector3 Size, bool IsRound)
{
    /// <summary>Whether a child can hide behind it.</summary>
    public bool IsCover => Size.Y >= 1.1f && MathF.Max(Size.X, Size.Z) >= 0.9f;

    public Collider ToCollider() =>
        IsRound
            ? new CapsuleCollider
            {
                Center = Vector3.UnitY * Size.Y / 2,
                Radius = Size.X / 2,
                Height = Size.Y,
            }
            : new BoxCollider { Center = Vector3.UnitY * Size.Y / 2, Size = Size };

    public static Footprint Box(double width, double height, double depth) => new((Xyz)(width, height, depth), false);

    public static Footprint Round(double radius, double height) => new((Xyz)(2 * radius, height, 2 * radius), true);
}
