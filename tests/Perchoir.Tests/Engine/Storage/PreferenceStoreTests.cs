/*
 * Checks that preferences outlive a restart and how their file fares under another region,
 * frequent changes, damaged text and a blocked write. Values go in and out through Preferences,
 * while Files and Directory show or spoil what is on disk. Restarting the rig stands for quitting
 * and opening again.
 */
using System.Globalization;

namespace Perchoir.Tests;

public sealed class PreferenceStoreTests
{
    [Fact]
    public void Settings_survive_a_quit_whatever_the_region()
    {
        using var rig = new Rig();
        var region = CultureInfo.CurrentCulture;
        // This region writes a decimal comma, and the values are read back under the earlier one,
        // so -7.25 must not depend on the culture.
        CultureInfo.CurrentCulture = new CultureInfo("fr-CA");
        Preferences.SetFloat("level", -7.25f);
        Preferences.SetFloat("silence", float.NegativeInfinity);
        Preferences.SetInt("count", -3);
        Preferences.SetText("name", "Maëlle \"M\"");
        CultureInfo.CurrentCulture = region;

        rig.Restart();

        Assert.Equal(-7.25f, Preferences.GetFloat("level"));
        Assert.Equal(float.NegativeInfinity, Preferences.GetFloat("silence"));
        Assert.Equal(-3, Preferences.GetInt("count"));
        Assert.Equal("Maëlle \"M\"", Preferences.GetText("name"));
        // A key that holds text gives the caller's default when asked for a number.
        Assert.Equal(9, Preferences.GetInt("name", 9));
    }

    [Fact]
    public void A_long_drag_reaches_the_disk_unasked_but_not_on_every_frame()
    {
        using var rig = new Rig();
        // Keeps each different content once, so the count shows how often the file changed over
        // 150 frames, not how often it was read.
        var written = new HashSet<string?>();

        for (var frame = 0; frame < 150; frame++)
        {
            Preferences.SetInt("slider", frame);
            rig.Frames();
            written.Add(Files.ReadText(PreferenceStore.FileName));
        }
        rig.Seconds(1.1);

        Assert.InRange(written.Count, 2, 4);
        // A second store reads the disk afresh, which proves that the last value, 149, was written
        // with no restart.
        Assert.Equal(149, new PreferenceStore(Files).GetInt("slider"));
    }

    /// <summary>
    /// The last case is valid JSON, but its level is an object and not a number, which counts as
    /// damage too.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{"level":{}}""")]
    public void A_damaged_file_gives_the_defaults_and_a_warning(string text)
    {
        using var rig = new Rig();
        Files.Write(PreferenceStore.FileName, text);

        Assert.Equal(-5, Preferences.GetFloat("level", -5));
        Assert.Single(rig.Log.Warnings);

        Preferences.SetFloat("level", 2);
        rig.Restart();

        // The spoiled text is set aside unchanged under another name, so the new file does not
        // overwrite it.
        var kept = Assert.Single(Directory.GetFiles(rig.DataDirectory, PreferenceStore.FileName + ".damaged-*"));
        Assert.Equal(text, File.ReadAllText(kept));
        Assert.Equal(2, Preferences.GetFloat("level"));
    }

    [Fact]
    public void A_failed_write_warns_once_and_is_tried_again_on_quit()
    {
        using var rig = new Rig();
        // A folder with the file's own name makes each write fail until it is deleted.
        var obstacle = Directory.CreateDirectory(Files.PathOf(PreferenceStore.FileName));
        Preferences.SetInt("count", 4);
        rig.Seconds(4);
        Assert.Single(rig.Log.Warnings);

        // The value is still held in memory, so the restart can write it once the way is free.
        obstacle.Delete();
        rig.Restart();

        Assert.Equal(4, Preferences.GetInt("count"));
    }
}
