/*
 * Holds the mission table against what the game needs in order to play it through, and adds each
 * breach to the shared findings. Run first checks the table as a whole and its opening mission,
 * then each mission with its objectives, and last whether the story can be finished: stations
 * before the recipes that need them, and items before they are asked for. The order of the rows
 * matters, since several checks read an earlier row as an earlier step in the story. A mission
 * whose recurrence time is 0 counts as story, and any other as recurring. Lists of items go
 * through the price rules that TableCheck also uses.
 */
using Perchoir.GameDesign;

namespace Perchoir.Tools;

/// <summary>What the rules take for granted of the missions, held against the running game scene.</summary>
public sealed class MissionCheck(GameManager game, Findings findings)
{
    /// <summary>
    /// Counted in cells, as RewardCells does. The rule's message spells the number out, so change
    /// the two together.
    /// </summary>
    private const int MostRewards = 4;
    /// <summary>
    /// Only objectives with a total above 0 count towards this; the rule's message also spells the
    /// number out.
    /// </summary>
    private const int MostGatherings = 3;

    /// <summary>
    /// The whole set of buttons that a mission may unlock; any button left out of it is reported,
    /// so a new shortcut must be added here as well.
    /// </summary>
    private static readonly Bouton[] Unlockable =
    [
        Bouton.Inventaire,
        Bouton.Lieux,
        Bouton.Marche,
        Bouton.Missions,
        Bouton.Amis,
    ];

    private readonly GameDesign.GameDesign design = game.gameDesign;
    private readonly GameDesign.Mission[] rows = game.gameDesign.missions;

    public void Run()
    {
        findings.Unique("mission", rows.Select(row => row.id));
        // The follow-ups of all missions are put in one list, so a mission that two others lead to
        // is reported, as is one named twice by the same mission.
        findings.Unique("follow-up", rows.SelectMany(row => row.idMissionSuivante));
        // An action that was ever done completes every later objective that asks for it.
        findings.Unique(
            "action",
            from mission in game.getListMission()
            from objective in mission.ListeObjectif
            where
                objective.typeAction
                    is not (
                        EnumTypeAction.AUCUN
                        or EnumTypeAction.CLIQUER_JOUEUR
                        or EnumTypeAction.PERSONNAGE_SELECTIONNER
                    )
            select (objective.typeAction, objective.idObjetAction)
        );
        // Reads the first row directly, so the table must hold at least one mission. Only the
        // first objective has to select a child; others may come after it.
        findings
            .At("mission", rows[0].id)
            .Must(
                rows[0].listeObjectif is [{ typeAction: EnumTypeAction.PERSONNAGE_SELECTIONNER }, ..],
                "begin by selecting a child"
            )
            .Must(rows[0].idBoutonsInterfaceActiver.Length == 0, "unlock no button while no child is selected");

        foreach (var (index, mission) in rows.Index())
        {
            Check(mission, index);
            // Objective ids need to differ only within their mission, so the mission's id is put
            // in front to tell them apart in the findings.
            foreach (var objective in mission.listeObjectif)
                Check(objective, findings.At("objective", $"{mission.id}.{objective.id}"));
        }
        CheckStationsComeFirst();
        CheckEverythingCanBeFound();
    }

    /// <summary>
    /// Nothing outdoors is made at the workbench, so what is gathered needs a heap, a keepsake needs a mission to show
    /// its hidden spot, and a sweet must be in hand before the story asks the player to spend one.
    /// </summary>
    private void CheckEverythingCanBeFound()
    {
        // Keeps the order of the table, which the search for the first mission that spends the
        // sweet relies on.
        var story = rows.Where(row => row.nombreSecondeRecurenceMission == 0).ToList();
        var points = game.pointRecolteManager.ListePointRecolte;
        // Every resource but superMonnaie needs a harvest point that gives it and is not reserved
        // for missions.
        foreach (var item in design.items.Where(item => item.type == GameDesign.Type.Ressource))
        {
            var row = findings.At("item", item.id);
            // TakeWhile stops before the first story mission that asks for the sweet to be used,
            // so that mission's own bonus does not count. If the fifth story mission is the first
            // to ask, one of the first four must give it; if none asks, any story mission will do.
            if (item.id == nameof(Items.superMonnaie))
                row.Must(
                    story
                        .TakeWhile(mission =>
                            mission.listeObjectif.All(objective =>
                                objective.typeAction != EnumTypeAction.UTILISER_PATE_FRUIT
                            )
                        )
                        .Any(mission => mission.bonus.Any(line => line.item == Items.superMonnaie)),
                    "be given by a story mission before one asks the player to spend it"
                );
            else
                row.Must(
                    points.Exists(point => !point.EstMission && point.idItem.ToString() == item.id),
                    "be found at a heap outdoors"
                );
        }
        // Only an objective's idRessource counts as asking for the item, and only in the story, so
        // a recurring mission that gathers it is not enough.
        foreach (var item in design.items.Where(item => item.estItemMission))
            findings
                .At("item", item.id)
                .Must(
                    story.Any(mission =>
                        mission.listeObjectif.Any(objective => objective.idRessource.ToString() == item.id)
                    ),
                    "be asked for by a story mission, or its spot never shows"
                );
    }

