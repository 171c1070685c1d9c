using System.Globalization;
using Perchoir.gameplay;

namespace Perchoir.Tools;

/// <summary>
/// A new player who goes through the story as the screen tells it: the mission in progress, its next objective, and the
/// markers in the world. It reads the game only to find where on screen a thing is shown, and acts with taps alone.
/// </summary>
public sealed class Playthrough(PlaythroughOptions options, Action<string> print)
{
    /// <summary>How often the robot may try an objective again before it gives up on it.</summary>
    private const int TriesPerObjective = 12;

    /// <summary>The title's button into the game.</summary>
    private const string IntoTheGame = "Jouer";

    private Player? player;

    public Studio? Studio { get; init; }

    public int Done { get; private set; }

    /// <summary>The story's missions, those that do not come back, in the table's order.</summary>
    public int Total => Story.Count;

    private List<string> Story { get; set; } = [];

    /// <summary>Creates a character in an empty data folder, then plays mission after mission.</summary>
    public void Play()
    {
        var rig = new Rig(options.Seed);
        // A new player starts in the creation; one who comes back, at the title. The player owns the rig.
        var isNew = true;
        using var started = new Player(
            () =>
            {
                Scenes.Load(isNew ? SceneNames.CreationPersonnage : GameContent.FirstScene);
                isNew = false;
            },
            rig
        );
        started.CreateCharacter();
        player = started;
        Story =
        [
            .. started
                .Game.missionManager.getListeMission()
                .Where(mission => mission.NombreSecondeRecurenceMission == 0)
                .Select(mission => mission.Id),
        ];
        var (time, taps) = (rig.Time.GetUtcNow(), started.Taps);
        while (Done < Total && Done < (options.StopAfter ?? Total))
        {
            var mission = Current();
            PlayMission(mission);
            Done = Story.Count(id => started.Mission(id).EstCompleter);
            print(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{Done, 3} {mission.Id, -12} {Format(rig.Time.GetUtcNow() - time), 12} {started.Taps - taps, 5} taps"
                )
            );
            (time, taps) = (rig.Time.GetUtcNow(), started.Taps);
            AfterMission(Done, mission.Id);
        }
    }

    private Player Me => player!;

    private Mission Current()
    {
        Me.ReadSheets();
        return Story.Select(Me.Mission).FirstOrDefault(mission => mission.EstEnCour)
            ?? throw new PlayerStuckException(
                $"No story mission is in progress after {Story.Count(id => Me.Mission(id).EstCompleter)} were done."
            );
    }

    private void PlayMission(Mission mission)
    {
        var tries = new Dictionary<string, int>();
        var lastTrouble = "nothing went wrong";
        while (!mission.EstCompleter)
        {
            Objectives.Settle(Me);
            if (mission.EstCompleter)
                break;
            var objective = mission.ListeObjectif.FirstOrDefault(objective =>
                !objective.EstCompleter && objective.EstActiver
            ) ?? mission.ListeObjectif.FirstOrDefault(objective => !objective.EstCompleter);
            // The sheet that ends a mission comes once the screen is calm.
            if (objective is null || mission.regarderSiToutTerminer())
            {
                for (var second = 0; second < 10 && !mission.EstCompleter; second++)
                    Objectives.Settle(Me.Wait(1));
                if (!mission.EstCompleter)
                    throw Stuck(mission, null, $"every objective is met, yet the mission does not end {Scene()}");
                break;
            }
            // Progress gives the objective new tries.
            var attempt = $"{objective.id}/{objective.progression}";
            tries[attempt] = tries.GetValueOrDefault(attempt) + 1;
            if (tries[attempt] > TriesPerObjective)
                throw Stuck(mission, objective, $"it is still not met after many tries; last, {lastTrouble}");
            try
            {
                new Objectives(Me, mission, objective).Play();
            }
            catch (Exception failure)
                when (failure is PlayerStuckException or TimeoutException && Me.Scolding is not null)
            {
                // Caught on the way: the adult's popup lies over what was to be pressed. Another try.
                lastTrouble = $"caught by an adult: {failure.Message}";
            }
            catch (Exception failure)
                when (failure is PlayerStuckException or TimeoutException
                    && Me.TopPopup is PopupFicheMission or PopupInformation
                )
            {
                // A sheet came up on the way, such as the end of the mission itself: it is read before the next try.
                lastTrouble = $"a sheet came up: {failure.Message}";
            }
            catch (Exception failure) when (failure is PlayerStuckException or TimeoutException)
            {
                throw Stuck(mission, objective, $"{failure.Message} {Scene()}");
            }
        }
    }

    private void AfterMission(int number, string id)
    {
        var name = $"{number:00}-{id}";
        if (options.Saves is { } saves)
            CopyFolder(Me.Rig.DataDirectory, Path.Combine(saves, name));
        if (Studio is { } studio)
        {
            Me.Frames();
            studio.Shoot(name);
        }
        if (options.RestartEachMission)
            Me.Quit().Resume().Press(IntoTheGame).SkipIntroToGame().WaitForHud();
    }

    private static PlayerStuckException Stuck(Mission mission, Objectif? objective, string why) =>
        new(
            objective is null
                ? $"Stuck on mission \"{mission.Id}\": {why}"
                : $"Stuck on mission \"{mission.Id}\", objective \"{objective.id}\" ({Kind(objective)}): {why}"
        );

    /// <summary>What the screen shows, for a message.</summary>
    private string Scene() =>
        $"(selected: {Me.Game.getEnfantSelectionner()?.Id.ToString() ?? "nobody"}, "
        + $"doing {Me.Game.getEnfantSelectionner()?.EtatCourant?.GetType().Name ?? "nothing"}, "
        + $"place {Me.Game.cameraManager.Lieu?.id}, popup {Me.TopPopup?.GetType().Name ?? "none"}{(Me.TopPopup is PopupFicheMission sheet ? $" of {sheet.Mission.Id}" : "")}; in view: {Sight.Summary()})";

    private static string Kind(Objectif objective) =>
        objective.type == EnumTypeObjectif.RECOLTE ? $"gather {objective.idRessource}"
        : objective.Design.objectif is not null ? "walk"
        : $"{objective.typeAction}";

    private static string Format(TimeSpan time) =>
        time.TotalHours >= 1 ? $"{(int)time.TotalHours} h {time.Minutes:00} min"
        : time.TotalMinutes >= 1 ? $"{time.Minutes} min {time.Seconds:00} s"
        : $"{time.Seconds} s";

    /// <summary>
    /// The save's flushed copy is written on another thread, so its draft may come and go while the folder is listed:
    /// a draft is no part of the game, and one gone by the time it is reached is skipped.
    /// </summary>
    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            if (file.EndsWith(".tmp", StringComparison.Ordinal))
                continue;
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            try
            {
                File.Copy(file, target, overwrite: true);
            }
            catch (FileNotFoundException) { }
        }
    }
}
