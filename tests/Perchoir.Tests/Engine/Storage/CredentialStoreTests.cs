/*
 * Checks that secrets outlive a restart, stay unreadable on disk and can be stored again after
 * damage. Both tests write through Credentials, restart the rig and read back, and they also look
 * at or spoil the files themselves.
 */
namespace Perchoir.Tests;

public sealed class CredentialStoreTests
{
    private const string Secret = "open-sesame";

    [Fact]
    public void A_secret_survives_a_quit_and_is_never_on_disk_in_the_clear()
    {
        using var rig = new Rig();
        Assert.Equal("", Credentials.Get("door"));
        // Asking for an unknown secret gives an empty text and must not create anything on disk.
        Assert.Empty(Directory.GetFileSystemEntries(rig.DataDirectory));

        Credentials.Set("door", Secret);
        rig.Restart();

        Assert.Equal(Secret, Credentials.Get("door"));
        foreach (var path in Directory.GetFileSystemEntries(rig.DataDirectory, "*", SearchOption.AllDirectories))
        {
            // The listing includes folders, which have no text to read but whose mode is still
            // checked below.
            if (File.Exists(path))
                Assert.DoesNotContain(Secret, File.ReadAllText(path));
            if (!OperatingSystem.IsWindows())
                Assert.False(File.GetUnixFileMode(path).HasFlag(UnixFileMode.OtherRead), path);
        }
    }

    [Theory]
    [InlineData("secrets")]
    [InlineData("key-*")]
    public void A_damaged_store_reads_as_empty_and_takes_new_secrets(string damaged)
    {
        using var rig = new Rig();
        Credentials.Set("door", Secret);
        // Single also requires that exactly one file matches the pattern.
        File.WriteAllText(Directory.GetFiles(Files.PathOf(CredentialStore.FolderName), damaged).Single(), "<rub");
        rig.Restart();

        Assert.Equal("", Credentials.Get("door"));
        Credentials.Set("door", "new");
        rig.Restart();

        Assert.Equal("new", Credentials.Get("door"));
        // Only the damage warned; the store written afterwards was read without complaint.
        Assert.Single(rig.Log.Warnings);
    }
}
