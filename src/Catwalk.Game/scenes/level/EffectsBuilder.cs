using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>The screen's effect nodes and the templates the dress-up screen copies.</summary>
public sealed record EffectParts(SceneNode HitPar, SceneNode LockLayer, SceneNode Ptext);

public static class EffectsBuilder
{
    /// <summary>
    /// The sparkle replayed where an item goes on (hidden until first used), and under a hidden holder the
    /// lock overlay of a locked item button and the price label of a price tag.
    /// </summary>
    public static EffectParts Build(SceneNode page)
    {
        var hit = UiKit.Node(page, "HitPar", 0, 0, 1.4f, 1.4f);
        UiKit.Image(hit, "Big", 0, 0, 0.9f, 0.9f, "ui/sparkle");
        UiKit.Image(hit, "Left", -0.55f, 0.35f, 0.4f, 0.4f, "ui/sparkle");
        UiKit.Image(hit, "Right", 0.5f, -0.4f, 0.5f, 0.5f, "ui/sparkle");
        UiKit.Image(hit, "Top", 0.3f, 0.6f, 0.3f, 0.3f, "ui/sparkle");
        hit.AddComponent<SparkleBurst>();
        hit.SetActive(false);

        var templates = UiKit.Node(page, "Templates");
        var lockLayer = UiKit.Image(templates, "LockLayer", 0, 0, LevelLayout.ItemWidth, LevelLayout.ItemHeight, "ui/lock_layer");
        lockLayer.PreserveAspect = false;
        var ptext = UiKit.Label(templates, "Ptext", 0.13f, 0.01f, 0.62f, 0.26f, "0", 0.2f, LevelColors.PriceGreen, bold: true);
        ptext.BestFit = true;
        templates.SetActive(false);
        return new EffectParts(hit, lockLayer.Node, ptext.Node);
    }
}
