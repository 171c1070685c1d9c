using Perchoir.gameplay;
using Perchoir.UI;

namespace Perchoir.Tools;

/// <summary>Where a player starts among the adults, and how it gets into trouble.</summary>
public static class AdultSteps
{
    extension(Player player)
    {
        /// <summary>The sandbox with every place open and the adults on their rounds. The events are there to be started.</summary>
        public static Player AmongAdults(params Enfants[] companions) =>
            Player.InVillage(
                new Staging
                {
                    Missions = YamlFile.Parse("missions", new StringReader("missions: []")),
                    Companions = companions,
                    OpenPlaces = [.. Places.All.Select(plan => plan.Id)],
                }
            );

        /// <summary>The caught popup on top, if there is one.</summary>
        public PopupMessageAdulteAttrape? Scolding =>
            player.Game.popupManager.getPopupAfficher() as PopupMessageAdulteAttrape;

        /// <summary>Says "fine" to every adult who has caught a child, as a player who wants to go on would.</summary>
        public Player AnswerScoldings()
        {
            while (player.Scolding is { } scolding)
                player.Press(scolding.btnContinuer).Wait(1).ReadSheets();
            return player;
        }

        /// <summary>The adult whose id ends in "_" and this word.</summary>
        public Adulte Adult(string suffix) => player.Adults.Single(adult => adult.id.EndsWith($"_{suffix}"));

        public List<Adulte> Adults =>
            player.Game.adulteManager.conteneurAdulte.GetAllBelow<Adulte>(includeInactive: true);

        /// <summary>Puts a child, by default the selected one, some metres in front of an adult, as a starting point.</summary>
        public Player StandBefore(Adulte adult, float metres, Enfant? child = null)
        {
            (child ?? player.Child).teleporterEnfant(adult.Node.Position + adult.Node.Forward * metres);
            return player.Frames(2);
        }

        public Player CaughtBy(Adulte adult) =>
            player.StandBefore(adult, 2).WaitUntil(() => player.Scolding?.Adulte == adult, withinSeconds: 10);

        public Player During(Evenements type)
        {
            player.Game.missionManager.changerEvenement(type);
            return player.Frames(3);
        }
    }
}
