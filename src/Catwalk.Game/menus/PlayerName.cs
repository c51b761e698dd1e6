using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// The player's name and avatar, shared by the menu and its avatar panel: a name of only spaces counts as
/// empty and keeps the saved one; an avatar index outside the pictures (a damaged save) shows the default
/// avatar and leaves the saved value as it is.
/// </summary>
public static class PlayerName
{
    public const int Limit = 16;
    public const int DefaultAvatar = 0;

    /// <summary>The name to save from what the field holds, or null when it is empty or only spaces.</summary>
    public static string? Accept(string? typed) => string.IsNullOrWhiteSpace(typed) ? null : typed;

    /// <summary>The saved name as the screens show it (characters that cannot be drawn shown as a mark).</summary>
    public static string Shown(PrefStore prefs) => InputField.Visible(prefs.ReadName());

    /// <summary>The avatar index the screens show: the saved one, or the default for a missing or damaged value.</summary>
    public static int ShownAvatar(PrefStore prefs, int avatarCount)
    {
        var saved = prefs.GetInt(PrefKeys.CurrAvatar, DefaultAvatar);
        return saved >= 0 && saved < avatarCount ? saved : DefaultAvatar;
    }

    /// <summary>Empties the name box and gives it the typing.</summary>
    public static void Edit(InputField? field)
    {
        if (field is null) return;
        field.text = string.Empty;
        field.Engine.Input.Focus.Set(field.Node);
    }

    public static void SetName(PrefStore prefs, InputField? field)
    {
        if (Accept(field?.text) is { } name) prefs.SetString(PrefKeys.Name, name);
    }

    /// <summary>
    /// Saves and shows avatar <paramref name="id"/>: the big picture, the chosen one opaque and the others
    /// half transparent. An index without a picture shows the default avatar and saves nothing.
    /// </summary>
    public static void AvatarClick(PrefStore prefs, int id, SceneNode[] avatars, Sprite[] selected, Image? myImg)
    {
        var known = id >= 0 && id < selected.Length;
        if (known) prefs.SetInt(PrefKeys.CurrAvatar, id);
        var shown = known ? id : DefaultAvatar;
        if (myImg is not null && shown < selected.Length) myImg.Sprite = selected[shown];
        for (var i = 0; i < avatars.Length; i++)
            if (avatars[i].GetComponent<Image>() is { } image) image.Color = Color.White.WithAlpha(i == shown ? 1f : 0.5f);
    }
}
