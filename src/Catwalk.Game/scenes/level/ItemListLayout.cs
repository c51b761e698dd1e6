using System.Numerics;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// Lays out an item list: the owned section (child 0) under its title (child 2), then the shop section
/// (child 1, a tinted card) under its title (child 3), two buttons a row; keeps the scroll view's height and
/// offset in step with where the list really is (the section controls move it directly).
/// </summary>
public sealed class ItemListLayout : Behaviour
{
    public const float TitleHeight = 0.42f, SectionGap = 0.18f, ShopPadding = 0.12f;

    public ScrollView? Scroll;
    public string EmptyShopText = "You own every piece!";
    public string ShopText = "SHOP";

    protected override void LateUpdate() => Arrange();

    public void Arrange()
    {
        if (Node.ChildCount < 4) return;
        var owned = Node.GetChild(0);
        var shop = Node.GetChild(1);
        var ownedTitle = Node.GetChild(2);
        var shopTitle = Node.GetChild(3);

        var y = 0f;
        ownedTitle.LocalPosition = new Vector3(0, y - TitleHeight / 2f, 0);
        y -= TitleHeight;
        owned.LocalPosition = new Vector3(0, y, 0);
        var ownedCount = PlaceCells(owned, 0f);
        y -= LevelLayout.SectionHeight(ownedCount) + SectionGap;

        shop.LocalPosition = new Vector3(0, y, 0);
        var shopCount = PlaceCells(shop, -TitleHeight - ShopPadding / 2f);
        var shopHeight = TitleHeight + ShopPadding + LevelLayout.SectionHeight(shopCount) + ShopPadding;
        shop.Rect().Size = new Vector2(LevelLayout.ListWidth, shopHeight);
        shopTitle.LocalPosition = new Vector3(0, y - TitleHeight / 2f - ShopPadding / 2f, 0);
        var heading = shopCount == 0 ? EmptyShopText : ShopText;
        if (shopTitle.GetComponent<Text>() is { } title && !ReferenceEquals(title.text, heading)) title.text = heading;
        y -= shopHeight + ShopPadding;

        var height = -y;
        Node.Rect().Size = new Vector2(LevelLayout.ListWidth, height);
        if (Scroll is null) return;
        Scroll.ContentHeight = height;
        if (!Scroll.IsDragging && Scroll.Velocity == 0f && !float.IsNaN(Scroll.TopY))
        {
            var offset = Node.LocalPosition.Y - Scroll.TopY;
            if (MathF.Abs(offset - Scroll.Offset) > 1e-4f) Scroll.SetOffset(offset);
        }
    }

    private static int PlaceCells(SceneNode section, float top)
    {
        var k = 0;
        for (var i = 0; i < section.ChildCount; i++)
        {
            var child = section.GetChild(i);
            if (!child.ActiveSelf) continue;
            var at = LevelLayout.ItemCell(k++, top);
            child.LocalPosition = new Vector3(at, child.LocalPosition.Z);
        }
        return k;
    }
}
