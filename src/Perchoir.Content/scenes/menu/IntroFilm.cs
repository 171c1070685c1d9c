/*
 * Registers the intro as a clip whose picture is a live set. The template puts a FilmDirector on
 * that set, and the director picks a take by time, calls its Build method on a fresh node and
 * destroys the node of the take before. Those methods place the cast through Tableau, and hand
 * actions that must wait to a Prompter, which counts seconds from its own first frame and goes
 * when its set does.
 */
namespace Perchoir.Content;

/// <summary>The film that tells why the band wants a treehouse, shot in the game's own places.</summary>
public static class IntroFilm
{
    public const string Path = "videos/intro";

    private const string Soundtrack = "sons/musique/intro";

    /// <summary>The trigger that makes an adult scold and a child start.</summary>
    private const string Catch = "estAttraper";

    /// <summary>Out of sight of the menu and of the character creation, which stay in the scene while it plays.</summary>
    private static readonly Vector3 Lot = new(-600, 0, 600);

    /// <summary>
    /// Played in this order; the lengths add up to 26 seconds, which Install gives as the clip's
    /// length. The times inside each set below are tuned to its Seconds.
    /// </summary>
    private static readonly Take[] Takes =
    [
        new("intro.village", Seconds: 5, From: (-5, 2), To: (3, 2), Size: 7.5f, Village),
        new("intro.interdit", Seconds: 4.2f, From: (4.4, -1.6), To: (3.6, -1.6), Size: 2.6f, Scolding),
        new("intro.ecole", Seconds: 3.8f, From: (4.2, 0.2), To: (5.4, 0.2), Size: 3.2f, School),
        new("intro.arbre", Seconds: 4.2f, From: (-8, -2), To: (-1, 2), Size: 6, Discovery),
        new("intro.reve", Seconds: 4.6f, From: (0, 3), To: (0, 5), Size: 7.4f, Dream),
        new("intro.foire", Seconds: 4.2f, From: (0, -1.8), To: (0, -3.4), Size: 2.5f, Invitation),
    ];

    public static void Install() =>
        Resources.Register(Path, () =>
            new VideoClip(Takes.Sum(take => take.Seconds), new Template(nameof(IntroFilm), set =>
                {
                    set.LocalPosition = Lot;
                    set.Add<FallingLeaves>();
                    set.Add(new FilmDirector(Takes, set));
                }), Resources.Load<AudioClip>(Soundtrack))
        );

    private static void Village(Node set)
    {
        set.ShowPlace(Tableau.Village);
        // Starts of 0.4, 0.5 and 0.6 of a lap keep the three 0.65 seconds apart on the same oval.
        foreach (var (i, child) in new[] { Cast.Odile, Cast.Alix, Cast.Marlo }.Index())
            set.Run(child, Tableau.Laps((0, -3), (3.4, 3.2), lapSeconds: 6.5f, start: 0.4f + 0.1f * i));
        set.Stand(Cast.Cosme, (-5.2, -0.6), 20, Cue.Waving);
        set.Run(Cast.Miller, Tableau.Dash((13, -3), (7, -3), seconds: 5));
        set.Stand(Cast.Farmer, (5.4, 0.6), -30);
    }

    private static void Scolding(Node set)
    {
        set.ShowPlace(Tableau.Village);
        var beadle = set.Stand(Cast.Beadle, (5, -2.2), -55);
        var alix = set.Run(Cast.Alix, Tableau.Dash((-0.6, -5.6), (3.7, -3.4), seconds: 1.2f));
        var marlo = set.Run(Cast.Marlo, Tableau.Dash((-2, -6), (2.7, -4.2), seconds: 1.4f));
        // The children start at 1.3 and 1.5 seconds, each 0.1 after their own dash has ended and
        // after the beadle's cue at 1.
        set.Add(
            new Prompter((1, () => beadle.Fire(Catch)), (1.3f, () => alix.Fire(Catch)), (1.5f, () => marlo.Fire(Catch)))
        );
    }

    private static void School(Node set)
    {
        set.ShowPlace(Tableau.SchoolYard);
        var mistress = set.Stand(Cast.SchoolMistress, (2.8, -0.6), 45);
        set.Stand(Cast.Ulric, (4.6, -2.2), -15, Cue.Sulking);
        set.Stand(Cast.Colvin, (7.8, -1.4), -25, Cue.Sulking);
        set.Add(new Prompter((0.8f, () => mistress.Fire(Catch))));
    }

    private static void Discovery(Node set)
    {
        set.ShowPlace(Tableau.Clearing);
        set.ShowTreehouse(floors: 0);
        // The three dashes end at 2.6, 3.1 and 3.5 seconds, so they arrive one by one before the
        // take ends at 4.2.
        set.Run(Cast.Alix, Tableau.Dash((-10, -4.2), (-1.6, -3), seconds: 2.6f), Cue.Cheering);
        set.Run(Cast.Ulric, Tableau.Dash((-12.4, -5), (-2.8, -3.8), seconds: 3.1f), Cue.Cheering);
        set.Run(Cast.Marlo, Tableau.Dash((-14.4, -5.2), (-4, -3.2), seconds: 3.5f), Cue.Cheering);
    }

    private static void Dream(Node set)
    {
        // Floor count n appears at n * 0.6 seconds, so 3 floors stand at 1.8; the take's 4.6
        // seconds leave time for 7.
        const float secondsPerFloor = 0.6f;
        set.ShowPlace(Tableau.Clearing);
        Band(set, Cue.Cheering);
        var house = set.ShowTreehouse(floors: 0);
        set.Add(
            new Prompter([
                .. Enumerable
                    .Range(1, TreehouseExterior.Floors)
                    .Select(floors => (floors * secondsPerFloor, Grow(floors))),
            ])
        );

        // Only makes the action. All of them share the variable house, so each removes the tree
        // that the one before it put up, and they must run in rising order.
        Action Grow(int floors) =>
            () =>
            {
                house.Destroy();
                house = set.ShowTreehouse(floors);
            };
    }

    private static void Invitation(Node set)
    {
        set.ShowPlace(Tableau.Clearing);
        set.ShowTreehouse(floors: 0);
        Band(set, Cue.Waving);
    }

    private static void Band(Node set, string cue)
    {
        Look[] band = [Cast.Colvin, Cast.Odile, Cast.Alix, Cast.Ulric, Cast.Maelle, Cast.Marlo];
        foreach (var (i, child) in band.Index())
        {
            // Centres the row on 0: six children stand at -3.25, -1.95 and so on to 3.25. The 2.0
            // keeps the half, as whole division would give 2 and shift the row. The x * x term
            // bends it, from about -3.74 in the middle to -4.76 at the ends.
            var x = 1.3 * (i - (band.Length - 1) / 2.0);
            set.Stand(child, (x, -3.7 - 0.1 * x * x), -6 * x, cue);
        }
    }

    /// <summary>Does each thing once, so many seconds into its take.</summary>
    private sealed class Prompter(params (float At, Action Act)[] cues) : Component
    {
        private float time;
        private int next;

        protected override void OnFrame()
        {
            // Cues must be listed by rising time, since the loop stops at the first that is not
            // yet due. A long frame runs all that have come due, in order, and next moves on
            // before the action is called.
            time += Clock.Delta;
            while (next < cues.Length && cues[next].At <= time)
                cues[next++].Act();
        }
    }
}
