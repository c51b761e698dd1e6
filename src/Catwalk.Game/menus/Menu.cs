using System.Collections;
using System.Numerics;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// The main menu: the first-run grants, the opening (title drop, buttons, stars), the back key, and the
/// panels, profile, prize doubling, coin trail and links in the other Menu.*.cs files.
/// </summary>
public sealed partial class Menu : Behaviour
{
    public const float ButtonsAfter = 1.5f;
    public const float TitleAfter = 1.25f;
    public const float TitleDrop = 5f;
    public const float TitleDropSeconds = 0.5f;
    /// <summary>From the menu's first run until the back key is heard: the whole opening.</summary>
    public const float OpeningSeconds = ButtonsAfter + TitleAfter;

    public InputField? Name;
    public SceneNode? Setting;
    public SceneNode? ParTicl;
    public SceneNode? DailyRew;
    public SceneNode? Exit;
    public SceneNode? Buttons;
    public SceneNode? Title;
    public SceneNode? DailyReward;
    public SceneNode? StarsBlink;
    public SceneNode? AvatarMenu;
    public SceneNode? Shop;
    public SceneNode[] Avatars = [];
    public Sprite[] Selected = [];
    public Image? myImg;
    public SceneNode? SpinWheel;
    public SceneNode? SpinBtn;
    public SceneNode? SelectionMenu;
    public SceneNode? CoinPar;
    public SceneNode? Target;
    public SceneNode? RewardPopUp;
    /// <summary>The free dress-up button, shown once the game has that screen.</summary>
    public SceneNode? FreeStyleBtn;
    /// <summary>The hint that the back key leaves the game, shown only while it would (the bare menu).</summary>
    public SceneNode? LeaveHint;
    /// <summary>The menu's tune, put on the music object when the menu opens.</summary>
    public string GameSound = "music/menu";

    public int Reward;
    public bool isstart;

    /// <summary>The menu of the current menu screen (kept per running game).</summary>
    public static Menu? Instance
    {
        get => ClassWide.Get<Menu>(nameof(Instance));
        set => ClassWide.Set(nameof(Instance), value);
    }

    protected override void Start()
    {
        Instance = this;
        AdsManager.Instance?.LogEvent(AnalyticsEvents.MainMenu);
        if (Prefs.GetInt(PrefKeys.IsFirst) == 0)
        {
            // A save that lost only its first-run mark (a value that could not be read) keeps what it holds:
            // the grant raises the balance and the turns to the first-run amounts, never lowers them.
            Prefs.Commit(new PrefChange()
                .SetInt(PrefKeys.Spin, Math.Max(Prefs.GetInt(PrefKeys.Spin), PrefKeys.FirstRunSpins))
                .SetInt(PrefKeys.Coins, Math.Max(Prefs.ReadCoins(), PrefKeys.FirstRunCoins))
                .SetInt(PrefKeys.IsFirst, 1));
        }
        FreeStyleBtn?.SetActive(Engine.Scenes.IsRegistered(CatwalkGame.FreeStyleScene));
        PlayMenuTune();
        StartCoroutine(AnimStart());
    }

    /// <summary>The opening: buttons and stars, then the title drops in and the back key wakes.</summary>
    public IEnumerator AnimStart()
    {
        yield return new WaitForSeconds(ButtonsAfter);
        Buttons?.SetActive(true);
        StarsBlink?.SetActive(true);
        yield return new WaitForSeconds(TitleAfter);
        if (Title is { } title)
        {
            var rest = title.Position;
            title.Position = rest + new Vector3(0, TitleDrop, 0);
            Tween.Move(title, rest, TitleDropSeconds).SetEase(Ease.OutBounce);
            title.SetActive(true);
        }
        DailyReward?.SetActive(true);
        isstart = true;
        // Play becomes the menu's main control only now: an Enter held down through the opening cannot skip
        // the daily reward that opens with it.
        if (Buttons?.Find(MenuHomeBuilder.PlayName) is { } play && play.GetComponent<FocusFirst>() is null) play.AddComponent<FocusFirst>();
    }

    protected override void Update()
    {
        LeaveHint?.SetActive(BackKeyLeaves);
        if (!Input.BackPressed) return;
        if (Shows(DailyRew) || Shows(AvatarMenu) || Shows(SpinWheel) || Shows(RewardPopUp) || !isstart) return;
        if (Shows(Setting)) HideSetting();
        else if (Shows(Shop)) HideShop();
        else if (Exit is not null)
        {
            Exit.SetActive(!Exit.ActiveSelf);
            ParTicl?.SetActive(!Exit.ActiveSelf);
        }
    }

    /// <summary>Whether the back key would offer to leave: the opening is over and no panel or prize window is up.</summary>
    public bool BackKeyLeaves =>
        isstart && !Shows(DailyRew) && !Shows(AvatarMenu) && !Shows(SpinWheel) && !Shows(RewardPopUp)
        && !Shows(Setting) && !Shows(Shop) && !Shows(Exit) && !Shows(SelectionMenu);

    private static bool Shows(SceneNode? node) => node is { ActiveInHierarchy: true };

    private void PlayMenuTune()
    {
        var music = MusicController.Find(Engine)?.GetComponent<AudioSource>();
        if (music is not null && music.Clip != GameSound) MusicController.PlayTune(Engine, GameSound);
    }
}
