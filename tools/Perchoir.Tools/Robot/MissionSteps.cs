namespace Perchoir.Tools;

/// <summary>What a player knows of the missions, and does with their sheets.</summary>
public static class MissionSteps
{
    extension(Player player)
    {
        /// <summary>A new game with other missions than the story's, and no adults.</summary>
        /// <param name="table">The rows of a missions table, in YAML.</param>
        public static Player WithMissions(string table, params Enfants[] companions) =>
            Player.In(
                new Staging
                {
                    HasAdults = false,
                    Companions = companions,
                    Missions = YamlFile.Parse("missions", new StringReader($"missions:\n{table}")),
                }
            );

        public Mission Mission(string id) => player.Game.missionManager.getMission(id)!;

        /// <summary>The active objective of the mission being followed, once the sheets that come up have been read.</summary>
        public Objectif NextObjective()
        {
            const int attempts = 60;
            for (var attempt = 0; attempt < attempts; attempt++)
            {
                var followed = player.ReadSheets().Game.missionManager.getMissionSelectionner();
                if (Array.Find(followed?.ListeObjectif ?? [], objectif => objectif.EstActiver) is { } objectif)
                    return objectif;
                player.Wait(1);
            }
            throw new PlayerStuckException("No mission shows what to do next.");
        }

        /// <summary>
        /// Does an objective the way the game shows it: taps the child with a marker over its head, goes where the
        /// arrow points, presses what carries a mission badge.
        /// </summary>
        public Player Fulfil(Objectif objectif)
        {
            switch (objectif)
            {
                case { typeAction: EnumTypeAction.PERSONNAGE_SELECTIONNER or EnumTypeAction.CLIQUER_JOUEUR }:
                    var marked = player
                        .Game.getListeEnfantJeu()
                        .Find(enfant => enfant.Node.Child(NodeNames.Marqueur) is not null)
                        ?? throw new PlayerStuckException("No child has a marker over its head.");
                    return player.LookAt(marked.Node.Position).Tap(marked.Node);
                case { type: EnumTypeObjectif.RECOLTE }:
                    const int mostHarvests = 10;
                    for (var turn = 0; turn < mostHarvests && !objectif.EstCompleter; turn++)
                        player.SetToWork(player.Arrow().Name).FinishWork().ReadSheets();
                    return player;
                case { type: EnumTypeObjectif.DEPLACEMENT }:
                    var there = player.CrossToPlaceOf(player.Arrow()).Position;
                    return player.LookAt(there).TapGround(there);
                case { typeAction: EnumTypeAction.DEPLACE }:
                    return player.TapGround(player.Child.Node.Position + new Vector3(2, 0, 2));
                case { typeAction: EnumTypeAction.INVENTAIRE }:
                    player
                        .Press(nameof(GameDesign.Bouton.Inventaire))
                        .WaitUntil(() => player.Screen is EcranInventaire);
                    return player.Press(((EcranInventaire)player.Screen!).btnRetour);
                case { typeAction: EnumTypeAction.CONSTRUIRE_CABANE }:
                    player.PressIconOf(player.CrossToPlaceOf(player.Arrow()).GetAbove<ConstructionCabane>()!);
                    return player.ConfirmBuild();
                case { typeAction: EnumTypeAction.ENTREE_CABANE }:
                    var entrance = player.Game.cameraManager.Lieu!.Node.GetBelow<CabanePortail>()!.Node;
                    return player.LookAt(entrance.Position).Tap(entrance);
                case { typeAction: EnumTypeAction.ETABLI }:
                    player
                        .PressIconOf(player.Arrow().GetAbove<Etabli>()!)
                        .WaitUntil(() => player.TopPopup is PopupEtabli);
                    player.Press(MarkedButton(player.TopPopup!.Node));
                    player.WaitUntil(() => player.Screen is EcranListeConstruction);
                    player.Press(MarkedButton(player.Screen!.Node)).WaitUntil(() => player.TopPopup is not null);
                    player.Press(((PopupFicheConstruction)player.TopPopup!).btnConstruire);
                    player.WaitUntil(() => player.Screen is EcranConstruction);
                    player.Press(((EcranConstruction)player.Screen!).btnConstruire).Press("Oui");
                    return player.WaitUntil(() => player.Child.EtatCourant is Construction).FinishWork();
                default:
                    throw new PlayerStuckException($"Nothing shows how to do {objectif.typeAction} for {objectif.id}.");
            }
        }

        /// <summary>Where the arrow over the selected child points.</summary>
        public Node Arrow() =>
            player.Game.missionManager.getDestinationMissionEnCour()
            ?? throw new PlayerStuckException("The arrow points nowhere.");

        public UI.UI? Screen => player.Game.uiManager.uiCourrant;

        /// <summary>Walks through the portals to the place that holds a node.</summary>
        public Node CrossToPlaceOf(Node node)
        {
            if (
                player.Game.lieuManager.verifierQuelLieuContient(node.Position) is { } lieu
                && lieu != player.Game.cameraManager.Lieu
            )
                player.CrossTo(lieu.id);
            return node;
        }

        /// <summary>Builds what the open construction sheet offers, and waits for the job to end.</summary>
        public Player ConfirmBuild()
        {
            player.WaitUntil(() => player.TopPopup is PopupFicheConstruction);
            player.Press(((PopupFicheConstruction)player.TopPopup!).btnConstruire);
            return player.WaitUntil(() => player.Child.EtatCourant is Construction).FinishWork();
        }

        /// <summary>Goes through the mission sheets and the children's words as they come, until the screen is calm.</summary>
        public Player ReadSheets()
        {
            const int calmFrames = 4;
            for (var calm = 0; calm < calmFrames; player.Frames())
            {
                var popups = player.Game.popupManager;
                var button = popups.getPopupAfficher() switch
                {
                    PopupFicheMission { ARepondu: false } sheet => sheet.btnContinuer,
                    PopupInformation { ARepondu: false } words => words.btnOk,
                    _ => null,
                };
                if (button is not null)
                    player.Press(button);
                var isBusy =
                    popups.getPopupAfficher() is PopupFicheMission or PopupInformation
                    || player.Game.cameraManager.TeleportationEnCours;
                calm = isBusy ? 0 : calm + 1;
            }
            return player;
        }
    }

    /// <summary>The one button that carries the badge of what a mission waits for.</summary>
    private static Button MarkedButton(Node under) =>
        under.GetAllBelow<Button>().Single(button => button.Node.Child(Badge.Nom) is { Active: true });
}
