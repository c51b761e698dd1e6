using System.Globalization;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// Draws the opponent's outfit in the wardrobe's layer order. Her outfit node (<see cref="Outfit"/>, with
/// <see cref="AIGirl"/>) keeps the category nodes in the order its rules address them, which is not an order
/// to draw in; so the outfit holds no pictures, and each frame this shows, among <see cref="Layers"/> (one
/// node per wardrobe category, child j = item j), exactly the items the outfit wears.
/// </summary>
public sealed class OpponentLayers : Behaviour
{
    public SceneNode? Outfit;
    public SceneNode[] Layers = [];

    private int[] mirrors = [];

    protected override void Start()
    {
        if (Outfit is null) return;
        mirrors = new int[Outfit.ChildCount];
        for (var i = 0; i < mirrors.Length; i++)
            mirrors[i] = int.TryParse(Outfit.GetChild(i).Name, NumberStyles.None, CultureInfo.InvariantCulture, out var k) ? k : -1;
    }

    protected override void LateUpdate() => Follow();

    /// <summary>Shows the drawn layers of exactly the worn item nodes.</summary>
    public void Follow()
    {
        if (Outfit is null) return;
        for (var i = 0; i < mirrors.Length && i < Outfit.ChildCount; i++)
        {
            var k = mirrors[i];
            if (k < 0 || k >= Layers.Length) continue;
            var node = Outfit.GetChild(i);
            var layer = Layers[k];
            var worn = node.ActiveSelf;
            for (var j = 0; j < layer.ChildCount; j++)
                layer.GetChild(j).SetActive(worn && j < node.ChildCount && node.GetChild(j).ActiveSelf);
        }
    }
}
