using Catwalk.Game;

namespace Catwalk.Tests.Level;

public sealed class WardrobeContentTests
{
    private static IReadOnlyList<WardrobeCategory> Wardrobe => WardrobeContent.Categories;

    /// <summary>
    /// Hands out category indices, so a failing case names its category. The count comes from the
    /// rules while the test indexes the content, which ties the two lists together.
    /// </summary>
    public static TheoryData<int> Categories()
    {
        var data = new TheoryData<int>();
        for (var c = 0; c < WardrobeRules.All.Length; c++) data.Add(c);
        return data;
    }

    [Theory]
    [MemberData(nameof(Categories))]
    public void Every_category_holds_together(int c)
    {
        var category = Wardrobe[c];
        var n = category.Items.Count;
        var s = category.Rules.StartIndToPurchase;
        Assert.InRange(n, 8, 16);
        // With at least 8 pieces and at most 4 of them free, a category has four or more left to
        // obtain.
        Assert.InRange(s, 1, 4);
        Assert.False(string.IsNullOrWhiteSpace(category.Name));
        // The ids are category indices, so they must fall inside the wardrobe. A category may not
        // list itself, or wearing one of its pieces would call for taking that category off.
        Assert.All(category.Rules.RemoveItemId, r => Assert.InRange(r, 0, Wardrobe.Count - 1));
        Assert.DoesNotContain(c, category.Rules.RemoveItemId);

        foreach (var item in category.Items)
        {
            Assert.InRange(item.Criteria.Length, 1, 3);
            // A repeated criterion would make the length larger than the distinct count.
            Assert.Equal(item.Criteria.Length, item.Criteria.Distinct().Count());
            Assert.All(item.Criteria, k => Assert.InRange(k, 0, CriteriaNames.All.Length - 1));
            Assert.InRange(item.Tier, 1, 5);
            Assert.True(item.Price > 0, $"{item.Name} has no worth");
            Assert.True(ArtManifest.HasSprite(item.Sprite), $"{item.Sprite} is not in the game's art");
            Assert.True(item.Icon.Width > 0 && item.Icon.Height > 0, $"{item.Name} has no icon box");
        }
        Assert.Equal(n, category.Items.Select(i => i.Sprite).Distinct().Count());
        Assert.True(ArtManifest.HasSprite(category.IconSprite), $"{category.IconSprite} is missing");

        // Only pieces in the coin band are compared. Pieces in other bands have a price as well,
        // but its order is not checked.
        var coin = Enumerable.Range(0, n).Where(j => ItemBands.Of(j, n, s) == ItemBand.Coin).Select(j => category.Items[j].Price).ToList();
        Assert.NotEmpty(coin);
        // The rise is strict: 100, 150, 150 fails at the third piece.
        for (var k = 1; k < coin.Count; k++) Assert.True(coin[k] > coin[k - 1], $"{category.Name}: coin prices must rise, got {string.Join(", ", coin)}");
    }

    [Fact]
    public void The_fixed_roles_wear_as_clothes_do()
    {
        var rules = WardrobeRules.All;
        Assert.True(rules.Length >= 17);
        Assert.True(rules[WardrobeRules.Tops].IsTop && rules[WardrobeRules.Tops].DeactiveDefault);
        Assert.True(rules[WardrobeRules.Bottoms].IsShort && rules[WardrobeRules.Bottoms].DeactiveDefault);
        Assert.True(rules[WardrobeRules.Dresses].IsDress && rules[WardrobeRules.Dresses].DeactiveDefault);
        // A dress takes off a top and a bottom; a bottom takes off a dress (a top does so by its own rule).
        Assert.Contains(WardrobeRules.Tops, rules[WardrobeRules.Dresses].RemoveItemId);
        Assert.Contains(WardrobeRules.Bottoms, rules[WardrobeRules.Dresses].RemoveItemId);
        Assert.Contains(WardrobeRules.Dresses, rules[WardrobeRules.Bottoms].RemoveItemId);
        Assert.True(rules[WardrobeRules.Hair].HasPlaceholder);
        // Exactly one category may be the top and one the bottom, so the flags must be false at
        // the other indices.
        for (var c = 0; c < rules.Length; c++)
        {
            Assert.Equal(c == WardrobeRules.Tops, rules[c].IsTop);
            Assert.Equal(c == WardrobeRules.Bottoms, rules[c].IsShort);
        }
        // Sorting must give back 0, 1, 2 and so on, so each category has one place in the layer
        // order. For three categories 2, 0, 1 passes and 0, 0, 2 fails.
        Assert.Equal(Enumerable.Range(0, rules.Length), WardrobeRules.LayerOrder.Order());
    }

