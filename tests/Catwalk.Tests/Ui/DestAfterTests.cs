using Catwalk.Game;

namespace Catwalk.Tests.Ui;

public sealed class DestAfterTests
{
    [Theory]
    [InlineData(1f, 0.9f, false)]
    [InlineData(1f, 1.1f, true)]
    [InlineData(0f, 1.1f, true)]    // paused: the wait is in real time
    [InlineData(2f, 0.9f, false)]   // fast-forward: 1.8 scaled seconds are still only 0.9 real ones
    public void An_effect_copy_removes_itself_after_one_real_second(float timeScale, float seconds, bool removed)
    {
        var engine = TestEngine.Create();
        engine.Time.TimeScale = timeScale;
        var effect = engine.CreateNode("Sparkle");
        effect.AddComponent<DestAfter>().time = 1f;

        engine.Run(seconds);

        Assert.Equal(removed, effect.IsDestroyed);
    }
}
