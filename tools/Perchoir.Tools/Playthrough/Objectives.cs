using System.Globalization;
using Perchoir.gameplay;

namespace Perchoir.Tools;

/// <summary>How a player goes about one objective: it follows the markers that the objective shows, and answers the sheets.</summary>
internal sealed class Objectives(Player player, Mission mission, Objectif objective)
{
    /// <summary>How far a walk that goes nowhere in particular takes the child.</summary>
    private const float StrollMetres = 3;

    private GameManager Game => player.Game;

    private GameDesign.Objectif Design => objective.Design;

    public void Play()
    {
        // Each objective starts from the world, with nothing open over it.
        Settle(player);
        CloseSheet();
        Follow(player, mission);
        Settle(player);
        if (objective.type == EnumTypeObjectif.RECOLTE)
            Gather();
        else if (Design.objectif is not null)
            WalkToZone();
        else
            Act();
        Settle(player);
    }

    /// <summary>Reads the sheets that came up, and says yes to an adult who caught a child.</summary>
    public static void Settle(Player player)
    {
        const int mostRewards = 20;
        player.ReadSheets();
        // A sheet that was answered while it slid in waits for another press.
        for (
            var sheet = 0;
            sheet < mostRewards && player.TopPopup is PopupFicheMission && player.CanPress(MissionDone);
            sheet++
        )
            player.Press(MissionDone).Wait(0.5).ReadSheets();
        player.AnswerScoldings();
        var missions = nameof(GameDesign.Bouton.Missions);
        if (
            player.TopPopup is null
            && player.Game.missionManager.verifierSiMissionRecompenceDispo()
            && player.CanPress(missions)
        )
            player.Press(missions).Wait(0.5);
        if (player.TopPopup is not PopupListeMission)
            return;
        for (var reward = 0; reward < mostRewards; reward++)
        {
            if (player.CanPress(MissionDone))
                player.Press(MissionDone).Wait(0.5).ReadSheets();
            else if (player.CanPress(Collect))
                player.Press(Collect).Wait(0.5);
            else
                break;
        }
        if (player.TopPopup is PopupListeMission && player.CanPress(Close))
            player.Press(Close).Wait(0.5);
        player.ReadSheets();
    }

    /// <summary>Ticks a mission in the list, so that its markers and arrow show, if the list can be opened.</summary>
    public static void Follow(Player player, Mission mission)
    {
        var missions = nameof(GameDesign.Bouton.Missions);
        if (mission.EstActif || !player.CanPress(missions))
            return;
        player.Press(missions).Wait(0.8);
        var row = Scenes.FindAll<ElementCanvasMission>().FirstOrDefault(row => row.Node.Name == mission.Id);
        if (row is not null && !row.Toggle.IsOn)
            player.Press(row.Toggle).Wait(0.3);
        if (player.TopPopup is PopupListeMission && player.CanPress(Close))
            player.Press(Close).Wait(0.5);
    }

    private const string Parcel = "ecranmarcher.colis";
    private const string MissionDone = "popupfichemission.bouton.continuer";
    private const string Collect = "popuplistemission.recuperer";
    private const string Close = "commun.continuer";

    /// <summary>Whether an adult holds a child, so that what it was doing has stopped.</summary>
    private bool Caught => player.Scolding is not null;

