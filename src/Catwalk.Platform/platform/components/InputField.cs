namespace Catwalk.Platform;

/// <summary>A one-line text entry. Typed characters arrive from the host while it has the focus.</summary>
public sealed class InputField : Component
{
    private string value = string.Empty;

    public string text
    {
        get => value;
        set => this.value = Sanitise(value ?? string.Empty, CharacterLimit);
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

    /// <summary>Adds typed characters (control characters are dropped) and handles backspace.</summary>
    public void Type(string typed)
    {
        if (!IsFocused || string.IsNullOrEmpty(typed)) return;
        var before = value;
        foreach (var ch in typed)
        {
            if (ch == '\b') { if (value.Length > 0) value = value[..^1]; continue; }
            if (char.IsControl(ch) || char.IsSurrogate(ch)) continue;
            if (value.Length < CharacterLimit) value += ch;
        }
        if (value != before) onValueChanged.Invoke(value);
        Sync();
    }

    public void EndEdit()
    {
        if (!IsFocused) return;
        IsFocused = false;
        onEndEdit.Invoke(value);
    }

    internal void Sync() { if (TextComponent is not null) TextComponent.text = value; }

    private static string Sanitise(string s, int limit)
    {
        var clean = new string(s.Where(c => !char.IsControl(c) && !char.IsSurrogate(c)).ToArray());
        return clean.Length > limit ? clean[..limit] : clean;
    }

    protected override void ResetRuntimeState() => IsFocused = false;

}
