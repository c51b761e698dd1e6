using System.Collections;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// Poses of the competition page for pictures: the look goes on the runway, the match runs fast (time scale
/// <see cref="FastForward"/>) to the moment the pose shows, and that moment is held (time scale 0).
/// </summary>
public static class MatchPoses
{
    public const float FastForward = 6f;
    public static readonly string[] Names =
        ["match", "match_busy", "star_meter", "luck_cards", "luck_wave", "report_card", "report_lost", "report_first", "coin_reward", "rate_us"];

    /// <summary>The saved progress a pose needs before the level screen starts.</summary>
    public static void Prepare(PrefStore prefs, string pose)
    {
        // The luck poses show an unopened box the save still owes when there is one, else a meter a star short.
        var owed = prefs.GetInt(PrefKeys.BoxOwed) == 1;
        prefs.SetInt(PrefKeys.BoxStars, owed ? 0 : pose is "luck_cards" or "luck_wave" ? 4 : 1);
        prefs.SetInt(PrefKeys.PurchasedItem, 0);
        prefs.SetInt(PrefKeys.IsRated, 0);
        if (pose != "report_first") return;
        // The first match, straight after the tutorial: nothing won yet, level 1 with the gift shoes.
        prefs.SetInt(PrefKeys.Level, 1);
        prefs.SetInt(PrefKeys.Purchased(WardrobeRules.Shoes, TutorialControls.GiftItem), 1);
        CatwalkGame.ChooseLevel(1);
    }

    internal static IEnumerator Run(DressUpCheck screen, string pose)
    {
        var engine = screen.Engine;
        if (pose == "report_first") FirstLook(screen);
        else if (pose == "report_lost") PlainLook(screen);
        else RunwayLook(screen);
        if (pose == "rate_us") GameManager.Instance.RateCount = 2;
        screen.Complete();
        if (screen.CS is not { } scene) yield break;
        if (pose == "report_lost") RivalTakesTheFirstTwo(screen, scene);
        engine.Time.TimeScale = FastForward;
        switch (pose)
        {
            case "match":
            case "match_busy":
                yield return new WaitUntil(() => scene.count == 1 && scene.StarTrail!.ActiveSelf);
                if (pose == "match_busy")
                {
                    // The busiest moment the page can have: a star flying while the confetti is in the air.
                    scene.Confetti!.SetActive(false);
                    scene.Confetti.SetActive(true);
                }
                yield return Frames(20);
                break;
            case "star_meter":
                yield return new WaitUntil(() => Shown(scene.RewardBox, 4));
                yield return Frames(30);
                break;
            case "luck_wave":
            case "luck_cards":
                var cards = scene.RewardCards!;
                yield return new WaitUntil(() => cards.GetChild(3).GetComponent<TouchArea>()!.Enabled);
                engine.Time.TimeScale = 1f;
                if (pose == "luck_wave")
                {
                    engine.Log.Write(PrizePoses.ShownLine(pose));
                    yield break;
                }
                cards.GetChild(1).GetComponent<CardClick>()!.OnTouchDown();
                yield return new WaitUntil(() => cards.GetChild(5).ActiveSelf);
                yield return Frames(40);
                break;
            case "report_card":
            case "report_lost":
            case "report_first":
            case "coin_reward":
            case "rate_us":
                yield return new WaitUntil(() => Shown(scene.RewardBox, 4));
                scene.ShowSummary();
                if (pose.StartsWith("report", StringComparison.Ordinal))
                {
                    yield return new WaitUntil(() => scene.ReportCard!.ActiveSelf);
                    yield return Frames(40);
                    break;
                }
                yield return new WaitUntil(() => scene.Reward!.ActiveSelf);
                yield return Frames(30);
                scene.BoxClick();
                yield return new WaitUntil(() => scene.RewardsBtns!.ActiveSelf);
                if (pose == "rate_us")
                {
                    scene.ClaimSingle();
                    yield return new WaitUntil(() => scene.RateUs!.ActiveSelf);
                    yield return Frames(20);
                    scene.RateUs!.GetComponent<RateUs>()!.onStarClick(3);
                }
                yield return Frames(20);
                break;
        }
        engine.Time.TimeScale = 0f;
        engine.Log.Write(PrizePoses.ShownLine(pose));
    }

    /// <summary>
    /// The count check keeps GetChild in range for children up to 4; a null or still unfilled node
    /// just reads as not shown, and the wait goes on.
    /// </summary>
    private static bool Shown(SceneNode? node, int child) => node is { ChildCount: > 4 } && node.GetChild(child).ActiveInHierarchy;

