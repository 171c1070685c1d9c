/*
 * Ties each listed Meubles value to one FurnitureModel, which Of looks up in a static table. Piece
 * passes the drawing methods on as delegates, and a second one makes the piece a ladder.
 */
namespace Perchoir.Content;

/// <summary>The model of each kind of furniture.</summary>
public static class FurnitureModels
{
    /// <summary>
    /// A kind listed twice makes ToDictionary throw while the class initializes, which blocks any
    /// use of it.
    /// </summary>
    private static readonly Dictionary<Meubles, FurnitureModel> Models = new[]
    {
        Piece(Meubles.Etabli, Workbenches.Trestle),
        Piece(Meubles.Etabli2DureeMoins, Workbenches.Quick),
        Piece(Meubles.Etabli2QtePlus, Workbenches.Plentiful),
        Piece(Meubles.Etabli3, Workbenches.Joiners),
        Piece(Meubles.Etabli4, Workbenches.Inventors),
        Piece(Meubles.Cuisine, Kitchens.Hearth),
        Piece(Meubles.Cuisine3DureeMoins, Kitchens.Bellows),
        Piece(Meubles.Cuisine3Ration, Kitchens.Larder),
        Piece(Meubles.Cuisine4, Kitchens.Range),
        Piece(Meubles.Cuisine5, Kitchens.Banquet),
        Piece(Meubles.Coffre, Cupboards.ToyBox),
        Piece(Meubles.Coffre2, Cupboards.Trunk),
        Piece(Meubles.Coffre3, Cupboards.SeaChest),
        Piece(Meubles.Coffre4, Cupboards.Strongbox),
        Piece(Meubles.Coffre5, Cupboards.Treasure),
        Piece(Meubles.Cabanon, Cupboards.Shed),
        Piece(Meubles.GardeRobe, Cupboards.Wardrobe),
        Piece(Meubles.SalleJeu, Nooks.Play),
        Piece(Meubles.SalleRepos, Nooks.Rest),
        Piece(Meubles.Observatoire, Nooks.Observatory),
        Piece(Meubles.Echelle, Ladders.Wooden, Ladders.WoodenHatch),
        Piece(Meubles.Echelle2, Ladders.Rigging, Ladders.RiggingHatch),
        Piece(Meubles.Escalier, Ladders.Stairs, Ladders.Stairwell),
        Piece(Meubles.Ascenseur, Ladders.Lift, Ladders.LiftHead),
    }.ToDictionary();

    /// <summary>
    /// Throws KeyNotFoundException for a kind that has no row.
    /// </summary>
    public static FurnitureModel Of(Meubles kind) => Models[kind];

    /// <summary>
    /// Leaving out landing passes null, which FurnitureModel.IsLadder reports as false. Giving one
    /// also shifts the piece back by LadderSetback, so it isn't only an extra picture.
    /// </summary>
    private static (Meubles, FurnitureModel) Piece(
        Meubles kind,
        Action<MeshBuilder> draw,
        Action<MeshBuilder>? landing = null
    ) => (kind, new FurnitureModel($"{kind}", draw, landing));
}
