/*
 * Checks the life of a pop-up window driven by PopUpScale: it springs in when its node is
 * activated, then hides itself (isSpin) or shrinks and destroys its panel (isLast). HiddenPopUp
 * prepares the window inactive, so that SetActive(true) in the test starts the clock. Times given
 * to Run count from that call.
 */
using System.Numerics;
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Ui;

public sealed class PopUpScaleTests
{
    private static (Engine engine, SceneNode panel, SceneNode window, PopUpScale popUp) HiddenPopUp(bool isLast = false, bool isSpin = false)
    {
        var engine = TestEngine.Create();
        var panel = engine.CreateNode("Panel");
        var window = engine.CreateNode("Window", panel);
        // Must come before AddComponent: the flags and the panel have to be in place when the
        // window is first shown.
        window.SetActive(false);
        var popUp = window.AddComponent<PopUpScale>();
        popUp.isLast = isLast;
        popUp.isSpin = isSpin;
        popUp.pOPuP = panel;
        return (engine, panel, window, popUp);
    }

    /// <summary>
    /// The scale climbs from 0.3 to 1.2 in 0.3 s, so 0.15 s gives 0.3 + 0.45 = 0.75. The row at 0 s
    /// shows that activation alone already sets 0.3.
    /// </summary>
    [Theory]
    [InlineData(0.0f, 0.30f, true)]
    [InlineData(0.15f, 0.75f, true)]   // half way up to 1.2
    [InlineData(0.3f, 1.20f, true)]    // size plus 0.2
    [InlineData(0.4f, 1.10f, true)]    // half way back
    [InlineData(0.5f, 1.00f, true)]    // settled
    [InlineData(1.78f, 1.00f, true)]
    [InlineData(1.82f, 1.00f, false)]  // hidden 1.8 s after it was shown
    public void A_spin_pop_up_springs_in_settles_and_hides_itself(float seconds, float scale, bool active)
    {
        var (engine, _, window, _) = HiddenPopUp(isSpin: true);

        window.SetActive(true);
        engine.Run(seconds);

        Assert.Equal(scale, window.LocalScale.X, 3);
        Assert.Equal(scale, window.LocalScale.Y, 3);
        Assert.Equal(active, window.ActiveSelf);
    }

    [Theory]
    [InlineData(2.2f, 1.0f, false)]
    [InlineData(2.55f, 0.5f, false)]  // half way through the 0.5 s shrink that starts 2 s after settling
    [InlineData(2.9f, 0.0f, true)]
    public void A_last_pop_up_shrinks_away_and_removes_its_panel(float seconds, float scale, bool removed)
    {
        var (engine, panel, window, _) = HiddenPopUp(isLast: true);

        window.SetActive(true);
        engine.Run(seconds);

        Assert.Equal(removed, panel.IsDestroyed);
        // One frame of the shrink is (1/60) / 0.5 = 0.033 of the size, so the tolerance allows
        // about one frame either way.
        if (!removed) Assert.Equal(scale, window.LocalScale.X, tolerance: 0.04);
    }

    [Fact]
    public void The_size_is_the_one_the_node_had_before_it_was_first_shown()
    {
        var (engine, _, window, popUp) = HiddenPopUp();
        // Set before the first showing, because that is when the size is taken as OriginalScale.
        window.LocalScale = new Vector3(2f, 1.5f, 1f);

        window.SetActive(true);
        engine.Run(0.3f);
        // The overshoot is added, not multiplied: 2 + 0.2 and 1.5 + 0.2. Z is still at its
        // starting 0.3.
        Assert.Equal(new Vector3(2.2f, 1.7f, 0.3f), window.LocalScale);
        engine.Run(0.3f);

        Assert.Equal(new Vector3(2f, 1.5f, 1f), popUp.OriginalScale);
        Assert.Equal(2f, window.LocalScale.X, 4);
        Assert.Equal(1.5f, window.LocalScale.Y, 4);
    }

    [Fact]
    public void Hidden_mid_spring_it_stays_hidden_and_shown_again_it_starts_over()
    {
        var (engine, _, window, _) = HiddenPopUp(isSpin: true);
        window.SetActive(true);
        engine.Run(0.1f);

        window.SetActive(false);
        engine.Run(0.5f);           // the first spring would have finished here
        Assert.False(window.ActiveSelf);

        window.SetActive(true);
        Assert.Equal(0.3f, window.LocalScale.X, 4);
        // The window has now been active for 1.88 s in all, past the 1.8 s limit, so a timer
        // carried over from the first showing would have hidden it.
        engine.Run(1.78f);
        Assert.True(window.ActiveSelf);   // timed from this showing, not the first
        engine.Run(0.05f);
        Assert.False(window.ActiveSelf);
    }
}
