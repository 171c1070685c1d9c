/*
 * Turns each AdultRole into a node with a body, a collider, a navigation agent and an Adulte that
 * holds its senses, round and penalty. AddAll first lays out the routes of all places as numbered
 * points, then gives the manager its container and two icons, and only then adds the adults,
 * because Add finds a role's round by name among those points. The two icons are templates made by
 * Expression, which pairs a drawn bubble with a pulsing motion.
 */
namespace Perchoir.Content;

/// <summary>The adults as the rules need them, and the rounds that they walk.</summary>
public static class AdultNodes
{
    /// <summary>Over the paths and paving, under the rings of the children.</summary>
    private const float ConeHeight = 0.05f;

    private static readonly Color ConeTint = Color.Hex(0xF5261B);

    /// <summary>
    /// Pulses three times as fast as Distracted, so the two moods differ in pace as well as in
    /// colour and sign.
    /// </summary>
    private static readonly Template Chasing = Expression(nameof(Chasing), Crayons.Red, "M50 21V47", beatsPerSecond: 3);

    private static readonly Template Distracted = Expression(
        nameof(Distracted),
        Crayons.Blue,
        "M37 30Q38 19 50 19Q63 19 63 30Q63 37 50 42V48",
        beatsPerSecond: 1
    );

    public static void AddAll(Node root, Node manager, Staging staging)
    {
        var (rounds, container) = (AddRounds(root), root.AddChild("Adultes"));
        manager.Add(
            new AdulteManager
            {
                conteneurAdulte = container,
                IconePoursuite = Chasing,
                IconeDistrait = Distracted,
            }
        );
        // Without adults, the manager, its container and the points of the rounds are still made;
        // only the figures are left out.
        foreach (var role in staging.HasAdults ? AdultRoles.All : [])
            Add(container, role, rounds);
    }

    /// <summary>The events' table reaches a point as "place.route/number".</summary>
    private static Node AddRounds(Node root) => root.AddChild("Rondes", rounds =>
        {
            foreach (var plan in Places.All)
            foreach (var (name, spots) in plan.Routes)
            {
                // This name must equal AdultRole.Round, for example "1.westStreet", since Add
                // looks the round up by it. Points count from 1 in the order of the route, which
                // becomes the order of the walk.
                var round = rounds.AddChild($"{plan.Id}.{name}", plan.Origin);
                foreach (var (i, spot) in spots.Index())
                    spot.AddTo(round, $"{i + 1}");
            }
        });

    private static void Add(Node container, AdultRole role, Node rounds)
    {
        // Needs a route of that name with at least one spot: the first point also gives the adult
        // its starting position and rotation.
        Node[] round = [.. rounds.Child(role.Round)!.Children];
        var node = container.AddChild(role.Id, round[0].Position);
        (node.Rotation, node.Tag, node.Layer, node.Active) = (
            round[0].Rotation,
            Tags.Adulte,
            Layers.adulte,
            !role.IsGuest
        );
        var figure = role.Look.Dress(node);
        node.Add<Body>();
        node.Add(
            new CapsuleCollider
            {
                Center = Vector3.UnitY,
                Radius = 0.4f,
                Height = 2,
            }
        );
        // Sets no speed, unlike the children's agent; walking and running speeds go to Adulte
        // instead.
        node.Add(new NavAgent { UsesLinks = false });
        node.Add<CharacterMover>();
        node.Add(new AudioSource { Output = Sounds.EffectsGroup });
        node.Add<EtatController>();

        var (wits, penalty) = (role.Wits, role.Penalty);
        // Half the field of view, as a fraction of pi: 64 degrees gives 64 / 360 = 0.178 pi, which
        // is 32 degrees. With a sight of 4.8 the left edge then lies 2.54 to the side and 4.07
        // ahead of the waist.
        var (sin, cos) = float.SinCosPi(wits.FieldOfView / 360);
        var leftEdge = figure.Waist.LocalPosition + new Vector3(-sin, 0, cos) * wits.Sight;
        // A halt lasts from Pause to Pause + 3, so 4 to 7 for the drowsy. The waist serves as
        // tete, the same point from which leftEdge was measured.
        node.Add(
            new Adulte
            {
                estHomme = role.IsMan,
                portrait = role.Look.Portrait(),
                vitesseMarche = wits.Walk,
                vitesseCourse = wits.Run,
                attenteMin = wits.Pause,
                attenteMax = wits.Pause + 3,
                pointsChemin = round,
                doitPrendreRotationPoints = true,
                nombreFrameTrouner = 30,
                tete = figure.Waist,
                pointChanpVision = [node.AddChild("Vue").AddChild("gauche", leftEdge)],
                vision = node.AddChild("Cone", Vector3.UnitY * ConeHeight).Add(new FanView { Tint = ConeTint }),
                IconeEtat = figure.Marker,
                punition = penalty.Kind,
                messageAtrape = role.Message,
                nombreTypeItemConfisquer = penalty.Stacks,
                PourcentageConfisquer = penalty.Percent,
                duree = penalty.Seconds,
                pointRetourEnfant = rounds.AddChild($"Retour {role.Id}", role.SendsTo),
            }
        );
    }

    /// <summary>
    /// The dot at (50, 65) belongs to the shared drawing, so a stroke supplies just the upper part
    /// of its sign and must end above it, as the present ones do at 47 and 48.
    /// </summary>
    private static Template Expression(string name, Color color, string stroke, float beatsPerSecond)
    {
        var sprite = Pen.Icon(name, pen =>
            pen.Shape(color, "M50 4C74 4 90 20 90 42C90 62 77 76 61 80L50 96L39 80C23 76 10 62 10 42C10 20 26 4 50 4Z")
                .Line(Crayons.Snow, 11, stroke)
                .Dot(Crayons.Snow, 50, 65, 6.5f)
        );
        return new Template(name, node =>
        {
            // The pulse works on this child, which leaves the scale of the template's root free.
            // It swings between 0.9 and 1.1, once per beat.
            var bubble = node.AddChild("Bubble", Vector3.UnitY * 0.7f);
            bubble.Add(new SpriteView(sprite, Shading.Overlay) { Width = 1.3f, FacesCamera = true });
            bubble.Add(
                new SceneryMotion(
                    (part, time) => part.LocalScale = new Vector3(1 + 0.1f * float.SinPi(2 * beatsPerSecond * time))
                )
            );
        });
    }
}
