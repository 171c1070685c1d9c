namespace Perchoir.UI;

/// <summary>Writes a duration into a label whose term has days, hours, minutes and seconds, less the parts that are zero.</summary>
public static class TexteDuree
{
    public static void Afficher(Label label, int secondes)
    {
        var duree = TimeSpan.FromSeconds(Math.Max(secondes, 0));
        label.SetParameter("jours", duree.Days.ToString());
        label.SetParameter("heures", duree.Hours.ToString());
        label.SetParameter("minutes", duree.Minutes.ToString());
        label.SetParameter("secondes", duree.Seconds.ToString());

        // Each part is found by the last letter of the unit before it, and has a known length when it is zero.
        var text = label.Text;
        if (duree.Seconds == 0)
            text = CutAfter(text, 'n', 4);
        if (duree.Minutes == 0)
            text = CutAfter(text, 'h', 6);
        if (duree.Hours == 0)
            text = CutAfter(text, 'j', 4);
        if (duree.Days == 0)
            text = Cut(text, 0, 3);
        label.Text = text;
    }

    private static string CutAfter(string text, char letter, int length) =>
        text.IndexOf(letter) is >= 0 and var index ? Cut(text, index + 1, length) : text;

    private static string Cut(string text, int start, int length) =>
        text.Remove(start, Math.Min(length, text.Length - start));
}
