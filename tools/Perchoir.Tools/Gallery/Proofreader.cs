using System.Text.RegularExpressions;

namespace Perchoir.Tools;

/// <summary>
/// Reads every text in view the way a player would, and lists what they could not read: a text cut short, too
/// small, half off the window, a term with no text, or a parameter left unfilled.
/// </summary>
public static partial class Proofreader
{
    // Screen sizes come out of transforms, so a hair below the least size is still the least size.
    private const float Tolerance = 0.5f;

    public static List<string> Faults()
    {
        var faults = new List<string>();
        var window = new Box(Vector2.Zero, Display.Size);
        var leastPixels = Theme.SmallestText * Canvas.PixelsPerUnit - Tolerance;
        foreach (var label in Widgets.Visible().OfType<Label>().Where(label => label.Color.A > 0))
        {
            var text = label.PlainText;
            if (text.Trim() == "")
                continue;
            var (shown, local) = (label.Rect.ScreenBounds, label.Rect.LocalBounds);
            var name = $"\"{Sight.Plain(text)}\" ({label.Node.Name})";
            if (label.IsClipped)
                faults.Add($"{name} does not fit its {local.Width:0}x{local.Height:0}");
            var pixels = local.Height > 0 ? label.ShownFontSize * shown.Height / local.Height : label.ShownFontSize;
            if (pixels < leastPixels)
                faults.Add($"{name} is {pixels:0.#} px high, under {leastPixels + Tolerance:0.#}");
            // Captions over the world follow it out of the window like everything else in it.
            if (shown.Intersect(window) != shown && !FollowsTheWorld(label))
                faults.Add($"{name} runs off the window");
            if (RawTerm().IsMatch(text) || label.Term is { } term && !Texts.Has(term))
                faults.Add($"{name} is a term with no text");
            if (Unfilled().IsMatch(text))
                faults.Add($"{name} has a parameter left unfilled");
        }
        return faults;
    }

    private static bool FollowsTheWorld(Label label)
    {
        var icons = GameManager.InstanceOrNull?.uiManager.CanvasIcones;
        for (var node = label.Node.Parent; node is not null; node = node.Parent)
            if (node == icons)
                return true;
        return false;
    }

    [GeneratedRegex(@"^[a-z][a-zA-Z0-9_]*(\.[a-zA-Z0-9_]+)+$")]
    private static partial Regex RawTerm();

    [GeneratedRegex(@"\{[^{}\s]+\}")]
    private static partial Regex Unfilled();
}
