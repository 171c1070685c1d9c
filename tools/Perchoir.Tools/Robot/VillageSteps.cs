using Perchoir.gameplay;

namespace Perchoir.Tools;

/// <summary>Where a player starts in the game scene, and what it knows and does there.</summary>
public static class VillageSteps
{
    private static readonly GameDesign.Bouton[] Shortcuts =
    [
        GameDesign.Bouton.Inventaire,
        GameDesign.Bouton.Lieux,
        GameDesign.Bouton.Marche,
        GameDesign.Bouton.Missions,
        GameDesign.Bouton.Amis,
    ];

    extension(Player player)
    {
        /// <summary>The real thing, as it starts once an avatar has been made.</summary>
        public static Player NewGame(Rig? rig = null) => Player.In(Staging.Story, rig);

        /// <summary>The sandbox: no mission, no adult, the avatar selected, every shortcut unlocked, every bramble usable.</summary>
        public static Player InVillage(params Enfants[] companions) =>
            Player.InVillage(Staging.Sandbox with { Companions = companions });

        /// <summary>Skips what the first missions would do: selects the avatar, unlocks the shortcuts and opens both bars.</summary>
        public static Player InVillage(Staging staging, Rig? rig = null) =>
            Player
                .In(staging, rig)
                .OrDispose(started =>
                {
                    var game = started.Game;
                    game.enfantManager.selectionnerEnfant(Enfants.Avatar, animationFleche: false);
                    foreach (var shortcut in Shortcuts)
                        game.debloquerUnBoutonInterface(shortcut.ToString());
                    game.uiManager.montrerMenuPersonnage(0, skip: true);
                    game.uiManager.montrerMenuRacourcit(0, skip: true);
                    started.Frames();
                });

        /// <summary>The whole band in one place, each child at a heap that lasts for minutes, as far as there are heaps; a mission's heap stays hidden until its mission.</summary>
        public static Player WithBandAtWork(string placeId, Staging staging)
        {
            const int plenty = 200;
            Enfants[] everybody = [.. Cast.Children.Select(look => Enum.Parse<Enfants>(look.Name))];
            return Player
                .InVillage(staging with { Companions = everybody, OpenPlaces = [placeId] })
                .OrDispose(started =>
                {
                    var crew = started
                        .Game.getEnfantDebloquer()
                        .Zip(started.Place(placeId).getPointRecolte().Where(point => !point.EstMission))
                        .ToList();
                    foreach (var (child, point) in crew)
                    {
                        child.teleporterEnfant(point.positionUtilisation.Position);
                        (point.Enfant, point.Qte) = (child, plenty);
                        point.activer();
                    }
                    started.WaitUntil(() =>
                        crew.TrueForAll(pair => pair.First.EtatCourant is Recolte)
                        && started.Game.cameraManager is { TeleportationEnCours: false, Bascule: false }
                    );
                });
        }

        /// <summary>Loads the game scene, now and at each resumption, and waits for the HUD.</summary>
        public static Player In(Staging staging, Rig? rig = null) =>
            new Player(
                () =>
                {
                    GameScene.Install(staging);
                    Scenes.Load(SceneNames.Jeu);
                },
                rig
            ).OrDispose(started => started.WaitForHud());

        public GameManager Game => GameManager.Instance;

        /// <summary>The selected child.</summary>
        public Enfant Child =>
            player.Game.enfantManager.Selection ?? throw new PlayerStuckException("No child is selected.");

        public Enfant ChildNamed(Enfants id) => player.Game.getEnfantParId(id)!;

        public Lieu Place(string id) => player.Game.lieuManager.getLieuById(id)!;

        public PointRecolte Point(string id) => player.Game.pointRecolteManager.getPointParId(id)!;

        public int Holds(Items item) =>
            player.Game.getInventaire().Where(entry => entry.item.Id == item.ToString()).Sum(entry => entry.Qte);

        /// <summary>Puts something in the bag, as a starting point.</summary>
        public Player Given(Items item, int quantity = 1)
        {
            player.Game.ajouterAInventaire([new ItemQuantite(player.Game.getItemParId(item.ToString())!, quantity)]);
            return player.Frames();
        }

