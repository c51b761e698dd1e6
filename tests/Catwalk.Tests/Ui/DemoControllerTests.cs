/*
 * Checks how DemoController steps through a row of effect templates and shows a copy of the
 * current one. Demo builds the templates and hands them over in m_Particles; the tests press a
 * button through ChangeParticle, run a frame, then read m_Index and m_OldParticle, which holds the
 * copy on show.
 */
using System.Numerics;
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Ui;

public sealed class DemoControllerTests
{
    private static (Engine engine, DemoController demo, SceneNode[] templates) Demo(int templateCount)
    {
        var engine = TestEngine.Create();
        var shelf = engine.CreateNode("Templates");
        var templates = Enumerable.Range(0, templateCount).Select(i =>
        {
            var t = engine.CreateNode("Effect" + i, shelf);
            // Different positions let a test tell whose place the copy took: template 2 stands at
            // (2, -2, 0).
            t.LocalPosition = new Vector3(i, -i, 0);
            return t;
        }).ToArray();
        var demo = engine.CreateNode("Demo").AddComponent<DemoController>();
        demo.m_Particles = templates;
        return (engine, demo, templates);
    }

    [Theory]
    [InlineData(2, 0, 0)]   // next from the last wraps to the first
    [InlineData(0, 1, 2)]   // previous from the first wraps to the last
    [InlineData(0, 0, 1)]
    [InlineData(2, 7, 1)]   // any button other than 0 steps back
    public void Stepping_through_three_effects_wraps_both_ways(int from, int button, int to)
    {
        var (engine, demo, templates) = Demo(3);
        demo.m_Index = from;

        demo.ChangeParticle(button);
        engine.Frames(1);

        Assert.Equal(to, demo.m_Index);
        var shown = Assert.IsType<SceneNode>(demo.m_OldParticle);
        Assert.Equal(templates[to].Name, shown.Name);
        Assert.Equal(templates[to].Position, shown.Position);
        // The copy must be a node of its own, since the next step destroys it and the template has
        // to survive.
        Assert.NotSame(templates[to], shown);
    }

    [Fact]
    public void Only_the_newest_copy_stays()
    {
        var (engine, demo, templates) = Demo(3);
        demo.ChangeParticle(0);
        // Kept here because the second call puts the newer copy in m_OldParticle.
        var first = demo.m_OldParticle!;

        demo.ChangeParticle(0);
        engine.Frames(1);

        Assert.True(first.IsDestroyed);
        Assert.False(demo.m_OldParticle!.IsDestroyed);
        Assert.All(templates, t => Assert.False(t.IsDestroyed));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void With_no_effects_the_buttons_do_nothing(int button)
    {
        // With no templates no index is valid to wrap to, so it must stay at 0.
        var (engine, demo, _) = Demo(0);

        demo.ChangeParticle(button);
        engine.Frames(1);

        Assert.Equal(0, demo.m_Index);
        Assert.Null(demo.m_OldParticle);
    }
}
