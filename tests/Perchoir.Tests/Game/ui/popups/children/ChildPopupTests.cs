/*
 * Covers the popup for choosing a child and the sheet that describes one. The choice is opened
 * straight from the popup manager with a callback that receives the picked id, while the sheet is
 * reached through the HUD's own buttons. Each test builds its own player, because the children
 * present differ. Short waits let the popups settle before anything is pressed or measured.
 */
using Perchoir.gameplay;
using Perchoir.UI;

namespace Perchoir.Tests;

public class ChildPopupTests
{
    private const string Wood = "1-bois1";
    private const string Job = "popupfichepersonnage.tache";

    [Theory]
    [InlineData("Oui", "Avatar")]
    [InlineData("Non", "False")]
    public void A_busy_child_is_picked_only_after_a_question(string reply, string answer)
    {
        using var player = Player.InVillage().StartHarvest(Wood);
        string? picked = null;
        // The callback keeps only the id; refusing the question gives the text "False" instead of
        // a name.
        player.Game.popupManager.afficherPopupSelectionEnfant(player.Game.getEnfantDebloquer(), (id, _) => picked = id);

        player.Wait(0.4).Press("Avatar").Press(reply).Frames();
        // Still on the question or its outcome, Marlo is not selectable, as he is not in this
        // village.
        Assert.False(player.CanPress("Marlo"));

        // The choice is reported only on this press, not when the question is answered.
        player.Press("Continuer");
        Assert.Equal(answer, picked);
    }

    [Theory]
    [InlineData(
        new[]
        {
            Enfants.Alix,
            Enfants.Ulric,
            Enfants.Cosme,
            Enfants.Colvin,
            Enfants.Marlo,
            Enfants.Odile,
            Enfants.Maelle,
        }
    )]
    [InlineData(new[] { Enfants.Odile, Enfants.Maelle })]
    public void Each_tile_of_the_choice_shows_the_face_that_the_band_bar_shows_for_that_child(Enfants[] band)
    {
        using var player = Player.InVillage(band);
        player.Game.popupManager.afficherPopupSelectionEnfant(player.Game.getEnfantDebloquer(), (_, _) => { });
        var choice = Assert.IsType<PopupSelectionEnfant>(player.Wait(0.4).TopPopup);

        // Seven children of the first case plus the avatar: a tile exists for each of them, even
        // when the band has just two.
        Assert.Equal(8, choice.listePersonnage.Length);
        foreach (var tile in choice.listePersonnage)
        {
            var id = Enum.Parse<Enfants>(tile.Node.Name);
            // Tiles and bar cards are matched by id, not by position, as nothing here ties their
            // orders together.
            var card = Array.Find(player.Hud.listeBtnPersonnage, card => card.idEnfant == id)!;
            var (face, bar) = (tile.Image!.ShownSprite, card.btnEnfant.Image!.ShownSprite);
            // A plain truth check is used so that a failure names the child and both pictures.
            Assert.True(face == bar, $"{id}'s tile shows {face?.Name}, the bar {bar?.Name}.");
            // Only children who are present have an icon to compare with; for absent ones it is
            // enough that tile and bar agree.
            if (id == Enfants.Avatar || band.Contains(id))
                Assert.Same(player.ChildNamed(id).Icone, face);
        }
    }

    [Fact]
    public void A_child_that_a_mission_has_only_brought_along_cannot_be_picked_for_a_job()
    {
        using var player = Player.InVillage();
        // Adds Alix to the game without unlocking her, unlike the band given to InVillage.
        player.Game.enfantManager.AjouterEnfantParId(Enfants.Alix);
        player.Game.popupManager.afficherPopupSelectionEnfant(player.Game.getEnfantDebloquer(), (_, _) => { });

        player.Wait(0.4);
        Assert.True(player.CanPress("Avatar"));
        Assert.False(player.CanPress("Alix"));
    }

    [Fact]
    public void The_sheet_follows_the_portraits_explains_skills_and_goes_before_the_bar_folds()
    {
        using var player = Player.InVillage(Enfants.Alix);
        player.Press("Fiche").Press("Alix");
        var sheet = Assert.IsType<PopupFichePersonnage>(player.TopPopup);
        // Each skill button's node bears the name of its Capacitee value, which is how the right
        // one is found.
        var running = sheet.niveaux.Single(button => button.Node.Name == nameof(Capacitee.Courir));
        Assert.Equal("Alix", sheet.textNom.Text);
        Assert.Equal($"{player.Child.getHabiliter(Capacitee.Courir)!.niveau}", running.Node.GetBelow<Label>()!.Text);

        Assert.True(player.Press(running).Sees("semer les adultes"));

        // Folding the bar must already have taken the sheet away when the bar reports itself
        // hidden, within one second.
        player.Press("Continuer").Press("Enfants").WaitUntil(() => player.Hud.menuPersonnage.EstCacher, 1);
        Assert.Null(player.Frames().TopPopup);
    }

    [Fact]
    public void The_sheet_stops_or_finishes_a_job_but_leaves_a_walk_alone()
    {
        using var player = Player.InVillage().WithSweets(1);
        // Accepting sends the child walking first, so the sheet opens on a DEPLACE activity, which
        // its job button must not touch.
        player.Find(Wood).Press("Oui").Press("Fiche").Wait(0.3);
        Assert.Equal(EnumTypeActiviter.DEPLACE, player.Child.Activiter?.Type);
        Assert.False(player.CanPress(Job));

        player.WaitUntil(() => player.Child.EtatCourant is Recolte).Press(Job).Press("Arrêter");
        Assert.Null(player.Child.Activiter);

        player.Press("Fiche").StartHarvest(Wood).Press("Fiche").Press(Job).Press("Finir d'un coup").Press("Oui");
        // One sweet finishes the second harvest: 3 wood gained, and 1 sweet down to 0.
        Assert.Equal((3, 0), (player.Holds(Items.bois), player.Sweets));
    }

    [Fact]
    public void A_sheet_handed_to_the_other_hud_still_closes_and_opens_again()
    {
        using var player = Player.InVillage().Press("Fiche");
        var sheet = player.TopPopup;

        player.Game.uiManager.changerUI(UI.UI.idUI.HUD_CABANE);
        player.Wait(0.4);
        // The same instance must survive the change of HUD, not a new sheet of the same kind.
        Assert.Same(sheet, player.TopPopup);
        var firstFloor = ((HUDCabane)player.Hud).listeBtnEtage[0];
        // With the sheet open, the floor buttons lie wholly outside the display; an empty
        // intersection proves it.
        Assert.True(firstFloor.Rect.ScreenBounds.Intersect(new Box(Vector2.Zero, Display.Size)).IsEmpty);

        player.Press("Trouver").Wait(0.5);
        // Closed again, the button must be back and nothing may cover it.
        Assert.Null(Sight.AimAt(firstFloor).Obstacle);
        Assert.Same(Pictures.ChildSheet, player.Hud.btnFichePersonnage.Image!.Sprite);
        Assert.IsType<PopupFichePersonnage>(player.Press("Fiche").TopPopup);
    }
}
