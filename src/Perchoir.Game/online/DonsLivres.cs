namespace Perchoir.gameplay;

/// <summary>
/// The friends' gifts already made parcels of, oldest first. A gift stays listed by the service until the notice of its
/// use gets through, and a parcel collected before a restart leaves nothing in the save to tell it from a new gift, so
/// they are kept in the preferences, beside the save, for as long as the service lists them.
/// </summary>
internal static class DonsLivres
{
    private const string Preference = "donsLivres";
    private const char Separator = ';';

    // Twice what a service keeps waiting for one player: those that a fetch can list, and as many more collected
    // from a service that lists past its own bound, before the oldest are forgotten. About a kilobyte at most.
    private const int MostKept = 100;

    /// <summary>Those that the service still lists, in the order of their delivery.</summary>
    public static List<int> EncoreListes(IEnumerable<int> listes)
    {
        var listed = listes.ToHashSet();
        return
        [
            .. Preferences
                .GetText(Preference)
                .Split(Separator, StringSplitOptions.RemoveEmptyEntries)
                .Select(NumberText.ToInt)
                .OfType<int>()
                .Where(listed.Contains),
        ];
    }

    /// <summary>Writes them at once: a parcel may be collected, and the game stopped, within the second.</summary>
    public static void Garder(List<int> ids)
    {
        var kept = string.Join(Separator, ids.Distinct().TakeLast(MostKept).Select(NumberText.Of));
        if (kept == Preferences.GetText(Preference))
            return;
        if (kept == "")
            Preferences.Remove(Preference);
        else
            Preferences.SetText(Preference, kept);
        Preferences.Save();
    }
}