    [Fact]
    public void The_economy_starts_cheap_and_ends_dear()
    {
        var firstBuys = Wardrobe.Select(c => c.Items[c.Rules.StartIndToPurchase].Price).ToList();
        Assert.All(firstBuys, p => Assert.InRange(p, 30, 300));
        Assert.True(Wardrobe.Count(c => c.Items.Max(i => i.Price) > 1000) >= Wardrobe.Count / 2,
            "at least half the categories have a piece over 1,000 coins");
    }

    [Fact]
    public void The_tutorial_finds_its_pieces()
    {
        // It has the player pick item 1 of the tops and of the bottoms, which must be free, and gives item 3 of
        // the shoes, which must still be to obtain so that the review lists it.
        Assert.True(Wardrobe[WardrobeRules.Tops].Rules.StartIndToPurchase > 1);
        // A start above 1 keeps both index 0 and index 1 free.
        Assert.True(Wardrobe[WardrobeRules.Bottoms].Rules.StartIndToPurchase > 1);
        var shoes = Wardrobe[WardrobeRules.Shoes];
        Assert.True(shoes.Rules.StartIndToPurchase <= TutorialControls.GiftItem);
        // Lying past the free pieces is not enough: the gift must also fall in the band sold for
        // coins.
        Assert.Equal(ItemBand.Coin, ItemBands.Of(TutorialControls.GiftItem, shoes.Items.Count, shoes.Rules.StartIndToPurchase));
    }

    /// <summary>
    /// Each row gives the item count, the number of free pieces and the expected band per index.
    /// With 12 and 4 the eight pieces left split into 4, 2 and 2. With 5 and 4 the single piece
    /// left goes straight to the last band, so middle bands can be empty.
    /// </summary>
    [Theory]
    [InlineData(12, 4, new[] { 0, 0, 0, 0, 1, 1, 1, 1, 2, 2, 3, 3 })]
    [InlineData(12, 3, new[] { 0, 0, 0, 1, 1, 1, 2, 2, 2, 3, 3, 3 })]
    [InlineData(8, 1, new[] { 0, 1, 1, 1, 2, 2, 3, 3 })]
    [InlineData(5, 4, new[] { 0, 0, 0, 0, 3 })]
    public void Bands_follow_the_quarters(int n, int s, int[] expected)
    {
        var bands = Enumerable.Range(0, n).Select(j => (int)ItemBands.Of(j, n, s)).ToArray();
        Assert.Equal(expected, bands);
    }

    [Fact]
    public void Every_item_of_every_category_saves_under_a_key_of_its_own()
    {
        // A key is made from two numbers, which can collide if they are simply run together: 1
        // with 12 and 11 with 2 would both read 112.
        var keys = Wardrobe.SelectMany(c => c.Items.Select((_, j) => (Key: PrefKeys.Purchased(c.Index, j), c.Index, j))).ToList();
        var shared = keys.GroupBy(k => k.Key).Where(g => g.Count() > 1).Select(g => g.Key).ToList();
        Assert.Empty(shared);
    }

