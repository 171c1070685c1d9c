using System.Diagnostics;
using Perchoir.Desktop;

namespace Perchoir.Tools;

/// <summary>
/// Times a game at the end of the story in the real window: coming into it, playing it, saving it, and going back and
/// forth between the title and the game.
/// </summary>
public sealed class PlayBench(Player player, GameWindow window)
{
    private const string IntoTheGame = "Jouer";
    private const string BackToTheTitle = "Menu";
    private const int PlayRounds = 6;
    private const int WarmUpSaves = 20;
    private const int MeasuredSaves = 101;

    /// <summary>A screen is left by its back button, a sheet by its cross or its button to go on.</summary>
    private static readonly string[] WaysOut = ["Retour", "Close", "Continuer"];

    /// <summary>A frame takes at least this long in the real window, which waits for the next beat.</summary>
    private static readonly double BeatMs = Rig.FrameLength.TotalMilliseconds;

    private readonly List<double> frames = [];

    /// <summary>How many steps of each kind the play took.</summary>
    public Dictionary<string, int> Done { get; } = [];

    /// <summary>How often a step of play could not be done, and was left for the next.</summary>
    public int Stumbles { get; private set; }

    /// <summary>From the end of the intro to the first frame that would take a tap in the world, in real-window time.</summary>
    public double LoadGameMs()
    {
        player.Press(IntoTheGame);
        player.WaitUntil(() => Scenes.Find<EcranVideo>() is not null || Scenes.CurrentName == SceneNames.Jeu, 5);
        if (Scenes.Find<EcranVideo>() is { } video)
            player.Hold(video.btnSkip.Node.Name, video.tempsBtnTenu + 0.1);
        var from = frames.Count;
        Drawn(() => player.WaitUntil(TakesTaps, withinSeconds: 10));
        var ms = frames.Skip(from).Sum(frame => Math.Max(frame, BeatMs));
        // A notice that greets the player, such as a worn-out child, is the first thing tapped; the play goes on after it.
        player.ReadSheets();
        return ms;
    }

    /// <summary>Sends children to harvests, crosses places and opens sheets, and gives the frames' 99th percentile.</summary>
    public double PlayP99Ms()
    {
        var from = frames.Count;
        Drawn(() =>
        {
            for (var round = 0; round < PlayRounds; round++)
            {
                Try("changes of place", CrossToANeighbour);
                Try("harvests", HarvestHere);
                Try("clock jumps", () => player.LetPass(TimeSpan.FromMinutes(10)).Wait(2).ReadSheets());
                Try("screens", () => OpenAndClose("Inventaire"));
                Try("sheets", () => OpenAndClose("Missions"));
            }
        });
        return Timing.Percentile(frames.Skip(from), 0.99);
    }

    public double SaveWriteMedianMs()
    {
        var donnees = player.Game.donnees;
        return Timing.MedianMs(MeasuredSaves, _ => donnees.SauvegarderFichier(), WarmUpSaves);
    }

    /// <summary>Goes to the title and back into the game, by the HUD's button and the title's, drawing each frame.</summary>
    public void RoundTrip() =>
        Drawn(() =>
        {
            AnswerWhatCameUp();
            player.Press(BackToTheTitle).Press("Oui");
            player.WaitUntil(
                () => Scenes.CurrentName == SceneNames.Menu && Scenes.Find<UIManager>()?.uiCourrant is EcranPrincipale,
                10
            );
            player.Press(IntoTheGame).SkipIntroToGame().WaitUntil(TakesTaps, withinSeconds: 10).ReadSheets();
        });

    private bool TakesTaps() =>
        Scenes.CurrentName == SceneNames.Jeu
        && GameManager.InstanceOrNull?.uiManager.uiCourrant is HUD
        && (
            player.TopPopup is PopupInformation
            || player.TopPopup is null
                && player.Game.getEnfantDebloquer().Find(child => child.LieuActuel == player.Game.cameraManager.Lieu)
                    is { } here
                && Sight.AimAt(here.Node).Obstacle is null
        );

    private void CrossToANeighbour()
    {
        var camera = player.Game.cameraManager;
        var child = player
            .Game.getEnfantDebloquer()
            .Find(child => child.LieuActuel == camera.Lieu && child.EtatCourant is Idle)
            ?? throw new PlayerStuckException("no child stands idle in the place on show");
        player.LookAt(child.Node.Position).Tap(child.Node);
        var next = camera
            .Lieu!.getPortails()
            .Select(portal => portal.lieuDestination)
            .OfType<Lieu>()
            .FirstOrDefault(place => !place.isBloquer && place is not CabaneLieu)
            ?? throw new PlayerStuckException($"no open way leads out of place {camera.Lieu.id}");
        player.CrossTo(next.id);
    }

    /// <summary>Sends the selected child to the nearest free heap that the camera can reach.</summary>
    private void HarvestHere()
    {
        var place = player.Game.cameraManager.Lieu!;
        var near = player.Child.Node.Position;
        var heaps = place
            .getPointRecolte()
            .Where(point =>
                point is { EstDisponible: true, EstMission: false, Enfant: null } && point.Node.IsActiveInScene
            )
            .OrderBy(point => Vector3.Distance(point.Node.Position, near));
        var troubles = new List<string>();
        foreach (var heap in heaps)
        {
            player.LookAt(heap.Node.Position);
            if (Sight.AimAt(heap.Node).Obstacle is { } obstacle)
            {
                troubles.Add($"{heap.Node.Name}: {obstacle}");
                continue;
            }
            player.StartHarvest(heap.Node.Name);
            return;
        }
        throw new PlayerStuckException(
            $"no free heap of place {place.id} can be brought into view ({string.Join("; ", troubles)})"
        );
    }

    /// <summary>Opens a screen or a sheet from the HUD, and leaves it by its own way out.</summary>
    private void OpenAndClose(string shortcut)
    {
        player.Press(shortcut).Wait(1);
        AnswerWhatCameUp();
        player.Press(WaysOut.FirstOrDefault(player.CanPress) ?? WaysOut[0]).Wait(0.5);
    }

    /// <summary>The adults patrol while the bench plays, so a child may be caught, and the player answers as anyone would.</summary>
    private void AnswerWhatCameUp() => player.ReadSheets().AnswerScoldings();

    // A step that a busy band cannot take now is no fault of the frames: the next step goes on from wherever it is.
    private void Try(string kind, Action step)
    {
        try
        {
            // Missions that come back open their sheets on their own, over whatever was to be pressed.
            AnswerWhatCameUp();
            step();
            Done[kind] = Done.GetValueOrDefault(kind) + 1;
        }
        catch (Exception stuck) when (stuck is PlayerStuckException or TimeoutException)
        {
            Stumbles++;
            Console.Error.WriteLine($"bench: {stuck.Message}");
            player.Frames(30);
        }
    }

    private void Drawn(Action play)
    {
        player.Rig.AfterTick = start =>
        {
            window.Renderer.Draw();
            window.Present();
            window.Renderer.Finish();
            frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        };
        try
        {
            play();
        }
        finally
        {
            player.Rig.AfterTick = null;
        }
    }
}
