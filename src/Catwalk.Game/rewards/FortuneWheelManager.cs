using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// The fortune wheel, on the node "Fortune Wheel Window" of the main menu. Each opening puts three wardrobe
/// items the player does not own on the wheel; a turn is paid with a saved spin or a rewarded video, eases
/// over 8 s of real time and stops on one of six prizes: 100 or 200 coins, a free spin, or one of the items.
/// The opening and the buttons are here; the turn and the prizes in the other FortuneWheelManager files.
/// </summary>
public sealed partial class FortuneWheelManager : Behaviour
{
    /// <summary>Every prize's sector on the wheel face, counter-clockwise from the top, in degrees.</summary>
    public const float SectorDegrees = 60f;

    public SceneNode? Circle;
    public SceneNode? Cross;
    public Button? BtnOnWheel;
    public Button? VideoBtn;
    public SceneNode? Items;
    public SceneNode? RewardPopUp;
    public SceneNode? RewardInWheel;
    public Image? Dres1, Dres2, Dres3;
    public int Count;
    public List<(int Category, int Item)> itemsList = new();
    public string[] ItemName = [];
    public bool isDestroy;
    public bool isCoin;
    public SceneNode? SnackBar;
    public SceneNode? Arrow;
    public SceneNode? SpinNot;
    /// <summary>What an item slot shows when no item is left to win: a coin prize (see <see cref="EmptySectorCoins"/>).</summary>
    public SceneNode? EmptySlot;
    /// <summary>Shows how many spins are in hand.</summary>
    public Text? SpinsText;

    /// <summary>The wheel copies of the three slots, in slot order (children 6, 7 and 8 of <see cref="RewardInWheel"/>).</summary>
    private readonly List<SceneNode> wheelCopies = new(3);

    private PrefStore Store => Prefs;

    /// <summary>The window opens: three new items on the wheel, the buttons as the spins in hand allow.</summary>
    protected override void OnEnable()
    {
        SetShown(Cross, true);
        Count = 0;
        itemsList.Clear();
        wheelCopies.Clear();
        while (Count < 3) SetReward();
        SetShown(SpinNot, false);
        btnUpdate();
    }

    /// <summary>The window closes: the menu's wheel button comes back, the three wheel copies go.</summary>
    protected override void OnDisable()
    {
        ShowNotifiCation();
        SetShown(SnackBar is { ChildCount: > 0 } bar ? bar.GetChild(0) : null, false);
        for (var i = wheelCopies.Count - 1; i >= 0; i--) Destroy(wheelCopies[i]);
        wheelCopies.Clear();
    }

    /// <summary>The spin button when spins are in hand, the video button when none is.</summary>
    public void btnUpdate()
    {
        var spins = Store.GetInt(PrefKeys.Spin);
        if (BtnOnWheel is not null) BtnOnWheel.Interactable = spins > 0;
        SetShown(VideoBtn?.Node, spins <= 0);
        if (SpinsText is not null) SpinsText.text = SpinsLine(spins);
    }

    public void BtnOnWheelClick()
    {
        if (Store.GetInt(PrefKeys.Spin) <= 0) return;
        TurnWheel(paidWithSpin: true);
    }

    /// <summary>Asks for a rewarded video that pays one turn.</summary>
    public void TurnWithVid()
    {
        var ads = AdsManager.Instance;
        if (ads is null) return;
        ads.ResetAllCheck();
        GameManager.Instance.isFreeSpin = true;
        ads.ShowRewardedVideo(new VideoReward("the fortune wheel that asked is gone", () =>
        {
            if (IsDestroyed) return false;
            TurnVideoReward();
            return true;
        }));
    }

    /// <summary>A watched video pays one turn of the wheel (the window opens first if it was closed meanwhile).</summary>
    public void TurnVideoReward()
    {
        // One video, one turn: a reward arriving while the wheel turns is not a second turn.
        if (_isStarted) return;
        if (!Node.ActiveInHierarchy) Node.SetActive(true);
        SetShown(VideoBtn?.Node, false);
        TurnWheel(paidWithSpin: false);
    }

    /// <summary>The menu's wheel button shows while fewer than 90 items are owned.</summary>
    public void ShowNotifiCation() => PrizeMenu.SetWheelButton(Store.GetInt(PrefKeys.PurchasedItem) < 90);

    public void HideRewardwithCross()
    {
        StopAllCoroutines();
        ShowNotifiCation();
        Node.SetActive(false);
    }

    private static string SpinsLine(int spins) => spins switch
    {
        <= 0 => "No spins left: watch a video for one",
        1 => "You have 1 spin",
        _ => "You have " + spins.ToString(System.Globalization.CultureInfo.InvariantCulture) + " spins",
    };

    private static void SetShown(SceneNode? node, bool shown) => node?.SetActive(shown);
}
