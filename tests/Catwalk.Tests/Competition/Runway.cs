using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Competition;

/// <summary>
/// The real level screen in the headless game, taken to the competition page: a look is put on, handed over,
/// and the match runs on the game's own clock. Helpers reach the page's parts by the indices it relies on.
/// </summary>
internal sealed class Runway
{
    private Runway(HeadlessGame game) => Game = game;

    public HeadlessGame Game { get; }
    public DressUpCheck Screen => Game.Get<DressUpCheck>();
    public CompetetionScene Page => Game.Get<CompetetionScene>();
    public PrefStore Prefs => Game.Prefs;

    /// <summary>Opens level <paramref name="level"/> for a player whose save holds "level" <paramref name="savedLevel"/> and <paramref name="saved"/>.</summary>
    public static Runway Open(int level = 2, int savedLevel = 5, IReadOnlyDictionary<string, object>? saved = null, int seed = 12345)
    {
        var keys = new Dictionary<string, object> { [PrefKeys.IsTutorial] = 1, [PrefKeys.Level] = savedLevel, [PrefKeys.Coins] = 1000 };
        foreach (var (k, v) in saved ?? new Dictionary<string, object>()) keys[k] = v;
        var game = HeadlessGame.Boot(new HeadlessOptions { StartScene = CatwalkGame.LevelScene, Level = level, Saved = keys, Seed = seed });
        game.Advance(3.5f);
        return new Runway(game);
    }

    /// <summary>Puts on free pieces (a dress and shoes) and hands the look to the competition page.</summary>
    public Runway Compete()
    {
        Screen.ButtonClicked(0, WardrobeRules.Dresses);
        Screen.ButtonClicked(0, WardrobeRules.Shoes);
        Screen.Complete();
        Game.Frame();
        return this;
    }

    /// <summary>Stops the page's own flow, so a test can drive one step of it.</summary>
    public Runway Hold()
    {
        Page.StopAllCoroutines();
        Game.Frame();
        return this;
    }

    public bool RunUntil(Func<bool> condition, float seconds = 40f) => Game.RunUntil(condition, seconds);

    public int Coins => Prefs.GetInt(PrefKeys.Coins);
    public SceneNode RewardBox => Page.RewardBox!;
    public string MeterMessage => RewardBox.GetChild(2).GetComponent<Text>()!.text;
    public SceneNode Continue => RewardBox.GetChild(4);
    public SceneNode Cards => Page.RewardCards!;
    public SceneNode Card(int i) => Cards.GetChild(i);
    public CardClick CardPrize(int i) => Card(i).GetComponent<CardClick>()!;
    public SceneNode ResultPanel => Cards.GetChild(5);
    public string ResultText => ResultPanel.GetChild(2).GetComponent<Text>()!.text;
    public string HomeLabel => Page.HomeBtn!.GetChild(0).GetComponent<Text>()!.text;
    public SceneNode LastStar(int i) => Page.LastStars!.GetChild(i).GetChild(0);
    public IReadOnlyList<string> Events => ((MemoryAnalytics)OutsideServices.Analytics(Game.Engine)).EventNames;

    /// <summary>Gives the page a decided match: the points, who won, and the player's won stars shown as at the end of the judging.</summary>
    public void Decide(int playerPoints, int enemyPoints)
    {
        Page.PlayerPoint = playerPoints;
        Page.EnemyPoint = enemyPoints;
        Page.PlayerWin = playerPoints >= enemyPoints;
        for (var i = 0; i < 3; i++) LastStar(i).SetActive(i < playerPoints);
    }

    /// <summary>The star meter as <see cref="CompetetionScene.AfterWin"/> shows it, then the stars fly from the first.</summary>
    public void CarryStars()
    {
        RewardBox.SetActive(true);
        Page.ActiveRewardStars();
        Page.StartCoroutine(Page.GiveStars(0));
    }

    /// <summary>Dresses the opponent by hand: only the given (node, item) pairs are worn.</summary>
    public void DressOpponent(params (int Node, int Item)[] worn)
    {
        var outfit = Page.OpponetItems!;
        for (var n = 0; n < outfit.ChildCount; n++)
        {
            var node = outfit.GetChild(n);
            node.SetActive(worn.Any(w => w.Node == n));
            for (var j = 0; j < node.ChildCount; j++) node.GetChild(j).SetActive(worn.Contains((n, j)));
        }
    }
}
