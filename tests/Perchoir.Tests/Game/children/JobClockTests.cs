/*
 * Checks, for four kinds of job, the exact second at which work stops. AtWork brings a child to
 * the point where the job is running, the test jumps to half a second before the end, then steps
 * frame by frame until the job or state changes. Horloge.Maintenant gives whole seconds and
 * Horloge.Secondes gives fractions, and the test compares both.
 */
using Perchoir.gameplay;

namespace Perchoir.Tests;

/// <summary>Jobs are stamped in whole seconds, begun part way through one, and watched on a clock that has fractions.</summary>
public sealed class JobClockTests
{
    /// <summary>
    /// A job begun at 10.7 is stamped 10; with 20 s to do, its end is 30. Stopping at 30.0 would
    /// give 19.3 s of work, so it stops when the clock reaches 31, after 20.3 s.
    /// </summary>
    [Theory]
    [InlineData("bramble")]
    [InlineData("woodpile")]
    [InlineData("lesson")]
    [InlineData("detention")]
    public void A_job_ends_on_the_first_whole_second_after_its_end_and_never_short(string job)
    {
        using var player = AtWork(job);
        // The detained avatar is looked up by name, since detention can move the selection to
        // another child.
        var child = job == "detention" ? player.ChildNamed(Enfants.Avatar) : player.Child;
        var record = child.Activiter!;
        var (kind, begun, end) = (child.EtatCourant!.GetType(), Horloge.Secondes, EndOf(record));
        bool Working() => child.Activiter == record && child.EtatCourant?.GetType() == kind;

        player.LetPass(TimeSpan.FromSeconds(end - Horloge.Secondes - 0.5));
        // The assertion inside also bounds the loop: a job that never stops fails as soon as
        // second end + 1 is reached.
        while (Working())
        {
            Assert.True(Horloge.Maintenant <= end, $"Still at work in second {Horloge.Maintenant}, after {end}.");
            player.Frames();
        }

        Assert.Equal(end + 1, Horloge.Maintenant);
        Assert.True(Horloge.Secondes - begun >= record.getDuree(), $"Over after {Horloge.Secondes - begun} s.");
    }

    private static long EndOf(Activiter record) => (long)record.getHeureDepart() + record.getDuree();

    private static Player AtWork(string job)
    {
        switch (job)
        {
            case "bramble":
                return Player.InVillage().SetToWork("Buisson1-3");
            case "woodpile":
                return Player.InVillage().SetToWork("1-bois1");
            case "lesson":
                var player = Player.InTreehouse(Meubles.Echelle, Meubles.SalleJeu);
                // Costs no points, so the child needs none to start the lesson.
                var lesson = player.Game.GetAprentissageParId(Capacitee.Courir)!;
                (lesson.Xp, lesson.Temps) = (0, 20);
                ((SaleDeJeu)player.Piece(Meubles.SalleJeu)).aprentissageChoisi(lesson, player.Child, skip: false);
                return player.WaitUntil(() => player.Child.EtatCourant is Apprend);
            default:
                var caught = Player.AmongAdults();
                return caught
                    .CaughtBy(caught.Adult("riviere"))
                    .Wait(0.4)
                    .Press("capturemessage.accepter")
                    .WaitUntil(() => caught.ChildNamed(Enfants.Avatar).EtatCourant is Prisonnier);
        }
    }
}
