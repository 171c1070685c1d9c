using System.Globalization;
using System.Text;

namespace Perchoir.Engine;

/// <summary>The player's files, named from the data folder (or by a full path). A write replaces a file whole or not at all.</summary>
public sealed class DataFolder(string directory)
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private readonly Queue<(string Name, Task Writing)> background = [];
    private Task lastQueued = Task.CompletedTask;

    /// <summary>True for what a full disk, a locked file or a missing right throws.</summary>
    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public string PathOf(string name) => Path.Combine(directory, name);

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>Null when there is no such file.</summary>
    public byte[]? ReadBytes(string name) => Exists(name) ? File.ReadAllBytes(PathOf(name)) : null;

    /// <inheritdoc cref="ReadBytes"/>
    public string? ReadText(string name) => Exists(name) ? File.ReadAllText(PathOf(name)) : null;

    public void Write(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    /// <summary>A <paramref name="durable"/> write also survives a power cut, at the price of waiting for the disk.</summary>
    public void Write(string name, ReadOnlySpan<byte> bytes, bool durable = false)
    {
        var path = PathOf(name);
        var draft = path + ".tmp";
        var options = new FileStreamOptions
        {
            Mode = FileMode.Create,
            Access = FileAccess.Write,
            BufferSize = 0,
        };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var file = new FileStream(draft, options))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: durable);
        }
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>A durable write that holds up no frame. Such writes keep their order; a failure is a warning.</summary>
    public void WriteInBackground(string name, byte[] bytes)
    {
        lastQueued = lastQueued.ContinueWith(_ => Write(name, bytes, durable: true), TaskScheduler.Default);
        background.Enqueue((name, lastQueued));
    }

    public void Delete(string name)
    {
        FinishWrites();
        if (Exists(name))
            File.Delete(PathOf(name));
    }

    public void Rename(string name, string newName)
    {
        FinishWrites();
        File.Move(PathOf(name), PathOf(newName), overwrite: true);
    }

    /// <summary>Keeps a damaged file or folder under a dated name, for whoever wants to repair it. Returns that name.</summary>
    public string SetAside(string name)
    {
        FinishWrites();
        var dated = $"{name}.damaged-{Clock.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";
        var free = dated;
        for (var i = 2; Path.Exists(PathOf(free)); i++)
            free = $"{dated}-{i}";
        Directory.Move(PathOf(name), PathOf(free));
        return free;
    }

    /// <summary>Waits for the background writes.</summary>
    public void FinishWrites()
    {
        lastQueued.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        ReportFinishedWrites();
    }

    internal void ReportFinishedWrites()
    {
        while (background.TryPeek(out var write) && write.Writing.IsCompleted)
        {
            background.Dequeue();
            if (write.Writing.Exception?.InnerException is { } failure)
                Log.Warning($"Could not write {write.Name}: {failure.Message}");
        }
    }
}
