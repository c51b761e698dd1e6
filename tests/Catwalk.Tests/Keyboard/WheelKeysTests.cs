/*
 * Reaches the fortune wheel on the settled menu by keyboard focus, turns it with the one saved
 * spin and claims the prize. Enter acts on whatever holds the focus, so the test checks the focus
 * before the first two presses and waits for the claim button before the last.
 */
using Catwalk.Game;
using Catwalk.Platform;
using Catwalk.Tests.Menus;

namespace Catwalk.Tests.Keyboard;

/// <summary>The fortune wheel from the keyboard: reached with Tab, turned and its prize claimed with Enter.</summary>
public sealed class WheelKeysTests
{
    [Fact]
    public void Tab_to_the_wheel_button_then_Enter_opens_turns_and_claims()
    {
        using var game = MenuVisit.Settled(new Dictionary<string, object> { [PrefKeys.Spin] = 1 });
        var menu = game.MenuScreen();
        var wheelButton = menu.SpinBtn!.Find("Button")!;
        // The limit of 40 makes an unreachable button fail the next assertion instead of looping
        // for ever.
        for (var tabs = 0; game.Engine.Input.Focus.Current != wheelButton && tabs < 40; tabs++) game.Press(Key.Tab);
        Assert.Same(wheelButton, game.Engine.Input.Focus.Current);

        game.Press(Key.Enter);
        game.Advance(0.6f);
        var wheel = game.Get<FortuneWheelManager>();
        Assert.Same(wheel.BtnOnWheel!.Node, game.Engine.Input.Focus.Current);
        game.Press(Key.Enter);
        Assert.Equal(0, game.GetInt(PrefKeys.Spin));
        Assert.True(game.RunUntil(() => game.IsClickable(game.Node("RewardPopUp/Window/Claim")), FortuneWheelManager.TurnSeconds + 3f));
        game.Advance(0.5f);
        game.Press(Key.Enter);
        Assert.False(game.IsShown("RewardPopUp"));
        Assert.Equal(WheelPrizeKind.None, (WheelPrizeKind)game.GetInt(PrefKeys.WheelPrize));
    }
}
