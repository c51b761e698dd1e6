/*
 * Checks that SetTargetFrameRate, by the first frame, turns vsync off and passes its target to the
 * device.
 */
using Catwalk.Game;

namespace Catwalk.Tests.Ui;

public sealed class SetTargetFrameRateTests
{
    [Theory]
    [InlineData(null, 30)]
    [InlineData(60, 60)]
    public void When_it_first_runs_vsync_goes_off_and_the_target_is_set(int? sceneValue, int target)
    {
        var engine = TestEngine.Create();
        var setter = engine.CreateNode("FrameRate").AddComponent<SetTargetFrameRate>();
        // A null row leaves the component's own default, 30, in place.
        if (sceneValue is { } v) setter.targetFrameRate = v;

        engine.Frames(1);

        Assert.Equal(0, engine.Device.VSyncCount);
        Assert.Equal(target, engine.Device.TargetFrameRate);
    }
}
