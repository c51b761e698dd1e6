using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Services;

/// <summary>
/// A booted game on a small screen with what the rewarded video needs: a snack bar, a dress-up
/// controller on "Script" with its coin text and shop panel, and the shop panel's video offer. The
/// AdsManager comes from the main menu the game boots into, as in a real run.
/// </summary>
internal sealed class VideoStage : IDisposable
{
    public const int StageScene = 90;

    private VideoStage(HeadlessGame game) => Game = game;

    public HeadlessGame Game { get; }

    public void Dispose() => Game.Dispose();
    public SimulatedAdNetwork Network => Game.Services.Get<SimulatedAdNetwork>()!;
    public MemoryAnalytics Analytics => Game.Services.Get<MemoryAnalytics>()!;
    public AdsManager Ads => AdsManager.Instance!;
    public GameManager State => GameManager.Instance;
    public int Coins => Game.GetInt(PrefKeys.Coins);
    public string CoinText => Game.Node("Stage/CoinCounter/Amount").GetComponent<Text>()!.text;
    public SceneNode Overlay => Game.Node(VideoOverlayBuilder.NodeName);
    public bool VideoShown => Overlay.ActiveInHierarchy;
    public SceneNode Bar => Game.Node("SnackBar").GetChild(0);
    public string SnackText => Bar.GetChild(0).GetComponent<Text>()!.text;

    public static VideoStage Open(int coins = 500, HeadlessOptions? options = null)
    {
        var game = HeadlessGame.Boot((options ?? new HeadlessOptions()) with
        {
            Saved = new Dictionary<string, object> { [PrefKeys.Coins] = coins, [PrefKeys.IsFirst] = 1 },
        });
        game.Engine.Scenes.Register(StageScene, "Stage", Build);
        var stage = new VideoStage(game);
        stage.Reopen();
        return stage;
    }

    /// <summary>Loads the stage screen (again).</summary>
    public void Reopen()
    {
        Game.Engine.Scenes.LoadScene(StageScene);
        Game.Frame(2);
    }

    public void LoadScene(int index)
    {
        Game.Engine.Scenes.LoadScene(index);
        Game.Frame(2);
    }

    /// <summary>Waits for the network to report a loaded video.</summary>
    public void WaitForVideo() => Assert.True(Game.RunUntil(() => Ads.isRewardedVideoAdLoaded, 5f), "No video loaded.");

    public void OpenShop() => Game.Click("Stage/ShopButton");

    public void WatchOffer() => Game.Click(ShopPanelBuilder.OfferButtonName);

    public void WatchToRewardPoint() => Game.Advance(VideoOverlay.CountdownSeconds + 0.1f);

    public void CloseVideo() => Game.Click(VideoOverlayBuilder.NodeName + "/Close");

    private static void Build(Engine engine)
    {
        AdsManagerBuilder.Build(engine);
        var root = engine.CreateNode("Stage");
        var counter = UiKit.Node(root, "CoinCounter", 1.6f, 4.4f, 1.6f, 0.5f);
        var coinText = UiKit.Label(counter, "Amount", 0, 0, 1.5f, 0.45f, "");
        var script = UiKit.Node(root, "Script");
        var dressUp = script.AddComponent<DressUpCheck>();
        var shopPanel = UiKit.Node(root, "Shop", 0, 0, 4.8f, 5.2f);
        UiKit.Blocker(shopPanel, "Shade");
        var effects = UiKit.Node(root, "Effects");
        ShopPanelBuilder.Fill(shopPanel, counter, effects, dressUp.HideShop);
        shopPanel.SetActive(false);
        UiKit.Button(root, "ShopButton", -2f, 4.4f, 0.8f, 0.8f, "ui/shop", dressUp.OnShopClick);
        UiKit.SnackBar(root);
        dressUp.CoinTxt = coinText;
        dressUp.Shop = shopPanel;
    }
}
