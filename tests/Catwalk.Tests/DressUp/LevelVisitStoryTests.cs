/*
 * Seeds the stored preferences, opens a level through LevelVisit and then checks the screen's
 * state and the saved values side by side. Steps within a test build on one another: a category
 * panel is opened before its items are tapped, and a reward pop-up is closed before the next
 * purchase. Three visits go to level 4, whose must-have categories come from RequiredItems[4]; the
 * last goes to level 1, where the back key acts differently. Prices and item indexes are read from
 * the loaded screen, so the expected amounts follow the content.
 */
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.DressUp;

/// <summary>Whole visits of the real level screen, played through the screen's own controls.</summary>
public sealed class LevelVisitStoryTests
{
    /// <summary>
    /// Positions in screen.Item and screen.panels, and the category numbers that the visit's
    /// helpers take.
    /// </summary>
    private const int Tops = 0, Bottoms = 1, Shoes = 2;

    /// <summary>
    /// The level is given both as the argument and as a stored preference, and the coin balance is
    /// the one thing that varies between visits.
    /// </summary>
    private static LevelVisit OpenLevelFour(int coins) => LevelVisit.Open(4, new Dictionary<string, object>
    {
        [PrefKeys.Level] = 4,
        [PrefKeys.IsTutorial] = 1,
        [PrefKeys.Coins] = coins,
    });

