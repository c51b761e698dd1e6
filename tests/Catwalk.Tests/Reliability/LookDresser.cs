using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Reliability;

/// <summary>
/// A moment of purpose in a random run: the player puts on a free piece in every category the level asks
/// for (and a top, a bottom and shoes), pressing the same category buttons, item buttons and back buttons
/// a person would, so that random play also reaches the review, the competition and what follows it.
/// Any press that something covers is skipped, as a person would give up on it.
/// </summary>
internal static class LookDresser
{
    private static readonly int[] Basics = [WardrobeRules.Tops, WardrobeRules.Bottoms, WardrobeRules.Shoes];

    public static void Dress(HeadlessGame game, Func<SceneNode, bool> canClick, Action<string> trail)
    {
        if (game.Read(() => DressUpCheck.Instance) is not { DressUp.ActiveInHierarchy: true, Categories: { } categories } screen) return;
        var level = game.Read(() => GameManager.Instance.Level);
        var wanted = level >= 0 && level < screen.RequiredItems.Count ? screen.RequiredItems[level].requiredItemsIds : [];
        foreach (var c in Basics.Concat(wanted).Distinct())
        {
            if (c < 0 || c >= screen.Item.Count || c >= categories.GetChild(1).ChildCount) continue;
            Press(game, canClick, trail, categories.GetChild(1).GetChild(c));
            if (screen.Item[c].itemBtn is { Length: > 0 } items) Press(game, canClick, trail, items[0]);
            if (c < screen.panels.Length) Press(game, canClick, trail, screen.panels[c].GetChild(0).GetChild(1));
        }
    }

    private static void Press(HeadlessGame game, Func<SceneNode, bool> canClick, Action<string> trail, SceneNode node)
    {
        if (!canClick(node)) return;
        trail($"f{game.Engine.Time.FrameCount} dress: click '{node}'");
        game.Click(node);
    }
}
