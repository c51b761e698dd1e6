using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// The avatar and name panel: each time it opens it shows the saved name and avatar. Enter in the name
/// field confirms the name. The back key does nothing while the panel shows (the menu ignores it then);
/// the panel closes by its own button.
/// </summary>
public sealed class AvatarsScript : Behaviour
{
    public InputField? Name;
    public SceneNode[] Avatars = [];
    public Sprite[] Selected = [];
    public Image? myImg;

    protected override void OnEnable()
    {
        if (Name is not null) Name.text = Prefs.ReadName();
        if (Prefs.HasKey(PrefKeys.CurrAvatar)) AvatarClick(Prefs.GetInt(PrefKeys.CurrAvatar));
        // The panel asks for a name: the box takes the typing with the name selected, so typing replaces it.
        if (Name is not null) Input.Focus.Set(Name.Node);
    }

    protected override void OnDisable() => Name?.Blur();

    public void Edit() => PlayerName.Edit(Name);
    public void SetName() => PlayerName.SetName(Prefs, Name);
    public void AvatarClick(int id) => PlayerName.AvatarClick(Prefs, id, Avatars, Selected, myImg);
}
