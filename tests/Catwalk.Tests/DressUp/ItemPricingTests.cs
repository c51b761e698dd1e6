/*
 * Checks which price band an item's position gives it, how its button is prepared, and what the
 * ways of obtaining it do to coins, saved flags and the screen. Apart from the band theory, the
 * tests start their own wardrobe with WardrobeFixture, act through taps or direct screen calls,
 * and read the result from the saved values and the node tree. An item can be bought with coins,
 * unlocked by a video in two steps, or given by the tutorial, and these routes differ in what they
 * save. Many nodes are found by child index, so a change in the order of children breaks the
 * checks.
 */
using Catwalk.Game;
using Catwalk.Platform;
using static Catwalk.Tests.DressUp.WardrobeFixture;

namespace Catwalk.Tests.DressUp;

public sealed class ItemPricingTests
{
    /// <summary>
    /// Rows list count, free count and position, while TagBand takes the position first. Counting
    /// from the end of twelve, 10 and 11 are the free band, 8 and 9 video, and what comes before is
    /// coin, even position 3, which is one of the four free ones.
    /// </summary>
    [Theory]
    // Twelve buttons, four free: a quarter of the eight to obtain is two.
    [InlineData(12, 4, 3, ItemBand.Coin)]
    [InlineData(12, 4, 4, ItemBand.Coin)]
    [InlineData(12, 4, 7, ItemBand.Coin)]
    [InlineData(12, 4, 8, ItemBand.Video)]
    [InlineData(12, 4, 9, ItemBand.Video)]
    [InlineData(12, 4, 10, ItemBand.FreeBand)]
    [InlineData(12, 4, 11, ItemBand.FreeBand)]
    // One item to obtain: it is the free band, and the one before it carries the video face although free.
    [InlineData(5, 4, 4, ItemBand.FreeBand)]
    [InlineData(5, 4, 3, ItemBand.Video)]
    [InlineData(5, 4, 2, ItemBand.Coin)]
    public void Price_tags_follow_the_item_position(int n, int s, int j, ItemBand band) =>
        Assert.Equal(band, DressUpCheck.TagBand(j, n, s));

    [Fact]
    public void Every_button_is_prepared_with_its_handlers_price_face_and_info_icon()
    {
        var w = WardrobeFixture.Start();
        var coin = w.ItemButton(Tops, CoinItem);
        var video = w.ItemButton(Tops, VideoItem);

        // The coin price is written twice: with a dollar sign on the button itself, and as a bare
        // number in the price tag.
        Assert.Equal("$100", coin.GetChild(3).GetChild(0).GetComponent<Text>()!.text);
        Assert.Equal("Untagged", coin.Tag);
        Assert.Equal(w.Screen.BuyNow, w.PriceTag(Tops, CoinItem).GetComponent<Image>()!.Sprite);
        Assert.Equal("100", w.PriceTag(Tops, CoinItem).GetComponentInChildren<Text>(true)!.text);
        Assert.Equal("Video", video.Tag);
        Assert.Equal(w.Screen.WatchVideo, w.PriceTag(Tops, VideoItem).GetComponent<Image>()!.Sprite);
        Assert.Null(w.PriceTag(Tops, FreeBandItem).GetComponentInChildren<Text>(true));

        var info = coin.GetChild(5);
        Assert.True(info.ActiveSelf);
        // The info icon is active but fully transparent: it cannot be seen, yet it is there to
        // carry the long press.
        Assert.Equal(0f, info.GetComponent<Image>()!.Color.a);
        Assert.NotNull(info.GetComponent<ButtonLongPress>());

        // The picture and its trim share one copy of the grey material, not the template and not another button's.
        var picture = w.Picture(Tops, CoinItem).GetComponent<Image>()!.Material;
        // Sharing one copy makes picture and trim turn grey together, and a separate copy per
        // button keeps that from spreading to other items.
        Assert.Same(picture, w.Picture(Tops, CoinItem).GetChild(0).GetComponent<Image>()!.Material);
        Assert.NotSame(picture, w.Picture(Tops, VideoItem).GetComponent<Image>()!.Material);
        Assert.NotSame(picture, w.Screen.GrayScaleMat);
    }

