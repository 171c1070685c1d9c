namespace Perchoir.Tools;

/// <summary>Collects what a content check finds wrong, each with the row at fault.</summary>
public sealed class Findings
{
    private readonly List<string> problems = [];

    public IReadOnlyList<string> Problems => problems;

    public Row At(string table, object id) => new(problems, $"{table} {id}");

    public void Unique<T>(string table, IEnumerable<T> ids)
        where T : notnull
    {
        foreach (var (id, count) in ids.CountBy(id => id))
            At(table, id).Must(count == 1, "be listed once");
    }

    /// <summary>Every value of an enumeration but its "none" has one row, and no row names anything else.</summary>
    public void OneRowEach<T>(string table, IEnumerable<string> ids)
        where T : struct, Enum
    {
        var expected = Enum.GetNames<T>()
            .Where(name => !name.Equals("aucun", StringComparison.OrdinalIgnoreCase))
            .ToList();
        Unique(table, ids);
        foreach (var id in expected.Union(ids))
            At(table, id)
                .Must(ids.Contains(id), "have a row")
                .Must(expected.Contains(id), $"be a name of {typeof(T).Name}");
    }

    public readonly struct Row(List<string> problems, string name)
    {
        public Row Must(bool holds, string rule)
        {
            if (!holds)
                problems.Add($"{name}: must {rule}");
            return this;
        }

        public Row HasTexts(params ReadOnlySpan<string> keys)
        {
            foreach (var key in keys)
                Must(Texts.Has(key), $"have the text \"{key}\"");
            return this;
        }
    }
}
