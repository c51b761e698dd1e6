using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>The dressed girl's parts: her base outfit and hair, and one layer node per wardrobe category.</summary>
public sealed record GirlParts(SceneNode Girl, SceneNode Shadow, SceneNode DefaultDress, SceneNode DefaultTop, SceneNode DefaultShort,
    SceneNode DefaultHair, SceneNode[] CategoryNodes);

/// <summary>
/// Builds the girl: every layer is a drawing in the same body coordinates (500 × 1200), so each fills the
/// girl's whole rectangle. Category c's node holds its items as children (child j = item j), all hidden.
/// </summary>
public static class GirlBuilder
{
    public static GirlParts Build(SceneNode parent, IReadOnlyList<WardrobeCategory> wardrobe, float x, float y)
    {
        var girl = UiKit.Node(parent, "Girl", x, y, LevelLayout.GirlWidth, LevelLayout.GirlHeight);
        var shadow = Layer(girl, "Shadow", "girl/shadow");
        Layer(girl, "Body", "girl/body");
        var dress = Layer(girl, "DefaultDress", "girl/default_dress");
        var top = Layer(girl, "DefaultTop", "girl/default_top");
        var shorts = Layer(girl, "DefaultShort", "girl/default_short");
        top.SetActive(false);
        shorts.SetActive(false);
        SceneNode? hair = null;
        var nodes = new SceneNode[wardrobe.Count];
        foreach (var c in WardrobeRules.LayerOrder)
        {
            if (c >= wardrobe.Count) continue;
            if (c == WardrobeRules.Hair) hair = Layer(girl, "DefaultHair", "girl/default_hair");
            nodes[c] = CategoryNode(girl, wardrobe[c]);
        }
        for (var c = 0; c < nodes.Length; c++) nodes[c] ??= CategoryNode(girl, wardrobe[c]);
        hair ??= Layer(girl, "DefaultHair", "girl/default_hair");
        return new GirlParts(girl, shadow, dress, top, shorts, hair, nodes);
    }

    /// <summary>A girl in her base outfit only (the opponent before she is dressed).</summary>
    public static SceneNode Plain(SceneNode parent, string name, float x, float y)
    {
        var girl = UiKit.Node(parent, name, x, y, LevelLayout.GirlWidth, LevelLayout.GirlHeight);
        Layer(girl, "Shadow", "girl/shadow");
        Layer(girl, "Body", "girl/body");
        Layer(girl, "DefaultDress", "girl/default_dress");
        Layer(girl, "DefaultHair", "girl/default_hair");
        return girl;
    }

    private static SceneNode CategoryNode(SceneNode girl, WardrobeCategory category)
    {
        var node = UiKit.Node(girl, category.Name, 0, 0, LevelLayout.GirlWidth, LevelLayout.GirlHeight);
        foreach (var item in category.Items)
        {
            var layer = Layer(node, item.Name, item.Sprite);
            var points = layer.AddComponent<Points>();
            for (var k = 0; k < CriteriaNames.All.Length; k++)
                points.Point.Add(new CheckPoint { Name = CriteriaNames.All[k], isTrue = item.Suits(k) });
            layer.SetActive(false);
        }
        return node;
    }

    private static SceneNode Layer(SceneNode parent, string name, string sprite) =>
        UiKit.Image(parent, name, 0, 0, LevelLayout.GirlWidth, LevelLayout.GirlHeight, sprite).Node;
}
