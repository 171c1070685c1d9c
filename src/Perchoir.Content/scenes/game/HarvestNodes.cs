/*
 * Builds a gathering or fishing spot as one node with its model, a trigger for taps, an optional
 * solid footprint and the PointRecolte that ties them to the rules. The spot says what is found
 * and where, while the yield, passed separately, says how much and how soon it grows back.
 */
namespace Perchoir.Content;

/// <summary>The spots where children gather or fish.</summary>
public static class HarvestNodes
{
    private const float TapRadius = 0.9f;
    private const float IconHeight = 1.35f;

    /// <param name="content">The place's <c>interactif</c>.</param>
    /// <param name="model">In place of the item's usual heap.</param>
    public static PointRecolte Add(Node content, HarvestSpot spot, HarvestYield yield, Prop? model = null)
    {
        // Settled first, because the shown model and the footprint further down must come from the
        // same prop.
        model ??= spot.Model;
        var node = spot.Spot.AddTo(content, spot.Id);
        node.Layer = Layers.recolte;
        model.Show(node);
        node.Add(
            new SphereCollider
            {
                Center = Vector3.UnitY * 0.3f,
                Radius = TapRadius,
                IsTrigger = true,
            }
        );
        // A model without a footprint keeps only the tap trigger.
        if (model.Footprint is { } footprint)
            node.Add(footprint.ToCollider());

        // IsFishing picks the activity, the skill and the title together, so change them as a set.
        // Fishing is tested first for the title; otherwise an xp item gets the "crapaud" one, and
        // any other item gets null.
        return node.Add(
            new PointRecolte
            {
                Id = spot.Id,
                idItem = spot.Item,
                Qte = yield.Quantity,
                TempsAvantReapparition = yield.RegrowthSeconds,
                TypeActiviter = spot.IsFishing ? EnumTypeActiviter.PECHE : EnumTypeActiviter.RECOLTE,
                CapaciterNecessaire = spot.IsFishing ? Capacitee.Pecher : Capacitee.Fouiller,
                titreActiviter =
                    spot.IsFishing ? "activiter.peche.titre"
                    : spot.Item == Items.xp ? "activiter.crapaud.titre"
                    : null,
                positionUtilisation = spot.Stand.AddWithin(node, content, "Stand"),
                positionIcone = node.AddChild("IconPoint", Vector3.UnitY * IconHeight),
            }
        );
    }
}
