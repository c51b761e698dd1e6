using Catwalk.Game;

namespace Catwalk.Tests.Reliability;

/// <summary>Once a screen has settled, its frames allocate nothing: no garbage piles up while the player looks at it.</summary>
public sealed class SteadyFrameTests
{
    [Theory]
    [InlineData(CatwalkGame.MenuScene, null)]
    [InlineData(CatwalkGame.SelectionScene, null)]
    [InlineData(CatwalkGame.LevelScene, 2)]
    public void A_settled_screen_ticks_without_allocating(int scene, int? level)
    {
        using var game = HeadlessGame.Boot(new HeadlessOptions
        {
            StartScene = scene,
            Level = level,
            Saved = new Dictionary<string, object> { [PrefKeys.PrivacyAccepted] = 1, [PrefKeys.IsFirst] = 1, [PrefKeys.Level] = 5 },
        });
        game.Advance(8f);
        game.Engine.MakeCurrent();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++) game.Engine.Tick(HeadlessGame.Step);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
