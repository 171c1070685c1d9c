/*
 * Describes every villager as a Look: a name, a recipe that shapes a Clay in a chain of calls, and
 * a Colorway, with a Physique where the build departs from the default. Adult recipes begin with
 * AdultFace, which gives them all the same kind of eyes and brows, and the two Marlos come from
 * MarloWith. The name is taken from the field with nameof and doubles as the id that Child looks
 * up, so renaming a child's field changes its id. Children and Adults gather the finished looks
 * and have to stay below them, because static initializers run from top to bottom.
 */
using static Perchoir.Content.Pigment;

namespace Perchoir.Content;

/// <summary>The people of the village.</summary>
public static class Cast
{
    /// <summary>
    /// Second argument of Brows for all adults, handed on by AdultFace; Colvin passes 0.1 in the
    /// same place, while the other children leave it at its default.
    /// </summary>
    private const float AdultBrows = 0.068f;

    /// <summary>A red-haired girl who is always first up the tree.</summary>
    public static readonly Look Alix = new(nameof(Alix), clay =>
        clay.Face(Mouth.Grin, jaw: 0.9f, freckles: true)
            .Eyes(lashes: true)
            .Brows(Brow.Cheeky)
            .Ponytail(Brass)
            .Tunic(Brass)
            .Breeches(Leather)
    )
    {
        Colors = new(skin: 0xffd6b8, hair: 0xdb5f25, iris: 0x45a653, top: 0x1f9a8a, bottom: 0x6b4a3a),
    };

    /// <summary>A big, gentle boy in a red tuque.</summary>
    public static readonly Look Ulric = new(nameof(Ulric), clay =>
        clay.Face(Mouth.Smile, jaw: 0.45f, nose: 1.25f, blush: 1)
            .Eyes(size: 0.92f)
            .Brows(Brow.Thick)
            .Wisps()
            .Tuque(Scarlet, Brass)
            .JacketAndScarf(Brass)
            .Sash(Scarlet)
            .Trousers(Leather)
    )
    {
        Physique = new(Legs: 1.02f, Trunk: 1.1f, Girth: 1.3f, Limbs: 1.15f),
        Colors = new(skin: 0xffcfae, hair: 0xf2c65c, iris: 0x4a93dc, top: 0x4a6fb5, bottom: 0x5a4b48),
    };

    /// <summary>The boy who keeps the market.</summary>
    public static readonly Look Cosme = new(nameof(Cosme), clay =>
        clay.Face(Mouth.Smirk, jaw: 0.95f, ears: 1.2f)
            .Eyes()
            .Brows(Brow.Cheeky)
            .Wisps(sweep: -14)
            .FlatCap(Color.Hex(0x9a7b55))
            .Waistcoat()
            .Satchel()
            .Trousers(Soot)
    )
    {
        // Numbers are 0xRRGGBB. No Physique is set here, so Cosme keeps the default build of a
        // Look, as Alix and Odile do.
        Colors = new(skin: 0xe2a878, hair: 0x3b2a24, iris: 0x8a5429, top: 0x8a46a8, bottom: 0x47506b),
    };

    /// <summary>A boy with spectacles and a plan.</summary>
    public static readonly Look Colvin = new(nameof(Colvin), clay =>
        clay.Face(Mouth.Grin, nose: 1.15f)
            .Eyes()
            .Brows(Brow.Arched, 0.1f)
            .Spectacles(Brass)
            .Curls()
            .StripedJersey()
            .Shorts()
    )
    {
        Physique = new(Legs: 1.1f, Girth: 0.94f),
        Colors = new(skin: 0xa86e48, hair: 0x33262a, iris: 0x74431f, top: 0xf07f2a, bottom: 0x35577f),
    };

    /// <summary>The smallest boy, barefoot under a straw hat.</summary>
    public static readonly Look Marlo = MarloWith(nameof(Marlo), Mouth.Laugh);

    /// <summary>Marlo when he brings bad news.</summary>
    public static readonly Look SadMarlo = MarloWith(nameof(SadMarlo), Mouth.Stern);

    /// <summary>A girl in a yellow dress, who cooks for the band.</summary>
    public static readonly Look Odile = new(nameof(Odile), clay =>
        clay.Face(Mouth.Laugh, jaw: 0.6f)
            .Eyes(lashes: true)
            .Brows(Brow.Arched)
            .Puffs(Color.Hex(0xff7fa6))
            .Blouse()
            .SkirtAndApron(Linen, length: 0.29f)
    )
    {
        // The yellow dress is really two garments, a blouse in the top colour and a skirt in the
        // bottom colour. The two yellows are kept close so that they read as one dress; change
        // them together.
        Colors = new(skin: 0xb97a4e, hair: 0x3a2622, iris: 0x7d4620, top: 0xffc93c, bottom: 0xf5b229),
    };

