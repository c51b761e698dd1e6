using System.Globalization;
using System.Text;

namespace Catwalk.Platform;

/// <summary>
/// A one-line text entry. While it has the focus, typed letters go in at the caret (replacing a selection),
/// Backspace and Delete take a letter away on either side, Left, Right, Home and End move the caret (with
/// Shift they select), Ctrl+A selects everything and a paste brings in its first line. The limit counts
/// letters as the player sees them (an emoji is one), and a letter is never cut in half. Typed control
/// characters are ignored; a value set by the game keeps them, and they show as a visible mark.
/// </summary>
public sealed class InputField : Component
{
    /// <summary>What the field shows for a character that cannot be drawn (a control character, a broken pair).</summary>
    public const char VisibleFallback = '\uFFFD';

    private string value = string.Empty;
    private int caret, anchor;

    public string text
    {
        get => value;
        set
        {
            this.value = Limit(WholeLetters(value ?? string.Empty), CharacterLimit);
            caret = anchor = this.value.Length;
            Sync();
        }
    }

    public int CharacterLimit { get; set; } = 16;
    public bool Interactable { get; set; } = true;
    public bool IsFocused { get => isFocused; internal set => SetDrawn(ref isFocused, value); }
    private bool isFocused;
    /// <summary>Whether the player changed the value since the field took the focus.</summary>
    public bool Edited { get; private set; }
    /// <summary>The text component that shows the value (the renderer draws it; may be null).</summary>
    public Text? TextComponent { get; set; }
    public Text? Placeholder { get; set; }
    public UiEvent<string> onEndEdit { get; private set; } = new();
    public UiEvent<string> onValueChanged { get; private set; } = new();

    /// <summary>Where typing goes: a position in <see cref="text"/> (UTF-16 units, always between two letters).</summary>
    public int Caret => caret;
    /// <summary>The selected part as (start, length); length 0 when nothing is selected.</summary>
    public (int start, int length) Selection => (Math.Min(caret, anchor), Math.Abs(caret - anchor));

    public void Focus(bool selectAll = false)
    {
        if (!Interactable) return;
        if (!IsFocused) Edited = false;
        IsFocused = true;
        if (selectAll) SelectAll(); else Place(value.Length, value.Length);
    }

    public void SelectAll() => Place(value.Length, 0);

    /// <summary>Adds typed letters at the caret (control characters are dropped); "\b" takes a letter away, as Backspace.</summary>
    public void Type(string typed)
    {
        if (!IsFocused || string.IsNullOrEmpty(typed)) return;
        foreach (var rune in WholeLetters(typed).EnumerateRunes())
        {
            if (rune.Value == '\b') Erase(backward: true);
            else Insert(rune.ToString());
        }
    }

    /// <summary>Brings in the first line of a pasted text at the caret, as far as the limit allows.</summary>
    public void Paste(string pasted)
    {
        if (!IsFocused || string.IsNullOrEmpty(pasted)) return;
        var end = pasted.AsSpan().IndexOfAny('\r', '\n');
        var line = WholeLetters(end < 0 ? pasted : pasted[..end]);
        foreach (var rune in line.EnumerateRunes()) Insert(rune.ToString());
    }

    /// <summary>Handles one keyboard stroke while focused; false when the stroke is not the field's (Tab, Up, Down).</summary>
    public bool Handle(KeyStroke stroke)
    {
        if (!IsFocused) return false;
        if (stroke.Pasted is { } pasted) { Paste(pasted); return true; }
        if (stroke.IsLetter) { Insert(stroke.Letter.ToString()); return true; }
        var extend = stroke.Shift;
        switch (stroke.Key)
        {
            case Key.Backspace: Erase(backward: true); return true;
            case Key.Delete: Erase(backward: false); return true;
            case Key.Left: MoveTo(extend || Selection.length == 0 ? Previous(caret) : Selection.start, extend); return true;
            case Key.Right: MoveTo(extend || Selection.length == 0 ? Next(caret) : Selection.start + Selection.length, extend); return true;
            case Key.Home: MoveTo(0, extend); return true;
            case Key.End: MoveTo(value.Length, extend); return true;
            case Key.A when stroke.Ctrl: SelectAll(); return true;
            case Key.Enter: if (!stroke.Repeat) EndEdit(); return true;
            // The space key's letter arrives as a typed letter of its own.
            case Key.Space: return true;
            default: return false;
        }
    }

