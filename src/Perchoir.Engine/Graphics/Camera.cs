namespace Perchoir.Engine;

/// <summary>Looks along its node's forward axis. Orthographic, unless it is given a field of view.</summary>
public sealed class Camera : Component
{
    public static Camera? Main => Stage.Current.Scenery.MainCamera;

    /// <summary>False for a camera that only takes pictures.</summary>
    public bool DrawsToScreen { get; init; } = true;

    /// <summary>Half the height of an orthographic view, in metres.</summary>
    public float Size { get; set; } = 5;

    /// <summary>The vertical angle of a perspective view in degrees, or null for an orthographic one.</summary>
    public float? FieldOfView { get; set; }

    /// <summary>Where the line of sight meets the picture: 0 in the middle, 1 at the right or the top edge.</summary>
    public Vector2 Shift { get; set; }

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 200;

    public LayerMask Layers { get; set; } = LayerMask.All;

    public Color Background { get; set; } = Color.Black;

    public Lighting Lighting { get; set; } = new();

    public float Aspect => Display.Aspect;

    /// <summary>From the world to clip space: x right and y up from -1 to 1, depth from 0 (near) to 1 (far).</summary>
    public Matrix4x4 WorldToClip(float aspect)
    {
        var view = Matrix4x4.CreateLookToLeftHanded(Node.Position, Node.Forward, Node.Up);
        return view
            * (
                FieldOfView is { } angle
                    ? Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(angle), aspect, Near, Far)
                    : Matrix4x4.CreateOrthographicLeftHanded(2 * Size * aspect, 2 * Size, Near, Far)
            )
            * Matrix4x4.CreateTranslation(Shift.X, Shift.Y, 0);
    }

    public Vector2 WorldToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, WorldToClip(Aspect));
        return (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Display.Size;
    }

    /// <summary>The ray through a screen point. An orthographic one starts in the plane of the lens.</summary>
    public Ray ScreenToRay(Vector2 screenPoint)
    {
        var offset = screenPoint / Display.Size * 2 - Vector2.One - Shift;
        var sideways = Node.Right * offset.X * Aspect + Node.Up * offset.Y;
        return FieldOfView is { } angle
            ? new Ray(
                Node.Position,
                Vector3.Normalize(Node.Forward + sideways * MathF.Tan(float.DegreesToRadians(angle / 2)))
            )
            : new Ray(Node.Position + sideways * Size, Node.Forward);
    }

    /// <summary>A still of what the camera sees now, whatever the shape of the screen.</summary>
    public Texture Capture(int width, int height) => Stage.Current.Host.Photographer.Capture(this, width, height);

    protected override void OnEnable()
    {
        if (DrawsToScreen)
            Stage.Current.Scenery.ScreenCameras.Add(this);
    }

    protected override void OnDisable() => Stage.Current.Scenery.ScreenCameras.Remove(this);
}
