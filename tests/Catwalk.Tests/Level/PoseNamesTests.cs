/*
 * Boots a game for each listed pose and checks that ScreenPoses.Apply accepts it, that names are
 * unique, and that the level shop pose ends in the coin shop.
 */
using Catwalk.Game;

namespace Catwalk.Tests.Level;

/// <summary>The pose option: each name is taken once, so no pose hides another, and every listed name poses something.</summary>
public sealed class PoseNamesTests
{
    [Fact]
    public void No_two_poses_share_a_name()
    {
        var repeated = ScreenPoses.Every.GroupBy(n => n).Where(g => g.Count() > 1).Select(g => g.Key).ToList();
        Assert.Empty(repeated);
    }

    public static TheoryData<string> AllPoses => new(ScreenPoses.Every);

    [Theory]
    [MemberData(nameof(AllPoses))]
    public void Every_listed_pose_is_taken_by_the_game(string pose)
    {
        using var game = HeadlessGame.Boot();
        game.Engine.MakeCurrent();
        Assert.True(ScreenPoses.Apply(game.Engine, pose));
        game.Advance(1f);
    }

    [Fact]
    public void The_level_shop_pose_opens_the_dress_up_screens_coin_shop()
    {
        using var game = HeadlessGame.Boot();
        game.Engine.MakeCurrent();
        ScreenPoses.Apply(game.Engine, "level_shop");
        // The pose needs game time to take effect, so the test polls for up to ten seconds.
        // TryNode comes first because the dress-up screen cannot be fetched until the level
        // exists.
        Assert.True(game.RunUntil(() => game.TryNode("Level") is not null && game.Get<DressUpCheck>().Shop is { ActiveInHierarchy: true }, 10f));
    }
}