    private void Act()
    {
        switch (objective.typeAction)
        {
            case EnumTypeAction.PERSONNAGE_SELECTIONNER:
                Select(Design.enfantConcerner is [var first, ..] ? first : Enfants.Avatar);
                break;
            case EnumTypeAction.DEPLACE:
                Stroll();
                break;
            case EnumTypeAction.CLIQUER_JOUEUR:
                TapChild(Design.enfantConcerner.First());
                break;
            case EnumTypeAction.INVENTAIRE:
                player.Press(nameof(GameDesign.Bouton.Inventaire)).Wait(0.5);
                CloseSheet();
                break;
            case EnumTypeAction.BOUTON_HUD:
                player.Press(Design.bouton.ToString()).Wait(0.5);
                CloseSheet();
                break;
            case EnumTypeAction.ENTREE_CABANE:
                GoTo(
                    Game.lieuManager.getListeCabaneLieu()
                        .FirstOrDefault(treehouse => treehouse.EntrerCabane is not null)
                        ?? throw new PlayerStuckException("no treehouse stands yet")
                );
                break;
            case EnumTypeAction.ETABLI:
                BuildPiece(Design.meuble.ToString());
                break;
            case EnumTypeAction.TRANSFORMATION:
                if (RecipeOf(Design.item.ToString()) is { } wanted)
                    Prepare(wanted);
                AtWorkbench(PopupEtabli.ChoixTransformation, Design.item.ToString());
                Confirm();
                SeeJobThrough();
                break;
            case EnumTypeAction.RECUPERER_UN_PAQUET:
                if (!player.CanPress(Parcel))
                    player.Press(nameof(GameDesign.Bouton.Marche)).Wait(0.8);
                player.Press(Parcel).Wait(0.5);
                CloseSheet();
                break;
            case EnumTypeAction.EQUIPER:
                FromBag(Design.item.ToString(), "popupfichearticle.bouton.equiper");
                break;
            case EnumTypeAction.UTILISER_PATE_FRUIT:
                FinishAJobAtOnce();
                break;
            case EnumTypeAction.CUISINE:
                Cook(Design.item.ToString());
                break;
            case EnumTypeAction.SALE_DE_JEU:
                UsePiece(Treehouse().SaleDeJeu);
                break;
            case EnumTypeAction.REPOSER:
                UsePiece(Treehouse().SaleDeRepos);
                break;
            case EnumTypeAction.OBSERVATOIRE:
                UsePiece(Treehouse().Observatoire);
                break;
            case EnumTypeAction.CONSTRUIRE_CABANE or EnumTypeAction.FAIRE_FUIRE_CRAPEAU or EnumTypeAction.DECOUVERTE:
                UseMarked();
                break;
            default:
                throw new PlayerStuckException("the robot does not know yet how to play this kind of objective");
        }
    }

    private void Select(Enfants id)
    {
        if (
            Array.Find(player.Hud.listeBtnPersonnage, card => card.idEnfant == id) is { } card
            && Sight.AimAt(card.btnEnfant).Obstacle is null
        )
            player.Press(card.btnEnfant);
        else
            TapChild(id);
        player.WaitUntil(() => Game.getEnfantSelectionner()?.Id == id, withinSeconds: 5);
    }

    private void Stroll()
    {
        var child = player.Child;
        var from = child.Node.Position;
        var to = from + child.Node.Forward * StrollMetres;
        player.LookAt(to).TapGround(to).Wait(2);
    }

    private void TapChild(Enfants id)
    {
        var child = player.ChildNamed(id);
        GoTo(child.LieuActuel ?? throw new PlayerStuckException($"{id} stands in no place"));
        player.LookAt(child.Node.Position).Tap(child.Node).Wait(0.5);
    }

    private void WalkToZone()
    {
        var zone = Markers().FirstOrDefault(marker => marker.Get<Marqueur>() is not null)
            ?? throw new PlayerStuckException("no zone is marked in any place");
        GoTo(PlaceOf(zone));
        WaitTillUnseen(zone.Position);
        player.LookAt(zone.Position).TapGround(zone.Position);
        player.WaitUntil(() => Caught || objective.EstCompleter || player.Child.EtatCourant is Idle, withinSeconds: 60);
        player.Wait(0.5);
    }

    private void Gather()
    {
        var point = Markers()
            .Select(marker => marker.Parent?.Get<PointRecolte>())
            .OfType<PointRecolte>()
            .FirstOrDefault(point => point.idItem.ToString() == objective.idRessource)
            ?? throw new PlayerStuckException("no harvest point is marked in any place");
        GoTo(PlaceOf(point.Node));
        WaitTillUnseen(point.Node.Position);
        SendTo(point).WaitUntil(() => Caught || player.Child.EtatCourant is Recolte, withinSeconds: 60);
        if (!Caught)
            player.FinishWork();
        player.Wait(0.5);
    }

    /// <summary>
    /// Waits, as a person who sees the adults' fans of sight would, until none of them covers the child or where it
    /// goes. An adult who never looks away is risked all the same.
    /// </summary>
    private void WaitTillUnseen(Vector3 target)
    {
        const double longestWait = 90;
        var deadline = player.Rig.Time.GetUtcNow().AddSeconds(longestWait);
        while (player.Rig.Time.GetUtcNow() < deadline && player.Adults.Exists(adult => Watches(adult, target)))
            player.Wait(0.5);
    }

