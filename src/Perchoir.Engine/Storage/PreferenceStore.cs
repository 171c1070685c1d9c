using System.Text.Json;

namespace Perchoir.Engine;

/// <summary>Small settings by key. Changes reach the disk by themselves: within a second, on pause and on quit.</summary>
public sealed class PreferenceStore(DataFolder files)
{
    public const string FileName = "preferences.json";

    // A dragged slider changes its setting on every frame.
    private const double WriteDelay = 1;

    private bool unsaved;
    private double? writeAt;

    private Dictionary<string, string> Values => field ??= Read();

    public string GetText(string key, string fallback = "") => Values.GetValueOrDefault(key, fallback);

    public int GetInt(string key, int fallback = 0) => NumberText.ToInt(GetText(key)) ?? fallback;

    public float GetFloat(string key, float fallback = 0) => NumberText.ToFloat(GetText(key)) ?? fallback;

    public void SetText(string key, string value)
    {
        if (Values.GetValueOrDefault(key) == value)
            return;
        Values[key] = value;
        WriteSoon();
    }

    public void SetInt(string key, int value) => SetText(key, NumberText.Of(value));

    public void SetFloat(string key, float value) => SetText(key, NumberText.Of(value));

    public void Remove(string key)
    {
        if (Values.Remove(key))
            WriteSoon();
    }

    /// <summary>Writes what has changed, now. After a failure the next change, pause or quit tries again.</summary>
    public void Save()
    {
        writeAt = null;
        if (!unsaved)
            return;
        try
        {
            files.Write(FileName, TextMap.Encode(Values));
            unsaved = false;
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            Log.Warning($"Could not write {FileName}: {failure.Message}");
        }
    }

    internal void SaveIfDue()
    {
        if (Clock.RealTime >= writeAt)
            Save();
    }

    private void WriteSoon()
    {
        unsaved = true;
        writeAt ??= Clock.RealTime + WriteDelay;
    }

    private Dictionary<string, string> Read()
    {
        try
        {
            return files.ReadBytes(FileName) is { } json ? TextMap.Decode(json) : [];
        }
        catch (JsonException damage)
        {
            Log.Warning($"{FileName} is damaged, so the default settings are used{KeptAside()}: {damage.Message}");
            return [];
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            Log.Warning($"Could not read {FileName}, so the default settings are used: {failure.Message}");
            return [];
        }
    }

    // The next change would write over the damaged file, and with it what a person could still mend by hand.
    private string KeptAside()
    {
        try
        {
            return $"; it was kept as {files.SetAside(FileName)}";
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            return $" (it could not be kept aside: {failure.Message})";
        }
    }
}
