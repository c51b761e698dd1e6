/*
 * Runs WardrobeKeyMigration on a save whose ownership keys follow the old item order and checks
 * that they come to name the same pieces in the current one. Positions differ between the two
 * orders, so pieces are matched by sprite: OldKeys gives the sprite behind an old position, and
 * OwnedNow collects the sprites owned at today's positions. One test lets a booted game migrate
 * the store and then runs the migration again by hand. The others call Run directly, once through
 * CountingStore to see how the writes are grouped and once on an empty store.
 */
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.State;

/// <summary>
/// A save made by the game before the wardrobe's order changed (fixtures written by that game: what each
/// ownership key meant, and a level-6 player's save) keeps every piece she had, and nothing else changes.
/// </summary>
public sealed class WardrobeKeyMigrationTests
{
    private static readonly string Fixtures = Path.Combine(AppContext.BaseDirectory, "Fixtures");

    /// <summary>
    /// Category and Item are positions in the old order and mean nothing in today's wardrobe;
    /// Sprite is what links a piece across the two.
    /// </summary>
    private sealed record OldKey(string Key, int Category, int Item, string Sprite, bool FreeForAll);

    /// <summary>
    /// Parses tab-separated rows, skipping those that start with #. Columns 0 to 3 and 5 are used;
    /// the last of these makes a piece free for everyone when it reads Free or FreeBand.
    /// </summary>
    private static List<OldKey> OldKeys() => File.ReadLines(Path.Combine(Fixtures, "wardrobe-keys-2027-01.tsv"))
        .Where(l => !l.StartsWith('#'))
        .Select(l => l.Split('\t'))
        .Select(f => new OldKey(f[0], int.Parse(f[1], System.Globalization.CultureInfo.InvariantCulture), int.Parse(f[2], System.Globalization.CultureInfo.InvariantCulture), f[3], f[5] is "Free" or "FreeBand"))
        .ToList();

    /// <summary>
    /// Builds a new store on each call, so a test can migrate its copy without touching another's.
    /// Rows hold key, type and value; a type other than int is stored as text.
    /// </summary>
    private static MemoryPrefStore OldSave()
    {
        var prefs = new MemoryPrefStore();
        foreach (var f in File.ReadLines(Path.Combine(Fixtures, "save-2027-01.tsv")).Where(l => !l.StartsWith('#')).Select(l => l.Split('\t')))
        {
            if (f[1] == "int") prefs.SetInt(f[0], int.Parse(f[2], System.Globalization.CultureInfo.InvariantCulture));
            else prefs.SetString(f[0], f[2]);
        }
        return prefs;
    }

    /// <summary>The pieces (by drawing) a save owns in today's wardrobe: free for everyone or saved as hers.</summary>
    private static HashSet<string> OwnedNow(PrefStore prefs)
    {
        // An item's free band depends on its position, the category's size and StartIndToPurchase,
        // so a reordering can make a piece free or stop it being free. That is why the saved key
        // is consulted as well.
        var owned = new HashSet<string>();
        foreach (var c in WardrobeContent.Categories)
            for (var j = 0; j < c.Items.Count; j++)
                if (ItemBands.Of(j, c.Items.Count, c.Rules.StartIndToPurchase) is ItemBand.Free or ItemBand.FreeBand || prefs.IsOwned(c.Index, j))
                    owned.Add(c.Items[j].Sprite);
        return owned;
    }