        public Player WaitForHud() =>
            player.WaitUntil(() => GameManager.InstanceOrNull?.uiManager.uiCourrant is UI.HUD, withinSeconds: 5);

        /// <summary>Quits, lets time pass, and comes back as far as the HUD.</summary>
        public Player ComeBack(TimeSpan later = default) => player.Quit().LetPass(later).Resume().WaitForHud();

        /// <summary>Drags the view until a point of the place on show is as near the middle as it can get.</summary>
        public Player LookAt(Vector3 point)
        {
            const float mostPerDrag = 0.25f;
            var camera = player.Game.cameraManager;
            player.WaitUntil(() => !camera.TeleportationEnCours && !camera.Bascule);
            for (Vector3? before = null; before is not { } was || Vector3.Distance(was, camera.LocalPosition) > 1; )
            {
                before = camera.LocalPosition;
                var offset = Display.Size / 2 - camera.SousCamera.WorldToScreen(point);
                if (Vector2.LessThanAll(Vector2.Abs(offset), Display.Size * 0.15f))
                    break;
                // A notice that comes up meanwhile would take the drag.
                if (player.TopPopup is not null)
                    player.ReadSheets();
                var grip = FreeGrip();
                player.Drag(
                    grip,
                    grip + Vector2.Clamp(offset, -Display.Size * mostPerDrag, Display.Size * mostPerDrag)
                );
            }
            return player;
        }

        /// <summary>Brings a node of the place on show into view, and taps it.</summary>
        public Player Find(string name) =>
            player
                .LookAt(
                    Sight.WorldNode(name)?.Position ?? throw new PlayerStuckException($"\"{name}\" is not on show.")
                )
                .Tap(name);

        /// <summary>Taps something of the place on show, and accepts the job.</summary>
        public Player SendTo(string name) => player.Find(name).Press("Oui");

        /// <summary>Sends the selected child to a job, and waits until it is at work.</summary>
        public Player SetToWork(string name) =>
            player.SendTo(name).WaitUntil(() => player.Child.EtatCourant is EtatTravail);

        /// <summary>Jumps past the end of the selected child's job, and waits until it stands idle.</summary>
        public Player FinishWork() =>
            player.JumpPast(player.Child.Activiter!).WaitUntil(() => player.Child.EtatCourant is Idle);

        /// <summary>
        /// Lets the clock run to the end of a job. A job ends on the first whole second after its end, which the jump
        /// reaches too, so that no adult walks on while the child waits for it.
        /// </summary>
        public Player JumpPast(Activiter job) =>
            player.LetPass(TimeSpan.FromSeconds(Math.Max(job.getSecondesRestant(), 0) + 1));

        /// <summary>Presses the icon that floats over something.</summary>
        public Player PressIconOf(UsableItem item) =>
            player.LookAt(item.Node.Position).Press(item.InstanceIcone!.Require<Button>());

        /// <summary>Walks the selected child through the portal to a neighbouring place, and waits for the camera.</summary>
        public Player CrossTo(string placeId)
        {
            var camera = player.Game.cameraManager;
            return player
                .Find($"Portail{camera.Lieu!.id}-{placeId}")
                .WaitUntil(() => camera.Lieu?.id == placeId && !camera.TeleportationEnCours);
        }

        /// <summary>Runs a part of a starting point. Should it fail, nobody else could stop the stage.</summary>
        public Player OrDispose(Action<Player> arrange)
        {
            try
            {
                arrange(player);
                return player;
            }
            catch
            {
                player.Dispose();
                throw;
            }
        }
    }

    /// <summary>A point near the middle of the screen with no icon or sheet over it.</summary>
    private static Vector2 FreeGrip() =>
        Enumerable
            .Range(0, 8)
            .Select(step => Display.Size * new Vector2(0.5f + 0.02f * step, 0.5f - 0.02f * step))
            .FirstOrDefault(point => Widgets.HitTest(point) is null, Display.Size / 2);
}
