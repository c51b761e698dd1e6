using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// The rival's avatars, drawn from the girl on the runway: her body and the worn layers of her head (hair,
/// earrings, glasses, hair accessory, hat), each cropped to her face. Every layer is a drawing in the same
/// body coordinates, so the crops line up. It lives on the girl and follows her drawn layers while she is on
/// the page, avatars shown or not; when she leaves, the avatars keep the last face, so the report card
/// shows the girl who walked.
/// </summary>
public sealed class RivalPortrait : Behaviour
{
    /// <summary>Her face and hair in body coordinates (500 × 1200).</summary>
    public static readonly SpriteCrop Face = new(115f, 40f, 270f, 270f);
    public static readonly int[] HeadLayers =
        [WardrobeRules.Hair, WardrobeRules.Earrings, WardrobeRules.Glasses, WardrobeRules.HairAccessories, WardrobeRules.Hats];

    /// <summary>The rival's drawn layers by wardrobe category (child j shown when item j is worn).</summary>
    public SceneNode[] Layers = [];
    /// <summary>The avatars' pictures: for each avatar, one per entry of <see cref="HeadLayers"/>, in that order.</summary>
    public Image?[] Parts = [];

    private int[] shown = [];

    protected override void LateUpdate()
    {
        if (shown.Length != Parts.Length) shown = Enumerable.Repeat(-2, Parts.Length).ToArray();
        for (var i = 0; i < Parts.Length; i++)
        {
            var c = HeadLayers[i % HeadLayers.Length];
            if (Parts[i] is not { } part || c >= Layers.Length || Layers[c] is not { } layer) continue;
            var worn = -1;
            for (var j = 0; j < layer.ChildCount && worn < 0; j++)
                if (layer.GetChild(j).ActiveSelf) worn = j;
            if (worn == shown[i]) continue;
            shown[i] = worn;
            part.Node.SetActive(worn >= 0);
            if (worn >= 0 && layer.GetChild(worn).GetComponent<Image>()?.Sprite is { } drawn) part.Sprite = new Sprite(drawn.Name, Face);
        }
    }
}
