using System.Text.Json;

namespace Perchoir.Donnees;

/// <summary>
/// Keeps the saved game safe on disk. The file is replaced often and without waiting for the disk, so a power cut can
/// spoil it; a copy that does wait is refreshed now and then, and takes the place of a spoilt file.
/// </summary>
public sealed class SaveFile
{
    public const string Name = "donnees.json";
    public const string CopyName = Name + CopySuffix;

    private const string CopySuffix = ".bak";
    private const double SecondsBetweenCopies = 5;
    private const string SetAsidePreference = "sauvegardeMiseDeCote";

    private (string Path, byte[] Json)? uncopied;
    private double nextCopyAt;

    /// <summary>The file's version: "" without a file, null if it states none. A damaged file is dealt with first.</summary>
    internal static string? Probe(string path) => Probe(path, firstKept: null);

    /// <summary>
    /// The name under which the last game was set aside when no whole copy could take its place, until the player has
    /// been told; it outlives a close of the program before the new game begins.
    /// </summary>
    public static string? MiseDeCote => Preferences.GetText(SetAsidePreference) is { Length: > 0 } name ? name : null;

    public static void oublierMiseDeCote() => Preferences.Remove(SetAsidePreference);

    private static string? Probe(string path, string? firstKept)
    {
        // A stop between setting a damaged file aside and putting the copy in its place leaves the copy alone.
        if (!Files.Exists(path) && Files.Exists(path + CopySuffix))
            BringBackCopy(path);
        string kept;
        try
        {
            return Files.ReadText(path) is { } json ? CheckedVersionOf(json) : "";
        }
        catch (Exception damage) when (damage is JsonException || DataFolder.IsDiskFailure(damage))
        {
            kept = Files.SetAside(path);
            Log.Warning($"The saved game cannot be read and was kept as {kept}: {damage.Message}");
        }

        // Of the games kept aside, the newest is the one the player was playing.
        firstKept ??= kept;
        if (!Files.Exists(path + CopySuffix))
        {
            Preferences.SetText(SetAsidePreference, Path.GetFileName(firstKept));
            return "";
        }
        Files.Rename(path + CopySuffix, path);
        return Probe(path, firstKept);
    }

    private static void BringBackCopy(string path)
    {
        try
        {
            Files.Rename(path + CopySuffix, path);
            Log.Warning("The saved game was missing, so its copy took its place.");
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            Log.Warning($"The copy of the saved game cannot take its place: {failure.Message}");
        }
    }

    internal void Write(string path, byte[] json)
    {
        Files.Write(path, json);
        uncopied = (path, json);
        CopyIfDue();
    }

    internal void CopyIfDue()
    {
        if (Clock.RealTime >= nextCopyAt)
            Copy();
    }

    internal void Copy()
    {
        if (uncopied is not var (path, json))
            return;
        Files.WriteInBackground(path + CopySuffix, json);
        uncopied = null;
        nextCopyAt = Clock.RealTime + SecondsBetweenCopies;
    }

    internal void Delete()
    {
        uncopied = null;
        Files.Delete(CopyName);
        Files.Delete(Name);
    }

    private static string? CheckedVersionOf(string json)
    {
        var version = RecordJson.Read<Versioned>(json).version;
        // Another version may have any shape, but a file of ours that will not load is damaged.
        if (version == Donnees.VERSION)
            RecordJson.Read<Donnees>(json);
        return version;
    }
}
