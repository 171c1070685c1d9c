using Perchoir.gameplay;

namespace Perchoir.Tools;

/// <summary>Both HUDs, and the popups about the children and their jobs.</summary>
public sealed class HudAlbum : Album
{
    protected override void Compose()
    {
        Outdoors();
        Indoors();
        FirstMission();
        Opening();
    }

    private void Outdoors()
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
        Show(player, "offer");
        player.Press("Oui").WaitUntil(() => alix.EtatCourant is Recolte).Wait(2).Press("LancePierre");
        game.enfantManager.DebloquerEnfants([Enfants.Marlo]);
        game.uiManager.animerIconeItems(6, nameof(Enfants.Ulric), Vector2.Zero);
        Show(player, "outdoors");
        player.OpenJobOf(Enfants.Alix);
        Show(player, "running");
        player.Press("Portrait");
        Show(player, "selection");
        player.Press("Annuler").Press("Close").Press("Fiche");
        Show(player, "sheet");
        player.Press("Courir");
        Show(player, "skill");
        player.Press("Continuer").Press("Fiche").Press("Enfants").Press("Raccourcis").Wait(0.5);
        Show(player, "folded");
    }

    private void Indoors()
    {
        using var player = Player.InTreehouse(Staging.Sandbox with { Companions = [Enfants.Odile] }, [Meubles.Echelle]);
        player.Child.setEndurance(100);
        player.Frames(2).Child.setEndurance(400.5f);
        player.Wait(0.2);
        Shoot("treehouse");
    }

    private void FirstMission()
    {
        using var player = Player.NewGame().ReadSheets();
        Show(player.Press("Enfants"), "first-mission");
    }

    /// <summary>The arrow towards the first child to meet, and the workbench's notice when the first piece is asked for.</summary>
    private void Opening()
    {
        using var player = Player.In(Staging.Story with { HasAdults = false }).ReadSheets();
        PlayUntil(player, EnumTypeAction.CLIQUER_JOUEUR);
        Show(player, "arrow");
        PlayUntil(player, EnumTypeAction.ETABLI);
        Show(player, "workbench-notice");
    }

    private static void PlayUntil(Player player, EnumTypeAction action)
    {
        for (var next = player.NextObjective(); next.typeAction != action; next = player.NextObjective())
            player.Fulfil(next).WaitUntil(() => next.EstCompleter).ReadSheets();
    }

    private void Show(Player player, string shot)
    {
        // The pointer leaves whatever it pressed last, which would look hovered.
        player.Move(Display.Size * new Vector2(0.8f, 0.02f)).Wait(0.5);
        Shoot(shot);
    }
}
