using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Balance;

/// <summary>
/// One player's whole game on one save: a first run's save (the menu's first-run coins and spin, the
/// tutorial still to come), then each level from 1 to the last played until won, as level selection allows.
/// </summary>
public sealed class Campaign(IHabit habit, int seed, int lastLevel, int maxTries)
{
    public IHabit Habit => habit;
    public int Seed => seed;
    public List<MatchResult> Matches { get; } = [];
    /// <summary>Levels she could not win within the tries allowed (she was let through to go on).</summary>
    public List<int> Stuck { get; } = [];

    public Campaign Run()
    {
        var prefs = new MemoryPrefStore();
        prefs.Commit(new PrefChange()
            .SetInt(PrefKeys.IsFirst, 1)
            .SetInt(PrefKeys.Coins, PrefKeys.FirstRunCoins)
            .SetInt(PrefKeys.Spin, PrefKeys.FirstRunSpins)
            .SetInt(PrefKeys.IsTutorial, 0)
            .SetInt(WardrobeKeyMigration.VersionKey, WardrobeKeyMigration.Version));
        var random = new Random(habit.Name.Length * 1_000_003 + seed);
        var match = new MatchRun(prefs, habit, random);
        for (var level = 1; level <= lastLevel; level++)
        {
            var won = false;
            for (var attempt = 0; attempt < maxTries && !won; attempt++)
            {
                var result = match.Play(level, habit.Name.Length * 1_000_003 + seed * 7919 + Matches.Count);
                Matches.Add(result);
                won = result.Won;
            }
            if (won) continue;
            Stuck.Add(level);
            if (prefs.ReadLevel() <= level) prefs.SetInt(PrefKeys.Level, level + 1);
        }
        return this;
    }
}
