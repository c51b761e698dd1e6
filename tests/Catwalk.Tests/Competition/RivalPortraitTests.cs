/*
 * Checks, for several seeds, that both of the rival's avatars show the hair her figure wears, and
 * that the report card's avatar keeps it once she is gone.
 */
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Competition;

/// <summary>The rival's avatars are her own face: the hair and head pieces she wears, on the runway and on the report card after she has left.</summary>
public sealed class RivalPortraitTests
{
    [Theory]
    [InlineData(12345)]
    [InlineData(7)]
    [InlineData(2024)]
    public void Her_avatars_show_the_hair_she_wears_even_after_she_leaves(int seed)
    {
        var runway = Runway.Open(seed: seed).Compete();
        runway.Game.Frame(3);
        var page = runway.Page;
        // The outfit's nodes stand in the order of Mirrors, so the category's position there is
        // its child index.
        var hairNode = page.OpponetItems!.GetChild(Array.IndexOf(OpponentContent.Mirrors, WardrobeRules.Hair));
        // Single throws unless exactly one hair piece is active.
        var worn = Enumerable.Range(0, hairNode.ChildCount).Single(j => hairNode.GetChild(j).ActiveSelf);
        var expected = new Sprite(WardrobeContent.Item(WardrobeRules.Hair, worn).Sprite, RivalPortrait.Face);

        // Gives null for a missing or hidden layer, so a hidden sprite cannot pass as a match.
        Sprite? Hair(Image avatar) => avatar.Node.Find("Portrait/Layer" + WardrobeRules.Hair)?.GetComponent<Image>() is { Node.ActiveSelf: true } layer ? layer.Sprite : null;
        Assert.Equal(expected, Hair(page.AiAvatar!));
        Assert.Equal(expected, Hair(page.ReportAiAvatar!));
        Assert.Equal(new Sprite(RivalPortraitBuilder.Ground), page.AiAvatar!.Sprite);

        Assert.True(runway.RunUntil(() => page.ReportCard!.ActiveSelf || page.RewardBox!.GetChild(4).ActiveSelf, 60f));
        Assert.True(page.opponent is null || page.opponent.IsDestroyed);
        runway.Game.Frame(3);
        Assert.Equal(expected, Hair(page.ReportAiAvatar!));
    }
}
