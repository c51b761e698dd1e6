using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// Hides the children of a scroll view's content that lie wholly outside its view (plus a margin), so a
/// long list draws only what can be seen. Runs after the frame's movement; allocates nothing.
/// </summary>
public sealed class ScrollCulling : Behaviour
{
    public float Margin = 0.5f;

    private ScrollView? view;

    protected override void Awake() => view = Node.GetComponent<ScrollView>();

    protected override void LateUpdate()
    {
        if (view?.Content is not { } content) return;
        var (_, viewY, _, viewH) = Node.Rect().WorldBounds();
        float bottom = viewY - Margin, top = viewY + viewH + Margin;
        for (var i = 0; i < content.ChildCount; i++)
        {
            var child = content.GetChild(i);
            if (child.GetComponent<UiRect>() is not { } rect) continue;
            var (_, y, _, h) = rect.WorldBounds();
            child.SetActive(y + h >= bottom && y <= top);
        }
    }
}
