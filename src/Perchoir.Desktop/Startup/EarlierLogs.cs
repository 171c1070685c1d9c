using System.Globalization;

namespace Perchoir.Desktop;

/// <summary>
/// The logs of the plays before this one, beside its own, under names that sort in the order the plays came. A fault
/// is often told of some plays after it happened, so several are kept; a count rather than an age bounds the disk
/// they take however often the game starts, and still holds a fault of long ago for a player who seldom plays.
/// </summary>
public static class EarlierLogs
{
    /// <summary>With the current play's own, the logs of ten plays.</summary>
    public const int Kept = 9;

    private const string Stem = "perchoir-";
    private const string Extension = ".log";
    private const string Stamp = "yyyyMMdd-HHmmss";

    // Where the one earlier log used to be kept.
    private const string FormerName = "perchoir.previous.log";

    /// <summary>Sets the last play's log aside and removes the oldest. A log that cannot be moved or removed stays.</summary>
    public static void Rotate(string currentLog)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(currentLog))!;
        Try(() =>
        {
            SetAside(Path.Combine(folder, FormerName), folder);
            SetAside(currentLog, folder);
            foreach (var (path, _) in Dated(folder).OrderByDescending(log => log.At).Skip(Kept))
                Try(() => File.Delete(path));
        });
    }

    private static void SetAside(string log, string folder)
    {
        if (!File.Exists(log))
            return;
        // Named by when its play last wrote, yet after every log kept, so that a clock set back cannot reorder them.
        var at = File.GetLastWriteTimeUtc(log);
        at = at.AddTicks(-(at.Ticks % TimeSpan.TicksPerSecond));
        if (Dated(folder).Select(earlier => earlier.At).DefaultIfEmpty().Max() is var newest && newest >= at)
            at = newest.AddSeconds(1);
        var name = $"{Stem}{at.ToString(Stamp, CultureInfo.InvariantCulture)}{Extension}";
        Try(() => File.Move(log, Path.Combine(folder, name)));
    }

    private static IEnumerable<(string Path, DateTime At)> Dated(string folder) =>
        from path in Directory.EnumerateFiles(folder, $"{Stem}*{Extension}")
        let at = StampOf(Path.GetFileName(path))
        where at is not null
        select (path, at.Value);

    private static DateTime? StampOf(string name) =>
        name.Length == Stem.Length + Stamp.Length + Extension.Length
        && DateTime.TryParseExact(
            name[Stem.Length..^Extension.Length],
            Stamp,
            CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal,
            out var at
        )
            ? at
            : null;

    // Losing an old log is no reason to keep the player from playing.
    private static void Try(Action change)
    {
        try
        {
            change();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException) { }
    }
}
