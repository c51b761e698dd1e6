/*
 * Covers how the opponent is dressed: pure level rules first, then whole outfits built without a
 * window. Opponent builds her under an inactive page for a saved level, and a test activates the
 * girl's parent before it reads what she wears. ScriptedRandom fixes the draws where one exact
 * outcome matters; elsewhere a seeded generator makes thousands of outfits repeatable. The
 * scripted lists depend on the order in which the game draws.
 */
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Competition;

/// <summary>The opponent's random outfit: its level bands, its fixed index rules, and that she is never bare or clashing.</summary>
public sealed class AIGirlTests
{
    /// <summary>
    /// The bound climbs by quarters of the object count: 0, 5, 10, 15, 20 for 20 objects. Levels 4
    /// and 5, and 7 and 8, pin two of the band edges.
    /// </summary>
    [Theory]
    // "level", objects → highest object index shown (inclusive)
    [InlineData(1, 20, 0)]
    [InlineData(4, 20, 0)]
    [InlineData(5, 20, 5)]
    [InlineData(7, 20, 5)]
    [InlineData(8, 20, 10)]
    [InlineData(12, 20, 15)]
    [InlineData(16, 20, 20)]
    public void More_decorations_show_as_the_level_rises(int level, int n, int bound) => Assert.Equal(bound, AIGirl.ObjectBound(level, n));

    /// <summary>
    /// The share also grows by quarters, but its first edge lies between levels 5 and 6. A quarter
    /// of 3 items rounds down to 0.
    /// </summary>
    [Theory]
    // "level", items → items she may draw from
    [InlineData(1, 12, 3)]
    [InlineData(5, 12, 3)]
    [InlineData(6, 12, 6)]
    [InlineData(11, 12, 9)]
    [InlineData(16, 12, 12)]
    [InlineData(1, 3, 0)]
    public void Her_share_of_each_category_grows_in_its_own_bands(int level, int m, int share) => Assert.Equal(share, AIGirl.Share(level, m));