    /// <summary>
    /// Levels 3 and 4 are the two sides of the boundary. Grey picture and LockLayer must agree, so
    /// both are checked against the same flag.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void In_the_first_three_levels_items_to_obtain_are_grey_and_covered(int level, bool locked)
    {
        var w = WardrobeFixture.Start(level: level);
        foreach (var j in new[] { CoinItem, SecondCoinItem, VideoItem })
        {
            Assert.Equal(locked, w.IsGrey(w.Picture(Tops, j)));
            Assert.Equal(locked, w.ItemButton(Tops, j).Find("LockLayer") is not null);
        }
        // The first item and the free-band item stay in colour on both sides of the boundary, so
        // the lock does not cover the whole category.
        Assert.False(w.IsGrey(w.Picture(Tops, 0)));
        Assert.False(w.IsGrey(w.Picture(Tops, FreeBandItem)));
    }

    [Fact]
    public void The_tutorial_gift_and_items_already_owned_stay_open_in_the_first_levels()
    {
        var w = WardrobeFixture.Start(level: 1, saved: new Dictionary<string, int> { [PrefKeys.Purchased(Bottoms, CoinItem)] = 1 });

        Assert.False(w.IsGrey(w.Picture(Shoes, 3)));
        Assert.Null(w.ItemButton(Shoes, 3).Find("LockLayer"));
        // The counterexample: an ordinary coin item in the same category as the gift is still
        // grey, so the exemption belongs to the item and not to the category.
        Assert.True(w.IsGrey(w.Picture(Shoes, CoinItem)));
        Assert.False(w.IsGrey(w.Picture(Bottoms, CoinItem)));

        w.Tap(Shoes, 3);
        Assert.True(w.Wears(Shoes, 3));
    }

    [Fact]
    public void Items_owned_from_earlier_visits_wait_in_the_owned_section()
    {
        var w = WardrobeFixture.Start(saved: new Dictionary<string, int> { [PrefKeys.Purchased(Shoes, SecondCoinItem)] = 1 });
        // Item 0 serves as the landmark: the parent of its button is taken to be the owned
        // section.
        var owned = w.ItemButton(Shoes, 0).Parent!;

        Assert.Same(owned, w.ItemButton(Shoes, SecondCoinItem).Parent);
        Assert.Same(owned, w.ItemButton(Shoes, FreeBandItem).Parent);
        Assert.NotSame(owned, w.ItemButton(Shoes, CoinItem).Parent);
        Assert.True(w.Screen.Item[Shoes].isPurchased);
        // Nothing is saved for the tops, so their free-band item shares the section with item 0
        // because of its band, not because of a saved purchase.
        Assert.Same(w.ItemButton(Tops, 0).Parent, w.ItemButton(Tops, FreeBandItem).Parent);

        w.Tap(Shoes, FreeBandItem);
        Assert.False(w.Shown(w.PriceTag(Shoes, FreeBandItem)));
        Assert.True(w.Screen.Item[Shoes].isPurchased);
    }

    [Fact]
    public void Buying_with_exactly_enough_coins_leaves_none_and_moves_the_item_to_the_owned_section()
    {
        // The balance equals the price, the lowest amount that may still buy; the pop-up test
        // covers one coin less.
        var w = WardrobeFixture.Start(coins: Prices[SecondCoinItem]);
        w.Tap(Bottoms, SecondCoinItem);
        w.Buy(Bottoms, SecondCoinItem);

        Assert.Equal(0, w.Prefs.GetInt(PrefKeys.Coins));
        Assert.Equal("0", w.CoinText);
        Assert.Equal(1, w.Prefs.GetInt(PrefKeys.Purchased(Bottoms, SecondCoinItem)));
        // This value rises with a coin purchase. The video and gift tests expect it to stay 0,
        // although they set the item's own purchased flag too.
        Assert.Equal(1, w.Prefs.GetInt(PrefKeys.PurchasedItem));
        Assert.Same(w.ItemButton(Bottoms, 0).Parent, w.ItemButton(Bottoms, SecondCoinItem).Parent);
        Assert.False(w.Shown(w.PriceTag(Bottoms, SecondCoinItem)));
        Assert.True(w.Screen.Item[Bottoms].isPurchased);
        Assert.True(w.Shown(w.Reward));
        Assert.Equal("New Skirt Unlocked!", w.RewardMessage);
    }

