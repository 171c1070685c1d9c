namespace Perchoir.Content;

/// <summary>The golden rings and pins by which a mission shows what it is about.</summary>
public static class MissionMarkers
{
    private const float ZoneSide = 3;

    private static readonly Sprite Halo = Pen.Icon(nameof(Halo), pen =>
        pen.Dot(Crayons.Gold.WithAlpha(0.3f), 50, 50, 45)
            .Line(Crayons.Ink.WithAlpha(0.55f), 7, Pen.Oval(50, 50, 45, 45))
            .Line(Crayons.Gold, 4.5f, Pen.Oval(50, 50, 45, 45))
    );

    /// <summary>Round the foot of a harvest point or a piece of furniture, whose own icon shows the exclamation mark.</summary>
    public static readonly Template Ring = RingOf(width: 2.8f);

    /// <summary>Over a child or a doorway. The rules move the pin to the child's own height.</summary>
    public static readonly Template Pin = new(nameof(Pin), node =>
    {
        AddRing(node, width: 1.9f);
        node.Add(new ClampIcones { PositionIcone = AddPin(node, height: 2) });
    });

    public static Template RingOf(float width) => new(nameof(Ring), node => AddRing(node, width));

    /// <summary>For each named spot of each place: a zone to walk into ("zones/1/well"), and a pin that only shows the way ("pins/1/well").</summary>
    public static void Install()
    {
        foreach (var place in Places.All)
        foreach (var (name, spot) in place.Markers)
        {
            var position = place.Origin + spot.Position;
            Resources.Register($"zones/{place.Id}/{name}", () => Signpost(position, isZone: true));
            Resources.Register($"pins/{place.Id}/{name}", () => Signpost(position, isZone: false));
        }
    }

    private static Template Signpost(Vector3 position, bool isZone) => new(nameof(Signpost), node =>
        {
            node.LocalPosition = position;
            AddRing(node, ZoneSide);
            AddPin(node, height: 0.5f);
            if (!isZone)
                return;
            // Narrower than the ring, so that a child is seen to step inside before it counts.
            node.Add(
                new BoxCollider
                {
                    Center = Vector3.UnitY,
                    Size = new Vector3(ZoneSide / 2, 2, ZoneSide / 2),
                    IsTrigger = true,
                }
            );
            node.Add<Marqueur>();
        });

    private static void AddRing(Node parent, float width) =>
        WorldSprites
            .LayFlat(parent, "Ring", Halo, width)
            .Add(new SceneryMotion((ring, time) => ring.LocalScale = new Vector3(1 + 0.05f * MathF.Sin(4 * time))));

    private static Node AddPin(Node parent, float height) => parent.AddChild("Anchor", Vector3.UnitY * height, anchor =>
        {
            var pin = anchor.AddChild("Pin");
            pin.Add(new SpriteView(Pictures.MissionBadge, Shading.Overlay) { Width = 1.25f, FacesCamera = true });
            pin.Add(
                new SceneryMotion(
                    (node, time) => node.LocalPosition = Vector3.UnitY * (0.6f + 0.3f * MathF.Abs(MathF.Sin(3 * time)))
                )
            );
        });
}