    private bool Watches(Adulte adult, Vector3 target)
    {
        // A little more than the drawn fan, for the steps that the adult takes while the child goes.
        const float marginMetres = 3;
        const float marginRadians = 0.5f;
        if (!adult.Node.IsActiveInScene || adult.vision is not { } fan)
            return false;
        var reach = fan.Size / 2 + marginMetres;
        var halfAngle = fan.Fill * MathF.PI + marginRadians;
        return new[] { target, player.Child.Node.Position, (target + player.Child.Node.Position) / 2 }.Any(spot =>
        {
            var towards = spot - adult.Node.Position;
            towards.Y = 0;
            if (towards.Length() > reach)
                return false;
            var forward = adult.Node.Forward with { Y = 0 };
            var cosine = Vector3.Dot(Vector3.Normalize(forward), Vector3.Normalize(towards));
            return towards.Length() < 2 || MathF.Acos(Math.Clamp(cosine, -1, 1)) < halfAngle;
        });
    }

    /// <summary>Taps the object that carries a notice of the mission, says yes to its sheet, and sees the job through.</summary>
    private void UseMarked()
    {
        var marker = Markers()
            .Where(marker => marker.Get<Marqueur>() is null && marker.Parent?.Get<UsableItem>() is not null)
            .OrderBy(marker => PlaceOf(marker) != Game.cameraManager.Lieu)
            .FirstOrDefault()
            ?? throw new PlayerStuckException(
                $"nothing in the world carries the mission's notice; the markers: {string.Join(", ", Markers())}"
            );
        var thing = marker.Parent!;
        GoTo(PlaceOf(thing));
        WaitTillUnseen(thing.Position);
        player.LookAt(thing.Position).Tap(thing).Wait(0.5);
        Confirm();
        SeeJobThrough();
    }

    /// <summary>Starts a harvest, and ends it at once with a sweet through the dial under the child's portrait.</summary>
    private void FinishAJobAtOnce()
    {
        var heap = Game.lieuManager.getListeLieuJeu()
            .Where(place => !place.isBloquer)
            .SelectMany(place => place.getPointRecolte())
            .Select(point => point.idItem.ToString())
            .Distinct()
            .Select(FreeHeap)
            .OfType<PointRecolte>()
            .FirstOrDefault()
            ?? throw new PlayerStuckException("no heap is free to start a job at");
        GoTo(PlaceOf(heap.Node));
        WaitTillUnseen(heap.Node.Position);
        SendTo(heap).WaitUntil(() => Caught || player.Child.EtatCourant is Recolte, withinSeconds: 60);
        if (Caught)
            return;
        player.OpenJobOf(player.Child.Id).Wait(0.3).Press("Finir d'un coup").Wait(0.3);
        Confirm();
        CloseSheet();
    }

    /// <summary>Opens the bag, presses an item, and the button of its sheet that uses it.</summary>
    private void FromBag(string item, string use)
    {
        player.Press(nameof(GameDesign.Bouton.Inventaire)).Wait(0.8).Press(item).Wait(0.5).Press(use).Wait(0.5);
        Settle(player);
        CloseSheet();
    }

    /// <summary>Chooses a piece at the workbench, places it where the game proposes, and sees the building through.</summary>
    private void BuildPiece(string piece)
    {
        Provide(Game.getMeubleById(piece)?.ListPrice ?? []);
        AtWorkbench(PopupEtabli.ChoixConstruction, piece);
        Confirm();
        // A ladder has its one place, and goes straight to work.
        player.WaitUntil(() => player.Child.EtatCourant is EditionConstruction or Construction, withinSeconds: 60);
        if (player.Child.EtatCourant is EditionConstruction)
        {
            player.Wait(0.8).Press("Placer").Press("Oui");
            player.WaitUntil(() => player.Child.EtatCourant is Construction, withinSeconds: 30);
        }
        CloseSheet();
        SeeJobThrough();
    }

    /// <summary>
    /// Comes by what a price asks for, as the sheets show it: from the heaps of the open places, or else at the
    /// workbench from what a recipe needs.
    /// </summary>
    private void Provide(IReadOnlyList<ItemQuantite> price, int depth = 0)
    {
        // Making one thing may use up another that the price also asks for.
        const int passes = 3;
        for (var pass = 0; pass < passes && !price.All(Held); pass++)
            foreach (var entry in price)
                Provide(entry.item.Id, entry.Qte, depth);
        if (price.FirstOrDefault(entry => !Held(entry)) is { } missing)
            throw new PlayerStuckException($"cannot come by {missing.Qte} {missing.item.Id}");
    }

