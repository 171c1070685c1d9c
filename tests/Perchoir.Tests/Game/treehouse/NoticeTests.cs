/*
 * Follows the marker over the workbench through a mission that asks for a plank: shown while the
 * job waits, hidden while it runs, gone once it is done. WaitedForAtTheWorkbench stages the
 * mission and the child, Saw starts the job, and the tests then read the bench, the treehouse and
 * the clearing.
 */
using Perchoir.gameplay;

namespace Perchoir.Tests;

public sealed class NoticeTests
{
    [Fact]
    public void The_workbench_calls_for_its_job_steps_aside_while_it_runs_and_rests_once_the_mission_is_done()
    {
        using var player = WaitedForAtTheWorkbench();
        var (bench, clearing) = (player.Piece(Meubles.Etabli), player.Place(TreehouseSteps.Clearing));
        // Shown and Waiting differ on purpose: during the job the marker hides, yet the bench
        // still has a notice and the clearing still counts one objective.
        Assert.Equal((true, true, 1), Notice());
        Assert.True(player.Treehouse.notifBtnConstruction());

        Saw(player);
        Assert.Equal((false, true, 1), Notice());
        Assert.False(player.Treehouse.notifBtnConstruction());

        player.Child.annulerActiviter();
        player.Frames(2);
        // Cancelling does not fulfil the objective, so the marker returns.
        Assert.Equal((true, true, 1), Notice());

        Saw(player).FinishWork().ReadSheets();
        Assert.Equal((false, false, 0), Notice());

        (bool Shown, bool Waiting, int Markers) Notice() =>
            (
                bench.Node.Child(NodeNames.Marqueur) is not null && bench.IconeActivite!.Exclamation.Active,
                bench.ANotification,
                clearing.ListeObjectifsPresent.Count
            );
    }

    [Fact]
    public void A_notice_taken_down_and_put_up_in_one_frame_stands_once()
    {
        using var player = WaitedForAtTheWorkbench();
        var bench = player.Piece(Meubles.Etabli);

        player.Treehouse.desactiverMarqueurEtabli();
        player.Treehouse.activierMarqueurEtabli();
        player.Treehouse.activierMarqueurEtabli();

        // No frame runs between the three calls above, so a removal not yet carried out cannot
        // hide a duplicate marker.
        player.Frames();
        Assert.Single(bench.Node.Children, child => child.Name == NodeNames.Marqueur);
    }

    /// <summary>A treehouse with its workbench, the avatar on its first floor, and a mission that waits for a plank.</summary>
    private static Player WaitedForAtTheWorkbench()
    {
        const string missions = """
            missions:
            - { id: bench, listeObjectif: [{ id: saw, typeAction: TRANSFORMATION, item: planche }] }
            """;
        var table = YamlFile.Parse("missions", new StringReader(missions));
        return Player
            .InVillage(Staging.Sandbox with { HasMissions = true, Missions = table })
            .OrDispose(player =>
            {
                player.WithTreehouse().Game.enfantManager.selectionnerEnfant(Enfants.Avatar, animationFleche: false);
                player.Child.teleporterEnfant(player.Treehouse.entree.Position);
                // One batch takes 2 wood, so 4 cover both the cancelled order and the one that is
                // finished.
                player.ReadSheets().WaitForFloor(1).Given(Items.bois, 4);
            });
    }

    /// <summary>
    /// Returns as soon as the child is at work, leaving the caller to cancel or finish the job.
    /// </summary>
    private static Player Saw(Player player)
    {
        player.Child.Preparer(player.Game.itemManager.getRecetteTotalById(nameof(Items.planche))!, false, 1);
        return player.WaitUntil(() => player.Child.EtatCourant is Transformer);
    }
}
