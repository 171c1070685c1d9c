using System.Globalization;
using System.Text;

namespace Perchoir.Engine;

/// <summary>One line that the player types. The press that enters it selects all, so that typing replaces the text.</summary>
public sealed class TextField : Control
{
    private const double BlinkSeconds = 1;

    private string text = "";
    private bool allSelected;
    private double editedAt;

    /// <summary>Raised at once whenever the text becomes different: from code too, and from within a listener.</summary>
    public event Action<string>? Changed;

    public string Text
    {
        get => text;
        set
        {
            if (Caret == text.Length)
                Caret = value.Length;
            Store(value);
        }
    }

    /// <summary>Shows the text and the caret.</summary>
    public Label? Label
    {
        get;
        set
        {
            field = value;
            value?.RichText = false;
            value?.Wraps = false;
            Show();
        }
    }

    /// <summary>Active while the field is empty.</summary>
    public Node? Placeholder
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>The most characters that can be typed; 0 for no limit.</summary>
    public int MaxLength { get; set; }

    public bool DigitsOnly { get; set; }

    public bool ReadOnly { get; set; }

    public int Caret
    {
        get => Math.Min(field, Text.Length);
        set => field = Math.Max(value, 0);
    }

    public bool IsFocused => IsUsable && !ReadOnly && Widgets.Selected == Node;

    public void ClearListeners() => Changed = null;

    public void MoveCaretToEnd() => Caret = Text.Length;

    /// <summary>Selects the whole text, as entering the field does, so that the next letter typed replaces it.</summary>
    public void SelectAll() => allSelected = true;

    internal override void OnPress(bool wasSelected)
    {
        (allSelected, editedAt) = (!wasSelected, Clock.RealTime);
        Caret = wasSelected && Label is not null ? Label.IndexAt(Input.Pointer) : Text.Length;
    }

    internal void Strike(Keystroke stroke)
    {
        if (!IsFocused)
            return;
        var (from, to) = allSelected ? (0, Text.Length) : (Caret, Caret);
        var before = allSelected ? from : from - LastLetterLength(Text.AsSpan(..from));
        var after = to + StringInfo.GetNextTextElementLength(Text, to);
        (allSelected, editedAt) = (false, Clock.RealTime);
        switch (stroke.Key)
        {
            case Key.Letter when Accepts(stroke.Letter, Text.Length - (to - from)):
                Replace(from, to, stroke.Letter.ToString());
                break;
            case Key.Backspace:
                Replace(before, to, "");
                break;
            case Key.Delete:
                Replace(from, after, "");
                break;
            case Key.Left or Key.Home:
                Caret = stroke.Key == Key.Left ? before : 0;
                break;
            case Key.Right or Key.End:
                Caret = stroke.Key == Key.Right ? after : Text.Length;
                break;
            case Key.Enter or Key.Escape:
                Widgets.Selected = null;
                break;
        }
    }

    protected override void OnLateFrame()
    {
        var caretShows = IsFocused && (Clock.RealTime - editedAt) % BlinkSeconds < BlinkSeconds / 2;
        Label?.Caret = caretShows ? Caret : null;
        Label?.Highlighted = IsFocused && allSelected;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        OnLateFrame();
    }

    private static int LastLetterLength(ReadOnlySpan<char> text)
    {
        Rune.DecodeLastFromUtf16(text, out _, out var length);
        return length;
    }

    private bool Accepts(Rune letter, int keptLength) =>
        (DigitsOnly ? letter.Value is >= '0' and <= '9' : !Rune.IsControl(letter))
        && (MaxLength == 0 || keptLength + letter.Utf16SequenceLength <= MaxLength);

    private void Replace(int from, int to, string letters)
    {
        // The caret moves first: a listener may change the text again and put the caret where it wants.
        Caret = from + letters.Length;
        Store(text[..from] + letters + text[to..]);
    }

    private void Store(string value)
    {
        if (text == value)
            return;
        text = value;
        Show();
        Raise(Changed, value);
    }

    private void Show()
    {
        Label?.Text = Text;
        Placeholder?.Active = Text == "";
    }
}
