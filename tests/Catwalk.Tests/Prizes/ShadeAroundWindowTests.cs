using System.Numerics;
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Prizes;

/// <summary>A modal's shade that leaves out its opaque window's inside once the window stands at full size.</summary>
public sealed class ShadeAroundWindowTests
{
    private const float Inset = 0.5f;

    private static (Engine engine, SceneNode modal, SceneNode window) Modal()
    {
        var engine = TestEngine.Create();
        SceneNode modal = null!, window = null!;
        engine.Lifecycle.BuildSuspended(() =>
        {
            var canvas = engine.CreateNode("Canvas");
            UiKit.Button(canvas, "Below", 0, 0, ScreenSize.Width, ScreenSize.Height, null);
            modal = LevelKit.Modal(canvas, "Pop", 5.3f, 8.3f, out window, 0.1f);
            LevelKit.ShadeAroundWindow(modal, window, Inset);
        });
        return (engine, modal, window);
    }

    private static bool Framed(SceneNode modal) =>
        modal.Find("ShadeFrame")!.ActiveSelf && !modal.GetComponent<Image>()!.Enabled;

    [Fact]
    public void The_whole_shade_shows_while_the_window_springs_and_the_frame_once_it_stands_and_again_after_a_reopening()
    {
        var (engine, modal, window) = Modal();
        modal.SetActive(true);
        engine.Frames(2);
        Assert.True(window.LocalScale.X < 1f);
        Assert.False(Framed(modal));
        engine.Run(1f);
        Assert.Equal(1f, window.LocalScale.X, 0.001f);
        Assert.True(Framed(modal));

        modal.SetActive(false);
        modal.SetActive(true);
        engine.Frames(1);
        Assert.False(Framed(modal));
        Assert.Equal("Window", modal.GetChild(1).Name); // the strips are drawn before the window
    }

    /// <summary>
    /// Across the screen: every point outside the window's inside is under exactly one strip, and a press
    /// lands on the window or a strip, never on what lies under the modal.
    /// </summary>
    [Fact]
    public void The_strips_and_the_window_cover_the_screen_once_and_take_every_press()
    {
        var (engine, modal, window) = Modal();
        modal.SetActive(true);
        engine.Run(1f);
        Assert.True(Framed(modal));
        var (wx, wy, ww, wh) = window.Rect().WorldBounds();
        var strips = modal.Find("ShadeFrame")!.Children.Select(s => s.Rect().WorldBounds()).ToArray();
        Assert.Equal(4, strips.Length);
        for (var x = -ScreenSize.Width / 2f + 0.01f; x < ScreenSize.Width / 2f; x += 0.137f)
            for (var y = -ScreenSize.Height / 2f + 0.01f; y < ScreenSize.Height / 2f; y += 0.137f)
            {
                var inside = x > wx + Inset && x < wx + ww - Inset && y > wy + Inset && y < wy + wh - Inset;
                var covering = strips.Count(r => x >= r.x && x <= r.x + r.w && y >= r.y && y <= r.y + r.h);
                Assert.Equal(inside ? 0 : 1, covering);
                var onWindow = x >= wx && x <= wx + ww && y >= wy && y <= wy + wh;
                var hit = engine.Input.Raycast(new Vector2(x, y));
                Assert.Equal(onWindow ? "Window" : "ShadeFrame", onWindow ? hit?.Name : hit?.Parent?.Name);
            }
    }
}
