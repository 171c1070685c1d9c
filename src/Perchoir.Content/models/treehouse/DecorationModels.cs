/*
 * Builds one DecorationModel for each listed Decorations value in a static table, which Of then
 * reads. The helpers Standing, Hanging and Portrait each return a key with its model, and
 * ToDictionary gathers these pairs. The drawing methods are handed over as delegates, so the
 * shapes themselves live in the ornament classes and this table only ties them to a kind, a colour
 * and a few flags.
 */
using static Perchoir.Content.Palette;

namespace Perchoir.Content;

/// <summary>The model of each decoration, with its normal colour.</summary>
public static class DecorationModels
{
    /// <summary>
    /// ToDictionary throws on a repeated key. Because it runs in the static initializer, a kind
    /// listed twice would make any use of the class fail, not just a lookup of that kind.
    /// </summary>
    private static readonly Dictionary<Decorations, DecorationModel> Models = new[]
    {
        Standing(Decorations.table_01, Wood, FloorOrnaments.SquareTable),
        Standing(Decorations.table_02, Pink, FloorOrnaments.TeaTable),
        Standing(Decorations.bassine, Steel, FloorOrnaments.Tub),
        Standing(Decorations.belle_chaise, Purple, FloorOrnaments.Armchair),
        Standing(Decorations.boite_lettre_grosse, Green, FloorOrnaments.PillarBox),
        Standing(Decorations.chaise_bercante, Wood, FloorOrnaments.RockingChair),
        Standing(Decorations.chandelle, Copper, FloorOrnaments.Candlestick),
        Standing(Decorations.chaudron, Iron, FloorOrnaments.Cauldron),
        Standing(Decorations.globe, Water, FloorOrnaments.Globe, normalOnly: true),
        Standing(Decorations.lampe, Teal, FloorOrnaments.Lamp),
        Standing(Decorations.nounours, Copper, FloorOrnaments.Teddy),
        Standing(Decorations.panier, WoodLight, FloorOrnaments.Basket),
        Standing(Decorations.pichet, Cream, FloorOrnaments.Pitcher),
        Standing(Decorations.poele_a_bois, Iron, FloorOrnaments.WoodStove, normalOnly: true),
        Standing(Decorations.pot_plante_01, Brick, FloorOrnaments.Fern),
        Standing(Decorations.pot_plante_02, Teal, FloorOrnaments.Flowers),
        Standing(Decorations.pupitre, Wood, FloorOrnaments.Desk),
        Hanging(Decorations.Barre_navigation, Wood, WallOrnaments.Helm),
        Hanging(Decorations.boite_lettre_petite, Green, WallOrnaments.LetterBox),
        Hanging(Decorations.bouclier, Green, WallOrnaments.Shield),
        Hanging(Decorations.cadre, Wood, WallOrnaments.Landscape),
        Hanging(Decorations.capteur_reve, Teal, WallOrnaments.DreamCatcher),
        Hanging(Decorations.crochet, Green, WallOrnaments.Pegs),
        Hanging(Decorations.epee, Leather, WallOrnaments.Sword),
        Hanging(Decorations.etoile_deco_01, Pink, WallOrnaments.Star),
        Hanging(Decorations.horloge_coucou, Wood, WallOrnaments.CuckooClock),
        Hanging(Decorations.lampe_mur_01, Teal, WallOrnaments.Sconce),
        Portrait(Decorations.cadre_odile, "Odile", Pink),
        Portrait(Decorations.cadre_cosme, "Cosme", Sky),
        Portrait(Decorations.cadre_colvin, "Colvin", LeafLight),
        Portrait(Decorations.cadre_Alix, "Alix", Teal),
        Portrait(Decorations.cadre_maelle, "Maelle", Purple),
        Portrait(Decorations.cadre_marlo, "Marlo", Orange),
    }.ToDictionary();

    /// <summary>
    /// Hands out the shared instance from the table. A kind without a row throws
    /// KeyNotFoundException, so a new enum value needs its row before it is asked for.
    /// </summary>
    public static DecorationModel Of(Decorations kind) => Models[kind];

    /// <summary>
    /// The model's name is the enum member's own name, such as "table_01", so renaming the member
    /// renames the model too.
    /// </summary>
    private static (Decorations, DecorationModel) Standing(
        Decorations kind,
        Color normal,
        Action<MeshBuilder, MeshBuilder> draw,
        bool normalOnly = false
    ) => (kind, new($"{kind}", normal, draw) { HasNormalPaintOnly = normalOnly });

    private static (Decorations, DecorationModel) Hanging(
        Decorations kind,
        Color normal,
        Action<MeshBuilder, MeshBuilder> draw
    ) => (kind, new($"{kind}", normal, draw) { IsOnWall = true });

    /// <summary>
    /// The portraits share one frame drawing and differ in their sitter and ground. The ground is
    /// the given colour lightened by 0.4, and it serves as the normal colour, the only paint
    /// allowed here.
    /// </summary>
    private static (Decorations, DecorationModel) Portrait(Decorations kind, string child, Color ground) =>
        (
            kind,
            new($"{kind}", ground.Lighter(0.4f), WallOrnaments.PortraitFrame)
            {
                IsOnWall = true,
                HasNormalPaintOnly = true,
                Sitter = child,
            }
        );
}
