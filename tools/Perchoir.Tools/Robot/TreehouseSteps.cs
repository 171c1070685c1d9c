using Perchoir.gameplay;

namespace Perchoir.Tools;

/// <summary>Where a player starts in the treehouse, and what it does there.</summary>
public static class TreehouseSteps
{
    /// <summary>The place where the treehouse grows.</summary>
    public const string Clearing = "2";

    private const string WorkbenchButton = "Etabli";
    private const string BuildChoice = "Construction";
    private const string Go = "Commencer";
    private const string PlaceHere = "Placer";
    private const string Yes = "Oui";
    private const string Understood = "D'accord";

    /// <summary>Long enough to climb from the first floor to the fifth.</summary>
    private const double WalkSeconds = 120;

    extension(Player player)
    {
        /// <summary>The sandbox, with the band on the first floor of a treehouse that has these pieces.</summary>
        /// <param name="pieces">Besides the workbench and the shed. Ladders open floors; an upgrade follows what it replaces.</param>
        public static Player InTreehouse(params Meubles[] pieces) => Player.InTreehouse(Staging.Sandbox, pieces);

        public static Player InTreehouse(Staging staging, Meubles[] pieces, Rig? rig = null) =>
            Player.InVillage(staging, rig).OrDispose(started => started.WithTreehouse(pieces).MoveIn());

        public CabaneLieu Treehouse =>
            player.Game.lieuManager.getCabaneLieuById(Clearing)
            ?? throw new PlayerStuckException("No treehouse is built.");

        /// <summary>A piece that stands in the treehouse; of a ladder, the lower half.</summary>
        public MeubleUtilisable Piece(Meubles kind) =>
            player.Treehouse.getMeubleCabanePresent(kind) ?? throw new PlayerStuckException($"There is no {kind}.");

        /// <summary>Writes a treehouse into the saved game and restarts, as a starting point.</summary>
        public Player WithTreehouse(params Meubles[] pieces)
        {
            var game = player.Game;
            var record = game.donnees.cabanes.Add(Clearing);
            record.XCabanePosition = 500;
            foreach (var kind in pieces.Prepend(Meubles.Cabanon).Prepend(Meubles.Etabli))
            {
                var piece = game.getMeubleById($"{kind}")!;
                var floor = FloorPlan.All[piece.EtageDePose - 1];
                var spot =
                    kind == floor.LadderKind ? floor.Ladder!.Value
                    : kind == Meubles.Cabanon ? FloorPlan.Shed
                    : piece.Id.StartsWith(nameof(Meubles.Etabli)) ? FloorPlan.Workbench
                    : floor.Ordinary[
                        record.Meubles.Count(other => other.Etage == floor.Number && TakesBay(other, piece))
                    ];
                game.lieuManager.meubleAjouter(Clearing, piece, spot.Position.X, spot.Position.Z, spot.Rotation);
                if (kind == floor.LadderKind)
                    record.Etage++;
            }
            return player.ComeBack();
        }

        /// <summary>Writes a decoration on every decoration spot of a floor into the saved game and restarts, as a starting point.</summary>
        public Player WithDecorations(int floor)
        {
            const string paints = "wrbv";
            var record = player.Game.donnees.cabanes.GetCabane(Clearing)!;
            var plan = FloorPlan.All[floor - 1];
            foreach (var (spots, onWall) in new[] { (plan.FloorDecorations, false), (plan.WallDecorations, true) })
            {
                var kinds = Enum.GetValues<Decorations>()[1..]
                    .Where(kind => DecorationModels.Of(kind).IsOnWall == onWall)
                    .ToArray();
                foreach (var (i, spot) in spots.Index())
                    record.setDecoration(
                        new Donnees.DonneeDecorationMeuble(
                            $"{kinds[i % kinds.Length]}",
                            spot.Position.X,
                            spot.Position.Y,
                            spot.Position.Z,
                            spot.Rotation,
                            paints[i % paints.Length],
                            floor
                        )
                    );
            }
            return player.ComeBack();
        }

