/*
 * Merges the embedded text files into one dictionary, parsed on first use and then shared by
 * WarmUp and Install.
 */
namespace Perchoir.Content;

/// <summary>Loads the game's texts: flat files of <c>key: text</c>, one for each area of the game.</summary>
public static class TextFiles
{
    public const string Language = "fr-CA";

    private static readonly Lazy<Dictionary<string, string>> Terms = new(() => Read(YamlFile.AllIn("text")));

    public static void Install()
    {
        Texts.Add(Language, Terms.Value);
        Texts.CurrentLanguage = Language;
    }

    /// <summary>
    /// Forces the parsing ahead of time; an Install that comes meanwhile waits for it instead of
    /// parsing again.
    /// </summary>
    internal static void WarmUp() => _ = Terms.Value;

    public static Dictionary<string, string> Read(IEnumerable<YamlFile> files)
    {
        var terms = new Dictionary<string, string>();
        // Keys must be unique across the files, so the file order cannot change a text.
        foreach (var file in files)
        foreach (var (key, text) in file.Top.Children)
            if (!terms.TryAdd(file.TextOf(key), file.TextOf(text)))
                throw file.Mistake(key, $"\"{key}\" is already in another file");
        return terms;
    }
}
