/*
 * Checks what a child does when a state throws, how walking speed and duration are worked out, and
 * when exhaustion is announced. The failure tests push a Broken state into changerEtat and then
 * read the child, the saved record and the error log. The endurance tests change the value or the
 * selection, then let Told run a few frames and look for the popup.
 */
using Perchoir.gameplay;

namespace Perchoir.Tests;

public sealed class ChildStateTests
{
    private const string ScrapHeap = "1-feraille1";

    [Fact]
    public void A_state_that_fails_to_start_leaves_the_child_standing_and_says_why()
    {
        using var player = Player.InVillage();
        var child = player.Child;

        child.changerEtat(new Broken(child, inEnter: true));

        Assert.IsType<Idle>(child.EtatCourant);
        // The saved record must say Idle too, or a restart would try to bring back a state that
        // never started.
        Assert.Equal(nameof(Idle), player.Game.donnees.enfants.Get(child.Id.ToString()).Etat);
        var errors = player.Rig.Log.TakeErrors();
        Assert.Equal(2, errors.Count);
        Assert.Equal($"erreur sur le on state enter de {typeof(Broken).FullName} : {Broken.Why}", errors[0]);
    }

    [Fact]
    public void A_state_that_fails_on_the_way_gives_up_the_job_and_frees_the_heap()
    {
        using var player = Player.InVillage();
        var child = player.SendTo(ScrapHeap).Child;

        // The child is on its way to the heap, so it holds a claim on it. Broken enters normally
        // here and throws on its first Tick, which must release both the job and the claim.
        child.changerEtat(new Broken(child, inEnter: false));
        player.Rig.Frames(2);

        Assert.Equal("erreur d'etat, remise en idle", player.Rig.Log.TakeErrors()[0]);
        Assert.True(child is { EtatCourant: Idle, Activiter: null, PointRecolte: null, ListeItemRecolter: [] });
        Assert.True(player.Point(ScrapHeap) is { EstActif: true, Enfant: null });
    }

    /// <summary>
    /// Speeds fit 2 + 4 × level / 15, halved at zero endurance: level 3 gives 2.8, or 1.4 when
    /// exhausted. Duration depends on distance alone and is cut to whole seconds: 7.9 m gives 3.95,
    /// so 3, at either speed, and 0.4 m gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1000, 7.9f, 2, 3)]
    [InlineData(3, 1000, 7.9f, 2.8f, 3)]
    [InlineData(3, 0, 0.4f, 1.4f, 0)]
    [InlineData(15, 1000, 13, 6, 6)]
    public void A_walk_takes_half_a_second_a_metre_at_a_pace_set_by_running_and_tiredness(
        int running,
        float endurance,
        float metres,
        float speed,
        int seconds
    )
    {
        using var player = Player.InVillage();
        var child = player.Child;
        child.VitesseBase = 2;
        child.getHabiliter(Capacitee.Courir)!.niveau = running;
        child.setEndurance(endurance);
        player.Rig.Log.TakeErrors();

        child.envoyerJoueurEmplacement(child.Node.Position + new Vector3(metres, 0, 0));

        Assert.Equal(speed, child.Agent.Speed, 0.001f);
        Assert.Equal((EnumTypeActiviter.DEPLACE, seconds), (child.Activiter!.Type, child.Activiter.getDuree()));
    }

    /// <summary>
    /// Dropping from 300 to 0 opens the popup for a selected child, while dropping straight from
    /// 1000 to 0 does not.
    /// </summary>
    [Theory]
    [InlineData(300, true, true)]
    [InlineData(1000, true, false)]
    [InlineData(300, false, false)]
    public void Running_out_of_endurance_is_told_only_to_a_selected_child_that_had_some(
        float before,
        bool selected,
        bool told
    )
    {
        using var player = Player.InVillage(Enfants.Alix);
        var child = selected ? player.Child : player.ChildNamed(Enfants.Alix);
        child.setEndurance(before);

        child.setEndurance(0);

        Assert.Equal(told, Told(player));
    }

    /// <summary>
    /// The limit is exactly zero: half a point of endurance is enough to keep the popup away.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(0.5f, false)]
    public void A_child_selected_with_no_endurance_at_all_says_so(float endurance, bool told)
    {
        using var player = Player.InVillage(Enfants.Alix);
        player.ChildNamed(Enfants.Alix).setEndurance(endurance);

        player.Game.enfantManager.selectionnerEnfant(Enfants.Alix, animationFleche: false);

        Assert.Equal(told, Told(player));
    }

    /// <summary>
    /// The popup is looked for after three frames, not in the same call that changed the endurance.
    /// </summary>
    private static bool Told(Player player) =>
        player.Frames(3).Game.popupManager.getPopupAfficher() is PopupInformation;

    /// <summary>Throws where it is told to.</summary>
    private sealed class Broken(Enfant enfant, bool inEnter) : Etat(enfant)
    {
        public const string Why = "cassé";

        public override void OnStateEnter()
        {
            if (inEnter)
                throw new InvalidOperationException(Why);
            base.OnStateEnter();
        }

        public override void Tick() => throw new InvalidOperationException(Why);
    }
}