        /// <summary>Waits for the camera to come to rest on a floor, or outdoors for 0.</summary>
        public Player WaitForFloor(int floor) =>
            player
                .WaitUntil(() =>
                    player.Game.cameraManager is { TeleportationEnCours: false } camera && camera.EtageIndex == floor
                )
                .WaitForHud();

        /// <summary>Orders a piece at the workbench through the HUD, puts it where it is first offered, and waits for it to stand.</summary>
        /// <param name="restartHalfway">Quits halfway through the build, and comes back to finish it.</param>
        public Player BuildByTaps(Meubles kind, bool restartHalfway = false)
        {
            player.WaveOffNotice().Press(WorkbenchButton).Press(BuildChoice).Press($"{kind}");
            player.WaveOffNotice().Press(Go);
            if (player.Child.EtatCourant is EditionConstruction)
                player.Press(PlaceHere).Press(Yes);
            player.WaitUntil(() => player.Child.EtatCourant is Construction, WalkSeconds);
            if (restartHalfway)
                player
                    .ComeBack(TimeSpan.FromSeconds(player.Child.Activiter!.getSecondesRestant() / 2.0))
                    .WaitUntil(() => player.Child.EtatCourant is Construction);
            return player
                .FinishWork()
                .WaitUntil(() => player.Treehouse.getMeubleCabanePresent(kind) is not null, withinSeconds: 5)
                .WaveOffNotice();
        }

        /// <summary>Shows a floor with the HUD's floor buttons, and taps a piece that stands on it.</summary>
        public Player TapPiece(Meubles kind)
        {
            var piece = player.Piece(kind);
            return player
                .WaveOffNotice()
                .Press(NumberText.Of(piece.EtagePorteur!.etage))
                .WaitForFloor(piece.EtagePorteur.etage)
                .LookAt(piece.Node.Position)
                .Tap(piece.Node);
        }

        /// <summary>Chooses a decoration and its colour in the shed, and the floor to put it on, tapping the free spot in sight nearest to the floor's entry.</summary>
        public Player DecorateByTaps(string decoration, char colour, int floor)
        {
            player.TapPiece(Meubles.Cabanon).Press($"{colour}").Press(decoration).WaveOffNotice().Press(Go);
            player.Press(NumberText.Of(floor)).WaitUntil(() => !player.Game.cameraManager.TeleportationEnCours);
            var entry = player.Treehouse.etages[floor - 1].entree.Position;
            var spot = player
                .Treehouse.etages[floor - 1]
                .Node.GetAllBelow<PlacementPointMeubles>()
                .OrderBy(spot => Vector3.Distance(spot.Node.Position, entry))
                .FirstOrDefault(spot => Sight.AimAt(spot.Node.Position).Obstacle is null)
                ?? throw new PlayerStuckException($"No spot for {decoration} can be tapped on floor {floor}.");
            return player
                .TapGround(spot.Node.Position)
                .Press(PlaceHere)
                .Press(Yes)
                .WaitUntil(() => player.Child.EtatCourant is Construction, WalkSeconds);
        }

        /// <summary>Closes the notice that a child has run out of energy, if it shows: the work goes on, only slower.</summary>
        public Player WaveOffNotice() => player.TopPopup is UI.PopupInformation ? player.Press(Understood) : player;

        private Player MoveIn()
        {
            foreach (var (i, child) in player.Game.getEnfantDebloquer().Index())
                child.teleporterEnfant(player.Treehouse.entree.Position + Vector3.UnitZ * i);
            return player.WaitForFloor(1);
        }
    }

    private static bool TakesBay(Donnees.DonneesMeuble other, Meuble newcomer) =>
        Enum.Parse<Meubles>(other.Id) is var kind
        && kind != Meubles.Cabanon
        && !other.Id.StartsWith(nameof(Meubles.Etabli))
        && !FurnitureModels.Of(kind).IsLadder
        && !newcomer.MeubleOrigine.Contains(kind);
}
