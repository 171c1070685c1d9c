namespace Perchoir.Desktop;

/// <summary>The folder of saves, preferences and the log, held against other copies of the game until disposed.</summary>
public sealed class OwnedFolder : IDisposable
{
    // What opening a locked file fails with on Linux, macOS and Windows.
    private static readonly int[] AlreadyLocked = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream claim;

    /// <exception cref="StartFailure">The folder cannot be written, or another copy has it.</exception>
    public OwnedFolder(string path)
    {
        try
        {
            FullPath = Directory.CreateDirectory(path).FullName;
            claim = new FileStream(
                Path.Combine(FullPath, "perchoir.lock"),
                FileMode.OpenOrCreate,
                FileAccess.ReadWrite,
                FileShare.None
            );
            // The lock file may date from a time when the folder could still be written.
            File.Create(Path.Combine(FullPath, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            Log = new FileLogger(Path.Combine(FullPath, "perchoir.log"));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            claim?.Dispose();
            throw new StartFailure(
                AlreadyLocked.Contains(failure.HResult)
                    ? $"another copy is already running on \"{path}\""
                    : $"the data folder \"{path}\" cannot be written"
            );
        }
    }

    public static string UsualPath =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Perchoir"
        );

    public string FullPath { get; }

    public FileLogger Log { get; }

    public void Dispose()
    {
        Log.Dispose();
        claim.Dispose();
    }
}
