using System.Collections;
using System.Numerics;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// The shop panel's coins-for-video offer (one on each screen with a shop): the request, the 100-coin
/// reward, the coin flight to the counter and its count-up. Also the internet check and the
/// no-internet message that <see cref="AdsManager"/> uses.
/// </summary>
public sealed class InappButtons : Behaviour
{
    public const int CoinsForVideo = 100;
    private const int CountUpSteps = 10;
    private static readonly WaitForSeconds FlightLanded = new(1.4f);
    private static readonly WaitForSeconds CountUpStep = new(0.05f);

    public SceneNode? CoinParticle;
    public SceneNode? Target;
    public SceneNode? Canv;
    public bool isMenu;
    public bool isVideo;

    /// <summary>The InappButtons of the current screen (kept per running game).</summary>
    public static InappButtons? instance
    {
        get => ClassWide.Get<InappButtons>(nameof(instance));
        set => ClassWide.Set(nameof(instance), value);
    }

    protected override void Start() => instance = this;

    /// <summary>The shop's "watch a video" button.</summary>
    public void CoinsWithVideo()
    {
        if (AdsManager.Instance is not { } ads)
        {
            Engine.Log.Write("No AdsManager in this game: the video offer cannot be shown.");
            return;
        }
        ads.ResetAllCheck();
        var gm = GameManager.Instance;
        gm.isDouble = false;
        gm.isCoinsRev = true;
        // The coins fly to the counter of the screen showing when the video ends: the current shop pays.
        ads.ShowRewardedVideo(new VideoReward("no shop (InappButtons) on this screen", () =>
        {
            if (instance is not { IsActiveAndEnabled: true } shop) return false;
            shop.GetCoinsWithVideo();
            return true;
        }));
    }

    /// <summary>The reward of a finished video: 100 coins, saved at once, then the coin flight.</summary>
    public void GetCoinsWithVideo()
    {
        isVideo = true;
        Prefs.AddCoins(CoinsForVideo);
        HideStore();
        if (CoinParticle is null || Canv is null) return;
        var copy = Instantiate(CoinParticle, Canv);
        copy.SetActive(true);
        if (Target is { } target)
        {
            var to = new Vector3(target.Position.X, target.Position.Y, copy.Position.Z);
            Tween.Move(copy, to, 1f);
        }
        StartCoroutine(DestroyPar(copy, CoinsForVideo));
    }

    /// <summary>Closes the shop panel of this screen.</summary>
    public void HideStore()
    {
        if (!isMenu) DressUpCheck.Instance?.HideShop();
        else if (isVideo) Menu.Instance?.HideShopVideo();
        else Menu.Instance?.HideShop();
        isVideo = false;
    }

    /// <summary>Removes the coin flight and counts the dress-up screen's coin text up to the new balance.</summary>
    public IEnumerator DestroyPar(SceneNode par, int Rew)
    {
        yield return FlightLanded;
        var target = Prefs.ReadCoins();
        var shown = target - Rew;
        var step = Math.Max(1, Rew / CountUpSteps);
        Destroy(par);
        while (shown < target)
        {
            shown += step;
            if (!isMenu && DressUpCheck.Instance?.CoinTxt is { } coinText) coinText.text = MoneyFormat.Default(shown);
            yield return CountUpStep;
        }
    }

    public bool isCoonectedToInternet() => IsReachable(Engine.Device);

    /// <summary>Any reachability (mobile data or local network) counts as connected.</summary>
    public static bool IsReachable(IDevice device) => device.Reachability != NetworkReachability.NotReachable;

    public void ShowSnackBar() => VideoMessages.Show(Engine, VideoMessages.NoInternet);
}