    /// <summary>A girl from the port, with long braids.</summary>
    public static readonly Look Maelle = new(nameof(Maelle), clay =>
        clay.Face(Mouth.Smile, jaw: 0.85f, nose: 0.85f)
            .Eyes(lashes: true)
            .Brows(Brow.Gentle)
            .Braids(Scarlet)
            .SailorTop()
            .Skirt(Linen)
    )
    {
        Physique = new(Legs: 1.06f, Girth: 0.95f),
        Colors = new(skin: 0xf7d2ac, hair: 0x2f3048, iris: 0x5a7fb5, top: 0xef7fa3, bottom: 0x3a4f8c),
    };

    /// <summary>
    /// The stern mistress of the school, with a bun and spectacles. Her build copies Physique.Adult
    /// and replaces the four proportions named, so Trunk stays the adult one. IsAdult is a separate
    /// switch that the physique does not set: Portraits reads it to frame a bust with a half height
    /// of 0.5 instead of 0.47, so an adult needs both.
    /// </summary>
    public static readonly Look SchoolMistress = new(nameof(SchoolMistress), clay =>
        clay.AdultFace(Mouth.Stern, Brow.Cheeky, jaw: 1.25f, nose: 1.3f, lashes: true)
            .Spectacles(Soot, 0.06f)
            .Bun()
            .Waistcoat()
            .Skirt(Soot, length: 0.42f)
    )
    {
        IsAdult = true,
        Physique = Physique.Adult with { Legs = 1.9f, Girth = 1.3f, Limbs = 1.15f, Head = 0.92f },
        Colors = new(skin: 0xf9d3b8, hair: 0xa9a5b3, iris: 0x5b8a77, top: 0x6f3f8f, bottom: 0x553272),
    };

    /// <summary>
    /// A portly man in a top hat and red greatcoat. His is the one moustache with a positive curl;
    /// the other three bend the opposite way with negative values.
    /// </summary>
    public static readonly Look Beadle = new(nameof(Beadle), clay =>
        clay.AdultFace(Mouth.Stern, Brow.Cross, jaw: 0.5f, nose: 1.8f)
            .Moustache(curl: 0.06f)
            .ShortHair()
            .TopHat()
            .Greatcoat(Brass)
            .Breeches(Soot)
    )
    {
        IsAdult = true,
        Physique = Physique.Adult with { Legs = 1.65f, Girth = 2 },
        Colors = new(skin: 0xf6bd9c, hair: 0x3a2d2b, iris: 0x6b4526, top: 0xb8303a, bottom: 0xf0e6d2),
    };

    /// <summary>
    /// A bearded man in a peaked cap and blue greatcoat. He alone among the adults sets no Legs, so
    /// a change to the legs of Physique.Adult reaches him and not the other six.
    /// </summary>
    public static readonly Look HarbourMaster = new(nameof(HarbourMaster), clay =>
        clay.AdultFace(Mouth.Stern, Brow.Thick, jaw: 0.6f, nose: 1.8f)
            .Beard()
            .Moustache(curl: -0.04f)
            .ShortHair()
            .PeakedCap()
            .Greatcoat(Brass)
            .Trousers(Soot)
    )
    {
        IsAdult = true,
        Physique = Physique.Adult with { Girth = 1.85f, Limbs = 1.5f },
        Colors = new(skin: 0x9f6845, hair: 0xf1efec, iris: 0x5e3a20, top: 0x2f4b86, bottom: 0x303852),
    };

    /// <summary>
    /// The woman who runs the farm, wife of the Orchardist. Her lashes go through AdultFace, and
    /// her skirt and apron are a single call, unlike the Miller's apron, which is added over
    /// trousers.
    /// </summary>
    public static readonly Look Farmer = new(nameof(Farmer), clay =>
        clay.AdultFace(Mouth.Smirk, Brow.Cross, jaw: 0.5f, nose: 1.4f, lashes: true)
            .ShortHair()
            .CentreParting()
            .Kerchief(Scarlet)
            .Bib(Linen)
            .SkirtAndApron(Soot, length: 0.4f)
    )
    {
        IsAdult = true,
        Physique = Physique.Adult with { Legs = 1.65f, Girth = 1.85f },
        Colors = new(skin: 0xe8ad80, hair: 0x7a4226, iris: 0x6a8a3c, top: 0xe9a23b, bottom: 0x3f74a8),
    };

