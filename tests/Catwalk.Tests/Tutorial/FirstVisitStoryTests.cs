/*
 * Plays the level 1 tutorial in a headless game by clicking its pointer targets, then checks the
 * screen and the saved keys. Each test boots with FirstVisit, waits with AfterEntrance and goes
 * through the steps with TapSteps, which relies on the tutorial's own count to stay in step. One
 * test follows the gift to the end, one checks that the match waits for the gift's pop-up, and one
 * starts with the gift already owned. Two of them boot a second game on the same store to check
 * that the tutorial stays away.
 */
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Tutorial;

/// <summary>The first visit of the real level screen: the tutorial from its first step to the gift.</summary>
public sealed class FirstVisitStoryTests
{
    /// <summary>
    /// Shoes is the category index and GiftShoe the item index within it; together they form the
    /// ownership key, and Shoes also indexes screen.Item.
    /// </summary>
    private const int Shoes = 2, GiftShoe = 3;

    /// <summary>Tops, a top, its criteria, back; the undo step twice; a bottom and the gift shoes; the photo twice; the review.</summary>
    private static readonly int[] TapsToTheReview = [0, 1, 2, 3, 4, 4, 5, 6, 7, 8, 9, 10, 11, 11, 12];

    private static HeadlessGame FirstVisit(Dictionary<string, object>? saved = null) =>
        HeadlessGame.Boot(new HeadlessOptions { StartScene = CatwalkGame.LevelScene, Level = 1, Saved = saved });

    /// <summary>Past the entrance: the screen and its tutorial.</summary>
    private static (DressUpCheck Screen, ToutorailScript Tour) AfterEntrance(HeadlessGame game)
    {
        // The components are fetched after three seconds of game time, when the entrance is over
        // and step 0 can be tapped.
        game.Advance(3f);
        return (game.Get<DressUpCheck>(), game.Get<ToutorailScript>());
    }

    private static void TapSteps(HeadlessGame game, ToutorailScript tour, IEnumerable<int> steps)
    {
        // Checking the count before each tap makes a skipped or stuck step fail where it happens.
        // Steps 4 and 11 are listed twice because they take two taps: after the first tap on 4 the
        // count must still be 4. Node names use two digits, so step 4 is Step04.
        foreach (var step in steps)
        {
            Assert.Equal(step, tour.count);
            game.Click($"Toutorial/Step{step:00}/Pointer/TapTarget");
            game.Advance(1.2f);
        }
    }

    [Fact]
    public void A_new_player_follows_the_tutorial_to_the_gift_and_never_sees_it_again()
    {
        using var game = FirstVisit();
        var (screen, tour) = AfterEntrance(game);
        Assert.True(game.IsShown("Toutorial/Step00"));
        // During step 0 the second category's button must be locked, so the player cannot leave
        // the guided path.
        Assert.False(screen.Categories!.GetChild(1).GetChild(0).GetComponent<Button>()!.Interactable);

        // Step 13 belongs to the gift part, which follows the review at step 12. Steps 14 and 15
        // have a Button in place of a TapTarget, so they are clicked separately below.
        TapSteps(game, tour, [.. TapsToTheReview, 13]);
        Assert.True(screen.Item[0].isEnable && screen.Item[1].isEnable && screen.Item[Shoes].isEnable);
        Assert.Equal(GiftShoe, screen.Item[Shoes].CurrentId);
        Assert.Equal("Tap again to go back", tour.CamText!.text);

        Assert.Equal(14, tour.count);
        game.Click("Toutorial/Step14/Pointer/Button");
        game.Advance(1.2f);
        Assert.True(game.IsShown("Toutorial/Step15"));
        // The finished flag is still 0 while step 15 is open and turns 1 after its button is
        // pressed, together with the gift's ownership key.
        Assert.Equal(0, game.GetInt(PrefKeys.IsTutorial));
        game.Click("Toutorial/Step15/Pointer/Button");
        game.Advance(0.6f);

        Assert.Equal(1, game.GetInt(PrefKeys.IsTutorial));
        Assert.Equal(1, game.GetInt(PrefKeys.Purchased(Shoes, GiftShoe)));
        Assert.Equal(0, game.GetInt(PrefKeys.PurchasedItem));
        Assert.False(game.IsShown("Toutorial"));
        Assert.True(screen.Reward!.ActiveSelf);
        // The text is found by child position, third child of the panel's first child, so
        // reordering the pop-up's nodes breaks this line.
        Assert.Equal("New " + screen.Item[Shoes].item!.Name + " Unlocked!", screen.Reward.GetChild(0).GetChild(2).GetComponent<Text>()!.text);

        // Shares the first game's store, so this boot reads the flag and the gift just saved.
        using var again = HeadlessGame.Boot(new HeadlessOptions { StartScene = CatwalkGame.LevelScene, Level = 1, Prefs = game.Prefs });
        again.Advance(3f);
        Assert.False(again.IsShown("Toutorial"));
    }

