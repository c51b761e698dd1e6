using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>The opponent girl and her parts: the outfit the rules dress, and the nodes her judging reads.</summary>
public sealed record OpponentParts(SceneNode Girl, SceneNode Outfit, AIGirl Dresser);

/// <summary>
/// Builds the opponent: shadow, aura, body, one drawn layer per wardrobe category in the wardrobe's layer
/// order, her decorations, and her outfit node (17 category nodes named by the wardrobe category each
/// mirrors, item j standing for item j) carrying <see cref="AIGirl"/>; <see cref="OpponentLayers"/> draws it.
/// </summary>
public static class OpponentBuilder
{
    public static OpponentParts Build(SceneNode parent, IReadOnlyList<WardrobeCategory> wardrobe, float x, float y, float scale)
    {
        const float w = LevelLayout.GirlWidth, h = LevelLayout.GirlHeight;
        var girl = UiKit.Node(parent, "Opponent", x, y, w, h);
        girl.LocalScale = new(scale, scale, 1f);
        Picture(girl, "Shadow", "girl/shadow");
        var objects = new SceneNode[OpponentContent.Objects.Length];
        objects[Array.IndexOf(OpponentContent.Objects, OpponentContent.BehindHer)] =
            Picture(girl, OpponentContent.BehindHer, "objects/" + OpponentContent.BehindHer);
        Picture(girl, "Body", "girl/body");

        var layers = new SceneNode[wardrobe.Count];
        foreach (var c in WardrobeRules.LayerOrder)
        {
            if (c >= wardrobe.Count) continue;
            var layer = UiKit.Node(girl, "Layer" + c, 0, 0, w, h);
            foreach (var item in wardrobe[c].Items) Picture(layer, item.Name, item.Sprite).SetActive(false);
            layers[c] = layer;
        }
        for (var i = 0; i < objects.Length; i++)
            objects[i] ??= Picture(girl, OpponentContent.Objects[i], "objects/" + OpponentContent.Objects[i]);

        var outfit = UiKit.Node(girl, "OpponetItems", 0, 0, w, h);
        for (var n = 0; n < OpponentContent.Mirrors.Length; n++)
        {
            var k = OpponentContent.Mirrors[n];
            var node = UiKit.Node(outfit, k.ToString(System.Globalization.CultureInfo.InvariantCulture));
            for (var j = 0; j < wardrobe[k].Items.Count; j++) UiKit.Node(node, wardrobe[k].Items[j].Name).SetActive(false);
            if (n == OpponentContent.NeverWornNode) node.SetActive(false);
        }
        var dresser = outfit.AddComponent<AIGirl>();
        dresser.Objects = objects;
        var look = girl.AddComponent<OpponentLayers>();
        look.Outfit = outfit;
        look.Layers = layers;
        return new OpponentParts(girl, outfit, dresser);
    }

    private static SceneNode Picture(SceneNode parent, string name, string sprite) =>
        UiKit.Image(parent, name, 0, 0, LevelLayout.GirlWidth, LevelLayout.GirlHeight, sprite).Node;
}
