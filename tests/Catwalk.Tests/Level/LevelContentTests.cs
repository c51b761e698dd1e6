/*
 * Checks the level tables for consistency and then opens one level to see them applied. Levels
 * feeds each number from 1 to LevelCount into the per-level test, so a newly added level is
 * checked without changes here.
 */
using Catwalk.Game;

namespace Catwalk.Tests.Level;

public sealed class LevelContentTests
{
    public static TheoryData<int> Levels()
    {
        var data = new TheoryData<int>();
        for (var level = 1; level <= LevelContent.LevelCount; level++) data.Add(level);
        return data;
    }

    [Fact]
    public void There_are_at_least_thirty_levels_and_an_entry_for_no_level()
    {
        Assert.True(LevelContent.LevelCount >= 30);
        // Required items are indexed by level number directly, so entry 0 stands for no level and
        // the array is one longer than the level count.
        Assert.Equal(LevelContent.LevelCount + 1, LevelContent.RequiredItems.Length);
        Assert.NotEmpty(LevelContent.RequiredItems[0].requiredItemsIds);
        // Counting distinct names makes a theme name that is used for two levels fail.
        Assert.Equal(LevelContent.LevelCount, LevelContent.Themes.Select(t => t.themes).Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_level_can_be_played(int level)
    {
        var theme = LevelContent.Theme(level)!;
        Assert.False(string.IsNullOrWhiteSpace(theme.themes));
        Assert.Equal(3, theme.Crieteria.Length);
        Assert.Equal(3, theme.Crieteria.Distinct().Count());
        Assert.All(theme.Crieteria, name => Assert.Contains(name, CriteriaNames.All));

        var required = LevelContent.RequiredItems[level].requiredItemsIds;
        Assert.NotEmpty(required);
        Assert.Contains(WardrobeRules.Shoes, required);
        Assert.Equal(required.Length, required.Distinct().Count());
        // Only categories open at the level (category c opens while c < level + 2), and never a dress
        // together with a top or a bottom, which cannot be worn at once.
        Assert.All(required, c => Assert.True(c < level + 2, $"level {level} asks for locked category {c}"));
        Assert.False(required.Contains(WardrobeRules.Dresses) && (required.Contains(WardrobeRules.Tops) || required.Contains(WardrobeRules.Bottoms)));
    }

    [Fact]
    public void Opening_a_chosen_level_sets_its_theme_and_criteria()
    {
        using var game = HeadlessGame.Boot(new HeadlessOptions { StartScene = CatwalkGame.LevelScene, Level = 2 });
        var gm = game.Read(() => GameManager.Instance);
        // Pins level 2 to known values, so editing that level's theme or criteria, or their order,
        // means updating these lines as well.
        Assert.Equal("Garden Party", gm.Theme);
        Assert.Equal(["Romantic", "Cute", "Boho"], gm.RiviewStr);
        Assert.Equal([3, 6, 8], gm.Riview);
    }
}
