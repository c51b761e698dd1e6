/*
 * Compares the save with the values last drawn on every update and touches the picture or text
 * only on a difference, so changes made elsewhere appear without a notification.
 */
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>The menu's profile button: the chosen avatar and the player's name, kept up to date with the save.</summary>
public sealed class ProfileBadge : Behaviour
{
    public Image? Picture;
    public Text? PlayerNameText;
    public Sprite[] Avatars = [];

    /// <summary>
    /// ShownAvatar never returns a negative index, so -1 forces the next Update to draw.
    /// </summary>
    private int shownAvatar = -1;
    private string? shownName;

    protected override void OnEnable()
    {
        shownAvatar = -1;
        shownName = null;
        Update();
    }

    protected override void Update()
    {
        var avatar = PlayerName.ShownAvatar(Prefs, Avatars.Length);
        // With no avatars the index is still 0, and 0 < 0 keeps the array from being read.
        if (avatar != shownAvatar && Picture is not null && avatar < Avatars.Length)
        {
            shownAvatar = avatar;
            Picture.Sprite = Avatars[avatar];
        }
        var name = Prefs.ReadName();
        if (name != shownName && PlayerNameText is not null)
        {
            shownName = name;
            PlayerNameText.text = InputField.Visible(name);
        }
    }
}