    /// <summary>The opponent as the page builds her, for a player at <paramref name="level"/>.</summary>
    private static (Engine Engine, OpponentParts Parts) Opponent(int level, IRandom? random = null)
    {
        var engine = new Engine(new EngineServices
        {
            Prefs = new MemoryPrefStore(),
            Random = random ?? new SeededRandom(level),
            Clock = new FakeClock(new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc)),
            Device = new HeadlessDevice(Path.GetTempPath()),
            Log = new MemoryLog(),
        });
        engine.MakeCurrent();
        // Saved before the build, so that the opponent finds the player's level in the
        // preferences.
        engine.Prefs.SetInt(PrefKeys.Level, level);
        var page = engine.CreateNode("Page");
        page.SetActive(false);
        return (engine, OpponentBuilder.Build(page, WardrobeContent.Categories, 0, 0, 1));
    }

    /// <summary>
    /// An inclusive bound shows one object more than its index: bound 0 at level 4 still shows
    /// object 0, and the 3 shown at level 5 are objects 0 to 2.
    /// </summary>
    [Theory]
    [InlineData(4, 1)]
    [InlineData(5, 3)]
    [InlineData(16, 8)]
    public void The_object_bound_is_inclusive(int level, int shown)
    {
        var (_, parts) = Opponent(level);
        parts.Girl.Parent!.SetActive(true);
        Assert.Equal(shown, parts.Dresser.Objects.Count(o => o.ActiveSelf));
        Assert.True(parts.Dresser.Objects[0].ActiveSelf);
    }

    /// <summary>
    /// 50 is the last draw that gives the pair and 51 the first that gives the dress.
    /// </summary>
    [Theory]
    [InlineData(50, true)]
    [InlineData(51, false)]
    public void She_wears_a_top_and_a_bottom_or_a_dress(int draw, bool pair)
    {
        // Eleven removal draws that hide nothing they may (r = 50 hides the rows "r ≤ ..." only), then the either/or.
        var random = new ScriptedRandom([0, 100, 100, 100, 0, 0, 0, 100, 100, 0, 0, draw]);
        // The either/or is the twelfth draw. A removal draw added or taken away in the game would
        // shift it and needs the same change here.
        var (_, parts) = Opponent(16, random);
        parts.Girl.Parent!.SetActive(true);
        var outfit = parts.Outfit;

        Assert.Equal(pair, outfit.GetChild(AIGirl.PairTop).ActiveSelf);
        Assert.Equal(pair, outfit.GetChild(AIGirl.PairBottom).ActiveSelf);
        Assert.Equal(!pair, outfit.GetChild(AIGirl.Dress).ActiveSelf);
        Assert.False(outfit.GetChild(AIGirl.HiddenWithTop).ActiveSelf);
        Assert.Equal(pair, outfit.GetChild(AIGirl.Coupled).ActiveSelf);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(11)]
    [InlineData(16)]
    public void Ten_thousand_outfits_per_band_are_never_bare_and_never_clash(int level)
    {
        var (engine, parts) = Opponent(level);
        parts.Girl.Parent!.SetActive(true);
        var outfit = parts.Outfit;
        // Outfit nodes are named by category number, which need not match their position, so this
        // maps category to child index.
        var categoryOf = Enumerable.Range(0, outfit.ChildCount).ToDictionary(n => int.Parse(outfit.GetChild(n).Name, System.Globalization.CultureInfo.InvariantCulture), n => n);
        // A category is worn when its node is active and exactly one of its items shows; an active
        // node with no item does not count.
        bool Worn(int category) => outfit.GetChild(categoryOf[category]) is { ActiveSelf: true } node && node.Children.Count(c => c.ActiveSelf) == 1;

        for (var draw = 0; draw < 10_000; draw++)
        {
            // Undoes the removals of the previous round, so each outfit starts from all nodes
            // except the one that is never worn.
            for (var n = 0; n < outfit.ChildCount; n++) outfit.GetChild(n).SetActive(n != OpponentContent.NeverWornNode);
            parts.Dresser.DressCategories();
            parts.Dresser.DrawItems();

            Assert.True(Worn(WardrobeRules.Shoes) && Worn(WardrobeRules.Hair));
            // Exactly one of the two must hold: a dress, or a top with a bottom. A dress over a
            // lone top would pass here and is caught by the dress check below.
            Assert.True(Worn(WardrobeRules.Dresses) != (Worn(WardrobeRules.Tops) && Worn(WardrobeRules.Bottoms)));
            Assert.False(outfit.GetChild(AIGirl.HiddenWithTop).ActiveSelf);
            Assert.False(Worn(WardrobeRules.Hats) && Worn(WardrobeRules.HairAccessories));
            Assert.False(Worn(WardrobeRules.Necklaces) && Worn(WardrobeRules.Scarves));
            Assert.False(Worn(WardrobeRules.Dresses) && (Worn(WardrobeRules.Tops) || Worn(WardrobeRules.Bottoms) || Worn(WardrobeRules.Belts)));
            for (var n = 0; n < outfit.ChildCount; n++)
                Assert.True(outfit.GetChild(n).Children.Count(c => c.ActiveSelf) <= 1);
        }
        // Runs the engine before the drawn layers are read and compared with the outfit.
        engine.Frames();
        var drawn = parts.Girl.Children.Where(c => c.Name.StartsWith("Layer", StringComparison.Ordinal)).Sum(l => l.Children.Count(c => c.ActiveSelf));
        var worn = outfit.Children.Where(c => c.ActiveSelf).Sum(c => c.Children.Count(i => i.ActiveSelf));
        // Compares totals only: as many items drawn in the girl's layers as shown in active
        // categories.
        Assert.Equal(worn, drawn);
    }

    [Fact]
    public void Drawing_item_four_of_the_bottoms_drops_the_belt()
    {
        // No removals, the pair, then items 0 for the first five categories, 0 for the top, and 4 for the bottom.
        var random = new ScriptedRandom([0, 100, 100, 100, 0, 0, 0, 100, 100, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 4]);
        // The 4 is the twenty-first draw, so it reaches the bottoms only while the game makes
        // exactly twenty integer draws before it.
        var (_, parts) = Opponent(16, random);
        parts.Girl.Parent!.SetActive(true);
        Assert.True(parts.Outfit.GetChild(AIGirl.PairBottom).GetChild(4).ActiveSelf);
        // The pair alone keeps this node, as the either/or test shows; here bottom item 4 is what
        // hides it.
        Assert.False(parts.Outfit.GetChild(AIGirl.Coupled).ActiveSelf);
    }

    /// <summary>Integer draws from a list (then 0); float draws at their lower end.</summary>
    private sealed class ScriptedRandom(int[] draws) : IRandom
    {
        private int next;
        /// <summary>
        /// The upper end is exclusive, so a scripted 100 in Range(0, 12) gives 11. The inner Max
        /// keeps an empty range from making Clamp throw: Range(0, 0) gives 0. A clamped draw still
        /// uses up its entry.
        /// </summary>
        public int Range(int min, int max) => Math.Clamp(next < draws.Length ? draws[next++] : 0, min, Math.Max(min, max - 1));
        /// <summary>
        /// Takes nothing from the list, so float draws do not shift the integer script.
        /// </summary>
        public float Range(float min, float max) => min;
    }
}
