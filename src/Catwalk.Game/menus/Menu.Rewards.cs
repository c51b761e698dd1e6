using System.Collections;
using System.Numerics;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>The menu's coins: doubling a wheel prize by video, the coin trail to the counter, and the outside pages.</summary>
public sealed partial class Menu
{
    public const float TrailSeconds = 1f;
    public const float TrailShown = 1.3f;

    /// <summary>The outside pages' addresses (settings; by default pages that ship with the game).</summary>
    public string PrivacyUrl = OutsidePages.PrivacyPage;
    public string RateUsUrl = OutsidePages.AboutPage;
    public string MoreGamesUrl = OutsidePages.AboutPage;
    /// <summary>The coin trail's sound (an effect source, so the sound switch mutes it).</summary>
    public AudioSource? CoinSound;

    /// <summary>The prize pop-up's "double" button: a video that pays the wheel's coin prize once more.</summary>
    public void WatchVideoToDouble()
    {
        if (AdsManager.Instance is not { } ads)
        {
            Engine.Log.Write("No AdsManager in this game: the doubling video cannot be shown.");
            return;
        }
        ads.ResetAllCheck();
        GameManager.Instance.isDoubleCoin = true;
        ads.ShowRewardedVideo(new VideoReward("the main menu that asked is gone", () =>
        {
            if (IsDestroyed) return false;
            ads.StartCoroutine(DoubleReward());
            return true;
        }));
    }

    /// <summary>
    /// After the doubling video (run on the AdsManager): closes the prize pop-up and pays the coin prize twice
    /// over, once; the coins fly. A prize claimed already is not paid again.
    /// </summary>
    public IEnumerator DoubleReward()
    {
        yield return new WaitForSeconds(0f);
        SpinWheel?.GetComponent<FortuneWheelManager>()?.ClaimDoubled();
    }

    public void CoinsTrail() => StartCoroutine(StartTrail());

    /// <summary>Coins fly from the middle of the screen to the coin counter.</summary>
    public IEnumerator StartTrail()
    {
        if (CoinPar is not { } coins) yield break;
        coins.Position = Vector3.Zero;
        coins.SetActive(true);
        CoinSound?.Play();
        if (Target is { } target) Tween.Move(coins, new Vector3(target.Position.X, target.Position.Y, 0), TrailSeconds);
        yield return new WaitForSeconds(TrailShown);
        coins.SetActive(false);
    }

    public void MoreGames() => OutsidePages.Open(Engine, MoreGamesUrl);
    public void RateUs() => OutsidePages.Open(Engine, RateUsUrl);
    public void onPrivacyClick() => OutsidePages.Open(Engine, PrivacyUrl);
    public void mediationtestsuit() => AdsManager.Instance?.ShowMediationTestSuite();
}
