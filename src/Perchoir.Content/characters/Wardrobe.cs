using static Perchoir.Content.Pigment;

namespace Perchoir.Content;

/// <summary>Everything that the player's own boy or girl can be made of.</summary>
public sealed class Wardrobe
{
    /// <summary>The start of the resource path of every material; a wardrobe's <see cref="Folder"/> follows it.</summary>
    public const string Root = "avatar/";

    private const float BoldBrows = 1.5f;
    private static readonly Framing FaceView = Portraits.Close(1.19f, 0.33f);

    // The choice buttons are small: faces and brows are framed on the features that tell them apart.
    private static readonly Framing FeatureView = Portraits.Close(1.12f, 0.24f) with { Yaw = 6 };
    private static readonly Framing BrowView = Portraits.Close(1.17f, 0.17f) with { Yaw = 0 };
    private static readonly Framing HairView = Portraits.Close(1.19f, 0.46f) with { Yaw = 24 };
    private static readonly Framing TopView = Portraits.Close(0.7f, 0.34f);
    private static readonly Framing BottomView = Portraits.Close(0.3f, 0.35f);
    private static readonly Pigment Rose = Color.Hex(0xff7fa6);

    private Wardrobe() { }

    public static Wardrobe Boy { get; } =
        new()
        {
            Folder = "garcon/",
            Eyes = new("Eyes", FaceView, clay => clay.Eyes()),
            Hair = new(
                "Hair",
                HairView,
                clay => clay.Tousled(),
                clay => clay.SideParted(),
                clay => clay.Curls(),
                clay => clay.BowlCut()
            ),
            Tops = new(
                "Top",
                TopView,
                clay => clay.ShirtAndBraces(),
                clay => clay.StripedJersey(),
                clay => clay.Waistcoat(),
                clay => clay.JacketAndScarf(Linen)
            ),
            Bottoms = new(
                "Bottom",
                BottomView,
                clay => clay.Shorts(),
                clay => clay.Trousers(Leather),
                clay => clay.Breeches(Soot)
            ),
        };

    /// <summary>Her hair page has three choices.</summary>
    public static Wardrobe Girl { get; } =
        new()
        {
            Folder = "fille/",
            Eyes = new("Eyes", FaceView, clay => clay.Eyes(lashes: true)),
            Hair = new(
                "Hair",
                HairView,
                clay => clay.LongHair(Rose),
                clay => clay.Braids(Brass),
                clay => clay.Puffs(Scarlet)
            ),
            Tops = new(
                "Top",
                TopView,
                clay => clay.Blouse(),
                clay => clay.SailorTop(),
                clay => clay.Bodice(),
                clay => clay.Tunic(Linen)
            ),
            Bottoms = new(
                "Bottom",
                BottomView,
                clay => clay.Skirt(Linen),
                clay => clay.SkirtAndApron(Navy),
                clay => clay.Breeches(Leather)
            ),
        };

    public required string Folder { get; init; }

    public AvatarRack Faces { get; } =
        new(
            "Face",
            FeatureView,
            clay => clay.Face(Mouth.Smile),
            clay => clay.Face(Mouth.Grin, jaw: 0.95f, nose: 0.9f, freckles: true),
            clay => clay.Face(Mouth.Laugh, jaw: 0.42f, nose: 1.25f, blush: 1),
            clay => clay.Face(Mouth.Tongue, jaw: 1.15f, nose: 1.1f, ears: 1.3f, blush: 0.2f)
        );

    public required AvatarRack Eyes { get; init; }

    public required AvatarRack Hair { get; init; }

    public required AvatarRack Tops { get; init; }

    public required AvatarRack Bottoms { get; init; }

    public AvatarRack Brows { get; } =
        new(
            "Brows",
            BrowView,
            clay => clay.Brows(Brow.Arched, bold: BoldBrows),
            clay => clay.Brows(Brow.Thick, bold: BoldBrows),
            clay => clay.Brows(Brow.Cheeky, bold: BoldBrows),
            clay => clay.Brows(Brow.Gentle, bold: BoldBrows)
        );

    /// <summary>In the order of an avatar's choices.</summary>
    public AvatarRack[] Racks => [Faces, Eyes, Hair, Tops, Bottoms, Brows];

    public static void Install()
    {
        AvatarColors.Install(Root + Boy.Folder);
        AvatarColors.Install(Root + Girl.Folder);
    }

    /// <summary>Gives a node a child's bones and animator, and nothing to see until parts are put on them.</summary>
    public static Figure BareSkeleton(Node node) => new(node, new Skeleton(node, Physique.Child), isAdult: false);

    /// <summary>The character that eleven choices describe: six models, then five colours, all counted from 1.</summary>
    public Look LookOf(IReadOnlyList<int> choices)
    {
        var models = Racks.Select((rack, slot) => Chosen(rack.Models, choices, (PartieCorp)slot)).ToList();
        return new Look("Avatar", clay => models.ForEach(model => model(clay))) { Colors = ColorsOf(choices) };
    }

    /// <summary>A square picture for a choice button: model <paramref name="number"/> of a rack, in an avatar's colours.</summary>
    public Sprite Picture(AvatarRack rack, int number, IReadOnlyList<int> choices)
    {
        int[] worn = [.. choices];
        worn[Array.IndexOf(Racks, rack)] = number;
        return ModelPicture.Of($"{Folder}{string.Join(' ', worn)}", Mannequin, rack.Framing);

        // Made of the racks' own meshes, so that another colour costs no modelling.
        Node Mannequin()
        {
            var node = new Node(nameof(Mannequin));
            var skeleton = new Skeleton(node, Physique.Child);
            skeleton.Take(Pose.Standing);
            var colors = ColorsOf(worn);
            Material[] materials = [.. Enum.GetValues<Dye>().Select(dye => new Material { Tint = colors.Of(dye) })];
            AvatarRack[] shown = rack == Tops || rack == Bottoms ? [rack] : [Faces, Eyes, Hair, Brows];
            foreach (var part in shown)
                part.Wear(node, worn[Array.IndexOf(Racks, part)], skeleton, materials);
            return node;
        }
    }

    private static Colorway ColorsOf(IReadOnlyList<int> choices) =>
        new(
            Chosen(AvatarColors.Skin, choices, PartieCorp.Couleur_Peau),
            Chosen(AvatarColors.Hair, choices, PartieCorp.Couleur_Cheveux),
            Chosen(AvatarColors.Eyes, choices, PartieCorp.Couleur_Yeux),
            Chosen(AvatarColors.Tops, choices, PartieCorp.Couleur_Milleu),
            Chosen(AvatarColors.Bottoms, choices, PartieCorp.Couleur_Bas)
        );

    /// <summary>A choice that is not on offer stands for the first, as it does for the avatar builder.</summary>
    private static T Chosen<T>(IReadOnlyList<T> offer, IReadOnlyList<int> choices, PartieCorp slot) =>
        offer[
            choices.ElementAtOrDefault((int)slot) is var number && number >= 1 && number <= offer.Count ? number - 1 : 0
        ];
}
