using System.Globalization;

namespace Perchoir.Engine;

/// <summary>Texts by term, in each language. The first language added is current until another is chosen.</summary>
public sealed class Localisation
{
    private readonly Dictionary<string, Dictionary<string, string>> languages = [];
    private readonly HashSet<string> missing = [];

    /// <summary>A culture name, such as "en-GB".</summary>
    public string CurrentLanguage { get; set; } = "";

    public CultureInfo Culture => CultureInfo.GetCultureInfo(CurrentLanguage);

    public IEnumerable<string> Terms => Current?.Keys ?? Enumerable.Empty<string>();

    /// <summary>The terms that were asked for and had no text.</summary>
    public IReadOnlyCollection<string> Missing => missing;

    private Dictionary<string, string>? Current => languages.GetValueOrDefault(CurrentLanguage);

    public void Add(string language, IEnumerable<KeyValuePair<string, string>> terms)
    {
        if (CurrentLanguage == "")
            CurrentLanguage = language;
        if (!languages.TryGetValue(language, out var texts))
            languages[language] = texts = [];
        foreach (var (term, text) in terms)
            texts[term] = text;
    }

    public bool Has(string? term) => term is not null && Current?.ContainsKey(term) == true;

    /// <summary>The text of a term; "" for no term. A term without a text stands for itself, and is reported once.</summary>
    public string Translate(string? term)
    {
        if (string.IsNullOrEmpty(term))
            return "";
        if (Current?.GetValueOrDefault(term) is { } text)
            return text;
        if (missing.Add(term))
            Log.Warning($"No text for the term \"{term}\".");
        return term;
    }
}
