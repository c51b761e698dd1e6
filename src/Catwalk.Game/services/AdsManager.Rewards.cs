using System.Collections;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// The reward of a finished video: 0.1 s after the close, the one handler the pending flag selects. A
/// handler whose screen is not there cannot pay: its flag stays set, the reward waits, and it is paid
/// after the next scene load that brings the handler (unless a new offer clears the flags first).
/// </summary>
public sealed partial class AdsManager
{
    private const float DispatchDelaySeconds = 0.1f;

    private bool rewardWaiting;
    /// <summary>The reward the last offer handed over, until it is paid or a new offer comes.</summary>
    private VideoReward? asked;

    /// <summary>A reward earned but not yet paid, because its screen was not there.</summary>
    public bool IsRewardWaiting => rewardWaiting;

    /// <summary>Timed sequence on this controller: waits 0.1 s, then pays the pending reward.</summary>
    public IEnumerator OnRewardedVideoComplete()
    {
        yield return new WaitForSeconds(DispatchDelaySeconds);
        GrantPendingReward();
    }

    private void GrantPendingReward()
    {
        var gm = GameManager.Instance;
        if (asked is { } reward)
        {
            // Kept once paid, so the same reward dispatched again finds it paid rather than a stale flag.
            rewardWaiting = !reward.TryPay();
            if (rewardWaiting) Waits(reward.Missing);
            else gm.ClearPendingRewards();
            return;
        }
        if (gm.isCoinsRev) rewardWaiting = !Pay(GrantCoinsForVideo, () => gm.isCoinsRev = false);
        else if (gm.isDouble) rewardWaiting = !Pay(GrantDoubledMatchReward, () => gm.isDouble = false);
        else if (gm.isFreeSpin) rewardWaiting = !Pay(GrantFreeWheelTurn, () => gm.isFreeSpin = false);
        else if (gm.isDoubleCoin) rewardWaiting = !Pay(GrantDoubledWheelPrize, () => gm.isDoubleCoin = false);
        else UnlockWaitingItem();
    }

    private static bool Pay(Func<bool> handler, Action clearFlag)
    {
        if (!handler()) return false;
        clearFlag();
        return true;
    }

    private bool GrantCoinsForVideo()
    {
        if (InappButtons.instance is not { IsActiveAndEnabled: true } shop) return Waits("no shop (InappButtons) on this screen");
        shop.GetCoinsWithVideo();
        return true;
    }

    /// <summary>The doubled match reward: the competition page's claim, run here so it outlives the page.</summary>
    private bool GrantDoubledMatchReward()
    {
        if (Engine.FindNode("Winner")?.GetComponent<CompetetionScene>() is not { } page) return Waits("no competition page (\"Winner\") on this screen");
        StartCoroutine(page.ClaimReward(true));
        return true;
    }

    private bool GrantFreeWheelTurn()
    {
        if (Engine.FindNode("Fortune Wheel Window", includeInactive: true)?.GetComponent<FortuneWheelManager>() is not { } wheel)
            return Waits("no fortune wheel (\"Fortune Wheel Window\") on this screen");
        wheel.TurnVideoReward();
        return true;
    }

    private bool GrantDoubledWheelPrize()
    {
        if (Menu.Instance is not { IsActiveAndEnabled: true } menu) return Waits("no main menu on this screen");
        StartCoroutine(menu.DoubleReward());
        return true;
    }

    /// <summary>No flag set: the wardrobe item chosen on the dress-up screen ("Script").</summary>
    private void UnlockWaitingItem()
    {
        if (Engine.FindNode("Script")?.GetComponent<DressUpCheck>() is not { } dressUp)
        {
            DebugLog("Video reward lost: no dress-up screen (\"Script\") here, and the item chosen on it left with it.");
            return;
        }
        dressUp.RewardPurchase();
    }

    private bool Waits(string why)
    {
        DebugLog("Video reward waits: " + why + ".");
        return false;
    }

    /// <summary>After a scene load, a waiting reward tries its handler again.</summary>
    private void OnSceneLoaded(int sceneIndex)
    {
        if (rewardWaiting && IsActiveAndEnabled) StartCoroutine(RetryWaitingReward());
    }

    private IEnumerator RetryWaitingReward()
    {
        yield return new WaitForSeconds(DispatchDelaySeconds);
        var gm = GameManager.Instance;
        if (!rewardWaiting || (asked is null && !(gm.isCoinsRev || gm.isDouble || gm.isFreeSpin || gm.isDoubleCoin))) yield break;
        GrantPendingReward();
    }
}
