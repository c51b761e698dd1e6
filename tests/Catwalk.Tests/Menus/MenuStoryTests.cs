/*
 * Plays one unbroken visit from an empty save: consent, daily reward, profile, switches, level
 * choice, a level, and back to the exit panel. Every step relies on the state the earlier ones
 * left, so a step moved or dropped breaks those after it. Clicks go by node path, and the advances
 * between them give panels and scenes time to be ready for the next click.
 */
using Catwalk.Game;

namespace Catwalk.Tests.Menus;

/// <summary>A new player's way in, through real hit-testing from a fresh save.</summary>
public sealed class MenuStoryTests
{
    [Fact]
    public void From_the_consent_to_a_level_and_back_to_the_menus_exit_panel()
    {
        using var game = HeadlessGame.Boot();
        game.Click("AcceptBtn");
        game.Advance(MenuVisit.UntilSettled);
        Assert.Equal(1000, game.GetInt(PrefKeys.Coins));

        // The first day's reward is up; its claim opens the profile panel once.
        game.Click("DailyRew/Window/Claim");
        game.Advance(0.6f);
        // The reward is added to the 1000 coins a fresh save starts with.
        Assert.Equal(1000 + DailyRewardBuilder.Rewards[0], game.GetInt(PrefKeys.Coins));
        Assert.True(game.IsShown("AvatarMenu"));
        game.Click("EditBtn");
        game.Click("NameField");
        game.Type("Marisol", submit: true);
        game.Click("Avatar4");
        game.Click("AvatarMenu/Window/Close");
        Assert.Equal(("Marisol", 4), (game.GetString(PrefKeys.Name), game.GetInt(PrefKeys.CurrAvatar)));

        game.Open("SettingBtn/Button");
        game.Click("MusicBtn");
        game.Click("SoundBtn");
        // A saved 1 means switched off and 0 means on, so the second pair of clicks brings both
        // back to 0.
        Assert.Equal((1, 1), (game.GetInt(PrefKeys.Music), game.GetInt(PrefKeys.Sound)));
        game.Click("MusicBtn");
        game.Click("SoundBtn");
        Assert.Equal((0, 0), (game.GetInt(PrefKeys.Music), game.GetInt(PrefKeys.Sound)));
        game.Click("Setting/Window/Close");

        game.Click("PlayBtn");
        // The selection menu shows first; the scene itself changes a moment later, hence the
        // separate wait.
        Assert.True(game.IsShown("SelectionMenu"));
        game.WaitForScene(CatwalkGame.SelectionScene);
        Assert.True(game.RunUntil(() => game.IsShown("SelectionScript"), 2f));
        // Waits just past ScrollAfter before clicking a level in the list.
        game.Advance(SelectionScene.ScrollAfter + 0.1f);
        game.Click("Level1");
        game.WaitForScene(CatwalkGame.LevelScene);
        game.Engine.MakeCurrent();
        Assert.Equal(1, GameManager.Instance.Level);

        game.Advance(3.5f);
        game.Engine.MakeCurrent();
        // Leaves the level by calling the handler directly, not by a click; the engine is made
        // current first because Instance is static.
        DressUpCheck.Instance!.OnHomeClick();
        game.WaitForScene(CatwalkGame.SelectionScene);
        game.Frame(2);
        Assert.True(game.IsShown("LevelList"));

        game.Advance(0.2f);
        game.PressBack();
        game.WaitForScene(CatwalkGame.MenuScene);
        game.Advance(MenuVisit.UntilSettled);
        // The acceptance given at the start was saved, so the consent screen stays away on this
        // second visit to the menu.
        Assert.False(game.IsShown("Privacy"));
        Assert.Equal("Marisol", game.GetComponentText("ProfileBtn/Name"));
        // Back on the menu raises the exit panel, and LeaveBtn there leads to the quit request.
        game.PressBack();
        Assert.True(game.IsShown("Exit"));
        game.Click("LeaveBtn");
        Assert.True(game.Device.QuitRequested);
    }
}
