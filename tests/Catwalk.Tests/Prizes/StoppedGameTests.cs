using Catwalk.Game;
using Catwalk.Platform;
using Catwalk.Tests.Desktop;
using Catwalk.Tests.Prefs;

namespace Catwalk.Tests.Prizes;

/// <summary>
/// The real game stopped (SIGTERM, or killed) at the moments a prize has been decided but not paid: the wheel
/// turning, the luck box's cards waiting, the coin box before its claim. The next start pays that prize once
/// (the luck box: the next match offers it), a start after that pays nothing more.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class StoppedGameTests
{
    private const int StartCoins = 5000;
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    /// <summary>Plays <paramref name="story"/> on two saves side by side: one stopped by SIGTERM, one killed.</summary>
    private static void StoppedBoth(Action<StoppedSave> story)
    {
        Skip.IfNot(VirtualDisplay.IsAvailable, VirtualDisplay.Missing);
        Skip.If(ChildSignals.Missing is not null, ChildSignals.Missing);
        Parallel.ForEach([OwnDisplayGame.SigTerm, OwnDisplayGame.SigKill], signal =>
        {
            using var save = new StoppedSave(signal);
            story(save);
        });
    }

    [SkippableFact]
    public void A_wheel_turn_stopped_before_its_end_pays_its_prize_at_the_next_start_once() => StoppedBoth(save =>
    {
        // A turn in real time lasts 8 s: the stop comes within it, right after the spin button's press.
        save.StopAt("wheel_turn", "--seed", "3");
        var stopped = save.Read();
        var prize = stopped.Prize;
        Assert.NotEqual(WheelPrizeKind.None, prize.Kind);
        Assert.Equal((0, StartCoins), (stopped.Spins, stopped.Coins));

        var next = save.StartAgain();
        Assert.Contains("An earlier run left the wheel's prize unpaid: " + prize + ", paid now.", next);
        var paid = save.Read();
        Assert.Equal(WheelPrizeKind.None, paid.Prize.Kind);
        Assert.Equal(prize.Kind == WheelPrizeKind.Coins ? StartCoins + prize.Coins : StartCoins, paid.Coins);
        Assert.Equal(prize.Kind == WheelPrizeKind.FreeSpin ? 1 : 0, paid.Spins);
        var owned = prize.Kind == WheelPrizeKind.Item ? stopped.Owned.Append(PrefKeys.Purchased(prize.Category, prize.Item)).Order(StringComparer.Ordinal).ToArray() : stopped.Owned;
        Assert.Equal(owned, paid.Owned);
        Assert.Equal(stopped.ItemCount + (prize.Kind == WheelPrizeKind.Item ? 1 : 0), paid.ItemCount);

        save.StartAgain();
        Assert.Equal(paid, save.Read());
    });

    [SkippableFact]
    public void A_match_stopped_at_the_coin_box_pays_its_coins_at_the_next_start_once() => StoppedBoth(save =>
    {
        save.StopAt("coin_reward", "--level", "2");
        var stopped = save.Read();
        Assert.InRange(stopped.MatchCoins, 80, 147);
        Assert.Equal(StartCoins, stopped.Coins);

        var next = save.StartAgain();
        Assert.Contains($"An earlier run left a match's {stopped.MatchCoins} coins unpaid; paid now.", next);
        var paid = save.Read();
        Assert.Equal((StartCoins + stopped.MatchCoins, 0), (paid.Coins, paid.MatchCoins));

        save.StartAgain();
        Assert.Equal(paid, save.Read());
    });

    [SkippableFact]
    public void A_luck_box_stopped_before_its_card_stays_owed_and_the_next_match_pays_one_card() => StoppedBoth(save =>
    {
        save.StopAt("luck_wave", "--level", "2");
        var stopped = save.Read();
        // The pose's meter was a star short: the first star won fills the box, the others are kept in the meter.
        Assert.Equal((1, save.LevelStars(2) - 1), (stopped.BoxOwed, stopped.BoxStars));
        Assert.True(stopped.MatchCoins > 0);

        // The next start pays the stopped match's coins; its match offers the box first and a card is picked.
        var next = save.StopAt("luck_cards", "--level", "2");
        Assert.Contains("An unopened luck box waits for the next match.", next);
        var picked = save.Read();
        Assert.Equal(0, picked.BoxOwed);
        var newItems = picked.Owned.Except(stopped.Owned).ToList();
        var card = newItems.Count == 0 ? CardClick.CoinPrize : 0;
        Assert.True(newItems.Count <= 1, string.Join(", ", newItems));
        Assert.Equal(stopped.ItemCount + newItems.Count, picked.ItemCount);
        Assert.Equal(StartCoins + stopped.MatchCoins + card, picked.Coins);

        // A start after that pays the coins of that second match only: the box is not paid again.
        save.StartAgain();
        var last = save.Read();
        Assert.Equal(picked with { Coins = picked.Coins + picked.MatchCoins, MatchCoins = 0 }, last);
    });

    /// <summary>A save of its own, and the game stopped on it by one signal.</summary>
    private sealed class StoppedSave : IDisposable
    {
        private readonly TempSaveFolder temp = new();
        private readonly int signal;

        public StoppedSave(int signal)
        {
            this.signal = signal;
            using var store = temp.Open();
            store.Commit(new PrefChange().SetInt(PrefKeys.IsFirst, 1).SetInt(PrefKeys.PrivacyAccepted, 1).SetInt(PrefKeys.Coins, StartCoins));
        }

        public void Dispose() => temp.Dispose();

        /// <summary>Starts the game on the pose, waits for its moment and stops it; its output.</summary>
        public string StopAt(string pose, params string[] args)
        {
            using var game = OwnDisplayGame.Start(temp.Folder, Limit, PrizePoses.ShownLine(pose), [.. args, "--pose", pose]);
            Assert.Equal(0, game.Signal(signal));
            var code = game.WaitForExit(Limit);
            Assert.True(code == (signal == OwnDisplayGame.SigKill ? 137 : 0), $"exit code {code}:\n{game.Log}");
            return game.Log;
        }

        /// <summary>A plain start of a few frames; its output.</summary>
        public string StartAgain()
        {
            var (code, output) = WindowRun.Run(["--frames", "5"], temp.Folder);
            Assert.True(code == 0, output);
            return output;
        }

        /// <summary>The stars saved for level <paramref name="level"/> (counted from 1).</summary>
        public int LevelStars(int level)
        {
            using var store = temp.Open();
            return store.GetInt(PrefKeys.Stars(level - 1));
        }

        public Saved Read()
        {
            using var store = temp.Open();
            return new Saved(
                store.GetInt(PrefKeys.Coins), store.GetInt(PrefKeys.Spin), store.GetInt(PrefKeys.PurchasedItem),
                [.. store.Keys.Where(k => k.StartsWith("Purchased", StringComparison.Ordinal) && k != PrefKeys.PurchasedItem && store.GetInt(k) == 1).Order(StringComparer.Ordinal)],
                WheelPrize.Read(store), store.GetInt(PrefKeys.MatchCoins), store.GetInt(PrefKeys.BoxOwed), store.GetInt(PrefKeys.BoxStars));
        }
    }

    /// <summary>What the save holds of the player's prizes.</summary>
    private sealed record Saved(int Coins, int Spins, int ItemCount, string[] Owned, WheelPrize Prize, int MatchCoins, int BoxOwed, int BoxStars)
    {
        public bool Equals(Saved? other) => other is not null && (Coins, Spins, ItemCount, Prize, MatchCoins, BoxOwed, BoxStars) ==
            (other.Coins, other.Spins, other.ItemCount, other.Prize, other.MatchCoins, other.BoxOwed, other.BoxStars) && Owned.SequenceEqual(other.Owned);

        public override int GetHashCode() => HashCode.Combine(Coins, Spins, ItemCount, Prize, MatchCoins, BoxOwed, BoxStars, Owned.Length);
    }
}
