using System.Collections;
using System.Globalization;

namespace Catwalk.Game;

// The coin reward of a won match: the coin box, the claim (plain or doubled by a video) and the count-up.
public sealed partial class CompetetionScene
{
    private bool coinBoxOpened;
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

    /// <summary>The coin box: opens once and sets the match's coins, r × criteria won.</summary>
    public void BoxClick()
    {
        if (coinBoxOpened || !PlayerWin) return;
        coinBoxOpened = true;
        SetShown(bOX, false);
        SetShown(bOXaNIM, true);
        CoinsRew = Random.Range(40, 50) * PlayerPoint;
        SetText(TodayRewTxt, "+" + CoinsRew.ToString(CultureInfo.InvariantCulture));
        StartCoroutine(AddCoins());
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
        ads.ShowRewardedVideo();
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
        if (isDouble) CoinsRew = CoinMath.Add(CoinsRew, CoinsRew);
        var shown = Prefs.ReadCoins();
        var Target = Prefs.AddCoins(CoinsRew);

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
