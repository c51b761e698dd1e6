using System.Numerics;
using Catwalk.Platform;

namespace Catwalk.Desktop;

/// <summary>
/// Everything of a node's picture its drawing depends on besides where it is: a node whose stamp moved
/// while its look stayed put was only moved or turned.
/// </summary>
internal readonly record struct PictureLook(
    Sprite? Sprite, Material? Material, Platform.Color Color, FillMethod FillMethod, int FillOrigin, bool FillClockwise,
    bool PreserveAspect, float CornerRadius, float FillAmount, bool Enabled, (float x, float y, float w, float h) Bounds, Vector2 Pivot, int Components)
{
    public static PictureLook Of(SceneNode node, NodeParts parts) => parts.Image is not { } image ? default : new(
        image.Sprite, image.Material, image.Color, image.FillMethod, image.FillOrigin, image.FillClockwise,
        image.PreserveAspect, image.CornerRadius, image.FillAmount, image.Enabled, parts.Bounds, parts.Pivot, node.Components.Count);
}