    /// <summary>
    /// A story recipe that needs a better workbench or kitchen than the story has had the player build leaves a
    /// newcomer with no hint of what to do.
    /// </summary>
    private void CheckStationsComeFirst()
    {
        // The highest level reached so far in the story, by family. The workbench starts at 1, so
        // its level 1 recipes pass from the start; the kitchen starts at 0, so even a level 1 dish
        // needs an earlier objective that builds one.
        var built = new Dictionary<string, int> { [nameof(Meubles.Etabli)] = 1, [nameof(Meubles.Cuisine)] = 0 };
        // A piece belongs to the family whose name its own name begins with; the result is null
        // for furniture that is no station, which then raises nothing.
        string? FamilyOf(string piece) => built.Keys.FirstOrDefault(piece.StartsWith);
        foreach (var mission in rows.Where(row => row.nombreSecondeRecurenceMission == 0))
        foreach (var objective in mission.listeObjectif)
        {
            // Other kinds of action get a null family and no recipes, and so skip the level check.
            var (family, recipes) = objective.typeAction switch
            {
                EnumTypeAction.TRANSFORMATION => (nameof(Meubles.Etabli), design.transformer),
                EnumTypeAction.CUISINE => (nameof(Meubles.Cuisine), design.cuisiner),
                _ => (null, []),
            };
            // A recipe is found by its first output alone, so each recipe must give at least one
            // thing. An objective whose item is no recipe's first output is passed over.
            if (family is not null && Array.Find(recipes, recipe => recipe.donne[0].item == objective.item) is { } made)
                findings
                    .At("objective", $"{mission.id}.{objective.id}")
                    .Must(
                        made.etageNecessaire <= built[family],
                        $"come after a mission that raises the {family} to level {made.etageNecessaire}"
                    );
            // Done after the level check and in the order of the objectives, so a piece counts for
            // later objectives, even in the same mission, but not for earlier ones. Max keeps a
            // lower piece from undoing progress: with 3 reached, a piece of level 2 leaves it at
            // 3.
            if (
                objective is { typeAction: EnumTypeAction.ETABLI, meuble: not Meubles.Aucun }
                && FamilyOf(objective.meuble.ToString()) is { } raised
                && Array.Find(design.meubles, piece => piece.id == objective.meuble.ToString()) is { } piece
            )
                built[raised] = Math.Max(built[raised], piece.etage);
        }
    }

    /// <summary>Two pieces that each keep the other from being built: whichever the player picks, the other never comes.</summary>
    private bool Rivals(Meubles piece, Meubles other) =>
        piece != other
        && Array.Find(design.meubles, row => row.id == piece.ToString()) is { } first
        && Array.Find(design.meubles, row => row.id == other.ToString()) is { } second
        && first.nedoitpasavoir.Contains(other)
        && second.nedoitpasavoir.Contains(piece);

    /// <summary>
    /// Each bonus line and each child takes a cell of its own, while each other kind takes one cell
    /// whatever its amount. Two bonus lines, one child and 50 xp make 2 + 1 + 1 = 4, which is just
    /// allowed; unlocking two places as well adds one more cell, not two.
    /// </summary>
    private static int RewardCells(GameDesign.Mission mission) =>
        mission.bonus.Length
        + mission.enfantDebloquer.Count
        + new[]
        {
            mission.xpBonus,
            mission.enduranceBonus,
            mission.reputationBonus,
            mission.paquetMarcher.Count,
            mission.idCabaneDebloquer.Length,
            mission.idLieuDebloquer.Count,
        }.Count(amount => amount > 0);