    /// <summary>Ends the edit without keeping the focus (Enter, or a press elsewhere).</summary>
    public void EndEdit()
    {
        if (!IsFocused) return;
        IsFocused = false;
        onEndEdit.Invoke(value);
    }

    /// <summary>Drops the focus without reporting the end of an edit (the panel closed).</summary>
    public void Blur() => IsFocused = false;

    /// <summary>Letters as the player sees them: an emoji with its modifiers, or a letter with its accents, counts once.</summary>
    public static int LetterCount(string s) => new StringInfo(s).LengthInTextElements;

    /// <summary>The text with every control character replaced by <see cref="VisibleFallback"/>.</summary>
    public static string Visible(string s)
    {
        if (!s.Any(char.IsControl)) return s;
        var b = new StringBuilder(s.Length);
        foreach (var c in s) b.Append(char.IsControl(c) ? VisibleFallback : c);
        return b.ToString();
    }

    internal void Sync() { if (TextComponent is not null) TextComponent.text = Visible(value); }

    // ---- editing --------------------------------------------------------------------------------

    private void Insert(string letter)
    {
        if (letter.Length == 0 || Rune.IsControl(Rune.GetRuneAt(letter, 0))) return;
        var (start, length) = Selection;
        var without = value.Remove(start, length);
        var longer = without.Insert(start, letter);
        if (LetterCount(longer) > CharacterLimit)
        {
            // A full field keeps its selection rather than losing it to a letter that does not fit.
            if (length == 0) return;
            longer = without;
            letter = string.Empty;
        }
        Change(longer, start + letter.Length);
    }

    private void Erase(bool backward)
    {
        var (start, length) = Selection;
        if (length == 0)
        {
            if (backward && caret == 0 || !backward && caret == value.Length) return;
            start = backward ? Previous(caret) : caret;
            length = (backward ? caret : Next(caret)) - start;
        }
        Change(value.Remove(start, length), start);
    }

    private void Change(string next, int at)
    {
        var changed = next != value;
        value = next;
        Place(at, at);
        if (!changed) return;
        Edited = true;
        onValueChanged.Invoke(value);
        Sync();
    }

    private void MoveTo(int at, bool extend) => Place(at, extend ? anchor : at);

    private void Place(int newCaret, int newAnchor)
    {
        newCaret = Math.Clamp(newCaret, 0, value.Length);
        newAnchor = Math.Clamp(newAnchor, 0, value.Length);
        if (newCaret == caret && newAnchor == anchor) return;
        caret = newCaret;
        anchor = newAnchor;
        // The caret and the selection are drawn with the text that shows the value: that node changed.
        NodeOrNull?.Engine.MarkDrawnChange(TextComponent?.NodeOrNull ?? NodeOrNull);
    }

    /// <summary>The start of the letter after the one at <paramref name="at"/>.</summary>
    private int Next(int at) => at >= value.Length ? value.Length : at + StringInfo.GetNextTextElementLength(value, at);

    /// <summary>The start of the letter before <paramref name="at"/>.</summary>
    private int Previous(int at)
    {
        var last = 0;
        for (var i = 0; i < at && i < value.Length; i += StringInfo.GetNextTextElementLength(value, i)) last = i;
        return last;
    }

    /// <summary>A lone half of a surrogate pair cannot be saved or drawn: it becomes the fallback mark.</summary>
    private static string WholeLetters(string s)
    {
        if (!s.Any(char.IsSurrogate)) return s;
        var b = new StringBuilder(s.Length);
        for (var i = 0; i < s.Length; i++)
        {
            if (char.IsHighSurrogate(s[i]) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1])) { b.Append(s, i, 2); i++; }
            else b.Append(char.IsSurrogate(s[i]) ? VisibleFallback : s[i]);
        }
        return b.ToString();
    }

    private static string Limit(string s, int letters)
    {
        if (LetterCount(s) <= letters) return s;
        var info = new StringInfo(s);
        return info.SubstringByTextElements(0, letters);
    }

    protected override void ResetRuntimeState() => IsFocused = false;
}