    [Fact]
    public void A_player_buys_two_tops_unlocks_by_video_undoes_and_goes_to_compete()
    {
        // The tops of the wardrobe: the cheapest and the dearest for coins, two for a video. She has 1,000 coins
        // more than the two cost, so the counter shows four digits, plain after each purchase.
        using var probe = OpenLevelFour(0);
        var top = probe.Screen.Item[Tops];
        var n = top.itemBtn.Length;
        // The range starts at StartIndToPurchase, so j is an index into the whole category and can
        // be passed straight to TapItem; the free tops before it are left out.
        var coinTops = Enumerable.Range(top.StartIndToPurchase, n - top.StartIndToPurchase)
            .Where(j => DressUpCheck.TagBand(j, n, top.StartIndToPurchase) == ItemBand.Coin).ToList();
        var videoTops = Enumerable.Range(top.StartIndToPurchase, n - top.StartIndToPurchase)
            .Where(j => DressUpCheck.TagBand(j, n, top.StartIndToPurchase) == ItemBand.Video).ToList();
        var cheapTop = coinTops[0];
        var dearTop = coinTops[^1];
        var (videoTop, otherVideoTop) = (videoTops[0], videoTops[1]);
        var cheap = top.Price[cheapTop];
        var dear = top.Price[dearTop];

        const int Left = 1000;
        // After both purchases exactly Left remains: cheap + dear + 1000 becomes dear + 1000 and
        // then 1000.
        using var visit = OpenLevelFour(cheap + dear + Left);
        var screen = visit.Screen;
        Assert.Equal(MoneyFormat.Default(cheap + dear + Left), screen.CoinTxt!.text);
        Assert.Single(visit.Game.Services.Get<Catwalk.Platform.MemoryAnalytics>()!.EventNames, AnalyticsEvents.DressUpScene);

        // Two purchases: the counter turns to plain digits.
        visit.OpenCategory(Tops);
        visit.TapItem(Tops, cheapTop);
        visit.TapPriceTag(Tops, cheapTop);
        Assert.Equal((dear + Left).ToString(System.Globalization.CultureInfo.InvariantCulture), screen.CoinTxt.text);
        // Guards the check above: if both formats gave the same text for this amount, the change
        // to plain digits would go unnoticed.
        Assert.NotEqual(MoneyFormat.Default(dear + Left), screen.CoinTxt.text);
        visit.Game.Advance(0.6f);
        visit.Click(visit.RewardClose);

        visit.TapItem(Tops, dearTop);
        visit.TapPriceTag(Tops, dearTop);
        Assert.Equal(Left, visit.Coins);
        Assert.Equal("1000", screen.CoinTxt.text);
        Assert.True(visit.Owns(Tops, cheapTop) && visit.Owns(Tops, dearTop));
        // Counts the coin purchases; the video unlock further down leaves it at 2.
        Assert.Equal(2, visit.Game.GetInt(PrefKeys.PurchasedItem));
        Assert.Equal("New " + top.item!.Name + " Unlocked!", visit.RewardMessage);
        visit.Game.Advance(0.6f);
        visit.Click(visit.RewardClose);

        // A video watched to the end unlocks the top; one closed early unlocks nothing.
        visit.TapItem(Tops, videoTop);
        visit.TapPriceTag(Tops, videoTop);
        visit.WatchVideo();
        Assert.True(visit.Owns(Tops, videoTop));
        Assert.True(screen.Reward!.ActiveSelf);
        Assert.Equal(Left, visit.Coins);
        Assert.Equal(2, visit.Game.GetInt(PrefKeys.PurchasedItem));
        visit.Game.Advance(0.6f);
        visit.Click(visit.RewardClose);

        visit.Game.Advance(2f);
        visit.TapItem(Tops, otherVideoTop);
        visit.TapPriceTag(Tops, otherVideoTop);
        visit.WatchVideo(seconds: 1f);
        Assert.False(visit.Owns(Tops, otherVideoTop));
        Assert.False(screen.Reward!.ActiveSelf);
        // The child at index 6 still shows on the button of the top that stayed locked.
        Assert.True(screen.Item[Tops].itemBtn[otherVideoTop].GetChild(6).ActiveSelf);

        // Undo three times steps back through the tops; redo puts the dear one on again.
        var undo = screen.UndoBtn!.Node;
        // The tops tapped so far are cheap, dear, video and other video. The first undo lands on
        // the video top, so tapping the locked one was a step of its own. Two more undos reach the
        // cheap top, where the count reads 0 and the same button takes the redo sprite; the fourth
        // click therefore goes forward to the dear top.
        visit.Click(undo);
        Assert.True(visit.Wears(Tops, videoTop));
        visit.Click(undo);
        visit.Click(undo);
        Assert.True(visit.Wears(Tops, cheapTop));
        Assert.Equal("0", screen.UndoTxt!.text);
        Assert.Equal(screen.RedoSpt, screen.UndoBtn.Sprite);
        visit.Click(undo);
        Assert.True(visit.Wears(Tops, dearTop));
        Assert.Equal("1", screen.UndoTxt.text);

        // A bottom, shoes and the level's must-haves of her own complete the look; the review hands her over.
        visit.Click(visit.BackButton(Tops));
        // Distinct matters because a second tap on a worn item takes it off: a category visited
        // twice would end up empty. Bottoms is appended so that the top she wears has its other
        // half.
        foreach (var c in screen.RequiredItems[4].requiredItemsIds.Append(Bottoms).Distinct())
        {
            visit.OpenCategory(c);
            visit.TapItem(c, 0);
            visit.Click(visit.BackButton(c));
        }
        Assert.True(screen.ReviewTick!.ActiveSelf);
        visit.Click(screen.ReviewTick.Parent!);

        // With a complete look the click skips the review panels. The girl's node is moved under
        // Player and handed to CS, which must refer to that same node and not to a copy.
        Assert.False(screen.DressUp!.ActiveSelf);
        Assert.True(screen.winPage!.ActiveSelf);
        Assert.Same(screen.Player, screen.Girl!.Parent);
        Assert.Same(screen.Girl, screen.CS!.Player);
    }