    private void Provide(string item, int quantity, int depth)
    {
        const int mostJobs = 40;
        const int deepestRecipe = 3;
        for (var job = 0; Holds(item) < quantity; job++)
        {
            Settle(player);
            if (job >= mostJobs)
                throw new PlayerStuckException($"cannot come by {quantity} {item}: {Holds(item)} after {job} jobs");
            if (FreeHeap(item) is { } heap)
                Harvest(heap);
            else if (RecipeOf(item) is { } recipe && depth < deepestRecipe)
            {
                Prepare(recipe, depth + 1);
                AtWorkbench(PopupEtabli.ChoixTransformation, recipe.id);
                Confirm();
                SeeJobThrough();
                CloseSheet();
            }
            else
                throw new PlayerStuckException($"no open place yields {item}, and no recipe makes it");
        }
    }

    /// <summary>Gets a recipe's ingredients, and first a better workbench if the recipe's sheet asks for one.</summary>
    private void Prepare(Recette recipe, int depth = 0)
    {
        Raise(Treehouse().Etabli, BenchUpgrades, recipe);
        Provide(recipe.necessite, depth);
    }

    /// <summary>Builds the first upgrade of a station that is good enough for a recipe, if the station falls short.</summary>
    private void Raise(Atelier? station, string[] upgrades, Recette recipe)
    {
        if ((station?.meuble?.Etage ?? 0) >= recipe.etageNecessaire)
            return;
        BuildPiece(
            upgrades.FirstOrDefault(upgrade => Game.getMeubleById(upgrade)?.Etage >= recipe.etageNecessaire)
                ?? throw new PlayerStuckException($"no station is good enough for {recipe.id}")
        );
    }

    /// <summary>The pieces that replace a station, from the least.</summary>
    private static readonly string[] BenchUpgrades = ["Etabli2DureeMoins", "Etabli3", "Etabli4"];
    private static readonly string[] KitchenUpgrades = ["Cuisine3DureeMoins", "Cuisine4", "Cuisine5"];

    private bool Held(ItemQuantite entry) => Holds(entry.item.Id) >= entry.Qte;

    private int Holds(string item) =>
        Game.getInventaire().Where(entry => entry.item.Id == item).Sum(entry => entry.Qte);

    private Recette? RecipeOf(string item) =>
        Game
            .itemManager.getListTransformationJeu()
            .FirstOrDefault(recipe => recipe.donne.Exists(gives => gives.item.Id == item));

    /// <summary>A heap of this in an open place, that nobody is at and that no mission keeps: the nearest place first.</summary>
    private PointRecolte? FreeHeap(string item) =>
        Game
            .lieuManager.getListeLieuJeu()
            .Where(place => !place.isBloquer)
            .OrderBy(place => place != Game.cameraManager.Lieu)
            .SelectMany(place => place.getPointRecolte())
            .FirstOrDefault(point =>
                point is { EstActif: true, Enfant: null, EstMission: false }
                && point.idItem.ToString() == item
                && point.Item.Qte > 0
                && point.Node.IsActiveInScene
            );

    private void Harvest(PointRecolte heap)
    {
        GoTo(PlaceOf(heap.Node));
        WaitTillUnseen(heap.Node.Position);
        SendTo(heap).WaitUntil(() => Caught || player.Child.EtatCourant is Recolte, withinSeconds: 60);
        if (!Caught)
            player.FinishWork();
        Settle(player);
    }

    /// <summary>Shows the floor of a piece of the treehouse, presses its icon, says yes, and sees the job through.</summary>
    private void UsePiece(MeubleUtilisable? piece)
    {
        if (piece is null)
            throw new PlayerStuckException("the treehouse lacks the piece for this");
        GoTo(Treehouse());
        ShowFloor(piece.EtagePorteur!.etage);
        player.PressIconOf(piece).Wait(0.5);
        // The games room first asks which skill to practise: a newcomer takes the cheapest.
        if (
            !Yeses.Any(player.CanPress)
            && Enum.GetValues<Capacitee>()
                .Where(skill => skill != Capacitee.Aucun && player.CanPress(skill.ToString()))
                .OrderBy(LessonCost)
                .FirstOrDefault()
                is var lesson
                    and not Capacitee.Aucun
        )
            player.Press(lesson.ToString()).Wait(0.5);
        // Lying down for a rest asks nothing.
        if (Yeses.Any(player.CanPress))
            Confirm();
        SeeJobThrough();
        CloseSheet();
    }

