/*
 * Makes the node of a piece of furniture or decoration together with the component through which
 * the rules use it. For furniture, NewPiece picks the component's class from the kind, and Of then
 * fills in its looks and points from the model. Decorations all share the plain MeubleUtilisable.
 */
namespace Perchoir.Content;

/// <summary>What stands in a treehouse, as the rules need it: a template for each kind of furniture and of decoration.</summary>
public static class FurnitureNodes
{
    public static Template Of(Meubles kind) => new($"{kind}", node =>
        {
            var (model, piece) = (FurnitureModels.Of(kind), NewPiece(kind));
            (node.Layer, node.Tag) = (Layers.meubles, Tags.Meuble);
            node.Add(model.ToCollider());
            piece.id = kind;
            // This look and the two after it start inactive, so a new piece shows nothing until
            // one of them is switched on.
            piece.assetMeuble = node.AddHidden("Finished", model.Show);
            piece.assetEnConstruction = node.AddHidden("Started", model.ShowStarted);
            piece.assetsConstruction = [node.AddHidden("HalfBuilt", model.ShowHalfBuilt)];
            piece.positionUtilisation = model.Stand.AddTo(node, "Stand");
            piece.positionIcone = node.AddChild("IconPoint", model.IconPoint);
            // NewPiece makes an Echelle for the kinds whose model is a ladder; they alone need a
            // landing and a point of arrival.
            if (piece is Echelle ladder)
            {
                ladder.assetDescendre = node.AddHidden("Landing", model.ShowLanding);
                ladder.spawnEntree = model.Arrival.AddTo(node, "Arrival");
            }
            node.Add(piece);
        });

    public static Template Of(Decorations kind) => new($"{kind}", node =>
        {
            var model = DecorationModels.Of(kind);
            // A decoration without a footprint gets no collider here, unlike furniture, which
            // always has one.
            if (model.Footprint is { } footprint)
                node.Add(footprint.ToCollider());
            node.Add(
                new MeubleUtilisable
                {
                    // First, since the rules paint the first mesh that they find.
                    assetMeuble = node.AddHidden("Finished", look => model.Show(look)),
                    assetEnConstruction = node.AddHidden("Started", model.ShowParcel),
                    positionUtilisation = node,
                    positionIcone = node.AddChild("IconPoint", model.IconPoint),
                }
            );
        });

    /// <summary>
    /// The arms are tried in order: exact kinds, then ladders, which are told by their model, and
    /// last the families, told by name. A kind that fits none throws when its template is built, so
    /// a new one needs an arm here or a name that begins with its family's.
    /// </summary>
    private static MeubleUtilisable NewPiece(Meubles kind) =>
        kind switch
        {
            Meubles.Cabanon => new Cabanon(),
            Meubles.GardeRobe => new Garderobe { actionAssocier = EnumTypeAction.GARDEROBE },
            Meubles.SalleJeu => new SaleDeJeu { actionAssocier = EnumTypeAction.SALE_DE_JEU },
            Meubles.SalleRepos => new SaleDeRepos { actionAssocier = EnumTypeAction.REPOSER },
            Meubles.Observatoire => new Observatoire { actionAssocier = EnumTypeAction.OBSERVATOIRE },
            _ when FurnitureModels.Of(kind).IsLadder => new Echelle(),
            _ when IsOf(Meubles.Etabli, kind) => new Etabli { actionAssocier = EnumTypeAction.TRANSFORMATION },
            _ when IsOf(Meubles.Cuisine, kind) => new Cuisine { actionAssocier = EnumTypeAction.CUISINE },
            _ when IsOf(Meubles.Coffre, kind) => new Coffre(),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };

    /// <summary>
    /// Compares the enum names, so renaming a member can move it out of its family, and a longer
    /// name with the same beginning falls into it.
    /// </summary>
    private static bool IsOf(Meubles family, Meubles kind) => $"{kind}".StartsWith($"{family}");
}
