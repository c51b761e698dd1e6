using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Prizes;

/// <summary>
/// A booted game with the prize windows built on a bare canvas of their own (scene 91): the wheel, its prize
/// pop-up and the daily reward, with a snack bar and the long-lived AdsManager, as the menu carries them.
/// </summary>
internal sealed class PrizeStage
{
    public const int StageScene = 91;

    private PrizeStage(HeadlessGame game) => Game = game;

    public HeadlessGame Game { get; }
    /// <summary>The game's random numbers, which a test may script.</summary>
    public ScriptedRandom Random { get; private init; } = null!;
    public MenuPrizes Prizes { get; private set; } = null!;
    public FortuneWheelManager Wheel => Prizes.Wheel;
    public DailyRewardsScript Daily => Prizes.Daily;
    public PrefStore Prefs => Game.Prefs;
    public int Coins => Game.GetInt(PrefKeys.Coins);
    public int Spins => Game.GetInt(PrefKeys.Spin);
    public SceneNode Panel => Prizes.RewardPopUp.GetChild(0);

    public static PrizeStage Open(int level = 1, int spins = 1, int coins = 1000, IReadOnlyDictionary<string, object>? saved = null,
        HeadlessOptions? options = null)
    {
        var keys = new Dictionary<string, object>
        {
            [PrefKeys.IsFirst] = 1, [PrefKeys.Coins] = coins, [PrefKeys.Spin] = spins, [PrefKeys.Level] = level,
        };
        foreach (var (key, value) in saved ?? new Dictionary<string, object>()) keys[key] = value;
        options ??= new HeadlessOptions();
        var random = options.Random as ScriptedRandom ?? new ScriptedRandom();
        var game = HeadlessGame.Boot(options with { Saved = keys, Random = options.Random ?? random });
        game.Engine.Scenes.Register(StageScene, "PrizeStage", Build);
        var stage = new PrizeStage(game) { Random = random };
        stage.Reopen();
        return stage;
    }

    /// <summary>Loads the stage afresh, as a new visit of the menu does.</summary>
    public void Reopen()
    {
        Game.Engine.Scenes.LoadScene(StageScene);
        Game.Frame(2);
        var canvas = Game.Node("PrizeCanvas");
        Prizes = canvas.GetComponent<PrizeCanvas>()!.Prizes!;
    }

    // ---- the wheel ---------------------------------------------------------------------------------

    public void OpenWheel()
    {
        Prizes.SpinWheel.SetActive(true);
        Game.Frame();
    }

    /// <summary>Presses the spin button and, when asked, makes the turn draw the stop at an angle of the table.</summary>
    public void Spin(float? angle = null)
    {
        if (angle is { } a) Random.Queue(Draws(a));
        Game.Click(Wheel.BtnOnWheel!.Node);
    }

    /// <summary>The two draws of a turn that stop it at <paramref name="angle"/>: the item-or-not draw, then the pick.</summary>
    public static int[] Draws(float angle) => angle switch
    {
        120f => [0, 0],
        240f => [0, 1],
        360f => [0, 2],
        60f => [FortuneWheelManager.FirstItemDraw, 0],
        180f => [FortuneWheelManager.FirstItemDraw, 1],
        300f => [FortuneWheelManager.FirstItemDraw, 2],
        _ => throw new ArgumentOutOfRangeException(nameof(angle), angle, "not a stop of the wheel"),
    };

    /// <summary>Runs the turn to its end and past the second's wait for the prize.</summary>
    public void FinishTurn() => Game.Advance(FortuneWheelManager.TurnSeconds + 1.3f);

    /// <summary>Presses the prize pop-up's claim button.</summary>
    public void Claim() => Game.Click(Panel.Find("Claim")!);

    public SceneNode WheelCopy(int slot) => Wheel.RewardInWheel!.GetChild(6 + slot);

    public IEnumerable<string> OwnedKeys() => Prefs.Keys.Where(k => k.StartsWith("Purchased", StringComparison.Ordinal) && k != PrefKeys.PurchasedItem && Prefs.GetInt(k) != 0);

    // ---- the daily reward ----------------------------------------------------------------------------

    /// <summary>The menu's opening activates the daily reward.</summary>
    public void OpenDaily()
    {
        Prizes.DailyReward.SetActive(true);
        Game.Frame();
    }

    public bool DailyShown => Prizes.DailyRew.ActiveInHierarchy;

    /// <summary>The index of the calendar entry marked as the next prize, and its amount text.</summary>
    public (int Index, string Amount) Marked()
    {
        var days = Daily.ClaimBtns;
        var marked = Enumerable.Range(0, days.Length).Where(i => days[i].GetChild(3).ActiveSelf).ToList();
        Assert.Single(marked);
        var i = marked[0];
        return (i, days[i].GetChild(2).GetChild(0).GetChild(1).GetComponent<Text>()!.text);
    }

    /// <summary>Presses the pop-up's claim button once the pop-up has sprung into place.</summary>
    public void ClaimDaily()
    {
        Game.Advance(0.6f);
        Game.Click(Prizes.DailyRew.Find("Window")!.Find("Claim")!);
    }

    private static void Build(Engine engine)
    {
        AdsManagerBuilder.Build(engine);
        engine.CreateNode("GameManager").AddComponent<GameManager>();
        var canvas = engine.CreateNode("PrizeCanvas");
        canvas.AddComponent<PrizeCanvas>().Prizes = MenuPrizesBuilder.Build(canvas);
        UiKit.SnackBar(canvas);
    }
}

/// <summary>Keeps the built windows' record with the stage's canvas.</summary>
internal sealed class PrizeCanvas : Behaviour
{
    public MenuPrizes? Prizes;
}

/// <summary>Random numbers a test decides: queued integers first, then a seeded generator.</summary>
internal sealed class ScriptedRandom(int seed = 5) : IRandom
{
    private readonly SeededRandom fallback = new(seed);
    private readonly Queue<int> queued = new();

    public void Queue(params int[] values)
    {
        foreach (var v in values) queued.Enqueue(v);
    }

    public int Range(int min, int max) => queued.Count > 0 ? queued.Dequeue() : fallback.Range(min, max);

    public float Range(float min, float max) => fallback.Range(min, max);
}
