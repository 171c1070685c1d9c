namespace Perchoir.UI;

/// <summary>Reads a popup's text aloud.</summary>
internal static class Voix
{
    /// <param name="node">Carries the narration and its audio source.</param>
    public static void Dire(Node node, string? terme)
    {
        node.Require<Narration>().Term = terme;
        node.Require<AudioSource>().Play();
    }
}