    [Fact]
    public void The_first_match_waits_for_the_gifts_pop_up_and_nothing_covers_it_after()
    {
        using var game = FirstVisit();
        var (screen, tour) = AfterEntrance(game);
        TapSteps(game, tour, [.. TapsToTheReview, 13]);
        game.Click("Toutorial/Step14/Pointer/Button");
        game.Advance(1.2f);
        game.Click("Toutorial/Step15/Pointer/Button");
        // Five seconds give a match that wrongly starts under the pop-up time to show itself.
        game.Advance(5f);

        // Both gift pop-ups came first; the new-item pop-up is open and the match has not begun under it.
        Assert.True(screen.Reward!.ActiveInHierarchy);
        Assert.False(screen.winPage!.ActiveSelf);
        Assert.True(screen.DressUp!.ActiveSelf);

        game.Click(screen.Reward.Find("Window/Claim")!);
        // One frame after the claim is enough: the pop-up closes and the win page opens without a
        // further wait.
        game.Frame();
        Assert.False(screen.Reward.ActiveInHierarchy);
        Assert.True(screen.winPage.ActiveSelf);
        var page = game.Get<CompetetionScene>();
        var next = page.RewardBox!.GetChild(4);
        // Sixty seconds is an upper bound; the wait ends as soon as the button appears. The extra
        // second lets the page settle before the click is tested.
        Assert.True(game.RunUntil(() => next.ActiveInHierarchy, 60f));
        game.Advance(1f);
        // The harness refuses a click on a covered control.
        Assert.True(game.IsClickable(next));
        game.Click(next);
        Assert.True(game.RunUntil(() => page.ReportCard!.ActiveSelf, 10f));
    }

    [Fact]
    public void A_player_who_owns_the_gift_already_goes_from_the_review_to_the_competition_and_the_tutorial_ends_there()
    {
        using var game = FirstVisit(new Dictionary<string, object> { [PrefKeys.Purchased(Shoes, GiftShoe)] = 1 });
        var (screen, tour) = AfterEntrance(game);

        // Stops at step 12: with the gift owned, the review leads straight to the competition and
        // step 13 must not open.
        TapSteps(game, tour, TapsToTheReview);
        game.Advance(3f);

        Assert.True(screen.winPage!.ActiveSelf);
        Assert.False(screen.DressUp!.ActiveSelf);
        Assert.Same(screen.Player, screen.Girl!.Parent);
        Assert.False(game.IsShown("Toutorial"));
        // The tutorial's root is already hidden, which would hide its steps too, so each step's
        // own active flag is checked.
        for (var step = 13; step <= 15; step++) Assert.False(game.Node($"Toutorial/Step{step:00}").ActiveSelf, $"step {step} shows");
        Assert.False(screen.Reward!.ActiveSelf);
        // The tutorial counts as finished here although the button of step 15 was never pressed.
        Assert.Equal(1, game.GetInt(PrefKeys.IsTutorial));
        Assert.Equal(0, game.GetInt(PrefKeys.PurchasedItem));

        using var again = HeadlessGame.Boot(new HeadlessOptions { StartScene = CatwalkGame.LevelScene, Level = 1, Prefs = game.Prefs });
        again.Advance(3f);
        Assert.False(again.IsShown("Toutorial"));
    }
}
