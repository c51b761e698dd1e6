using System.Collections;
using System.Globalization;
using Catwalk.Platform;

namespace Catwalk.Game;

// The coin reward of a won match: the coin box, the claim (plain or doubled by a video) and the count-up.
public sealed partial class CompetetionScene
{
    private bool coinBoxOpened;
    private bool coinsDecided;
    private bool claimStarted;

    /// <summary>Whether this match's coins have been claimed (one claim per match).</summary>
    public bool IsClaimed => claimStarted;

    /// <summary>After the report card: the reward panel and the balance on a win, the home button on a loss.</summary>
    public IEnumerator ShowReward()
    {
        yield return Wait1;
        if (PlayerWin)
        {
            SetShown(Reward, true);
            SlideInY(Coins, RewardSlide, 1f);
            SetText(CoinText, MoneyFormat.Default(Prefs.ReadCoins()));
            SetShown(Coins, true);
        }
        else
        {
            ShowHomeButton();
        }
    }

    /// <summary>The coin box: opens once and shows the match's coins, r × criteria won, decided at the win.</summary>
    public void BoxClick()
    {
        if (coinBoxOpened || !PlayerWin) return;
        coinBoxOpened = true;
        if (!coinsDecided) Prefs.Commit(OweMatchCoins(new PrefChange()));
        SetShown(bOX, false);
        SetShown(bOXaNIM, true);
        SetText(TodayRewTxt, "+" + CoinsRew.ToString(CultureInfo.InvariantCulture));
        StartCoroutine(AddCoins());
    }

    /// <summary>
    /// Decides this match's coins into <paramref name="change"/>, owed until claimed; coins an earlier match left
    /// owed (it was never left normally) are paid in the same change rather than lost.
    /// </summary>
    private PrefChange OweMatchCoins(PrefChange change)
    {
        if (coinsDecided) return change;
        coinsDecided = true;
        OwedPrizes.PayMatchCoins(Prefs, change);
        CoinsRew = Random.Range(40, 50) * PlayerPoint;
        return change.SetInt(PrefKeys.MatchCoins, CoinsRew);
    }

    /// <summary>Pays this match's owed coins plainly, unless a claim has paid them (leaving the page never loses them).</summary>
    private void PayOwedCoins()
    {
        if (!coinsDecided || claimStarted) return;
        claimStarted = true;
        var change = new PrefChange();
        if (OwedPrizes.PayMatchCoins(Prefs, change) > 0) Prefs.Commit(change);
    }

    /// <summary>The claim buttons come a second after the box opens.</summary>
    public IEnumerator AddCoins()
    {
        yield return Wait1;
        SetShown(RewardsBtns, true);
    }

    public void ClaimSingle()
    {
        if (CanClaim) StartCoroutine(ClaimReward(false));
    }

    /// <summary>Asks for a video; the video's reward runs <see cref="ClaimReward"/> doubled.</summary>
    public void ClaimWithVideo()
    {
        if (!CanClaim || AdsManager.Instance is not { } ads) return;
        ads.ResetAllCheck();
        var gm = GameManager.Instance;
        gm.isDouble = true;
        gm.isCoinsRev = false;
        ads.ShowRewardedVideo(new VideoReward("the competition page that asked is gone", () =>
        {
            if (IsDestroyed) return false;
            ads.StartCoroutine(ClaimReward(true));
            return true;
        }));
    }

    private bool CanClaim => coinBoxOpened && !claimStarted;

    /// <summary>
    /// The claim: the whole reward is saved as it starts, then the coins fly and the shown balance counts up.
    /// A second claim of the same match (a second tap, or a video after a plain claim) pays nothing.
    /// </summary>
    public IEnumerator ClaimReward(bool isDouble)
    {
        if (!CanClaim) yield break;
        claimStarted = true;
        var shown = Prefs.ReadCoins();
        var change = new PrefChange();
        CoinsRew = OwedPrizes.PayMatchCoins(Prefs, change, isDouble ? 2 : 1);
        Prefs.Commit(change);
        var Target = Prefs.ReadCoins();

        SetShown(bOXaNIM?.Parent, false);
        if (CoinPar is not null && Coins is not null)
        {
            CoinPar.SetActive(true);
            MoveToXY(CoinPar, Coins.Position, 1f);
        }
        yield return Wait13;
        if (IsDestroyed) yield break;
        SetShown(CoinPar, false);
        var Step = Math.Max(1, (Target - shown) / 10);
        while (shown < Target - Step)
        {
            shown += Step;
            SetText(CoinText, MoneyFormat.Default(shown));
            yield return Wait01;
            if (IsDestroyed) yield break;
        }
        SetText(CoinText, MoneyFormat.Default(Target));

        var gm = GameManager.Instance;
        gm.RateCount++;
        if (Prefs.GetInt(PrefKeys.IsRated) != 1 && gm.RateCount == 3)
        {
            gm.RateCount = 0;
            SetShown(RateUs, true);
        }
        ShowHomeButton();
    }

    private void ShowHomeButton()
    {
        SlideInY(HomeBtn, -RewardSlide, 1f);
        SetShown(HomeBtn, true);
    }
}
