using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>The dress-up screen's controls the tutorial points at, and the items it has the player pick.</summary>
public sealed record TutorialControls(
    SceneNode TopsButton, SceneNode TopItem, int TopItemIndex, SceneNode TopInfo, SceneNode Back, SceneNode Undo,
    SceneNode BottomsButton, SceneNode BottomItem, int BottomItemIndex, SceneNode ShoesButton, SceneNode ShoeItem,
    SceneNode Camera, SceneNode ReviewButton, SceneNode RiviewList, SceneNode CriteriaTag)
{
    /// <summary>The shoes the tutorial gives away (item 3 of category 2).</summary>
    public const int GiftItem = 3;
}