    private int LessonCost(Capacitee skill) =>
        Game.GetAprentissageParId(skill)?.xpAuNiveau(player.Child.getHabiliter(skill)?.getNiveau() ?? 0)
        ?? int.MaxValue;

    /// <summary>Takes the selected child up or down the ladders, one floor at a time, looking at each floor it leaves.</summary>
    private void ClimbTo(int floor)
    {
        const double longestClimb = 30;
        var child = player.Child;
        while (child.EtageActif != floor)
        {
            var from = child.EtageActif;
            var towards = from + (floor > from ? 1 : -1);
            var ladder = Scenes
                .FindAll<Echelle>(includeInactive: true)
                .FirstOrDefault(half => half.etage == from && half.getEtageIndex() == towards)
                ?? throw new PlayerStuckException($"no ladder leads from floor {from} to floor {towards}");
            ShowFloor(from);
            player.LookAt(ladder.Node.Position).Tap(ladder.Node).Wait(0.3);
            if (Yeses.Any(player.CanPress))
                Confirm();
            player.WaitUntil(() => child.EtageActif == towards, longestClimb);
        }
        ShowFloor(floor);
    }

    /// <summary>Gets a dish's ingredients, and cooks it at the kitchen.</summary>
    private void Cook(string dish)
    {
        var recipe = Game.itemManager.getListRecetteCuisineJeu()
            .FirstOrDefault(recipe => recipe.donne.Exists(gives => gives.item.Id == dish))
            ?? throw new PlayerStuckException($"no recipe cooks {dish}");
        Raise(Treehouse().Cuisine, KitchenUpgrades, recipe);
        Provide(recipe.necessite);
        var kitchen = Treehouse().Cuisine ?? throw new PlayerStuckException("the treehouse has no kitchen");
        GoTo(Treehouse());
        ShowFloor(kitchen.EtagePorteur!.etage);
        player.PressIconOf(kitchen).Wait(0.8).Press(recipe.id).Wait(0.3);
        Confirm();
        SeeJobThrough();
        CloseSheet();
    }

    /// <summary>Presses the floor's button, unless the camera is there already.</summary>
    private void ShowFloor(int floor)
    {
        if (Game.cameraManager.EtageIndex == floor)
            return;
        player.Press(floor.ToString(CultureInfo.InvariantCulture)).WaitForFloor(floor);
    }

    /// <summary>Goes to the workbench, presses its icon, and picks one of its lists and a row in it.</summary>
    private void AtWorkbench(string list, string row)
    {
        var treehouse = Treehouse();
        GoTo(treehouse);
        var workbench = treehouse.Etabli ?? throw new PlayerStuckException("the treehouse has no workbench");
        ShowFloor(workbench.EtagePorteur!.etage);
        player.PressIconOf(workbench).Wait(0.3).Press(list).Wait(0.8).Press(row).Wait(0.3);
    }

    private CabaneLieu Treehouse() =>
        Game.lieuManager.getListeCabaneLieu().FirstOrDefault(treehouse => treehouse.EntrerCabane is not null)
        ?? throw new PlayerStuckException("no treehouse stands yet");

    /// <summary>Says yes to the sheet that an object opened, as far as it offers the ordinary way.</summary>
    private void Confirm()
    {
        // A sheet's yes may bring up a question that wants one more.
        const int mostQuestions = 3;
        var answered = 0;
        for (; answered < mostQuestions && Yeses.FirstOrDefault(player.CanPress) is { } yes; answered++)
            player.Press(yes).Wait(0.3);
        if (answered == 0)
            throw new PlayerStuckException(
                $"no sheet asks for a yes: {string.Join("; ", Yeses.SelectMany(Sight.Controls).Select(yes => Sight.AimAt(yes).Obstacle))}"
            );
    }

    private static readonly string[] Yeses = ["C'est parti!", "Oui"];

    /// <summary>Lets the clock run while the selected child walks and works, until it stands idle or the objective is met.</summary>
    private void SeeJobThrough()
    {
        const double longestWalk = 60;
        for (var job = 0; job < 4 && !objective.EstCompleter && !Caught; job++)
        {
            player.WaitUntil(
                () => Caught || objective.EstCompleter || player.Child.EtatCourant is EtatTravail or Idle,
                longestWalk
            );
            if (player.Child.EtatCourant is EtatTravail && player.Child.Activiter is { } work)
                player.JumpPast(work).Wait(0.5);
            else if (player.Child.EtatCourant is Idle)
                break;
        }
        Settle(player);
    }

