using Perchoir.gameplay;
using Perchoir.UI;

namespace Perchoir.Tools;

/// <summary>What a player reads on the HUD, and does through it.</summary>
public static class HudSteps
{
    extension(Player player)
    {
        public HUD Hud => (HUD)player.Game.uiManager.uiCourrant!;

        public Popup? TopPopup => player.Game.popupManager.getPopupAfficher();

        public int Sweets => player.Game.getSuperMonaie().Qte;

        public BoutonSelectionEnfant CardOf(Enfants id) =>
            player.Hud.listeBtnPersonnage.Single(card => card.idEnfant == id);

        public Player WithSweets(int count)
        {
            player.Game.transactionManager.SuperMonaie = count;
            return player;
        }

        /// <summary>Sends the selected child to a harvest point, and waits until it is at work.</summary>
        public Player StartHarvest(string point) =>
            player.Find(point).Press("Oui").WaitUntil(() => player.Child.EtatCourant is Recolte).Frames(2);

        /// <summary>Presses the dial under a child's portrait.</summary>
        public Player OpenJobOf(Enfants id) => player.Press(player.CardOf(id).bareAction.bouton);
    }
}
