using Catwalk.Platform;

namespace Catwalk.Game;

// The two sections of the open item panel (owned items, items to obtain) and the controls that scroll between them.
public sealed partial class DressUpCheck
{
    private const float SectionStep = 0.1f;
    // A list can only move so far; the cap keeps a scene without a reachable mark from looping forever.
    private const int MaxSectionSteps = 1000;
    private const int HeaderOwnedMark = 5, HeaderShopMark = 6;

    /// <summary>The list node of the open category: the parent of the parent of its first item button.</summary>
    private SceneNode? OpenList() =>
        currentPanel >= 0 && currentPanel < Item.Count && Item[currentPanel].itemBtn.Length > 0
            ? Item[currentPanel].itemBtn[0].Parent?.Parent
            : null;

    private SceneNode? OpenHeader() => currentPanel >= 0 && currentPanel < panels.Length ? Child(panels[currentPanel], 0) : null;

    /// <summary>Whether the shop section is on show (shown and fully opaque).</summary>
    private static bool ShopSectionOnShow(SceneNode? shop) =>
        shop is { ActiveSelf: true } && shop.GetComponent<Image>()?.Color.a == 1f;

    public void ShopClick()
    {
        var list = OpenList();
        var shop = Child(list, 1);
        var header = OpenHeader();
        if (list is null || !ShopSectionOnShow(shop) || Target is null)
        {
            SetShown(Child(header, HeaderOwnedMark), true);
            SetShown(Child(header, HeaderShopMark), false);
            return;
        }
        SetShown(Child(header, HeaderShopMark), true);
        SetShown(Child(header, HeaderOwnedMark), false);
        for (var i = 0; i < MaxSectionSteps && shop!.Position.Y < Target.Position.Y; i++) MoveListY(list, SectionStep);
    }

    public void OwnClick()
    {
        var list = OpenList();
        var shop = Child(list, 1);
        var header = OpenHeader();
        SetShown(Child(header, HeaderOwnedMark), true);
        SetShown(Child(header, HeaderShopMark), false);
        if (list is null || !ShopSectionOnShow(shop) || Target2 is null) return;
        for (var i = 0; i < MaxSectionSteps && shop!.Position.Y > Target2.Position.Y; i++) MoveListY(list, -SectionStep);
    }

    public void OwnedClick()
    {
        if (OpenList() is { } list && Target is not null)
            Tween.Move(list, list.Position with { Y = Target.Position.Y }, 0.3f);
    }

    private static void MoveListY(SceneNode list, float dy) => list.Position = list.Position with { Y = list.Position.Y + dy };
}