    [Fact]
    public void The_order_lists_every_drawing_of_every_category_once()
    {
        var manifest = ArtManifest.Read();
        for (var c = 0; c < Wardrobe.Count; c++)
        {
            var drawn = manifest[c].Drawings.Select(d => WardrobeOrder.DrawingNumber(d.Sprite)).Order();
            Assert.Equal(drawn, WardrobeOrder.Items[c].Order());
            Assert.Equal(WardrobeOrder.Items[c], Wardrobe[c].Items.Select(i => WardrobeOrder.DrawingNumber(i.Sprite)));
        }
    }

    [Theory]
    [MemberData(nameof(Categories))]
    public void Prices_keep_to_their_bands(int c)
    {
        // Free pieces are worth little, the free band a little more, coin pieces rise, video pieces are the dear ones.
        var category = Wardrobe[c];
        var n = category.Items.Count;
        var s = category.Rules.StartIndToPurchase;
        int[] In(ItemBand band) => Enumerable.Range(0, n).Where(j => ItemBands.Of(j, n, s) == band).Select(j => category.Items[j].Price).ToArray();
        var free = In(ItemBand.Free);
        var freeBand = In(ItemBand.FreeBand);
        var coin = In(ItemBand.Coin);
        var video = In(ItemBand.Video);
        Assert.All(free, p => Assert.InRange(p, 1, 10));
        Assert.True(freeBand.Min() > free.Max(), $"{category.Name}: the free band is worth more than the plain free pieces");
        Assert.Equal(ItemPricing.CoinLow, coin[0]);
        Assert.Equal(coin.Length > 1 ? ItemPricing.CoinHigh : ItemPricing.CoinLow, coin[^1]);
        Assert.True(video.Min() > 4 * coin.Max(), $"{category.Name}: video pieces outclass coin pieces");
    }

    public static TheoryData<int> FirstLevels() => [1, 2, 3, 4, 5];

    [Theory]
    [MemberData(nameof(FirstLevels))]
    public void In_the_first_levels_the_rival_wears_nothing_stronger_than_the_players_free_pieces(int level)
    {
        // Her share of each category is its start; from categories still shut to the player
        // it must hold no piece worth more than the least of the free-band pieces the player can wear already.
        var open = Wardrobe.Where(c => c.Index < level + 2).ToList();
        var least = open.Min(c => Enumerable.Range(0, c.Items.Count)
            .Where(j => ItemBands.Of(j, c.Items.Count, c.Rules.StartIndToPurchase) == ItemBand.FreeBand).Min(j => c.Items[j].Price));
        foreach (var k in OpponentContent.Mirrors.Where(k => k >= level + 2))
        {
            var items = Wardrobe[k].Items;
            for (var j = 0; j < AIGirl.Share(level, items.Count); j++)
            {
                Assert.True(j < Wardrobe[k].Rules.StartIndToPurchase, $"{items[j].Name} of the shut {Wardrobe[k].Name} is not a free piece");
                Assert.True(items[j].Price <= least, $"{items[j].Name} ({items[j].Price}) outworths the player's free pieces ({least})");
            }
        }
    }

    /// <summary>A level of each of her share's four steps: a quarter, a half, three quarters, all.</summary>
    private static readonly int[] ShareSteps = [1, 6, 11, 16];

    [Fact]
    public void The_rivals_share_grows_richer_with_the_level()
    {
        // The mean worth of what she may draw, over the categories she mirrors, at each step of her share.
        double Mean(int level) => OpponentContent.Mirrors.Average(k =>
        {
            var items = Wardrobe[k].Items;
            var share = Math.Max(1, AIGirl.Share(level, items.Count));
            return items.Take(share).Average(i => i.Price);
        });
        var steps = ShareSteps.Select(Mean).ToList();
        Assert.True(steps[1] > 5 * steps[0] && steps[2] > steps[1], string.Join(", ", steps));
        // Levels 13–18 are three of each step; at or above 0.82 of the three quarters, the whole keeps the next
        // six levels within a tenth of them.
        Assert.True(steps[3] >= 0.82 * steps[2], $"the whole wardrobe ({steps[3]:0}) falls too far below her three quarters ({steps[2]:0})");
    }
}
