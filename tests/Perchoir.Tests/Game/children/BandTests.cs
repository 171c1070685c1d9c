/*
 * Checks selecting children, joining the band, job length and tiredness, timed boosts and
 * detention, with each test driving its own Player. The selected child is read through
 * player.Child, whose answer changes with the selection, so the tap test keeps its own reference
 * to the avatar. After ComeBack, which restarts the game, children are looked up again by name or
 * selection instead of being reused.
 */
using Perchoir.gameplay;

namespace Perchoir.Tests;

public sealed class BandTests
{
    [Fact]
    public void A_tap_on_a_child_selects_it_and_leaves_its_errand_alone()
    {
        using var player = Player.In(Staging.Sandbox with { Companions = [Enfants.Alix] });
        Assert.Null(player.Game.enfantManager.Selection);
        player.Tap("Avatar").SendTo("1-feraille1");
        var avatar = player.Child;

        player.LookAt(player.ChildNamed(Enfants.Alix).Node.Position).Tap("Alix");
        Assert.Equal(Enfants.Alix, player.Child.Id);
        // The click lands on the avatar while it is still walking. It must change the selection
        // back without replacing the errand, which is why the state is checked next and the two
        // pieces of scrap at the end.
        player.Click(Sight.AimAt(avatar.Node).Point);

        Assert.Equal((avatar, typeof(EnDeplacement)), (player.Child, avatar.EtatCourant?.GetType()));
        player.WaitUntil(() => avatar.EtatCourant is Recolte).FinishWork();
        Assert.Equal(2, player.Holds(Items.feraille));
    }

    [Fact]
    public void A_child_joins_once_and_keeps_what_it_has_learned()
    {
        using var player = Player.In(Staging.Sandbox);
        var band = player.Game.enfantManager;
        band.DebloquerEnfants([Enfants.Alix]);
        var alix = player.Frames().ChildNamed(Enfants.Alix);
        alix.getHabiliter(Capacitee.Pecher)!.augmenterNiveau(2);

        // Alix is already in the band, so adding her directly and unlocking her again must both
        // leave the list at two children.
        band.AjouterEnfant(alix);
        band.DebloquerEnfants([Enfants.Alix]);
        Assert.Equal([Enfants.Avatar, Enfants.Alix], band.getListeEnfant().Select(child => child.Id));

        Assert.Equal(2, player.ComeBack().ChildNamed(Enfants.Alix).getHabiliter(Capacitee.Pecher)!.niveau);
        Assert.Equal(2, player.Game.getEnfantDebloquer().Count);
    }

    /// <summary>
    /// The expected rows fit a cost of 0.9 endurance per second with the fraction dropped: 15 s
    /// costs 13 and leaves 987. Level 3 takes 10% off and level 15 takes 50%. A shortfall stretches
    /// the job by its share of the cost: 90 s costs 81, so with 50 left it lasts 90 × (1 + 31/81) =
    /// 124.44 s. A 1 s job costs 0, so even an exhausted child does it in 1 s.
    /// </summary>
    [Fact]
    public void A_job_is_shortened_by_skill_and_lengthened_by_tiredness_to_the_second()
    {
        using var player = Player.InVillage(Enfants.Alix);
        var alix = player.ChildNamed(Enfants.Alix);
        (int Level, float Endurance, float Base, string? Factor, double Seconds, float Left)[] cases =
        [
            (0, 1000, 15, null, 15, 987),
            (3, 1000, 100, null, 90, 919),
            (15, 1000, 100, null, 50, 955),
            (0, 1000, 100, "0.75", 75, 933),
            (0, 50, 90, null, 124.44, 0),
            (0, 0, 90, null, 180, 0),
            (0, 0, 1, null, 1, 0),
        ];
        foreach (var (level, endurance, time, factor, seconds, left) in cases)
        {
            alix.getHabiliter(Capacitee.Pecher)!.niveau = level;
            alix.setEndurance(endurance);
            Assert.Equal(seconds, alix.faire(time, Capacitee.Pecher, factor) - Horloge.Maintenant, 0.01);
            Assert.Equal(left, alix.getEndurance());
        }
    }

    [Fact]
    public void A_snack_helps_for_its_time_on_the_real_clock()
    {
        using var player = Player.InVillage().Given(Items.courrirx2);
        player.Child.activerEffet(player.Game.getItemParId(nameof(Items.courrirx2))!);

        Assert.Equal(5, player.ComeBack(TimeSpan.FromMinutes(4)).Child.getHabiliter(Capacitee.Courir)!.Total);
        // Four minutes and then one more make five, by which time the boost from 1 to 5 must have
        // ended.
        Assert.Equal(1, player.ComeBack(TimeSpan.FromMinutes(1)).Child.getHabiliter(Capacitee.Courir)!.Total);
        Assert.Equal(0, player.Holds(Items.courrirx2));
    }

    [Fact]
    public void The_slingshot_recharges_after_a_shot_and_not_after_a_pause()
    {
        using var player = Player.InVillage();
        player.Rig.Stage.SetPaused(true);
        player.Rig.Stage.SetPaused(false);

        Assert.False(player.Press("LancePierre").CanPress("LancePierre"));
        // 29 s is still too early, and the further 1.2 s carries the total past 30 s.
        Assert.False(player.LetPass(TimeSpan.FromSeconds(29)).CanPress("LancePierre"));
        Assert.True(player.Wait(1.2).CanPress("LancePierre"));
    }

    [Theory]
    [InlineData(Enfants.Avatar)]
    [InlineData(Enfants.Alix)]
    public void A_detention_outlasts_a_restart(Enfants selectedAfter)
    {
        using var player = selectedAfter == Enfants.Avatar ? Player.InVillage() : Player.InVillage(selectedAfter);
        player.Game.adulteManager.PunirEnfant(player.Child, new Adulte { duree = 60 });

        var avatar = player.Wait(1).ComeBack(TimeSpan.FromSeconds(30)).ChildNamed(Enfants.Avatar);
        Assert.True(avatar is { EtatCourant: Prisonnier, EstDisponible: false, LieuActuel.id: "7" });
        // Detaining the selected avatar passes the selection to Alix when she is there. Alone, the
        // avatar stays selected, and the restart must keep either choice.
        Assert.Equal(selectedAfter, player.Child.Id);

        avatar = player.ComeBack(TimeSpan.FromSeconds(30)).Wait(1).ChildNamed(Enfants.Avatar);
        Assert.True(avatar is { EtatCourant: Idle, EstDisponible: true, LieuActuel.id: "1" });
        Assert.Equal("1", player.Game.cameraManager.Lieu?.id);
    }
}
