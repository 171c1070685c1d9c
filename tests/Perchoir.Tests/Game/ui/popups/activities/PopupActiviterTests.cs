/*
 * Plays the popup that offers a job, and the one that shows a job under way, through a scripted
 * player in a village. Tests chain presses and waits on that player, then read the child's
 * EtatCourant and Activiter, the items held and the sweets. Waits matter, because popups, walks
 * and jobs advance only as the player lets time pass. The last test covers the fade around a
 * camera jump.
 */
using Perchoir.gameplay;
using Perchoir.UI;

namespace Perchoir.Tests;

public class PopupActiviterTests
{
    private const string Wood = "1-bois1";
    private const string Finish = "Finir d'un coup";

    [Fact]
    public void An_offer_can_go_to_another_child_but_not_to_one_who_has_yet_to_join()
    {
        using var player = Player.InVillage(Enfants.Alix);
        player.Find(Wood).Press("Portrait").Wait(0.4);
        // Marlo was not brought into this village, so his portrait is there to refuse.
        Assert.False(player.CanPress("Marlo"));

        player.Press("Alix").Press("Continuer").Press("Oui");

        player.WaitUntil(() => player.ChildNamed(Enfants.Alix).EtatCourant is Recolte);
        // The job must have moved to Alix, not been copied: the avatar ends up with none.
        Assert.Null(player.ChildNamed(Enfants.Avatar).Activiter);
    }

    [Theory]
    [InlineData("Buisson1-3", 1)]
    [InlineData("Buisson1-3", 7)]
    [InlineData(Wood, 7)]
    public void An_offer_shows_how_long_the_job_will_take_with_the_childs_skill(string spot, int level)
    {
        using var player = Player.InVillage();
        // All skills get the same level, so the test need not know which one the spot uses.
        foreach (var skill in player.Child.Habileter.Values)
            skill.niveau = level;

        // The text is read before accepting, because the popup is gone once the work starts.
        var offered = player.Find(spot).Wait(0.4).TopPopup!.Node.GetBelow<BarreProgression>()!.textTemp!.Text;
        player.Press("Oui").WaitUntil(() => player.Child.EtatCourant is EtatTravail);

        Assert.Equal($"{player.Child.Activiter!.getDuree()} s", offered.Trim());
    }

    [Fact]
    public void A_job_under_way_is_left_alone_stopped_or_finished_for_a_sweet()
    {
        using var player = Player.InVillage().WithSweets(2).StartHarvest(Wood);

        player.OpenJobOf(Enfants.Avatar).Press(Finish).Press("Non").Press("Close");
        Assert.IsType<Recolte>(player.Child.EtatCourant);

        player.OpenJobOf(Enfants.Avatar).Press("Arrêter");
        // Stopping yields no wood at all, even though the harvest had begun.
        Assert.Equal((null, 0), (player.Child.Activiter, player.Holds(Items.bois)));

        player.StartHarvest(Wood).OpenJobOf(Enfants.Avatar).Press(Finish).Press("Oui");
        // Finishing pays the full 3 wood and takes one of the 2 sweets.
        Assert.Equal((null, 3, 1), (player.Child.Activiter, player.Holds(Items.bois), player.Sweets));
    }

    [Fact]
    public void The_popup_closes_by_itself_when_the_job_ends()
    {
        using var player = Player.InVillage().StartHarvest(Wood).OpenJobOf(Enfants.Avatar).Wait(0.3);
        var left = player.Child.Activiter!.getSecondesRestant();

        // Stops half a second short of the end; the 1.6 s that follow reach 1.1 s past it, enough
        // to cross a whole second.
        player.Wait(left - 0.5);
        Assert.IsType<PopupActiviter>(player.TopPopup);

        // The job ends on the first whole second after its end.
        player.Wait(1.6);
        Assert.Equal((null, 3), (player.TopPopup, player.Holds(Items.bois)));
    }

    [Fact]
    public void Only_the_stop_button_cancels_a_job_under_way()
    {
        using var player = Player.InVillage().StartHarvest(Wood);
        var job = player.Child.Activiter;

        // The player holds no sweets here, so accepting leads to the shop for them and the job
        // must survive closing it.
        player.OpenJobOf(Enfants.Avatar).Press(Finish).Press("Oui").Wait(0.3);
        Assert.IsType<PopupAchatChoixSupermonnaie>(player.TopPopup);
        player.Press("Close");
        Assert.Equal((null, job), (player.TopPopup, player.Child.Activiter));

        player.OpenJobOf(Enfants.Avatar).Wait(0.3).Game.popupManager.ToutFermer();
        Assert.Equal((null, job), (player.Frames().TopPopup, player.Child.Activiter));

        // The bag is filled to its maximum, so the wood would not fit: the sweet must not be
        // spent.
        player.WithSweets(1).Given(Items.paille, player.Game.donnees.inventaire.EspaceMaxInventaire);
        player.OpenJobOf(Enfants.Avatar).Press(Finish);
        Assert.IsType<PopupManqueDespace>(player.TopPopup);
        Assert.Equal((job, 1), (player.Child.Activiter, player.Sweets));
    }

    [Fact]
    public void A_detention_cannot_be_stopped_nor_its_child_given_a_job()
    {
        using var player = Player.InVillage(Enfants.Alix);
        player.Game.adulteManager.PunirEnfant(player.ChildNamed(Enfants.Alix), new Adulte { duree = 600 });

        player.OpenJobOf(Enfants.Alix).Wait(0.4);
        // A detention can still be finished for a sweet, but not stopped.
        Assert.Equal((true, false), (player.CanPress(Finish), player.CanPress("Arrêter")));

        player.Press("Close").Find(Wood).Press("Portrait").Wait(0.4);
        Assert.Equal((true, false), (player.CanPress("Avatar"), player.CanPress("Alix")));
    }

    [Fact]
    public void The_fade_hides_the_jump_of_the_camera_and_goes()
    {
        using var player = Player.InVillage();
        var camera = player.Game.cameraManager;

        camera.Teleporter(player.Place("7"), null);
        player.WaitUntil(() => camera.Lieu!.id == "7");

        var fade = Assert.IsType<PopupFadeInFadeOut>(player.TopPopup);
        // The camera has already arrived, so the fade must be fully opaque at this moment or the
        // jump would show.
        Assert.Equal(1, fade.Node.GetBelow<Opacity>()!.Value, 0.02f);
        player.WaitUntil(() => player.TopPopup is null, withinSeconds: 1);
    }
}
