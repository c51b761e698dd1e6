using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// One item button: a slot whose children are 0 the selection mark, 1 the item's picture (its own grey
/// material), 2 a sparkle (hidden at set-up), 3 the price-text holder (child 0 a text), 4 the visible info
/// glyph, 5 the info icon that takes the long press, 6 the price tag button (a video item's says so).
/// </summary>
public static class ItemButtonBuilder
{
    public static SceneNode Build(SceneNode section, WardrobeItem item, int j, int c, DressUpCheck script, ItemBand band)
    {
        const float w = LevelLayout.ItemWidth, h = LevelLayout.ItemHeight;
        var slot = UiKit.Image(section, $"Item{j:00}", 0, 0, w, h, "ui/item_slot", raycast: true);
        slot.PreserveAspect = false;
        // When a panel opens, the keyboard's focus starts on its first item.
        var button = UiKit.Main(slot.Node.AddComponent<Button>());
        button.onClick.AddListener(script.ButtonClicked, j, c);

        var mark = UiKit.Image(slot.Node, "Selected", 0, 0, w, h, "ui/item_slot_selected");
        mark.PreserveAspect = false;
        mark.Node.SetActive(false);

        var picture = UiKit.Image(slot.Node, "Picture", 0, 0.06f, 0.98f, 0.98f, null);
        picture.Sprite = new Sprite(item.Sprite, item.Icon);
        picture.Material = new Material("GreyScale");

        UiKit.Image(slot.Node, "Sparkle", 0.36f, 0.42f, 0.3f, 0.3f, "ui/sparkle").Node.SetActive(false);

        var priceHolder = UiKit.Node(slot.Node, "PriceText", 0, -0.45f, 0.9f, 0.26f);
        UiKit.Label(priceHolder, "Text", 0, 0, 0.9f, 0.26f, "$" + item.Price, 0.18f, Palette.Ink, bold: true);
        priceHolder.SetActive(false);

        var glyph = UiKit.Image(slot.Node, "InfoGlyph", -0.39f, 0.47f, 0.26f, 0.26f, "ui/info");
        glyph.Color = Color.White.WithAlpha(0.85f);

        var info = UiKit.Image(slot.Node, "Info", -0.39f, 0.47f, 0.3f, 0.3f, "ui/info", LevelColors.Clear, raycast: true);
        info.Node.Rect().Size = new System.Numerics.Vector2(0.42f, 0.42f);

        var tag = UiKit.Image(slot.Node, "PriceTag", 0, -0.5f, 0.98f, 0.34f, "ui/price_buy", raycast: true);
        tag.PreserveAspect = false;
        tag.Node.AddComponent<Button>();
        if (band == ItemBand.Video)
            UiKit.Label(tag.Node, "Watch", 0.12f, 0.01f, 0.62f, 0.26f, "WATCH", 0.18f, Palette.DeepLilac, bold: true).BestFit = true;
        tag.Node.SetActive(false);
        return slot.Node;
    }
}