    [Fact]
    public void The_counter_the_ready_mark_and_the_review_hint_tell_one_truth_through_remove_all_undo_and_taps()
    {
        using var visit = OpenLevelFour(0);
        var screen = visit.Screen;
        var mustHaves = screen.RequiredItems[4].requiredItemsIds;
        var m = mustHaves.Length;
        // Checks the counter, the tick and the hint together for an unfinished look. A null hint
        // means that the snack bar must stay hidden. It clicks the review button and demands that
        // no review opens, so a finished look cannot be checked with it; those places assert the
        // counter and the tick directly.
        void Check(int worn, string? expectedHint)
        {
            Assert.Equal($"{worn}/{m}", screen.RequirementTxt!.text);
            Assert.Equal(worn == m, screen.ReviewTick!.ActiveSelf);
            var bar = visit.Game.Node("SnackBar").GetChild(0);
            // Hides a hint left by an earlier check, so that an active bar can only come from the
            // click that follows.
            bar.SetActive(false);
            visit.Click(visit.Game.Node("ReviewBtn"));
            Assert.Equal(expectedHint, bar.ActiveSelf ? bar.GetChild(0).GetComponent<Text>()!.text : null);
            Assert.False(screen.Review!.ActiveSelf || screen.Review2!.ActiveSelf || screen.winPage!.ActiveSelf,
                "this look is not meant to reach the review");
        }

        Check(0, MustHavesHint.NothingWorn);
        visit.OpenCategory(Tops);
        visit.TapItem(Tops, 0);
        // The top is not one of this level's must-haves, so the count stays at 0 while the hint
        // changes: it depends on whether she wears anything, not on the count alone.
        Check(0, MustHavesHint.MustHavesMissing);      // at once, not only after the panel's back button
        visit.Click(visit.BackButton(Tops));
        // The counter's total is the array's length, so reaching m/m relies on the ids being
        // distinct; a repeated id would take its item off again.
        for (var i = 0; i < m; i++)
        {
            visit.OpenCategory(mustHaves[i]);
            visit.TapItem(mustHaves[i], 0);
            visit.Click(visit.BackButton(mustHaves[i]));
        }
        Assert.Equal($"{m}/{m}", screen.RequirementTxt!.text);
        Assert.True(screen.ReviewTick!.ActiveSelf);

        visit.Click(visit.Game.Node("RemoveAll"));
        Check(0, MustHavesHint.NothingWorn);
        // Remove-all is one step in the history, so a single undo brings the whole look back.
        visit.Click(visit.Game.Node("UndoBtn"));
        Assert.Equal($"{m}/{m}", screen.RequirementTxt!.text);
        Assert.True(screen.ReviewTick!.ActiveSelf);

        visit.OpenCategory(mustHaves[0]);
        visit.TapItem(mustHaves[0], 0);                // off again
        Check(m - 1, MustHavesHint.MustHavesMissing);
    }

    [Fact]
    public void The_back_key_closes_the_review_before_the_open_panel_and_also_closes_the_shop()
    {
        using var visit = OpenLevelFour(100);
        var screen = visit.Screen;
        // The level's must-haves make the look ready for review; a top without a bottom is not complete.
        foreach (var c in screen.RequiredItems[4].requiredItemsIds.Distinct())
        {
            visit.OpenCategory(c);
            visit.TapItem(c, 0);
            visit.Click(visit.BackButton(c));
        }
        // The tops panel is left open on purpose: the review then lies over an open panel, and the
        // two presses of the back key show which closes first.
        visit.OpenCategory(Tops);
        visit.TapItem(Tops, 0);
        visit.Click(screen.ReviewTick!.Parent!);
        Assert.True(screen.Review2!.ActiveSelf);

        visit.Game.PressBack();
        Assert.False(screen.Review2.ActiveSelf);
        Assert.True(screen.panels[Tops].ActiveSelf);

        visit.Game.PressBack();
        Assert.False(screen.panels[Tops].ActiveSelf);
        Assert.True(screen.Categories!.ActiveSelf);

        // The shop is opened from the category page, after both layers are closed, so this press
        // of the back key has only the shop to close.
        visit.Click(visit.Game.Node("TopBar/ShopBtn"));
        Assert.True(screen.Shop!.ActiveSelf);
        visit.Game.PressBack();
        Assert.False(screen.Shop!.ActiveSelf);
    }

    [Fact]
    public void On_the_first_level_the_back_key_leaves_the_screen_as_it_is()
    {
        using var visit = LevelVisit.Open(1, new Dictionary<string, object> { [PrefKeys.IsTutorial] = 1 });
        var screen = visit.Screen;
        visit.OpenCategory(Tops);

        // The same press closes the panel on level 4; here the panel must stay open and the
        // categories hidden.
        visit.Game.PressBack();
        Assert.True(screen.panels[Tops].ActiveSelf);
        Assert.False(screen.Categories!.ActiveSelf);
    }
}
