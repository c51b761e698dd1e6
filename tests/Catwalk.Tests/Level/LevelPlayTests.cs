/*
 * Plays the dress-up screen by clicking its nodes, many of them found by child index, so the tests
 * depend on the order of children in the categories, panels and pop-ups. Each test opens its own
 * level and follows one route to the competition page: with free pieces, by buying a worn shop
 * piece in the review, or through the tutorial. Short Advance calls between clicks give pop-ups
 * time to open before the next click.
 */
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Level;

public sealed class LevelPlayTests
{
    [Fact]
    public void A_player_dresses_with_free_pieces_and_goes_to_the_competition()
    {
        var (game, screen) = LevelScreen.Open();
        // Opens category c, clicks item j, checks that the matching child on the figure is active,
        // then leaves through the second child of the panel's header so that another category can
        // be opened.
        void Wear(int c, int j)
        {
            game.Click(screen.Categories!.GetChild(1).GetChild(c));
            game.Click(screen.Item[c].itemBtn[j]);
            Assert.True(screen.Item[c].item!.GetChild(j).ActiveSelf, $"item {j} of category {c} is not worn");
            game.Click(screen.panels[c].GetChild(0).GetChild(1));
        }
        Wear(WardrobeRules.Tops, 0);
        Wear(WardrobeRules.Bottoms, 0);
        Wear(WardrobeRules.Shoes, 0);
        // Level 2 also wants hair: until she wears it the review button only says so.
        game.Click(game.Node("ReviewBtn"));
        Assert.False(screen.winPage!.ActiveSelf);
        Assert.Equal(MustHavesHint.MustHavesMissing, game.Node("SnackBar").GetChild(0).GetChild(0).GetComponent<Text>()!.text);
        Wear(WardrobeRules.Hair, 0);
        Assert.Equal("2/2", screen.RequirementTxt!.text);
        Assert.True(screen.Categories!.GetChild(1).GetChild(WardrobeRules.Shoes).GetChild(0).ActiveSelf, "the worn tick is missing");

        game.Click(game.Node("ReviewBtn"));
        game.Advance(0.5f);
        Assert.True(screen.winPage!.ActiveSelf);
        Assert.False(screen.DressUp!.ActiveSelf);
        // Going to the competition also moves the girl: she must now hang under the Player node,
        // as the dress-up part that is hidden would otherwise leave her behind.
        Assert.Same(screen.Player, screen.Girl!.Parent);
    }

    [Fact]
    public void A_worn_shop_piece_is_bought_from_the_review()
    {
        var (game, screen) = LevelScreen.Open();
        var shoes = screen.Item[WardrobeRules.Shoes];
        // The shop pieces start at this index; those before it are free.
        var j = shoes.StartIndToPurchase;
        game.Click(screen.Categories!.GetChild(1).GetChild(WardrobeRules.Shoes));
        game.Click(shoes.itemBtn[j]);
        Assert.True(shoes.itemBtn[j].GetChild(6).ActiveInHierarchy, "the price tag shows on a worn shop piece");
        game.Click(screen.panels[WardrobeRules.Shoes].GetChild(0).GetChild(1));
        // A dress is worn here in place of a top and a bottom, and the hair meets level 2's extra
        // demand.
        game.Click(screen.Categories.GetChild(1).GetChild(WardrobeRules.Dresses));
        game.Click(screen.Item[WardrobeRules.Dresses].itemBtn[0]);
        game.Click(screen.panels[WardrobeRules.Dresses].GetChild(0).GetChild(1));
        game.Click(screen.Categories.GetChild(1).GetChild(WardrobeRules.Hair));
        game.Click(screen.Item[WardrobeRules.Hair].itemBtn[0]);
        game.Click(screen.panels[WardrobeRules.Hair].GetChild(0).GetChild(1));

        game.Click(game.Node("ReviewBtn"));
        Assert.True(screen.Review!.ActiveSelf);
        game.Advance(0.6f);
        var entry = screen.RiviewList!.GetChild(0);
        game.Click(entry.GetChild(6));
        // The price comes off a starting balance of 1000. Both the coins and the purchase are
        // saved while the reward pop-up is still open; closing it leads to the second review,
        // whose button goes on to the competition.
        Assert.Equal(1000 - shoes.Price[j], game.GetInt(PrefKeys.Coins));
        Assert.Equal(1, game.GetInt(PrefKeys.Purchased(WardrobeRules.Shoes, j)));
        Assert.True(screen.Reward!.ActiveSelf);
        game.Advance(0.6f);
        game.Click(screen.Reward.GetChild(0).GetChild(3));
        Assert.True(screen.Review2!.ActiveSelf);
        game.Advance(0.6f);
        game.Click(screen.compbtn!.Node);
        Assert.True(screen.winPage!.ActiveSelf);
    }

    [Fact]
    public void The_tutorial_plays_through_by_tapping_each_step()
    {
        var (game, screen) = LevelScreen.Open(level: 1, savedLevel: 1, tutorialDone: false);
        var overlay = screen.Toutorial!;
        Assert.True(overlay.ActiveSelf && overlay.GetChild(0).ActiveSelf);
        // The loop ends once the tutorial is saved as done. Rounds that find no active step only
        // wait 0.2 s, but they count towards the limit of 40 too.
        for (var guard = 0; guard < 40 && game.GetInt(PrefKeys.IsTutorial) == 0; guard++)
        {
            var step = Enumerable.Range(0, overlay.ChildCount).Select(overlay.GetChild).FirstOrDefault(s => s.ActiveSelf);
            if (step is null) { game.Advance(0.2f); continue; }
            // A step that has a TapTarget is tapped there; the others must have a Button, or the
            // click has no target.
            var target = step.GetChild(0).Find("TapTarget") ?? step.GetChild(0).Find("Button")!;
            game.Advance(0.6f);
            game.Click(target);
            game.Advance(0.3f);
        }
        Assert.Equal(1, game.GetInt(PrefKeys.IsTutorial));
        Assert.Equal(1, game.GetInt(PrefKeys.Purchased(WardrobeRules.Shoes, TutorialControls.GiftItem)));
        Assert.False(overlay.ActiveSelf);
        Assert.True(screen.Item[WardrobeRules.Tops].isEnable && screen.Item[WardrobeRules.Bottoms].isEnable && screen.Item[WardrobeRules.Shoes].isEnable);
        Assert.False(screen.Review!.ActiveSelf);

        // The finished look goes on to the competition once the gift's pop-up is closed, never under it.
        Assert.True(screen.Reward!.ActiveSelf);
        Assert.False(screen.winPage!.ActiveSelf);
        game.Advance(0.6f);
        game.Click(screen.Reward.GetChild(0).GetChild(3));
        Assert.False(screen.Reward.ActiveSelf);
        Assert.True(screen.winPage.ActiveSelf);
    }
}
