using System.Text.Json.Nodes;
using Perchoir.Donnees;

namespace Perchoir.Tools;

/// <summary>
/// What a run watches for besides errors in the log: a count or a balance below zero, a child that walks without
/// moving, a screen where nothing can be pressed, and a saved game that does not come back as it was written.
/// </summary>
public sealed class MonkeyWatch
{
    /// <summary>Seconds of play, not of the clock, after which what has not moved is stuck for good.</summary>
    private const double StuckAfterSeconds = 60;

    private const float StillWithin = 0.01f;

    // Reading the whole saved game is the dearest check, so it is not made at every step.
    private const int LooksPerCount = 50;

    /// <summary>The fields of the saved game that count something and cannot go below zero.</summary>
    private static readonly HashSet<string> Counts =
    [
        "qte",
        "qteUtilisation",
        "qteUtilisationBase",
        "quantiterUtiliserPartielle",
        "superMonaie",
        "superMonaieAchetee",
        "endurance",
        "espaceMaxInventaire",
        "xp",
        "niveau",
        "progression",
    ];

    private readonly Dictionary<Enfants, (Vector3 Position, long Since)> walkers = [];
    private long lastPressable;
    private long lastPressCheck = long.MinValue / 2;
    private long framesBefore;
    private long lastFrame;
    private string? saved;
    private int looks;

    private long Played => framesBefore + Clock.Frame;

    /// <summary>A fault in the game as it stands, if there is one.</summary>
    public string? Look(Player player)
    {
        if (player.HasQuit || player.Rig.Stage.IsPaused)
            return null;
        lastFrame = Clock.Frame;
        if (NothingToPress() is { } stuck)
            return stuck;
        if (GameManager.InstanceOrNull is not { } game)
            return null;
        return (looks++ % LooksPerCount == 0 ? BelowZero(game) : null) ?? StuckChild(game);
    }

    /// <summary>Takes the saved game as the quit left it.</summary>
    public void Quitted(Player player)
    {
        framesBefore += lastFrame;
        var path = Path.Combine(player.Rig.DataDirectory, SaveFile.Name);
        saved = File.Exists(path) ? File.ReadAllText(path) : null;
        if (saved is not null && Negatives(JsonNode.Parse(saved)!).FirstOrDefault() is { } found)
            throw new MonkeyFaultException($"The saved game holds a count below zero: {found}");
        walkers.Clear();
    }

    /// <summary>
    /// Whether the saved game that the quit left reads back into a record that writes the same file. The game itself
    /// may change on its first frame, for the time that passed or a mission that begins, so its record is not compared.
    /// </summary>
    public string? Resumed(Player player)
    {
        lastPressable = lastPressCheck = Played;
        if (saved is null)
            return null;
        var record = new Donnees.Donnees();
        record.Charger(saved);
        return FirstDifference(saved, record.Serialize()) is { } difference
            ? $"The saved game did not load back equal: {difference}"
            : null;
    }

    private string? NothingToPress()
    {
        // Finding a free control is dear too, and the time it allows is long.
        if (Played - lastPressCheck < SecondsOfFrames(1))
            return null;
        lastPressCheck = Played;
        if (Widgets.Visible().OfType<Control>().Any(control => Sight.AimAt(control).Obstacle is null))
            lastPressable = Played;
        else if (Played - lastPressable > SecondsOfFrames(StuckAfterSeconds))
            return $"Nothing could be pressed for {StuckAfterSeconds} s of play. On the screen: {Sight.Summary()}";
        return null;
    }

    private static string? BelowZero(GameManager game)
    {
        var save = JsonNode.Parse(game.donnees.Serialize())!;
        return Negatives(save).FirstOrDefault() is { } found ? $"A count fell below zero: {found}" : null;
    }

    private static IEnumerable<string> Negatives(JsonNode node)
    {
        switch (node)
        {
            case JsonObject record:
                foreach (var (name, value) in record)
                {
                    if (
                        value is JsonValue number
                        && Counts.Contains(name)
                        && number.TryGetValue<double>(out var amount)
                        && amount < 0
                    )
                        yield return $"{value.GetPath()} = {amount}";
                    else if (value is not null)
                        foreach (var found in Negatives(value))
                            yield return found;
                }
                break;
            case JsonArray list:
                foreach (var item in list)
                    if (item is not null)
                        foreach (var found in Negatives(item))
                            yield return found;
                break;
        }
    }

    private string? StuckChild(GameManager game)
    {
        foreach (var child in game.getEnfantDebloquer())
        {
            var id = child.Id;
            if (child.EtatCourant is not EnDeplacement)
            {
                walkers.Remove(id);
                continue;
            }
            var position = child.Node.Position;
            if (!walkers.TryGetValue(id, out var last) || Vector3.Distance(last.Position, position) > StillWithin)
                walkers[id] = (position, Played);
            else if (Played - last.Since > SecondsOfFrames(StuckAfterSeconds))
                return $"{child.Id} has walked on the spot at {position} for {StuckAfterSeconds} s of play.";
        }
        return null;
    }

    private static long SecondsOfFrames(double seconds) => (long)(seconds / Rig.FrameLength.TotalSeconds);

    /// <summary>The path of the first value that differs, with both values.</summary>
    private static string? FirstDifference(string expected, string actual)
    {
        if (expected == actual)
            return null;
        return Differences(JsonNode.Parse(expected), JsonNode.Parse(actual)).FirstOrDefault() ?? "the texts differ";
    }

    private static IEnumerable<string> Differences(JsonNode? expected, JsonNode? actual)
    {
        switch (expected, actual)
        {
            case (JsonObject a, JsonObject b):
                foreach (var name in a.Select(pair => pair.Key).Union(b.Select(pair => pair.Key)))
                foreach (var found in Differences(a[name], b[name]))
                    yield return found;
                break;
            case (JsonArray a, JsonArray b) when a.Count == b.Count:
                for (var i = 0; i < a.Count; i++)
                    foreach (var found in Differences(a[i], b[i]))
                        yield return found;
                break;
            default:
                if (!JsonNode.DeepEquals(expected, actual))
                    yield return $"{expected?.GetPath() ?? actual?.GetPath()}: saved {Show(expected)}, loaded {Show(actual)}";
                break;
        }
    }

    private static string Show(JsonNode? node)
    {
        var text = node?.ToJsonString() ?? "nothing";
        return text.Length > 200 ? text[..200] + "…" : text;
    }
}
