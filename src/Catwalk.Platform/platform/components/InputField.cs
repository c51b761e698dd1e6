using System.Globalization;
using System.Text;

namespace Catwalk.Platform;

/// <summary>
/// A one-line text entry. Typed characters arrive from the host while it has the focus. The limit counts
/// letters as the player sees them (an emoji is one), and a letter is never cut in half. Typed control
/// characters are ignored; a value set by the game keeps them, and they show as a visible mark.
/// </summary>
public sealed class InputField : Component
{
    /// <summary>What the field shows for a character that cannot be drawn (a control character, a broken pair).</summary>
    public const char VisibleFallback = '\uFFFD';

    private string value = string.Empty;

    public string text
    {
        get => value;
        set
        {
            this.value = Limit(WholeLetters(value ?? string.Empty), CharacterLimit);
            Sync();
        }
    }

    public int CharacterLimit { get; set; } = 16;
    public bool Interactable { get; set; } = true;
    public bool IsFocused { get => isFocused; internal set => SetDrawn(ref isFocused, value); }
    private bool isFocused;
    /// <summary>The text component that shows the value (the renderer draws it; may be null).</summary>
    public Text? TextComponent { get; set; }
    public Text? Placeholder { get; set; }
    public UiEvent<string> onEndEdit { get; private set; } = new();
    public UiEvent<string> onValueChanged { get; private set; } = new();

    public void Focus() { if (Interactable) IsFocused = true; }

    /// <summary>Adds typed letters (control characters are dropped) and handles backspace ("\b", one letter).</summary>
    public void Type(string typed)
    {
        if (!IsFocused || string.IsNullOrEmpty(typed)) return;
        var before = value;
        foreach (var rune in WholeLetters(typed).EnumerateRunes())
        {
            if (rune.Value == '\b') { value = WithoutLastLetter(value); continue; }
            if (Rune.IsControl(rune)) continue;
            var longer = value + rune.ToString();
            if (LetterCount(longer) <= CharacterLimit) value = longer;
        }
        if (value != before) onValueChanged.Invoke(value);
        Sync();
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

    private static string WithoutLastLetter(string s)
    {
        if (s.Length == 0) return s;
        var count = LetterCount(s);
        return count <= 1 ? string.Empty : new StringInfo(s).SubstringByTextElements(0, count - 1);
    }

    protected override void ResetRuntimeState() => IsFocused = false;
}
