/*
 * Holds the scene's adults and the rows of the event table against a set of rules, and adds each
 * breach to the shared findings, so that one run can report many problems. Run is the way in: it
 * looks for adults that share a name, checks each adult, asks that each kind of punishment has an
 * adult to give it, and then checks each event. The adults are gathered once, on construction, and
 * the later steps read that list, so the scene must already hold them by then.
 */
namespace Perchoir.Tools;

/// <summary>What the rules take for granted of the adults and of the events that change them, held against the running game scene.</summary>
public sealed class AdultCheck(GameManager game, Findings findings)
{
    private const float Percent = 100;

    /// <summary>
    /// Inactive adults are included, so one that is switched off in the scene is checked like the
    /// others.
    /// </summary>
    private readonly List<Adulte> adults = game.adulteManager.conteneurAdulte.GetAllBelow<Adulte>(
        includeInactive: true
    );

    public void Run()
    {
        findings.Unique("adult", adults.Select(adult => adult.Node.Name));
        foreach (var adult in adults)
            Check(adult, findings.At("adult", adult.Node.Name));
        // Goes through the enumeration and not the adults, so a new kind of punishment is reported
        // until some adult gives it.
        foreach (var kind in Enum.GetValues<EnumTypePunition>())
            findings
                .At("punishment", kind)
                .Must(adults.Exists(adult => adult.punition == kind), "be given by an adult");
        foreach (var row in game.gameDesign.evenementJeu)
            Check(row, findings.At("event", row.type));
    }

    private void Check(Adulte adult, Findings.Row row)
    {
        var node = adult.Node;
        // Null when the detention's place is not found; the last rule below then fails for each
        // adult that detains.
        var detention = game.lieuManager.rechercherLieu(game.idLieuPunition)?.entree.Position;
        // Splitting "a_b" gives two parts that are not empty and passes; "a", "a_" and "a_b_c" all
        // fail.
        row.Must(node.Parent == game.adulteManager.conteneurAdulte, "stand right under the adults' container")
            .Must(node.Name.Split('_') is [{ Length: > 0 }, { Length: > 0 }], "be named as a name, \"_\" and a word")
            .Must(node is { Tag: Tags.Adulte, Layer: Layers.adulte }, "carry the adults' tag and layer")
            .Must(adult is { portrait: not null, pointsChemin.Length: > 0 }, "have a portrait and a round")
            // The catch is measured from the head to the child's feet.
            .Must(adult.tete.Position.Y - node.Position.Y < adult.distanceAttape, "hold its head within its reach")
            .Must(
                adult.pointChanpVision is [{ LocalPosition: { X: < 0, Z: > 0 } }, ..],
                "see from a first vision point ahead and to the left"
            )
            .Must(Enum.IsDefined(adult.punition), "give a known punishment")
            .Must(
                adult.punition is not (EnumTypePunition.PRENDRE or EnumTypePunition.CABANE)
                    || adult is { nombreTypeItemConfisquer: > 0, PourcentageConfisquer: > 0 and <= Percent },
                "take a share of some stacks"
            )
            .Must(
                adult.punition is not (EnumTypePunition.CABANE or EnumTypePunition.PUNIR) || adult.duree > 0,
                "lock or detain for some seconds"
            )
            .Must(
                adult.punition != EnumTypePunition.PUNIR
                    || (adult.pointRetourEnfant?.Position is { } back && back == detention),
                "send a detained child to the detention's entry"
            );
        // An empty message means that the adult has none, so no text is looked up.
        if (adult.messageAtrape != "")
            row.HasTexts(adult.messageAtrape);
    }

    private void Check(GameDesign.EvenementJeu row, Findings.Row at)
    {
        // These rules hold for empty lists, so an event that changes no adult and moves no child
        // passes, and its place is looked up only if it changes objects.
        at.Must(
                row.AdulteChanger.All(entry => adults.Exists(adult => adult.Node.Name == entry.idAdulte)),
                "change adults that exist"
            )
            .Must(row.AdulteChanger.All(entry => entry.pointsChemin.Length > 0), "give each adult a round")
            .Must(
                row.AdulteChanger.All(entry => entry.messageAtrape == "" || Texts.Has(entry.messageAtrape)),
                "give messages that have a text"
            )
            .Must(
                row.enfantABouger.All(entry => game.getEnfantParId(entry.idEnfant) is not null),
                "bring children that exist"
            )
            .Must(
                row.objectChanger.Length == 0 || game.lieuManager.getLieuById(row.idLieu) is not null,
                "put its objects in a place that exists"
            );
    }
}
