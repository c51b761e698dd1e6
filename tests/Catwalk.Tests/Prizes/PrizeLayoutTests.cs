/*
 * Measures laid-out prize windows as world-space boxes and asserts that chosen pairs do not
 * overlap. Bounds reads a node's box and Overlap compares two of them. The first test opens the
 * calendar on the bare PrizeStage, the second opens the wheel from the settled menu, because the
 * counter and ribbon it checks belong there.
 */
using Catwalk.Game;
using Catwalk.Platform;
using Catwalk.Tests.Menus;

namespace Catwalk.Tests.Prizes;

/// <summary>What the prize windows put side by side stays apart and on screen.</summary>
public sealed class PrizeLayoutTests
{
    private const float Eps = 1e-3f;

    private static (float x, float y, float w, float h) Bounds(SceneNode node) => node.Rect().WorldBounds();

    /// <summary>
    /// Boxes that only touch, or intrude by less than Eps, count as apart: spans 0 to 1 and 0.9995
    /// to 2 do not overlap, since 0.9995 is not below 1 - 0.001.
    /// </summary>
    private static bool Overlap((float x, float y, float w, float h) a, (float x, float y, float w, float h) b) =>
        a.x < b.x + b.w - Eps && b.x < a.x + a.w - Eps && a.y < b.y + b.h - Eps && b.y < a.y + a.h - Eps;

    [Fact]
    public void The_today_tag_of_every_calendar_day_clears_the_tagline_and_the_week_clears_the_claim_button_and_a_claimed_tick_clears_the_amount()
    {
        var stage = PrizeStage.Open();
        using var game = stage.Game;
        var popUp = stage.Prizes.DailyRew;
        // A node shows only if its ancestors are active too, so the whole chain is switched on;
        // the second that follows lets the window spring to full size before it is measured.
        for (var n = popUp; n is not null; n = n.Parent) n.SetActive(true);
        game.Advance(1f);
        var window = popUp.Find("Window")!;
        var tagline = Bounds(window.Find("Tagline")!);
        var claim = Bounds(window.Find("Claim")!);
        foreach (var day in stage.Daily.ClaimBtns)
        {
            var tag = Bounds(day.GetChild(3).GetChild(0));
            Assert.False(Overlap(tag, tagline), $"{day.Name}'s TODAY tag touches the tagline");
            Assert.False(Overlap(Bounds(day.GetChild(0).GetChild(0)), claim), $"{day.Name} touches the claim button");
            var tick = Bounds(day.GetChild(4).Find("Tick")!);
            var amount = Bounds(day.GetChild(2).GetChild(0).Find("Label")!);
            // Only the middle three fifths of the label count: a box 2 wide at x = 1 is tested
            // from 1.4 to 2.6.
            Assert.False(Overlap(tick, amount with { x = amount.x + amount.w * 0.2f, w = amount.w * 0.6f }), $"{day.Name}'s claimed tick covers its amount");
        }
    }

    [Fact]
    public void The_wheels_close_cross_leaves_the_menus_coin_counter_in_view_and_stays_on_screen()
    {
        using var game = MenuVisit.Settled();
        game.Open("SpinBtn/Button");
        var wheel = game.MenuScreen().SpinWheel!.GetComponent<FortuneWheelManager>()!;
        var cross = Bounds(wheel.Cross!);
        Assert.False(Overlap(cross, Bounds(game.Node("CoinCounter"))), "the cross covers the coin counter");
        Assert.False(Overlap(cross, Bounds(game.Node("Ribbon"))), "the cross covers the title ribbon");
        // World x is 0 at the screen's centre, so the edges lie at plus and minus HalfWidth.
        Assert.True(cross.x >= -ScreenSize.HalfWidth && cross.x + cross.w <= ScreenSize.HalfWidth, "the cross is cut off");
        Assert.True(cross.y + cross.h <= ScreenSize.HalfHeight, "the cross is cut off at the top");
    }
}
