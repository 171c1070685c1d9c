namespace Perchoir.Engine;

/// <summary>Enumeration values by name only: the .NET parser also accepts "3" and "a, b".</summary>
public static class Enums
{
    /// <summary>The value of that name, or null. An exact match wins over one that differs in case.</summary>
    public static T? ByName<T>(string? name, bool ignoreCase = false)
        where T : struct, Enum
    {
        var index = Array.IndexOf(Table<T>.Names, name);
        for (var i = 0; ignoreCase && index < 0 && i < Table<T>.Names.Length; i++)
            if (Table<T>.Names[i].Equals(name, StringComparison.OrdinalIgnoreCase))
                index = i;
        return index < 0 ? null : Table<T>.Values[index];
    }

    private static class Table<T>
        where T : struct, Enum
    {
        public static readonly string[] Names = Enum.GetNames<T>();
        public static readonly T[] Values = Enum.GetValues<T>();
    }
}