    [Fact]
    public void A_save_of_the_old_order_keeps_every_piece_it_had_and_gains_only_what_was_free()
    {
        var prefs = OldSave();
        var keys = OldKeys();
        // These sets must be built before the boot, because the game migrates this same store in
        // place and old positions then point at other pieces. ToHashSet and ToList run the queries
        // now; left lazy, they would read the migrated keys.
        var had = keys.Where(k => k.FreeForAll || prefs.IsOwned(k.Category, k.Item)).Select(k => k.Sprite).ToHashSet();
        var bought = keys.Where(k => prefs.IsOwned(k.Category, k.Item)).Select(k => k.Sprite).ToList();
        // Takes the keys that are not ownership keys, with PurchasedItem let in by name despite
        // the prefix filter. Text and number are joined so that a change in either form shows.
        var untouched = prefs.Keys.Where(k => !k.StartsWith("Purchased", StringComparison.Ordinal) || k == PrefKeys.PurchasedItem)
            .ToDictionary(k => k, k => prefs.GetString(k) + "|" + prefs.GetInt(k));
        // Guards the fixture: with no bought pieces the loop over them below would pass without
        // checking anything.
        Assert.Equal(12, bought.Count);

        using (var game = HeadlessGame.Boot(new HeadlessOptions { Prefs = prefs, StartScene = CatwalkGame.LevelScene, Level = 6 }))
        {
            Assert.Equal(WardrobeKeyMigration.Version, prefs.GetInt(WardrobeKeyMigration.VersionKey));
            // Assert.Subset takes the larger set first: what she had must lie within what she owns
            // now.
            Assert.Subset(OwnedNow(prefs), had);
            // A key newly set names a piece she had; what else she owns now is free for everyone.
            foreach (var c in WardrobeContent.Categories)
                for (var j = 0; j < c.Items.Count; j++)
                    if (prefs.IsOwned(c.Index, j)) Assert.Contains(c.Items[j].Sprite, had);
            var screen = game.Get<DressUpCheck>();
            foreach (var sprite in bought)
            {
                // Finds the piece's position today by its sprite and asks the level screen itself,
                // so the screen's view of ownership is tested along with the stored keys.
                var c = WardrobeContent.Categories.First(c => c.Items.Any(i => i.Sprite == sprite));
                var j = c.Items.ToList().FindIndex(i => i.Sprite == sprite);
                Assert.True(screen.IsOwned(c.Index, j), $"{sprite} was hers and is not now");
            }
            foreach (var (k, v) in untouched) Assert.Equal(v, prefs.GetString(k) + "|" + prefs.GetInt(k));
            Assert.Contains(game.Log.Lines, l => l.Contains("saved ownership keys were moved", StringComparison.Ordinal));
        }

        // Once only: a second start finds the save in the new order and changes nothing.
        var after = prefs.Keys.ToDictionary(k => k, k => prefs.GetInt(k));
        // A result of 0 means no key was moved; the snapshot taken just before shows that no key
        // was added, dropped or changed either.
        Assert.Equal(0, WardrobeKeyMigration.Run(prefs, WardrobeContent.Categories));
        Assert.Equal(after, prefs.Keys.ToDictionary(k => k, k => prefs.GetInt(k)));
    }

    [Fact]
    public void The_keys_move_in_one_transaction()
    {
        // The wrapper sees each write Run makes. One commit and no lone writes mean that moved
        // keys and the version mark are stored together, so an interruption cannot leave half of
        // them in the old order.
        var store = new CountingStore(OldSave());
        var moved = WardrobeKeyMigration.Run(store, WardrobeContent.Categories);

        Assert.True(moved > 0);
        Assert.Equal(1, store.Commits);
        Assert.Equal(0, store.LoneWrites);
    }

    [Fact]
    public void A_first_start_is_only_marked_and_owns_nothing_more()
    {
        // With nothing to move, Run still writes the version key. It must be the sole key
        // afterwards, so no ownership is invented for a new player.
        var prefs = new MemoryPrefStore();
        Assert.Equal(0, WardrobeKeyMigration.Run(prefs, WardrobeContent.Categories));
        Assert.Equal([WardrobeKeyMigration.VersionKey], prefs.Keys);
    }

    /// <summary>Counts the commits and the writes made outside one.</summary>
    private sealed class CountingStore(PrefStore inner) : PrefStore
    {
        public int Commits { get; private set; }
        public int LoneWrites { get; private set; }
        public override int GetInt(string key, int defaultValue = 0) => inner.GetInt(key, defaultValue);
        public override string GetString(string key, string defaultValue = "") => inner.GetString(key, defaultValue);
        public override void SetInt(string key, int value) { LoneWrites++; inner.SetInt(key, value); }
        public override void SetString(string key, string value) { LoneWrites++; inner.SetString(key, value); }
        public override bool HasKey(string key) => inner.HasKey(key);
        /// <summary>
        /// The change is applied inside the inner store, so its writes do not pass through SetInt
        /// or SetString here and are not counted as lone ones.
        /// </summary>
        public override void Commit(PrefChange change) { Commits++; inner.Commit(change); }
        public override IReadOnlyCollection<string> Keys => inner.Keys;
    }
}
