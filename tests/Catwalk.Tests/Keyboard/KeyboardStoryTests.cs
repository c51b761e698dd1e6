/*
 * Plays the game headless with nothing but key presses and typed text. The first test is one
 * unbroken run from a fresh boot through consent, daily reward, name, level choice, tutorial and
 * competition, so each stage starts from the state the one before it left. It mostly waits until a
 * button can be clicked, presses Enter and checks a saved value or a visible panel, which passes
 * only if the focus was already on the right button. The second test presses Enter blindly and
 * checks where that leads.
 */
using Catwalk.Game;
using Catwalk.Platform;
using Catwalk.Tests.Menus;

namespace Catwalk.Tests.Keyboard;

/// <summary>A new player with only a keyboard, from the first start to level 2.</summary>
public sealed class KeyboardStoryTests
{
    private const int Shoes = 2, GiftShoe = 3;

    [Fact]
    public void From_the_consent_through_the_tutorial_and_the_match_to_level_two_with_keys_alone()
    {
        using var game = HeadlessGame.Boot();
        game.Advance(0.5f);
        game.Press(Key.Enter);
        Assert.Equal(1, game.GetInt(PrefKeys.PrivacyAccepted));

        // The daily reward's claim opens the profile with the name ready to be typed over.
        Assert.True(game.RunUntil(() => game.IsClickable(game.Node("DailyRew/Window/Claim")), MenuVisit.UntilSettled + 2f));
        game.Advance(0.6f);
        game.Press(Key.Enter);
        // 1000 is the balance before the claim, so the claim must add the first reward once and
        // nothing else.
        Assert.Equal(1000 + DailyRewardBuilder.Rewards[0], game.GetInt(PrefKeys.Coins));
        game.Advance(0.6f);
        Assert.True(game.IsShown("AvatarMenu"));
        // Submitting saves the name; a separate Enter follows before the panel is expected to be
        // gone.
        game.Type("Mira", submit: true);
        Assert.Equal("Mira", game.GetString(PrefKeys.Name));
        game.Press(Key.Enter);
        game.Advance(0.6f);
        Assert.False(game.IsShown("AvatarMenu"));

        game.Press(Key.Enter);
        game.WaitForScene(CatwalkGame.SelectionScene);
        Assert.True(game.RunUntil(() => game.IsClickable(game.Node("Level1")), 40f));
        game.Advance(SelectionScene.ScrollAfter + 0.1f);
        game.Press(Key.Enter);
        game.WaitForScene(CatwalkGame.LevelScene);
        game.Engine.MakeCurrent();
        Assert.Equal(1, GameManager.Instance.Level);

        // The tutorial: every step's target takes the focus, and Enter does what its tap would.
        game.Advance(3f);
        var tour = game.Get<ToutorailScript>();
        Assert.True(game.IsShown("Toutorial/Step00"));
        // The limit of 40 presses turns a stuck tutorial into a failed assertion below instead of
        // an endless loop.
        for (var presses = 0; game.IsShown("Toutorial") && presses < 40; presses++)
        {
            game.Press(Key.Enter);
            game.Advance(1.2f);
        }
        Assert.Equal(1, game.GetInt(PrefKeys.IsTutorial));
        Assert.Equal(1, game.GetInt(PrefKeys.Purchased(Shoes, GiftShoe)));
        var screen = game.Get<DressUpCheck>();
        Assert.True(screen.Reward!.ActiveSelf);
        game.Press(Key.Enter);
        game.Advance(0.6f);

        // The gift's pop-up hands the look to the match; the star meter, the coin box and its claim answer Enter.
        var page = game.Get<CompetetionScene>();
        Assert.True(page.Node.ActiveInHierarchy);
        Assert.True(game.RunUntil(() => game.IsClickable(page.RewardBox!.GetChild(4)), 40f));
        game.Advance(0.6f);
        game.Press(Key.Enter);
        Assert.True(game.RunUntil(() => game.IsClickable(page.bOX!), 10f));
        game.Press(Key.Enter);
        Assert.True(game.RunUntil(() => game.IsClickable(page.RewardsBtns!.GetChild(0)), 5f));
        // Read just before the claim, because the tutorial and the earlier reward have already
        // changed the balance.
        var coins = game.GetInt(PrefKeys.Coins);
        game.Press(Key.Enter);
        Assert.Equal(coins + page.CoinsRew, game.GetInt(PrefKeys.Coins));
        Assert.True(game.RunUntil(() => game.IsClickable(page.HomeBtn!), 10f));
        game.Advance(1f);
        game.Press(Key.Enter);
        game.WaitForScene(CatwalkGame.SelectionScene, 10f);

        Assert.Equal(2, game.GetInt(PrefKeys.Level));
        Assert.Equal("Mira", game.GetString(PrefKeys.Name));
    }

    [Fact]
    public void Enter_hammered_from_the_start_leaves_the_menu_only_after_the_daily_reward_is_claimed()
    {
        using var game = MenuVisit.Returning(firstRun: true);
        var presses = 0;
        // At 0.1 s or more a press, 600 presses allow at least a minute of game time to leave the
        // menu.
        for (; game.Engine.Scenes.ActiveSceneIndex == CatwalkGame.MenuScene && presses < 600; presses++)
        {
            game.Press(Key.Enter);
            game.Advance(0.1f);
        }
        Assert.Equal(CatwalkGame.SelectionScene, game.Engine.Scenes.ActiveSceneIndex);
        // One reward on top of the first-run coins shows that the repeated Enter did not claim
        // twice, and the default name below shows that it saved no other name.
        Assert.Equal(PrefKeys.FirstRunCoins + DailyRewardBuilder.Rewards[0], game.GetInt(PrefKeys.Coins));
        Assert.Equal(PrefKeys.NameDefault, game.GetString(PrefKeys.Name, PrefKeys.NameDefault));
    }
}
