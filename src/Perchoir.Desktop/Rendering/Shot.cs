namespace Perchoir.Desktop;

/// <summary>All that a camera brings to a picture.</summary>
public readonly record struct Shot(
    Matrix4x4 WorldToClip,
    DisplaySize Size,
    Lighting Lighting,
    Color Background,
    float Saturation
)
{
    // In metres: how far a panning camera may come nearer or draw back while depths keep their meaning.
    private const float DepthSlack = 50;

    private const float RoundingShare = 1e-6f;

    private bool IsOrthographic => WorldToClip is { M14: 0, M24: 0, M34: 0 };

    private Vector2 OriginInPixels => new Vector2(WorldToClip.M41, WorldToClip.M42) * Size.Size / 2;

    private float DepthPerMetre => new Vector3(WorldToClip.M13, WorldToClip.M23, WorldToClip.M33).Length();

    public static Shot Of(Camera camera, DisplaySize size) =>
        new(
            camera.WorldToClip(size.Aspect),
            size,
            camera.Lighting,
            camera.Background,
            camera.Node.Get<ColorCorrection>() is { IsRunning: true } correction ? correction.Saturation : 1
        );

    /// <summary>The same picture with a border of so many more pixels all round.</summary>
    public Shot Widened(int border)
    {
        var size = new DisplaySize(Size.Width + 2 * border, Size.Height + 2 * border);
        return this with
        {
            Size = size,
            WorldToClip = WorldToClip * Matrix4x4.CreateScale(new Vector3(Size.Size / size.Size, 1)),
        };
    }

    /// <summary>The same view with room in depth for <see cref="AsPanOf"/>.</summary>
    public Shot ReadyToPan()
    {
        var slack = IsOrthographic ? DepthSlack * DepthPerMetre : 0;
        return this with
        {
            WorldToClip =
                WorldToClip
                * Matrix4x4.CreateTranslation(0, 0, slack)
                * Matrix4x4.CreateScale(1, 1, 1 / (1 + 2 * slack)),
        };
    }

    /// <summary>
    /// The earlier shot, moved by whole pixels to where this one looks, with the same depths. Null if more than a pan
    /// lies between the two.
    /// </summary>
    /// <remarks>
    /// A camera that slides computes its turn afresh each frame, and the last bits of the result wander. That is no
    /// turn, and the earlier turn is kept, so that such wandering never adds up to one.
    /// </remarks>
    public (Shot Shot, Vector2 Shift)? AsPanOf(in Shot earlier)
    {
        if (this == earlier)
            return (this, Vector2.Zero);
        var (now, then) = (WorldToClip, earlier.WorldToClip);
        if (
            !IsOrthographic
            || this with { WorldToClip = then } != earlier
            || !Alike(now.X, then.X)
            || !Alike(now.Y, then.Y)
            || !Alike(now.Z, then.Z)
            || MathF.Abs(now.M43 - then.M43) > DepthSlack * DepthPerMetre
        )
            return null;

        var shift = Vector2.Round(OriginInPixels - earlier.OriginInPixels);
        if (!Vector2.LessThanAll(Vector2.Abs(shift), Size.Size))
            return null;
        var origin = then.W + (shift * 2 / Size.Size).AsVector4();
        return (earlier with { WorldToClip = then with { W = origin } }, shift);
    }

    /// <summary>Equal but for the rounding of single floats, which is a millionth of the row's length at most.</summary>
    private static bool Alike(Vector4 row, Vector4 other) =>
        Vector4.Distance(row, other) <= RoundingShare * Math.Max(row.Length(), other.Length());
}
