using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>Copies of prize pictures, shown in colour: each copied image gets its own grey-scale material at 0.</summary>
public static class PrizePicture
{
    private const string EffectAmount = "_EffectAmount";

    /// <summary>The copy and every node below it drawn in colour, without touching the original's materials.</summary>
    public static void InColour(SceneNode copy)
    {
        Colour(copy);
        for (var i = 0; i < copy.ChildCount; i++) InColour(copy.GetChild(i));
    }

    private static void Colour(SceneNode node)
    {
        if (node.GetComponent<Image>() is not { Material: { } shared } image) return;
        image.Material = shared.Clone();
        image.Material.SetFloat(EffectAmount, 0f);
    }
}
