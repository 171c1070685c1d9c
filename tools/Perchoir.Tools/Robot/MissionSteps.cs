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
}