    /// <summary>
    /// The price is 100, so 12445 becomes 12345. Before the purchase the counter uses the short
    /// money format; afterwards it must show 12345 and not a form such as 12.34K.
    /// </summary>
    [Theory]
    [InlineData(12345 + 100, "12345")]
    [InlineData(1_000_100, "1000000")]
    [InlineData(1100, "1000")]
    public void After_a_purchase_the_counter_shows_plain_digits(int coins, string shown)
    {
        var w = WardrobeFixture.Start(coins: coins);
        Assert.Equal(MoneyFormat.Default(coins), w.CoinText);

        w.Screen.PurchaseItem(CoinItem, Tops, w.ItemButton(Tops, CoinItem));
        Assert.Equal(shown, w.CoinText);
    }

    [Fact]
    public void Too_few_coins_open_the_pop_up_and_change_nothing()
    {
        // With 99 coins for a price of 100, the refusal must leave the balance, the purchased flag
        // and the visible price tag as they were.
        var w = WardrobeFixture.Start(coins: Prices[CoinItem] - 1);
        w.Tap(Tops, CoinItem);
        w.Buy(Tops, CoinItem);

        Assert.True(w.Shown(w.Screen.NotEnoughCoinPopUp));
        Assert.Equal(Prices[CoinItem] - 1, w.Prefs.GetInt(PrefKeys.Coins));
        Assert.Equal(0, w.Prefs.GetInt(PrefKeys.Purchased(Tops, CoinItem)));
        Assert.True(w.Shown(w.PriceTag(Tops, CoinItem)));
        Assert.False(w.Shown(w.Reward));

        w.Screen.HideNotEnoughCoinPopUp();
        Assert.False(w.Shown(w.Screen.NotEnoughCoinPopUp));
    }

    [Fact]
    public void A_video_item_waits_for_the_video_and_then_unlocks_without_coins()
    {
        var w = WardrobeFixture.Start(coins: 5000);
        // Both flags are raised first, so that the check below proves Buy clears them and not
        // merely that they began as false.
        w.State.isCoinsRev = true;
        w.State.isDouble = true;
        w.Tap(Shoes, VideoItem);
        w.Buy(Shoes, VideoItem);

        Assert.False(w.State.isCoinsRev || w.State.isDouble);
        // Buy records the waiting item as category, item and button. The purchased flag stays 0
        // until RewardPurchase, which takes no argument and unlocks the item recorded here.
        Assert.Equal((Shoes, VideoItem), (w.Screen.pInd, w.Screen.pId));
        Assert.Same(w.ItemButton(Shoes, VideoItem), w.Screen.pObj);
        Assert.Equal(0, w.Prefs.GetInt(PrefKeys.Purchased(Shoes, VideoItem)));

        w.Screen.RewardPurchase();
        Assert.Equal(1, w.Prefs.GetInt(PrefKeys.Purchased(Shoes, VideoItem)));
        Assert.Equal(5000, w.Prefs.GetInt(PrefKeys.Coins));
        Assert.Equal("5000", w.CoinText);
        Assert.Equal(0, w.Prefs.GetInt(PrefKeys.PurchasedItem));
        Assert.False(w.Shown(w.PriceTag(Shoes, VideoItem)));
        Assert.Equal("New Shoes Unlocked!", w.RewardMessage);
        var copy = w.Reward.GetChild(0).GetChild(4);
        // The copy in the pop-up is twice the picture's scale here, whereas the tutorial gift
        // keeps the scale of its picture.
        Assert.Equal(w.Picture(Shoes, VideoItem).LocalScale * 2f, copy.LocalScale);
    }

