/*
 * Covers two things a player notices on the menu: whether the wheel's sound obeys the Sound
 * switch, and whether the coin counter is right as soon as it appears. Both seed the preferences
 * and read the built nodes.
 */
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Menus;

/// <summary>The wheel's turning sound follows the Sound switch; the menu's coin counter shows the balance from its first frame.</summary>
public sealed class MenuSoundAndCounterTests
{
    private static AudioSource WheelSound(HeadlessGame game) => game.Node("Fortune Wheel Window/Circle").GetComponent<AudioSource>()!;

    /// <summary>
    /// The saved value is inverted: 1 means sound off and 0 means on. The mute must follow each
    /// click at once, without reloading the menu.
    /// </summary>
    [Fact]
    public void The_wheels_sound_is_silent_while_the_sound_switch_is_off_and_back_when_it_is_on()
    {
        using var game = MenuVisit.Settled(new Dictionary<string, object> { [PrefKeys.Sound] = 1 });
        Assert.True(WheelSound(game).Mute);
        game.Open("SettingBtn/Button");
        game.Click("SoundBtn");
        Assert.Equal(0, game.GetInt(PrefKeys.Sound));
        Assert.False(WheelSound(game).Mute);
        game.Click("SoundBtn");
        Assert.True(WheelSound(game).Mute);
    }

    [Fact]
    public void Back_from_level_selection_the_counter_shows_the_balance_on_the_menus_first_frame()
    {
        using var game = HeadlessGame.Boot(new HeadlessOptions
        {
            StartScene = CatwalkGame.SelectionScene,
            Saved = new Dictionary<string, object> { [PrefKeys.Coins] = 1234, [PrefKeys.PrivacyAccepted] = 1, [PrefKeys.IsFirst] = 1 },
        });
        game.Advance(0.2f);
        game.Click("BackBtn");
        // The first frame on which the counter would be drawn.
        for (var frame = 0; frame < 600 && !game.IsShown("CoinCounter/Amount"); frame++) game.Frame();
        // The loop above steps single frames and stops at the first one with the counter visible,
        // so a counter that started at 0 and caught up later would fail.
        Assert.True(game.IsShown("CoinCounter/Amount"));
        Assert.Equal(MoneyFormat.Default(1234), game.GetComponentText("CoinCounter/Amount"));
    }
}