    /// <summary>Taps a heap, or the icon over it where another lies on top, and accepts the job.</summary>
    private Player SendTo(PointRecolte heap)
    {
        player.LookAt(heap.Node.Position);
        if (Sight.AimAt(heap.Node).Obstacle is not null && heap.InstanceIcone?.Get<Button>() is { } icon)
            player.Press(icon);
        else
            player.Tap(heap.Node);
        return player.Press("Oui");
    }

    /// <summary>The mission's markers that stand in the world, in whichever place.</summary>
    private List<Node> Markers() =>
        [
            .. Game
                .lieuManager.getListeLieuJeu()
                .Concat(Game.lieuManager.getListeCabaneLieu())
                .SelectMany(place => place.ListeObjectifsPresent)
                .Where(marker => marker.IsActiveInScene || marker.Get<Marqueur>() is not null),
        ];

    private Lieu PlaceOf(Node node) =>
        Game.lieuManager.verifierQuelLieuContient(node.Position)
        ?? throw new PlayerStuckException($"\"{node}\" stands in no place");

    /// <summary>Walks the selected child from place to place, through the portals and the treehouse's door, until the camera shows the place.</summary>
    private void GoTo(Lieu place)
    {
        var camera = Game.cameraManager;
        var here = Game.getEnfantSelectionner()?.LieuActuel ?? camera.Lieu!;
        if (here == place && camera.Lieu == place)
            return;
        if (here is CabaneLieu inside && place != inside)
        {
            ClimbTo(1);
            WalkThrough(inside.portail.Node, () => player.Child.LieuActuel is not CabaneLieu);
            here = player.Child.LieuActuel!;
        }
        var outdoors = place is CabaneLieu treehouse ? OutdoorsOf(treehouse) : place;
        foreach (var step in Route(here, outdoors))
        {
            var from = Game.cameraManager.Lieu!.id;
            var portal = Sight.WorldNode($"Portail{from}-{step.id}")
                ?? throw new PlayerStuckException($"no way out of place {from} towards place {step.id} is on show");
            WalkThrough(portal, () => Game.cameraManager.Lieu == step);
        }
        if (place is CabaneLieu target && target != here)
            WalkThrough(target.EntrerCabane?.Node ?? throw new PlayerStuckException("the treehouse has no door"), () =>
                player.Child.LieuActuel == target
            );
    }

    private static Lieu OutdoorsOf(CabaneLieu treehouse) =>
        treehouse.EntrerCabane?.Node.GetAbove<Lieu>() ?? throw new PlayerStuckException("the treehouse has no door");

    private void WalkThrough(Node door, Func<bool> arrived)
    {
        const double longestWalk = 60;
        WaitTillUnseen(door.Position);
        player.LookAt(door.Position).Tap(door);
        player.WaitUntil(() => Caught || (arrived() && !Game.cameraManager.TeleportationEnCours), longestWalk);
        if (Caught)
            throw new PlayerStuckException("caught on the way");
        player.Wait(0.5);
    }

    private static List<Lieu> Route(Lieu from, Lieu to)
    {
        var cameFrom = new Dictionary<Lieu, Lieu> { [from] = from };
        var queue = new Queue<Lieu>([from]);
        while (queue.TryDequeue(out var place) && place != to)
            foreach (var next in place.getPortails().Select(portal => portal.lieuDestination).OfType<Lieu>())
                if (!next.isBloquer && cameFrom.TryAdd(next, place))
                    queue.Enqueue(next);
        if (!cameFrom.ContainsKey(to))
            throw new PlayerStuckException($"no open way leads from place {from.id} to place {to.id}");
        var route = new List<Lieu>();
        for (var place = to; place != from; place = cameFrom[place])
            route.Add(place);
        route.Reverse();
        return route;
    }

    /// <summary>Closes what lies over the world, sheet after screen, as far as it offers a way back.</summary>
    private void CloseSheet()
    {
        const int mostLayers = 4;
        player.Wait(0.3);
        for (var layer = 0; layer < mostLayers; layer++)
        {
            // A sheet that has just come up lies over the way back.
            Settle(player);
            if (Backs.FirstOrDefault(player.CanPress) is not { } back)
                break;
            player.Press(back).Wait(0.5);
        }
    }

    private static readonly string[] Backs = [Close, "Close", "commun.retour", "Retour", "Fermer"];
}