    [Fact]
    public void A_video_reward_with_no_item_waiting_unlocks_nothing()
    {
        var w = WardrobeFixture.Start();
        w.Screen.RewardPurchase();

        Assert.False(w.Shown(w.Reward));
        // Searches the saved keys by prefix, so a flag written for an unexpected item is caught as
        // well.
        Assert.DoesNotContain(w.Prefs.Keys, k => k.StartsWith("Purchased", StringComparison.Ordinal));
    }

    [Fact]
    public void The_tutorial_gift_ends_the_tutorial_and_shows_the_shoe_at_its_own_size()
    {
        var w = WardrobeFixture.Start(level: 1, tutorialDone: false, coins: 1000);
        w.Tap(Shoes, 3);
        // The argument is null, so the shoe to unlock does not come from it. No coins are taken,
        // and the tutorial is saved as done.
        w.Screen.PurchaseItemFree(null);

        Assert.Equal(1, w.Prefs.GetInt(PrefKeys.Purchased(Shoes, 3)));
        Assert.Equal(1, w.Prefs.GetInt(PrefKeys.IsTutorial));
        Assert.Equal(0, w.Prefs.GetInt(PrefKeys.PurchasedItem));
        Assert.Equal(1000, w.Prefs.GetInt(PrefKeys.Coins));
        Assert.False(w.Shown(w.PriceTag(Shoes, 3)));
        Assert.False(w.Shown(w.Tutorial.GetChild(14)) || w.Shown(w.Tutorial.GetChild(15)));
        Assert.Equal("New Shoes Unlocked!", w.RewardMessage);
        Assert.Equal(w.Picture(Shoes, 3).LocalScale, w.Reward.GetChild(0).GetChild(4).LocalScale);
    }

    [Fact]
    public void Closing_the_new_item_pop_up_removes_the_picture_copy()
    {
        var w = WardrobeFixture.Start(coins: 1000);
        w.Screen.PurchaseItem(CoinItem, Tops, w.ItemButton(Tops, CoinItem));
        w.Screen.HideReward();
        // Frames run before the children are counted, so a removal that waits for the end of a
        // frame still passes.
        w.Frames();

        Assert.False(w.Shown(w.Reward));
        // Four children are the window's own; the copy was the fifth, at index 4 in the tests
        // above.
        Assert.Equal(4, w.Reward.GetChild(0).ChildCount);
    }

    [Fact]
    public void The_section_controls_mark_the_tab_and_scroll_the_list_to_the_shop()
    {
        var w = WardrobeFixture.Start();
        w.Screen.ShowPanel(Tops);
        var list = w.ItemButton(Tops, CoinItem).Parent!.Parent!;
        var shop = list.GetChild(1);
        var header = w.Screen.panels[Tops].GetChild(0);
        // The two targets give the heights the clicks scroll to, so they must be set first.
        // ShopClick brings the shop section to about 1 and OwnClick to about −3, each up to 0.1
        // beyond its target.
        w.Screen.Target = w.Engine.CreateNode("Target");
        w.Screen.Target.Position = new System.Numerics.Vector3(0, 1f, 0);
        w.Screen.Target2 = w.Engine.CreateNode("Target2");
        w.Screen.Target2.Position = new System.Numerics.Vector3(0, -3f, 0);

        w.Screen.ShopClick();
        Assert.True(header.GetChild(6).ActiveSelf);
        Assert.False(header.GetChild(5).ActiveSelf);
        Assert.InRange(shop.Position.Y, 1f, 1.1f);

        w.Screen.OwnClick();
        Assert.True(header.GetChild(5).ActiveSelf);
        Assert.False(header.GetChild(6).ActiveSelf);
        Assert.InRange(shop.Position.Y, -3.1f, -3f);
    }
}
