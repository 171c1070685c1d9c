namespace Perchoir.Content;

/// <summary>The signs that are drawn into the world: rings on the ground, arrows and badges.</summary>
public static class WorldSprites
{
    /// <summary>Clear of the paths and paving that are painted on the ground.</summary>
    private const float AboveGround = 0.06f;

    private const string ArrowUp = "M50 12L86 54H64V86H36V54H14Z";

    public static readonly Sprite SelectionRing = Pen.Icon(nameof(SelectionRing), pen =>
        pen.Dot(Crayons.Lemon.WithAlpha(0.35f), 50, 50, 42)
            .Line(Crayons.Ink.WithAlpha(0.75f), 13, Pen.Oval(50, 50, 42, 42))
            .Line(Crayons.Lemon, 8, Pen.Oval(50, 50, 42, 42))
    );

    public static readonly Sprite NoiseRing = Pen.Icon(nameof(NoiseRing), pen =>
        pen.Dot(Color.White.WithAlpha(0.14f), 50, 50, 49)
            .Line(Color.White.WithAlpha(0.8f), 1.4f, Pen.Oval(50, 50, 49, 49))
            .Line(Color.White.WithAlpha(0.35f), 0.9f, Pen.Oval(50, 50, 43, 43))
    );

    public static readonly Sprite TapRing = Pen.Icon(nameof(TapRing), pen =>
        pen.Line(Crayons.Ink.WithAlpha(0.45f), 13, Pen.Oval(50, 50, 42, 42))
            .Line(Color.White, 8, Pen.Oval(50, 50, 42, 42))
            .Dot(Color.White, 50, 50, 12)
    );

    /// <summary>Points up; laid flat, it points forward.</summary>
    public static readonly Sprite Pointer = Pen.Icon(nameof(Pointer), pen => pen.Shape(Crayons.Gold, ArrowUp));

    public static readonly Sprite DownArrow = Pen.Icon(nameof(DownArrow), pen =>
        pen.Leaning(180, turned => turned.Shape(Crayons.Lemon, ArrowUp))
    );

    private static readonly Dictionary<int, Sprite> TravelBadges = [];

    /// <param name="degrees">Where its arrow points, clockwise from the top of the screen; rounded to a quarter turn.</param>
    public static Sprite TravelBadge(float degrees)
    {
        var turn = ((int)MathF.Round(degrees / 90) & 3) * 90;
        return TravelBadges.GetValueOrDefault(turn)
            ?? (
                TravelBadges[turn] = Pen.Icon($"{nameof(TravelBadge)}{turn}", pen =>
                    pen.Ball(Crayons.Snow, 50, 50, 45)
                        .Ball(Crayons.Green, 50, 50, 37)
                        .Put(arrow => arrow.Shape(Crayons.Snow, ArrowUp), 50, 50, 0.66f, turn)
                )
            );
    }

    /// <summary>Adds a child that shows a sprite on the ground, its top towards the parent's front.</summary>
    public static Node LayFlat(
        Node parent,
        string name,
        Sprite sprite,
        float width,
        Shading shading = Shading.Translucent
    ) => parent.AddChild(name, Vector3.UnitY * AboveGround, node =>
        {
            node.LocalAngles = new Vector3(90, 0, 0);
            node.Add(new SpriteView(sprite, shading) { Width = width });
        });
}
