/*
 * Takes the save of a furnished treehouse, spoils it in one place at a time, and starts, plays and
 * quits the whole game on each result. Variants makes the spoilt texts, StartPlayAndQuit runs a
 * round and returns the errors that were not expected, and Loads decides from the same text
 * whether the game should accept it. The second test does the same with the portrait and the
 * settings file. One player serves all rounds of a test, so each round has to clear the files of
 * the one before. Faults are gathered in a list and asserted once at the end, so a single run
 * names every variant that failed.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Perchoir.UI;

namespace Perchoir.Tests;

/// <summary>Saves spoilt in many ways, each loaded by the whole game: it plays on, and what will not load is kept.</summary>
public sealed class DamagedSaveTests
{
    /// <summary>
    /// The cuts fall at 1/13 to 12/13 of the length, so neither the empty text nor the whole one is
    /// among them.
    /// </summary>
    private const int Cuts = 12;
    /// <summary>
    /// An upper bound: Pick drops repeated draws, so a kind can give fewer.
    /// </summary>
    private const int OfEachKind = 12;
    private const double SecondsOfPlay = 1;
    private const string Unknown = "inconnu";

    /// <summary>
    /// Must match the start of the exception's message exactly. Otherwise the message is not split
    /// into lines, and the restore faults inside it count as unexpected.
    /// </summary>
    private const string ErrorsLogged = "Errors were logged:\n";

    /// <summary>
    /// Compared with the start of each error line, so any details that follow these words do not
    /// matter.
    /// </summary>
    private static readonly string[] ReportedRestoreFaults = ["teleportation echouer", "ERREUR DE CHARGEMENT ETAT"];

    /// <summary>
    /// The two ends of int, the value just below the first index, and two numbers far beyond int
    /// that still fit in a float, whose largest value is about 3.403e38.
    /// </summary>
    private static readonly string[] HugeNumbers = ["2147483647", "-2147483648", "-1", "1e30", "3.4e38"];

    [Fact]
    public void No_damage_to_the_save_stops_the_game_and_a_save_that_will_not_load_is_kept()
    {
        using var player = MonkeyStarts.FurnishedTreehouse.Begin(new Rig());
        var folder = player.Rig.DataDirectory;
        var path = Path.Combine(folder, Donnees.SaveFile.Name);
        player.Quit();
        // Read only after quitting, since a pending change may be written as late as that.
        var good = File.ReadAllText(path);

        var faults = new List<string>();
        foreach (var (name, damaged) in Variants(good))
        {
            // Files set aside carry the save's name with a suffix, so this removes those of the
            // last round too; left here, they would be counted in kept below.
            foreach (var file in Directory.GetFiles(folder, Donnees.SaveFile.Name + "*"))
                File.Delete(file);
            File.WriteAllText(path, damaged);
            var told = false;
            // The popup is looked for between playing and quitting, while the game still runs, and
            // the answer is carried out through told.
            var unexpected = StartPlayAndQuit(player, () => told = IsToldOfAGameKeptAside(player));
            if (unexpected.Count > 0)
            {
                faults.Add($"{name}: {string.Join("; ", unexpected)}");
                continue;
            }
            // The player must be told exactly when the text does not load, so equal values are the
            // fault: a refused save with told false gives "not told", and a good one with told
            // true gives "told".
            if (told == Loads(damaged))
                faults.Add($"{name}: the player is {(told ? "" : "not ")}told that the game was kept aside");
            // Contents are compared rather than names, as the text must be kept character for
            // character.
            var kept = Directory.GetFiles(folder, "*.damaged-*").Select(File.ReadAllText).ToList();
            if (!Loads(damaged) && !kept.Contains(damaged))
                faults.Add(
                    $"{name}: the save that would not load is lost ({string.Join(", ", Directory.GetFiles(folder).Select(Path.GetFileName))})"
                );
            if (Loads(damaged) && kept.Count > 0)
                faults.Add($"{name}: a save that loads was set aside");
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    [Fact]
    public void No_damaged_portrait_or_settings_file_stops_the_game()
    {
        using var player = MonkeyStarts.FurnishedTreehouse.Begin(new Rig());
        var folder = player.Rig.DataDirectory;
        player.Quit();
        var portrait = Texture.Paint(64, 64, canvas => canvas.Clear(SkiaSharp.SKColors.Teal)).ToPng();

        var faults = new List<string>();
        // The save itself stays as the game wrote it, so a fault in a round comes from the
        // portrait or the settings alone.
        foreach (var (name, file, bytes) in DamagedPortraits(portrait).Concat(DamagedSettings()))
        {
            File.WriteAllBytes(Path.Combine(folder, file), bytes);
            var unexpected = StartPlayAndQuit(player);
            if (unexpected.Count > 0)
                faults.Add($"{name}: {string.Join("; ", unexpected)}");
            foreach (var kept in Directory.GetFiles(folder, "*.damaged-*"))
                File.Delete(kept);
            // File.Delete accepts a file that is already gone, as it is when the game has moved it
            // aside.
            File.Delete(Path.Combine(folder, file));
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    private static IEnumerable<(string Name, string File, byte[] Bytes)> DamagedPortraits(byte[] good)
    {
        const string file = gameplay.ManagerCreationPersonnage.FichierPortrait;
        // A portrait of 1300 bytes would be cut to 100, 200 and so on up to 1200.
        for (var cut = 1; cut <= Cuts; cut++)
            yield return ($"a portrait cut at {cut}/{Cuts + 1}", file, good[..(good.Length * cut / (Cuts + 1))]);
        var wide = good.ToArray();
        // The width in the header, as large as it can be written.
        wide[16] = wide[17] = wide[18] = 0x7f;
        // PNG keeps the width in bytes 16 to 19, highest byte first. Byte 19 still holds the 0x40
        // of 64, so the width reads 0x7f7f7f40, over two billion.
        yield return ("a portrait that claims to be vast", file, wide);
        yield return ("a portrait of text", file, "{\"version\":\"1.0\"}"u8.ToArray());
    }

    private static IEnumerable<(string Name, string File, byte[] Bytes)> DamagedSettings()
    {
        const string file = PreferenceStore.FileName;
        string[] keys = ["volMusique", "volSFX", "Partager", "supermonnaie", "codeajout", "achatsEnAttente", "cookie"];
        // Raw JSON. The first five are strings that hold no usable number or one out of range,
        // 2147483648 being one above int's largest; the last four are not strings at all.
        string[] values = ["\"NaN\"", "\"-1e30\"", "\"1e30\"", "\"2147483648\"", "\"abc\"", "12", "[]", "null", "{}"];
        // Seven keys with nine values make 63 files of a single member, such as {"volSFX":null}.
        foreach (var key in keys)
        foreach (var value in values)
            yield return ($"{key} = {value}", file, Encoding.UTF8.GetBytes($$"""{"{{key}}":{{value}}}"""));
        yield return ("settings cut short", file, "{\"volMusique\":\"0."u8.ToArray());
    }

    /// <summary>
    /// Each step has its own Played, so a fault in one does not keep the next from running; above
    /// all the game still quits, and the next round can resume it. Played runs its step as soon as
    /// it is called and only its filter is lazy, so the steps keep this order.
    /// </summary>
    private static List<string> StartPlayAndQuit(Player player, Action? beforeQuitting = null) =>
        [
            .. Played(player, () => player.Resume()),
            .. Played(player, () => player.Rig.Seconds(SecondsOfPlay)),
            .. Played(player, () => beforeQuitting?.Invoke()),
            .. Played(player, () => player.Quit()),
        ];

    /// <summary>
    /// A popup of another type, or one with no contenu, simply does not match, since a property
    /// pattern is false on null.
    /// </summary>
    private static bool IsToldOfAGameKeptAside(Player player) =>
        player.Game.popupManager.ListePopupAfficher.Any(popup =>
            popup is PopupInformation { contenu.Term: "popupinformation.sauvegarde.miseacote" }
        );

    /// <summary>
    /// Runs a step and tells what went wrong in it, besides the errors with which the game reports a saved child that
    /// it could not put back, before it carries on with that child idle where it stands.
    /// </summary>
    private static IEnumerable<string> Played(Player player, Action step)
    {
        var errors = new List<string>();
        try
        {
            step();
        }
        catch (InvalidOperationException logged)
            when (logged.Message.StartsWith(ErrorsLogged, StringComparison.Ordinal))
        {
            // Split into lines so that each error is judged alone: a message with one restore
            // fault and one other error leaves just the other.
            errors.AddRange(logged.Message[ErrorsLogged.Length..].Split('\n'));
        }
        catch (Exception fault)
        {
            // The type name goes in front, so such a fault cannot begin like a restore fault and
            // is never filtered out.
            errors.Add($"{fault.GetType().Name}: {fault.Message}");
        }
        // Errors that were logged without anything being thrown count as well.
        errors.AddRange(player.Rig.Log.TakeErrors());
        return errors.Where(error => !ReportedRestoreFaults.Any(error.StartsWith));
    }

    /// <summary>
    /// Works out the expected outcome instead of listing it per variant, because it depends on the
    /// member that is hit: a boolean replaced by true still loads, a list replaced by true does
    /// not. The whole root must be readable and its version the current one. Only a JsonException
    /// means "does not load"; any other exception ends the test.
    /// </summary>
    private static bool Loads(string json)
    {
        try
        {
            RecordJson.Read<Donnees.Donnees>(json);
            return RecordJson.Read<Donnees.Versioned>(json).version == Donnees.Donnees.VERSION;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>Each spoils one thing, so that a fault names its cause.</summary>
    private static IEnumerable<(string Name, string Json)> Variants(string good)
    {
        for (var cut = 1; cut <= Cuts; cut++)
        {
            // The product comes first because cut / 13 alone would be 0 in integer division.
            var length = good.Length * cut / (Cuts + 1);
            yield return ($"cut after {length} characters", good[..length]);
        }
        // Valid JSON, but with no object at the root.
        yield return ("an array for the whole", "[]");
        yield return ("a number for the whole", "12");

        // A fixed seed, so a failure can be repeated on the same save. All the draws below share
        // this generator, so adding or moving one changes the picks of those after it.
        var random = new Random(10);
        var leaves = Leaves(JsonNode.Parse(good)!).ToList();
        var numbers = leaves.Where(leaf => leaf.Node.GetValueKind() == JsonValueKind.Number).ToList();
        var texts = leaves.Where(leaf => leaf.Node.GetValueKind() == JsonValueKind.String).ToList();
        var ids = texts.Where(leaf => leaf.Path.EndsWith("id']", StringComparison.OrdinalIgnoreCase)).ToList();

        foreach (var (leafPath, _) in Pick(leaves, random))
            yield return ($"{leafPath} of another type", Replaced(good, leafPath, _ => JsonValue.Create(true)));
        foreach (var (leafPath, _) in Pick(texts, random))
            yield return ($"{leafPath} a number", Replaced(good, leafPath, _ => JsonValue.Create(7)));
        foreach (var (leafPath, _) in Pick(ids, random))
            yield return ($"{leafPath} unknown", Replaced(good, leafPath, _ => JsonValue.Create(Unknown)));
        // Levels, floors and the avatar's looks index tables, so each of them is tried, besides a few numbers at random.
        var indices = numbers
            .Where(leaf => leaf.Path.StartsWith("$.enfants.enfants[0].habiliters") && leaf.Path.EndsWith(".niveau"))
            .Concat(numbers.Where(leaf => leaf.Path.EndsWith(".etage") || leaf.Path.StartsWith("$.avatar")))
            .ToList();
        // Each value makes its own draw, so the five reach up to 60 random places besides the
        // listed indices, which are all tried with each value.
        foreach (var huge in HugeNumbers)
        foreach (var (leafPath, _) in Pick(numbers, random).Concat(indices))
            yield return ($"{leafPath} = {huge}", Replaced(good, leafPath, _ => JsonNode.Parse(huge)!));
        // Containers lists a node before what it holds, so Skip(1) drops the root. It has no
        // parent, and Replaced would hand it back unchanged.
        foreach (var (leafPath, node) in Pick([.. Containers(JsonNode.Parse(good)!).Skip(1)], random))
            yield return (
                $"{leafPath} turned inside out",
                Replaced(good, leafPath, _ => node is JsonArray ? new JsonObject() : new JsonArray())
            );
    }

    /// <summary>
    /// Draws with repetition and then removes doubles. An empty list must be answered first, since
    /// there would be no element to index.
    /// </summary>
    private static IEnumerable<(string Path, JsonNode Node)> Pick(
        List<(string Path, JsonNode Node)> from,
        Random random
    ) => from.Count == 0 ? [] : Enumerable.Range(0, OfEachKind).Select(_ => from[random.Next(from.Count)]).Distinct();

    /// <summary>
    /// Null members are passed over: JsonNode shows them as a C# null, which has no path to find
    /// them by. Empty objects and lists give no leaf either.
    /// </summary>
    private static IEnumerable<(string Path, JsonNode Node)> Leaves(JsonNode node) =>
        node switch
        {
            JsonObject record => record.SelectMany(member => member.Value is null ? [] : Leaves(member.Value)),
            JsonArray list => list.SelectMany(element => element is null ? [] : Leaves(element)),
            _ => [(node.GetPath(), node)],
        };

    private static IEnumerable<(string Path, JsonNode Node)> Containers(JsonNode node) =>
        node switch
        {
            JsonObject record => record
                .SelectMany(member => member.Value is null ? [] : Containers(member.Value))
                .Prepend((node.GetPath(), node)),
            JsonArray list => list.SelectMany(element => element is null ? [] : Containers(element))
                .Prepend((node.GetPath(), node)),
            _ => [],
        };

    /// <summary>
    /// Parses the good text anew for each variant, so no damage carries over to the next. The node
    /// is found again by its path because the caller's node belongs to another tree. A path that is
    /// not there makes First throw.
    /// </summary>
    private static string Replaced(string good, string path, Func<JsonNode, JsonNode> replacement)
    {
        var root = JsonNode.Parse(good)!;
        var target = Leaves(root).Concat(Containers(root)).First(found => found.Path == path).Node;
        if (target.Parent is JsonObject record)
            record[target.GetPropertyName()] = replacement(target);
        else if (target.Parent is JsonArray list)
            list[target.GetElementIndex()] = replacement(target);
        return root.ToJsonString();
    }
}