    private static IEnumerator Frames(int count)
    {
        for (var i = 0; i < count; i++) yield return null;
    }

    /// <summary>The tutorial's look: the top and the bottom it picks, and the gift shoes.</summary>
    private static void FirstLook(DressUpCheck screen)
    {
        screen.ButtonClicked(1, WardrobeRules.Tops);
        screen.ButtonClicked(1, WardrobeRules.Bottoms);
        screen.ButtonClicked(TutorialControls.GiftItem, WardrobeRules.Shoes);
        screen.CheckRequiredItems(0);
    }

    /// <summary>A plain look of free pieces: in each must-have category the cheapest free piece that suits the fewest of the level's criteria.</summary>
    private static void PlainLook(DressUpCheck screen)
    {
        var criteria = GameManager.Instance.Riview;
        foreach (var c in new[] { WardrobeRules.Hair, WardrobeRules.Tops, WardrobeRules.Bottoms, WardrobeRules.Shoes })
        {
            var category = screen.Item[c];
            var plainest = Enumerable.Range(0, Math.Min(category.StartIndToPurchase, category.itemBtn.Length))
                .OrderBy(j => criteria.Count(k => Suits(category, j, k))).ThenBy(j => category.Price[j]).FirstOrDefault(-1);
            if (plainest >= 0) screen.ButtonClicked(plainest, c);
        }
        screen.CheckRequiredItems(0);
    }

    /// <summary>
    /// The rival wins the first two criteria: in two of the categories she always wears (shoes, hair), she
    /// changes to the dearest piece that suits one of them.
    /// </summary>
    private static void RivalTakesTheFirstTwo(DressUpCheck screen, CompetetionScene scene)
    {
        if (scene.OpponetItems is not { } outfit) return;
        var criteria = GameManager.Instance.Riview;
        int[] nodes = [Array.IndexOf(OpponentContent.Mirrors, WardrobeRules.Shoes), Array.IndexOf(OpponentContent.Mirrors, WardrobeRules.Hair)];
        for (var i = 0; i < nodes.Length && i < criteria.Count; i++)
        {
            var node = outfit.GetChild(nodes[i]);
            var category = screen.Item[OpponentContent.Mirrors[nodes[i]]];
            var dearest = Enumerable.Range(0, node.ChildCount).Where(j => Suits(category, j, criteria[i]))
                .OrderByDescending(j => category.Price[j]).FirstOrDefault(-1);
            if (dearest < 0) continue;
            for (var j = 0; j < node.ChildCount; j++) node.GetChild(j).SetActive(j == dearest);
        }
    }

    private static bool Suits(items category, int j, int criterion) =>
        category.item!.GetChild(j).GetComponent<Points>()!.Point is var points && criterion < points.Count && points[criterion].isTrue;

    /// <summary>
    /// A rich look for the runway: in several categories the finest coin-priced piece, preferring pieces that
    /// suit the level's criteria, owned and worn.
    /// </summary>
    private static void RunwayLook(DressUpCheck screen)
    {
        int[] categories = [WardrobeRules.Hair, WardrobeRules.Dresses, WardrobeRules.Shoes, WardrobeRules.Earrings,
            WardrobeRules.Necklaces, WardrobeRules.Bags, WardrobeRules.Bracelets, WardrobeRules.HairAccessories];
        var criteria = GameManager.Instance.Riview;
        foreach (var c in categories)
        {
            var category = screen.Item[c];
            var n = category.itemBtn.Length;
            var best = -1;
            // Starts below zero so that even a free piece can win; on equal worth the earlier
            // piece stays.
            var bestWorth = -1L;
            for (var j = 0; j < n; j++)
            {
                if (ItemBands.Of(j, n, category.StartIndToPurchase) != ItemBand.Coin) continue;
                var points = category.item!.GetChild(j).GetComponent<Points>()!.Point;
                // A criterion index beyond the piece's points counts as not suited.
                var suits = criteria.Count(k => k < points.Count && points[k].isTrue);
                // Each suited criterion adds four times the price: 100 coins with two matches is
                // worth 900 and beats 800 with none.
                var worth = (long)category.Price[j] * (1 + 4 * suits);
                if (worth > bestWorth) (best, bestWorth) = (j, worth);
            }
            if (best < 0) continue;
            // Stored as purchased before the click, so the click meets a piece that is already
            // owned.
            screen.Engine.Prefs.SetInt(PrefKeys.Purchased(c, best), 1);
            screen.ButtonClicked(best, c);
        }
        screen.CheckRequiredItems(0);
    }
}
