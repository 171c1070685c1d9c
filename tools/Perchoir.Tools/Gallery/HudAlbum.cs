using Perchoir.gameplay;
using Perchoir.UI;

namespace Perchoir.Tools;

/// <summary>Both HUDs, and the popups about the children and their jobs.</summary>
public sealed class HudAlbum : Album
{
    protected override void Compose()
    {
        using var player = Player.InVillage(Enfants.Alix, Enfants.Ulric, Enfants.Odile).WithSweets(8);
        var (game, alix) = (player.Game, player.ChildNamed(Enfants.Alix));
        player.Given(Items.fronde).Given(Items.courrirx2);
        alix.equiperItem(game.getItemParId(nameof(Items.fronde))!);
        alix.activerEffet(game.getItemParId(nameof(Items.courrirx2))!);
        alix.setEndurance(alix.getEnduraceMax() * 0.6f);
        alix.setXP(140);
        game.uiManager.setNotificationMission(true);

        player.Press("Alix").Find("1-bois1");
        Show("offer");
        player.Press("Oui").WaitUntil(() => alix.EtatCourant is Recolte).Wait(2).Press("LancePierre");
        game.enfantManager.DebloquerEnfants([Enfants.Marlo]);
        game.uiManager.animerIconeItems(6, nameof(Enfants.Ulric), Vector2.Zero);
        Show("outdoors");
        player.OpenJobOf(Enfants.Alix);
        Show("running");
        player.Press("Portrait");
        Show("selection");
        player.Press("Annuler").Press("Close").Press("Fiche");
        Show("sheet");
        player.Press("Courir");
        Show("skill");
        player.Press("Continuer").Press("Fiche").Press("Enfants").Press("Raccourcis").Wait(0.5);
        Show("folded");
        player.Press("Enfants").Press("Raccourcis").Wait(0.5);
        game.uiManager.changerUI(UI.UI.idUI.HUD_CABANE);
        Show("treehouse");

        void Show(string shot)
        {
            player.Move(Display.Size * new Vector2(0.5f, 0.02f)).Wait(0.5);
            Shoot(shot);
        }
    }
}