    /// <summary>
    /// The index is the mission's place in the table; it limits the search for its predecessor to
    /// the rows above it.
    /// </summary>
    private void Check(GameDesign.Mission mission, int index)
    {
        var actions = mission
            .listeObjectif.Select(objective => objective.typeAction)
            .Where(action => action != EnumTypeAction.AUCUN)
            .ToList();
        // Cooking and crafting may be asked for several times in one mission, so they are left out
        // of the rule against repeated kinds. FindAll makes a new list, so removals from it leave
        // the actions whole for the rule on recurring missions.
        var heardByKind = actions.FindAll(action =>
            action is not (EnumTypeAction.CUISINE or EnumTypeAction.TRANSFORMATION)
        );
        // Rival upgrades named together are one choice, and building either must end the mission.
        var pieces = mission
            .listeObjectif.Where(objective => objective is { typeAction: EnumTypeAction.ETABLI })
            .Select(objective => objective.meuble)
            .ToList();
        // Building objectives are dropped from the repeat rule only if each piece is a rival of
        // each other one or the same piece. Two rivals thus pass, while two unrelated pieces stay
        // as two ETABLI entries and are reported.
        if (pieces.Count > 1 && pieces.All(piece => pieces.All(other => other == piece || Rivals(piece, other))))
            heardByKind.RemoveAll(action => action == EnumTypeAction.ETABLI);
        // Finds each rival of a requested piece that the mission does not itself accept. A player
        // who had already built that rival could never build the requested piece, and the mission
        // could not end.
        var rivalsLeftOut = pieces
            .SelectMany(piece => Enum.GetValues<Meubles>().Where(other => Rivals(piece, other)))
            .Except(pieces)
            .ToList();
        // The first mission is exempt from having a predecessor. Among the unlocked places an
        // empty id stands for none, so it is let through; any other id must be found.
        var row = findings
            .At("mission", mission.id)
            .HasTexts(mission.titre, mission.description, mission.texteFin)
            .Must(mission is { iconeMission: not null, listeObjectif.Length: > 0 }, "have a picture and an objective")
            .Must(
                mission.listeObjectif.DistinctBy(objective => objective.id).Count() == mission.listeObjectif.Length,
                "name each objective differently"
            )
            .Must(
                index == 0 || rows[..index].Any(earlier => earlier.id == mission.idMissionPrecedante),
                "follow a mission that stands earlier in the table"
            )
            .Must(mission.idMissionSuivante.All(id => rows.Any(other => other.id == id)), "lead to missions that exist")
            .Must(heardByKind.Distinct().Count() == heardByKind.Count, "wait for each kind of action once")
            .Must(
                rivalsLeftOut.Count == 0,
                $"also accept {string.Join(", ", rivalsLeftOut)}, which shuts out the piece it asks for"
            )
            .Must(mission.idBoutonsInterfaceActiver.All(Unlockable.Contains), "unlock only shortcuts")
            .Must(RewardCells(mission) <= MostRewards, "have 4 rewards at most")
            .Must(
                mission.listeObjectif.Count(objective => objective.total > 0) <= MostGatherings,
                "gather 3 things at most"
            )
            .Must(
                mission
                    .idLieuDebloquer.Append(mission.idCabaneDebloquer)
                    .All(id => id == "" || game.lieuManager.getLieuById(id) is not null),
                "unlock places that exist"
            )
            .Must(
                mission.evenementActiver == Evenements.AUCUN
                    || game.gameDesign.evenementJeu.Any(known => known.type == mission.evenementActiver),
                "name an event that exists"
            )
            .Must(
                mission.nombreSecondeRecurenceMission == 0
                    || (
                        actions.Count == 0
                        && mission is { idMissionSuivante: [], endroitPourDebuter: null, EmplacementFinMission: null }
                    ),
                "only gather or walk, with no follow-up and no start or end zone, since it recurs"
            );
        // The same rules hold for what a mission gives, puts on the market and requires; empty
        // lists pass.
        TableCheck.CheckPrice(row, mission.bonus);
        TableCheck.CheckPrice(row, mission.paquetMarcher);
        TableCheck.CheckPrice(row, mission.requis);
    }

    private void Check(GameDesign.Objectif objective, Findings.Row row)
    {
        // Points that are not found stay in the list as null, so that the first rule can report
        // them. An objective without points passes that rule, and if it names a resource it then
        // needs only a total above 0.
        var points = objective.pointsRecolte.Select(game.pointRecolteManager.getPointParId).ToList();
        row.Must(points.All(point => point is not null), "name harvest points that exist")
            .Must(
                objective.idRessource == Items.aucun
                    || (objective.total > 0 && points.All(point => point?.idItem == objective.idRessource)),
                "ask for a quantity of what its points give"
            )
            .Must(
                objective.typeAction is not (EnumTypeAction.GARDEROBE or EnumTypeAction.DECORATION),
                "wait for an action that is reported"
            )
            .Must(
                objective is not { typeAction: EnumTypeAction.SALE_DE_JEU, capacitee: not Capacitee.Aucun },
                "name no skill, since the end of a lesson is reported without one"
            )
            .Must(
                objective.typeAction is not (EnumTypeAction.CLIQUER_JOUEUR or EnumTypeAction.PERSONNAGE_SELECTIONNER)
                    || objective.enfantConcerner.Length > 0,
                "name a child"
            )
            .Must(
                objective.typeAction != EnumTypeAction.DECOUVERTE
                    || game
                        .lieuManager.getLieuById(objective.lieuPortailADebloquer)
                        ?.getPortail(objective.directionADebloquer.ToString())
                        ?.BuissonObservatoire
                        is not null,
                "name the place and the side where a bush stands"
            );
    }
}
