/*
 * Completes missions once their rows are read: text keys come from ids, kinds from the fields a
 * row fills in, and markers and pictures from what an objective targets. Apply changes the design
 * in place, and completes a mission's objectives before it looks at the mission's own picture and
 * type, which are drawn from theirs. It has to run after TableConventions.Apply, as in
 * Tables.Load, because an objective about a piece of furniture borrows the picture set there.
 */
using Perchoir.GameDesign;
using EnumTypeMission = Perchoir.GameDesign.EnumTypeMission;
using EnumTypeObjectif = Perchoir.GameDesign.EnumTypeObjectif;

namespace Perchoir.Content;

/// <summary>Fills in all of a mission that follows from the rest of its row, so that the table holds only the story.</summary>
internal static class MissionConventions
{
    public static void Apply(GameDesign.GameDesign design)
    {
        foreach (var mission in design.missions)
        {
            var key = $"mission.{mission.id}";
            (mission.titre, mission.description, mission.texteFin) = (
                $"{key}.titre",
                $"{key}.description",
                $"{key}.fin"
            );
            mission.possedePopupFin = true;
            // The link back is found by searching for the first mission, in table order, whose
            // idMissionSuivante contains this id; a mission that none leads to gets an empty
            // string, not null.
            mission.idMissionPrecedante = Array
                .Find(design.missions, other => other.idMissionSuivante.Contains(mission.id))
                ?.id
                ?? "";
            foreach (var objective in mission.listeObjectif)
                Complete(objective, key, design);
            mission.iconeMission ??= mission.listeObjectif.FirstOrDefault()?.icone;
            // Two RECOLTE objectives make a RECOLTE mission; a RECOLTE and an ACTION make a MIXE
            // one, and so does an empty list. The kind is carried over by name, so EnumTypeMission
            // needs a member of the same name as each EnumTypeObjectif, or Parse throws.
            mission.type = mission.listeObjectif.DistinctBy(objective => objective.type).ToList() is [var only]
                ? Enum.Parse<EnumTypeMission>(only.type.ToString())
                : EnumTypeMission.MIXE;
        }
    }

    private static void Complete(GameDesign.Objectif objective, string missionKey, GameDesign.GameDesign design)
    {
        // The first match wins: an objective with both a destination and a resource is a
        // DEPLACEMENT.
        objective.type =
            objective.objectif is not null ? EnumTypeObjectif.DEPLACEMENT
            : objective.idRessource != Items.aucun ? EnumTypeObjectif.RECOLTE
            : EnumTypeObjectif.ACTION;
        // Left at its default, the action of a walk or a harvest would swallow the report of a built treehouse.
        if (objective.type != EnumTypeObjectif.ACTION)
            objective.typeAction = EnumTypeAction.AUCUN;

        // A keepsake has a single point, so its total is forced to 1 whatever the row says. This
        // comes before the test below, so that its point gets the ring too.
        if (Keepsakes.PointOf(objective.idRessource) is { } point)
            (objective.pointsRecolte, objective.total, objective.doitPayer) = ([point], 1, true);
        if (objective.pointsRecolte.Length > 0)
            objective.marqueurRecolte = MissionMarkers.Ring;
        if (objective.enfantConcerner.Length > 0)
            objective.marqueurJoueur = MissionMarkers.Pin;
        // Texts is asked here, once, so the texts must be installed before the tables load, or the
        // objective gets no closing text from this step.
        if (Texts.Has($"{missionKey}.{objective.id}"))
            objective.textePopupFin = $"{missionKey}.{objective.id}";
        objective.icone ??= PictureOf(objective, design);
    }

    /// <summary>
    /// Arms are tried from the top, so the more telling target comes first. Only the first child
    /// listed counts, and Avatar there falls through to the later arms. A piece of furniture
    /// without a row gives null rather than trying the next arm.
    /// </summary>
    private static Sprite? PictureOf(GameDesign.Objectif objective, GameDesign.GameDesign design) =>
        objective switch
        {
            { enfantConcerner: [not Enfants.Avatar and var child, ..] } => Cast.Child(child.ToString()).Portrait(),
            { idRessource: not Items.aucun } => ItemIcons.Of(objective.idRessource.ToString()),
            { item: not Items.aucun } => ItemIcons.Of(objective.item.ToString()),
            { meuble: not Meubles.Aucun } => Array
                .Find(design.meubles, row => row.id == objective.meuble.ToString())
                ?.icone,
            { bouton: Bouton.Missions } => Pictures.Missions,
            { bouton: Bouton.Marche } => Pictures.Market,
            { bouton: Bouton.Amis } => Pictures.Friends,
            { bouton: Bouton.Lieux } => Pictures.Map,
            { typeAction: EnumTypeAction.PERSONNAGE_SELECTIONNER } => Pictures.Hand,
            { typeAction: EnumTypeAction.CONSTRUIRE_CABANE or EnumTypeAction.ENTREE_CABANE } => Pictures.Treehouse,
            { typeAction: EnumTypeAction.INVENTAIRE } => Pictures.Bag,
            { typeAction: EnumTypeAction.RECUPERER_UN_PAQUET } => Pictures.Gift,
            { typeAction: EnumTypeAction.UTILISER_PATE_FRUIT } => Pictures.Sweets,
            { typeAction: EnumTypeAction.FAIRE_FUIRE_CRAPEAU } => ItemIcons.Of(nameof(Items.crapeau)),
            { typeAction: EnumTypeAction.DECOUVERTE or EnumTypeAction.OBSERVATOIRE } => ActivityIcons.Of("EXPLORE"),
            { typeAction: EnumTypeAction.SALE_DE_JEU } => ActivityIcons.Of("APPREND"),
            { typeAction: EnumTypeAction.REPOSER } => ActivityIcons.Of("REPOSE"),
            _ => ActivityIcons.Of("DEPLACE"),
        };
}