    /// <summary>The farmer's husband, who keeps the orchard while she keeps the farm.</summary>
    public static readonly Look Orchardist = new(nameof(Orchardist), clay =>
        clay.AdultFace(Mouth.Smirk, Brow.Gentle, jaw: 0.8f, nose: 1.5f)
            .Beard()
            .ShortHair()
            .Kerchief(Leather)
            .Waistcoat()
            .Trousers(Timber)
    )
    {
        IsAdult = true,
        Physique = Physique.Adult with { Legs = 1.8f, Girth = 1.6f, Limbs = 1.35f },
        Colors = new(skin: 0xc98b62, hair: 0xd9d4cc, iris: 0x5a6f38, top: 0x7d9a3a, bottom: 0x6b4a33),
    };

    /// <summary>
    /// A lean man with whiskers and a drooping red moustache. He and the SchoolMistress are the two
    /// adults who also scale the Head, here to 0.94. His hat is given the pigment Top instead of a
    /// fixed one such as Brass.
    /// </summary>
    public static readonly Look Gamekeeper = new(nameof(Gamekeeper), clay =>
        clay.AdultFace(Mouth.Stern, Brow.Cross, jaw: 1.1f, nose: 1.7f)
            .Whiskers()
            .Moustache(curl: -0.07f, bulk: 0.026f)
            .ShortHair()
            .FeatheredHat(Top)
            .JacketAndScarf(Brass)
            .Satchel()
            .Breeches(Leather)
    )
    {
        IsAdult = true,
        Physique = Physique.Adult with { Legs = 1.95f, Girth = 1.45f, Limbs = 1.3f, Head = 0.94f },
        Colors = new(skin: 0xf3c4a0, hair: 0xb5562a, iris: 0x4f7d4a, top: 0x35603f, bottom: 0xb0905c),
    };

    /// <summary>
    /// The bulkiest of the adults: his Girth of 2.2 and nose of 2 are the largest here, and he is
    /// the one adult to change Trunk.
    /// </summary>
    public static readonly Look Miller = new(nameof(Miller), clay =>
        clay.AdultFace(Mouth.Stern, Brow.Gentle, jaw: 0.35f, nose: 2)
            .Moustache(curl: -0.01f, bulk: 0.04f)
            .ShortHair()
            .FloppyCap()
            .Bib(Linen)
            .Trousers(Timber)
            .Apron(Linen)
    )
    {
        IsAdult = true,
        Physique = Physique.Adult with { Legs = 1.6f, Trunk = 1.9f, Girth = 2.2f, Limbs = 1.65f },
        Colors = new(skin: 0xd79b6e, hair: 0x5c463a, iris: 0x5a3c24, top: 0x7ba3c9, bottom: 0x7b6450),
    };

    /// <summary>
    /// SadMarlo is left out because he is a second look of a child already listed, so
    /// Child("SadMarlo") throws. Names in this list must be unique, since Child uses Single, which
    /// also throws when two match.
    /// </summary>
    public static IReadOnlyList<Look> Children { get; } = [Alix, Ulric, Cosme, Colvin, Marlo, Odile, Maelle];

    /// <summary>
    /// Filled by hand: setting IsAdult on a look does not add it here.
    /// </summary>
    public static IReadOnlyList<Look> Adults { get; } =
    [SchoolMistress, Beadle, HarbourMaster, Farmer, Orchardist, Gamekeeper, Miller];

    /// <summary>The child with this id.</summary>
    public static Look Child(string id) => Children.Single(look => look.Name == id);

    /// <summary>
    /// Passes Faces.AdultEyes to both Face and Eyes, so that the face is shaped for the same eyes
    /// that are put in it. Brows are included too, which lets a recipe go straight on to
    /// spectacles, hair and clothes. Lashes concern the Eyes call alone.
    /// </summary>
    private static Clay AdultFace(this Clay clay, Mouth mouth, Brow brow, float jaw, float nose, bool lashes = false) =>
        clay.Face(mouth, jaw, nose, blush: 0.55f, eyes: Faces.AdultEyes)
            .Eyes(lashes, Faces.AdultEyes)
            .Brows(brow, AdultBrows);

    /// <summary>
    /// Keeps both Marlos identical but for name and mouth, so that a change of clothes or colour
    /// reaches the happy and the sad one alike. Legs of 0.88 and Trunk of 0.94 are what make him
    /// the smallest.
    /// </summary>
    private static Look MarloWith(string name, Mouth mouth) =>
        new(name, clay =>
            clay.Face(mouth, jaw: 0.6f, ears: 1.3f, freckles: true)
                .Eyes()
                .Brows(Brow.Gentle)
                .Wisps()
                .StrawHat(Scarlet)
                .Bib(Bottom)
                .Shorts(barefoot: true)
        )
        {
            Physique = new(Legs: 0.88f, Trunk: 0.94f),
            Colors = new(skin: 0xf6c297, hair: 0x8c5630, iris: 0x6f9a45, top: 0xe2564a, bottom: 0x4b86c9),
        };
}
