using System.Collections.Concurrent;

namespace Catwalk.Desktop.Audio;

/// <summary>
/// Every sound of the game by the name its audio sources use, synthesised on first request and kept in
/// memory. Clips are 16-bit mono PCM at <see cref="SampleRate"/>; the music clips loop seamlessly end to start.
/// </summary>
public sealed class ClipLibrary
{
    public const int SampleRate = Track.SampleRate;

    private static readonly Dictionary<string, Func<short[]>> Recipes = new()
    {
        ["music/menu"] = MenuTheme.Render,
        ["music/selection"] = SelectionTheme.Render,
        ["music/match"] = MatchTheme.Render,
        ["music/after"] = AfterTheme.Render,
        ["sfx/tap"] = UiEffects.Tap,
        ["sfx/purchase"] = RewardEffects.Purchase,
        ["sfx/coins"] = RewardEffects.Coins,
        ["sfx/win"] = ResultEffects.Win,
        ["sfx/loss"] = ResultEffects.Loss,
        ["sfx/wheel"] = WheelEffect.Render,
        ["sfx/star"] = RewardEffects.Star,
        ["sfx/whoosh"] = UiEffects.Whoosh,
        ["sfx/unlock"] = RewardEffects.Unlock,
        ["sfx/card"] = UiEffects.Card,
    };

    private readonly ConcurrentDictionary<string, Lazy<short[]>> rendered = new();

    public IReadOnlyCollection<string> Names => Recipes.Keys;

    public bool Contains(string name) => Recipes.ContainsKey(name);

    /// <summary>The clip's samples. The array is shared with every caller: read it, do not change it.</summary>
    public short[] Render(string name)
    {
        if (!Recipes.TryGetValue(name, out Func<short[]>? recipe))
            throw new ArgumentException($"There is no sound clip named '{name}'.", nameof(name));
        return rendered.GetOrAdd(name, _ => new Lazy<short[]>(recipe)).Value;
    }

    /// <summary>Renders every clip now, in parallel, so none is made while the game is running.</summary>
    public void RenderAll() => Parallel.ForEach(Recipes.Keys, name => Render(name));
}
