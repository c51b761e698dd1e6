using System.Globalization;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// The daily reward of the main menu: a seven-day cycle of coin prizes, one claim a day. When the menu's
/// opening activates its object, it measures the time since the last claim and shows the pop-up for the
/// day that is due, restarts the cycle when a day was missed (or the clock went back), or stays hidden
/// when the next prize is not due yet. The object's first child is the pop-up.
/// </summary>
public sealed class DailyRewardsScript : Behaviour
{
    public const int CycleDays = 7;

    public DateTime oldDate;
    public Text? TodayRewTxt;
    public SceneNode? bOX;
    public SceneNode? bOXaNIM;
    public SceneNode? Claim;
    public SceneNode? StarPart;
    public SceneNode? CoinTrail;
    /// <summary>Where the coin trail flies; the menu's coin counter when the scene names none.</summary>
    public SceneNode? Target;
    public int day;
    public int[] rewards = [];
    public SceneNode[] ClaimBtns = [];

    // Children of a calendar entry.
    private const int Highlight = 1, Amount = 2, TodayMarker = 3, ClaimedMark = 4;

    private SceneNode? PopUp => Node.ChildCount > 0 ? Node.GetChild(0) : null;

    protected override void Start()
    {
        var savedDay = Prefs.GetInt(PrefKeys.Day);
        if (Prefs.HasKey(PrefKeys.RewardTime))
        {
            var text = Prefs.GetString(PrefKeys.RewardTime);
            if (!PackedLocalDate.TryUnpackText(text, Engine.Clock, out oldDate))
            {
                // A damaged save: counted as a missed day, so the cycle restarts and the menu goes on.
                Engine.Log.Write("The saved daily-reward time \"" + text + "\" is not a date; the daily cycle starts again at day 1.");
                savedDay = Restart();
            }
            else
            {
                var d = (Engine.Clock.LocalNow() - oldDate).TotalDays;
                if (d > 0 && d < 1)
                {
                    PrizeMenu.SpinWheelCheck();
                    MarkCalendar(savedDay);
                    return;
                }
                if (d >= 2 || d <= 0) savedDay = Restart();
            }
        }
        SetShown(StarPart, false);
        SetShown(PopUp, true);
        claimDue = true;
        MarkCalendar(savedDay);
    }

    /// <summary>True from the pop-up's showing until its claim: one claim pays once, by either control.</summary>
    private bool claimDue;

    /// <summary>The claim of the pop-up's claim button: the coins fly to the counter; the first claim also opens the avatar panel.</summary>
    public void OnClaimPrize()
    {
        if (!claimDue) return;
        var change = RecordClaim();
        SetShown(PopUp, false);
        SetShown(StarPart, true);
        if (CoinTrail is not null)
        {
            CoinTrail.SetActive(true);
            var to = (Target ?? PrizeMenu.CoinTarget)?.Position ?? CoinTrail.Position;
            Tween.Move(CoinTrail, to with { Z = CoinTrail.Position.Z }, 1f);
            Invoke(DestroyPar, 1.1f);
        }
        var firstClaim = Prefs.GetInt(PrefKeys.IsAvatar) == 0;
        if (firstClaim) change.SetInt(PrefKeys.IsAvatar, 1);
        Prefs.Commit(WithCoins(change, RewardOf(day)));
        if (firstClaim) PrizeMenu.ShowAvatars();
        PrizeMenu.SpinWheelCheck();
    }

    /// <summary>The claim by opening the gift box: it opens, shows the coins won, and the claim control follows a second later.</summary>
    public void BoxClick()
    {
        if (!claimDue) return;
        var change = RecordClaim();
        SetShown(bOX, false);
        SetShown(bOXaNIM, true);
        if (TodayRewTxt is not null) TodayRewTxt.text = "+" + RewardOf(day).ToString(CultureInfo.InvariantCulture);
        Invoke(ShowClaim, 1f);
        Prefs.Commit(WithCoins(change, RewardOf(day)));
    }

    public void ShowClaim() => SetShown(Claim, true);

    public void DestroyPar()
    {
        if (CoinTrail is not null) Destroy(CoinTrail);
        CoinTrail = null;
    }

    /// <summary>Adds <paramref name="reward"/> coins to the balance.</summary>
    public void AddReward(int reward) => Prefs.Commit(WithCoins(new PrefChange(), reward));

    /// <summary>The claim's moment and the next day of the cycle (after day 7 comes day 1), as one change to save.</summary>
    private PrefChange RecordClaim()
    {
        claimDue = false;
        day = Math.Clamp(Prefs.GetInt(PrefKeys.Day), 0, CycleDays - 1) + 1;
        return new PrefChange()
            .SetString(PrefKeys.RewardTime, PackedLocalDate.PackText(Engine.Clock.UtcNow, Engine.Clock))
            .SetInt(PrefKeys.Day, day == CycleDays ? 0 : day);
    }

    private PrefChange WithCoins(PrefChange change, int reward) =>
        change.SetInt(PrefKeys.Coins, Prefs.CoinsPlus(reward));

    private int Restart()
    {
        Prefs.SetInt(PrefKeys.Day, 0);
        return 0;
    }

    /// <summary>The prize of cycle day <paramref name="claimed"/> (1 to 7), or nothing when the scene gives no amounts.</summary>
    private int RewardOf(int claimed) => claimed >= 1 && claimed <= rewards.Length ? rewards[claimed - 1] : 0;

    /// <summary>Marks the calendar entry of the next prize; the days before it in the streak show as claimed.</summary>
    private void MarkCalendar(int next)
    {
        for (var i = 0; i < ClaimBtns.Length; i++)
        {
            var entry = ClaimBtns[i];
            if (entry.ChildCount > ClaimedMark) entry.GetChild(ClaimedMark).SetActive(i < next);
            if (i != next || entry.ChildCount <= TodayMarker) continue;
            entry.GetChild(Highlight).SetActive(true);
            var amount = entry.GetChild(Amount);
            if (amount.GetComponent<Animator>() is { } pulse) pulse.Enabled = true;
            if (amount.ChildCount > 0 && amount.GetChild(0).ChildCount > 1 && amount.GetChild(0).GetChild(1).GetComponent<Text>() is { } label)
                label.text = "+" + (next < rewards.Length ? rewards[next] : 0).ToString(CultureInfo.InvariantCulture);
            entry.GetChild(TodayMarker).SetActive(true);
        }
    }

    private static void SetShown(SceneNode? node, bool shown) => node?.SetActive(shown);
}
