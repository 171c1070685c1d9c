/*
 * Checks how presses on the ground and on heaps become orders: the limit between a tap and a drag,
 * the question asked before gathering, handing the job to another child, and the tap marker. The
 * tests go through screen points and button presses as a player would. Direct calls on the game
 * are used just to arrange who is selected and where Odile stands.
 */
using Perchoir.gameplay;

namespace Perchoir.Tests;

public sealed class TapOrderTests
{
    /// <summary>
    /// The tolerance is 30 pixels and excludes its own value: 29 still counts as a tap and sends
    /// the child walking.
    /// </summary>
    [Theory]
    [InlineData(29, true)]
    [InlineData(30, false)]
    public void A_press_that_moves_as_far_as_the_tolerance_is_a_drag_and_no_order(int pixels, bool walks)
    {
        using var player = Player.InVillage();
        var screen = Sight.AimAt(player.Child.Node.Position + new Vector3(3, 0, 3)).Point;

        player.Drag(screen, screen + new Vector2(pixels, 0)).Frames();

        Assert.Equal(walks, player.Child.EtatCourant is EnDeplacement);
    }

    [Fact]
    public void A_tap_on_a_heap_stops_a_walking_child_and_asks_first()
    {
        using var player = Player.InVillage();
        player.TapGround(player.Child.Node.Position + new Vector3(6, 0, 6)).Frames(3);
        Assert.IsType<EnDeplacement>(player.Child.EtatCourant);

        player.Tap("1-feraille1");

        // The child must stop when the question appears, before any answer, so both its state and
        // its path are checked.
        Assert.True(player.Child is { EtatCourant: Idle, Agent.HasPath: false });
        Assert.True(player.CanPress("Oui"));
    }

    [Theory]
    [InlineData(Chosen.Idle)]
    [InlineData(Chosen.AtWork)]
    [InlineData(Chosen.Elsewhere)]
    [InlineData(Chosen.WhileTheTapperWalksOff)]
    [InlineData(Chosen.AgainByTheHeapsIcon)]
    [InlineData(Chosen.AgainThroughTheChoice)]
    public void A_child_chosen_in_the_offer_of_a_heap_goes_there_and_gathers(Chosen how)
    {
        using var player = Player.InVillage(Enfants.Odile);
        var (avatar, odile) = (player.Child, player.ChildNamed(Enfants.Odile));
        if (how == Chosen.AtWork)
        {
            player.Game.enfantManager.selectionnerEnfant(Enfants.Odile, false);
            player.Frames().Tap("1-paille1").Press("Oui").Frames(5);
            // Selects the avatar again, so that the tap on the wood heap comes from the avatar
            // while Odile is busy with the straw.
            player.Game.enfantManager.selectionnerEnfant(Enfants.Avatar, false);
            player.Frames();
        }
        if (how == Chosen.Elsewhere)
            odile.teleporterEnfant(player.Point("1-paille1").positionUtilisation.Position);

        player.Tap("1-bois1").Press("Portrait").Press("Odile");
        // Choosing a child who is already at work brings one more question, to be answered before
        // the usual Continuer and Oui.
        if (how == Chosen.AtWork)
            player.Press("Oui");
        player.Press("Continuer").Press("Oui");
        if (how == Chosen.WhileTheTapperWalksOff)
            player.Frames(5).TapGround(avatar.Node.Position + new Vector3(3, 0, 3));
        if (how is Chosen.AgainByTheHeapsIcon or Chosen.AgainThroughTheChoice)
        {
            // The heap's icon offers the job to the child already on the way, whose walk a yes cancels first.
            player.Frames(10).Press(player.Point("1-bois1").InstanceIcone!.Require<Button>());
            // Odile is already on her way, so choosing her again brings the same extra Oui, ahead
            // of Continuer.
            if (how == Chosen.AgainThroughTheChoice)
                player.Press("Portrait").Press("Odile").Press("Oui").Press("Continuer");
            player.Press("Oui");
        }

        player.WaitUntil(() => odile.EtatCourant is Recolte);
        Assert.Equal(EnumTypeActiviter.RECOLTE, odile.Activiter?.Type);
        // The heap must be held by Odile. The check on the avatar's activity below makes sure that
        // the tapper did not take the job as well.
        Assert.Same(odile, player.Point("1-bois1").Enfant);
        Assert.NotEqual(EnumTypeActiviter.RECOLTE, avatar.Activiter?.Type);
    }

    public enum Chosen
    {
        Idle,
        AtWork,
        Elsewhere,
        WhileTheTapperWalksOff,
        AgainByTheHeapsIcon,
        AgainThroughTheChoice,
    }

    [Fact]
    public void A_new_tap_takes_the_place_of_the_last_marker_which_fades_soon()
    {
        using var player = Player.InVillage();
        var start = player.Child.Node.Position;

        player.TapGround(start + new Vector3(6, 0, 6)).TapGround(start + new Vector3(-6, 0, 6));
        // Two taps in a row must leave one marker, so the second replaces the first instead of
        // waiting for it to fade.
        Assert.Equal(1, Markers());

        player.Wait(1);
        Assert.Equal(0, Markers());
    }

    private static int Markers() => Scenes.Nodes().Count(node => node.Name == WorldEffects.TapMarker.Name);
}
