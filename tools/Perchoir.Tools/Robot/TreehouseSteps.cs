using Perchoir.gameplay;

namespace Perchoir.Tools;

/// <summary>Where a player starts in the treehouse, and what it does there.</summary>
public static class TreehouseSteps
{
    /// <summary>The place where the treehouse grows.</summary>
    public const string Clearing = "2";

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
