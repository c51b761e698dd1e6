using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Ui;

public sealed class LightAnimationTests
{
    private static (Engine engine, Light light) Glowing(bool loop, bool disable)
    {
        var engine = TestEngine.Create();
        var node = engine.CreateNode("Glow");
        var light = node.AddComponent<Light>();
        var animation = node.AddComponent<LightAnimation>();
        // Up from 0 to 2 over half a second, then held at 2 until just past 1 s.
        animation.lightIntenseCurve = new AnimationCurve(new Keyframe(0f, 0f, 4f, 4f), new Keyframe(0.5f, 2f, 4f, 0f), new Keyframe(1.005f, 2f));
        animation.m_DefaultIntensity = 5f;
        animation.m_LoopAnimation = loop;
        animation.disableOnAnimEnd = disable;
        return (engine, light);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_intensity_follows_the_curve_while_it_plays(bool loop, bool disable)
    {
        var (engine, light) = Glowing(loop, disable);

        engine.Run(0.5f);

        Assert.Equal(4f * 29f / 60f, light.Intensity, 3);   // the curve at the time reached before this frame's step
        Assert.True(light.Enabled);
    }

    [Theory]
    [InlineData(false, false, 2f, true)]   // stays at the curve's last value
    [InlineData(false, true, 2f, false)]   // switched off
    [InlineData(true, true, 5f, true)]     // looping wins: back to the default intensity
    public void At_the_end_of_the_curve(bool loop, bool disable, float intensity, bool enabled)
    {
        var (engine, light) = Glowing(loop, disable);

        engine.Run(62f / 60f);

        Assert.Equal(intensity, light.Intensity, 3);
        Assert.Equal(enabled, light.Enabled);
    }

    [Fact]
    public void A_looping_light_shows_the_default_for_one_frame_and_plays_again()
    {
        var (engine, light) = Glowing(loop: true, disable: false);
        var seen = new List<float>();

        for (var frame = 0; frame < 130; frame++)
        {
            engine.Frames(1);
            seen.Add(light.Intensity);
        }

        var resets = seen.Select((v, i) => (v, i)).Where(p => p.v == 5f).Select(p => p.i).ToArray();
        Assert.Equal(2, resets.Length);
        Assert.Equal(0f, seen[resets[0] + 1]);                  // the curve starts over
        Assert.Equal(seen[10], seen[resets[0] + 11], 4);        // and plays as the first time
    }
}
