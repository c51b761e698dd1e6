using Catwalk.Game;
using Catwalk.Platform;
using Catwalk.Tests.DressUp;

namespace Catwalk.Tests.Keyboard;

/// <summary>The dress-up screen from the keyboard: the arrows through categories and items, Enter to wear and take off.</summary>
public sealed class DressUpKeysTests
{
    [Fact]
    public void Enter_opens_a_category_wears_its_first_item_takes_it_off_and_the_arrows_reach_the_next()
    {
        using var visit = LevelVisit.Open(2, new Dictionary<string, object>
        {
            [PrefKeys.IsTutorial] = 1, [PrefKeys.Level] = 2, [PrefKeys.Coins] = 1000, [PrefKeys.IsFirst] = 1,
        });
        var game = visit.Game;
        var focus = game.Engine.Input.Focus;

        game.Press(Key.Tab);
        Assert.Same(visit.CategoryButton(0), focus.Current);
        game.Press(Key.Right);
        Assert.Same(visit.CategoryButton(1), focus.Current);
        game.Press(Key.Left);
        game.Press(Key.Enter);
        game.Advance(0.6f);
        Assert.True(visit.Screen.panels[0].ActiveInHierarchy);

        // The panel's first item takes the focus; Enter puts it on and takes it off again.
        game.Frame();
        var first = focus.Current!;
        var j = Array.IndexOf(visit.Screen.Item[0].itemBtn, first);
        Assert.True(j >= 0, $"the focus is on {first}, not an item");
        game.Press(Key.Enter);
        Assert.True(visit.Wears(0, j));
        game.Press(Key.Enter);
        Assert.False(visit.Wears(0, j));

        game.Press(Key.Down);
        var next = Array.IndexOf(visit.Screen.Item[0].itemBtn, focus.Current);
        Assert.True(next >= 0 && next != j, $"Down went to {focus.Current}");
        game.Press(Key.Enter);
        Assert.True(visit.Wears(0, next));

        // Escape is the back key here: the panel closes and the focus goes back to the categories.
        game.PressBack();
        game.Advance(0.3f);
        Assert.False(visit.Screen.panels[0].ActiveInHierarchy);
        Assert.Same(visit.CategoryButton(0), focus.Current);
    }
}
