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
    public static readonly string[] Names = ["match", "match_busy", "star_meter", "luck_cards", "luck_wave", "report_card", "coin_reward", "rate_us"];

    /// <summary>The saved progress a pose needs before the level screen starts.</summary>
    public static void Prepare(PrefStore prefs, string pose)
    {
        // The luck poses show an unopened box the save still owes when there is one, else a meter a star short.
        var owed = prefs.GetInt(PrefKeys.BoxOwed) == 1;
        prefs.SetInt(PrefKeys.BoxStars, owed ? 0 : pose is "luck_cards" or "luck_wave" ? 4 : 1);
        prefs.SetInt(PrefKeys.PurchasedItem, 0);
        prefs.SetInt(PrefKeys.IsRated, 0);
    }

    internal static IEnumerator Run(DressUpCheck screen, string pose)
    {
        var engine = screen.Engine;
        RunwayLook(screen);
        if (pose == "rate_us") GameManager.Instance.RateCount = 2;
        screen.Complete();
        if (screen.CS is not { } scene) yield break;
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
            case "coin_reward":
            case "rate_us":
                yield return new WaitUntil(() => Shown(scene.RewardBox, 4));
                scene.ShowSummary();
                if (pose == "report_card")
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

    private static bool Shown(SceneNode? node, int child) => node is { ChildCount: > 4 } && node.GetChild(child).ActiveInHierarchy;

    private static IEnumerator Frames(int count)
    {
        for (var i = 0; i < count; i++) yield return null;
    }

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
            var bestWorth = -1L;
            for (var j = 0; j < n; j++)
            {
                if (ItemBands.Of(j, n, category.StartIndToPurchase) != ItemBand.Coin) continue;
                var points = category.item!.GetChild(j).GetComponent<Points>()!.Point;
                var suits = criteria.Count(k => k < points.Count && points[k].isTrue);
                var worth = (long)category.Price[j] * (1 + 4 * suits);
                if (worth > bestWorth) (best, bestWorth) = (j, worth);
            }
            if (best < 0) continue;
            screen.Engine.Prefs.SetInt(PrefKeys.Purchased(c, best), 1);
            screen.ButtonClicked(best, c);
        }
        screen.CheckRequiredItems(0);
    }
}
