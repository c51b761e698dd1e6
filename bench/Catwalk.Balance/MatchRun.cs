using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Balance;

/// <summary>One match as it came out: won or not, her stars, the rival's worth per judged criterion, her coins after.</summary>
public sealed record MatchResult(int Level, bool Won, int Stars, IReadOnlyList<int> Criteria, IReadOnlyList<int> RivalWorth, IReadOnlyList<int> PlayerWorth, int CoinsAfter);

/// <summary>
/// Plays one match in the real game, headless, on the player's save: the level screen boots, she shops and
/// dresses through the screen's own handlers, the look is handed over, and the page's own flow runs on the
/// game clock (judging, the star meter and the luck box, the report card, the coin box and the claim),
/// pressed where a player would press.
/// </summary>
public sealed class MatchRun(PrefStore prefs, IHabit habit, Random random)
{
    private const float Step = 1f / 30f;
    private HeadlessGame game = null!;

    public MatchResult Play(int level, int seed)
    {
        using var booted = HeadlessGame.Boot(new HeadlessOptions
        {
            StartScene = CatwalkGame.LevelScene,
            Level = level,
            Prefs = prefs,
            Seed = seed,
        });
        game = booted;
        Run(3.5f);
        var screen = game.Read(() => DressUpCheck.Instance)!;
        if (prefs.GetInt(PrefKeys.IsTutorial) == 0) TakeTutorialGift(screen);

        var criteria = game.Read(() => GameManager.Instance.Riview.ToList());
        var planner = new LookPlanner(screen, criteria);
        Shop(screen, planner);
        var asked = level < screen.RequiredItems.Count ? screen.RequiredItems[level].requiredItemsIds : [];
        foreach (var (c, j) in planner.Look(asked, () => habit.DressesExtra(random)))
            game.Read(() => { screen.ButtonClicked(j, c); return 0; });

        game.Read(() => { screen.Complete(); return 0; });
        var page = game.Read(() => screen.CS)!;
        Run(0.2f);
        var rival = criteria.Select(k => game.Read(() => OutfitTotals.Opponent(screen, page.OpponetItems!, k))).ToList();
        var mine = criteria.Select(k => game.Read(() => OutfitTotals.Player(screen, k))).ToList();
        var won = Finish(page);
        return new MatchResult(level, won, won ? page.PlayerPoint : 0, criteria, rival, mine, prefs.GetInt(PrefKeys.Coins));
    }

    /// <summary>The tutorial's last step: the gift of shoes, as its control gives it.</summary>
    private void TakeTutorialGift(DressUpCheck screen)
    {
        game.Read(() => { screen.PurchaseItemFree(null); screen.HideReward(); screen.Toutorial?.SetActive(false); return 0; });
        Run(0.5f);
    }

    /// <summary>Buys, one piece at a time, the one that adds most to her look for this level, while her habit agrees.</summary>
    private void Shop(DressUpCheck screen, LookPlanner planner)
    {
        for (var guard = 0; guard < 40; guard++)
        {
            var coins = prefs.GetInt(PrefKeys.Coins);
            (int C, int J, int Gain, int Cost)? best = null;
            for (var c = 0; c < planner.Count; c++)
            {
                if (!planner.IsOpen(c)) continue;
                var have = planner.BestOwnedValue(c);
                for (var j = 0; j < screen.Item[c].itemBtn.Length; j++)
                {
                    if (planner.IsOwned(c, j) || planner.IsLocked(c, j)) continue;
                    var band = planner.Band(c, j);
                    var cost = band == ItemBand.Video ? 0 : planner.Price(c, j);
                    if (band == ItemBand.Video && !habit.WatchesVideos) continue;
                    var gain = planner.Value(c, j) - have;
                    if (!habit.Buys(gain, cost, coins)) continue;
                    if (best is null || gain > best.Value.Gain || gain == best.Value.Gain && cost < best.Value.Cost) best = (c, j, gain, cost);
                }
            }
            if (best is not { } pick) return;
            Obtain(screen, pick.C, pick.J, planner.Band(pick.C, pick.J) == ItemBand.Video);
            if (!planner.IsOwned(pick.C, pick.J)) return;
            if (habit is Casual) return;
        }
    }

    private void Obtain(DressUpCheck screen, int c, int j, bool video)
    {
        if (video) WaitForVideo();
        game.Read(() => { screen.PurchaseItem(j, c, screen.Item[c].itemBtn[j]); return 0; });
        if (video) WatchVideo();
        Run(0.3f);
        game.Read(() => { screen.HideReward(); return 0; });
        Run(0.3f);
    }

    /// <summary>Runs the page's flow to its end, pressing what a player would; true when she won.</summary>
    private bool Finish(CompetetionScene page)
    {
        var picked = false;
        var boxOpened = false;
        var claimed = false;
        for (var t = 0f; t < 240f; t += 0.25f)
        {
            Run(0.25f);
            var cards = page.RewardCards;
            if (!picked && cards is { ActiveInHierarchy: true } && cards.GetChild(4).ActiveSelf)
            {
                picked = true;
                var k = random.Next(CardsAnim.CardCount);
                game.Read(() => { cards.GetChild(k).GetComponent<CardClick>()!.OnTouchDown(); return 0; });
                Run(1.5f);
                game.Read(() => { page.HideReward(); return 0; });
                continue;
            }
            if (page.RewardBox?.GetChild(4) is { ActiveInHierarchy: true })
            {
                game.Read(() => { page.ShowSummary(); return 0; });
                continue;
            }
            if (!boxOpened && page.bOX is { ActiveInHierarchy: true })
            {
                boxOpened = true;
                game.Read(() => { page.BoxClick(); return 0; });
                continue;
            }
            if (!claimed && page.RewardsBtns is { ActiveInHierarchy: true })
            {
                claimed = true;
                if (habit.WatchesVideos)
                {
                    WaitForVideo();
                    game.Read(() => { page.ClaimWithVideo(); return 0; });
                    WatchVideo();
                }
                else
                {
                    game.Read(() => { page.ClaimSingle(); return 0; });
                }
                continue;
            }
            if (page.HomeBtn is { ActiveInHierarchy: true } && (!page.PlayerWin || page.IsClaimed))
            {
                Run(2f);
                return page.PlayerWin;
            }
        }
        throw new InvalidOperationException($"The match of level {GameManager.Instance.Level} did not end.");
    }

    private void WaitForVideo()
    {
        for (var i = 0; i < 200 && !game.Read(() => AdsManager.Instance?.isRewardedVideoAdLoaded == true); i++) Run(0.1f);
    }

    /// <summary>Watches the simulated video to its end and closes it, so that its reward is paid.</summary>
    private void WatchVideo()
    {
        Run(VideoOverlay.CountdownSeconds + 0.5f);
        if (game.TryNode(VideoOverlayBuilder.NodeName + "/Close") is { ActiveInHierarchy: true } close) game.Click(close);
        Run(0.5f);
    }

    private void Run(float seconds)
    {
        for (var t = 0f; t < seconds; t += Step)
        {
            game.Engine.MakeCurrent();
            game.Clock.Advance(TimeSpan.FromSeconds(Step));
            game.Engine.Tick(Step);
        }
    }
}
