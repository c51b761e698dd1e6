namespace Catwalk.Game;

/// <summary>The menu's name and avatar operations: the same as the avatar panel's.</summary>
public sealed partial class Menu
{
    public void Edit() => PlayerName.Edit(Name);
    public void SetName() => PlayerName.SetName(Prefs, Name);
    public void AvatarClick(int id) => PlayerName.AvatarClick(Prefs, id, Avatars, Selected, myImg);
}
