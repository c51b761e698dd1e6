using System.Numerics;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// The keyboard's focus mark: a deep-pink frame with a soft white halo around the focused control, shown
/// from the first navigation key until the pointer presses. The frame is an ordinary node drawn last in the
/// focused control's own root, so whatever covers the control covers the mark too; it is made again when a
/// scene change took it away. It moves only when the control's place changes, so a still screen stays still.
/// </summary>
public sealed class FocusRing : Behaviour
{
    public const string NodeName = "FocusRing";
    private const float Pad = 0.07f, Line = 0.055f, Halo = 0.13f;

    private SceneNode? ring;
    private readonly SceneNode[] bars = new SceneNode[8];
    private (float x, float y, float w, float h) placed;

    /// <summary>The persistent holder of the mark, made once at boot.</summary>
    public static FocusRing Build(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        var holder = engine.CreateNode(NodeName + "Keeper");
        engine.DontDestroyOnLoad(holder);
        return holder.AddComponent<FocusRing>();
    }

    /// <summary>The frame when it shows, else null (for tests and pictures).</summary>
    public SceneNode? Shown => ring is { IsDestroyed: false, ActiveInHierarchy: true } ? ring : null;

    protected override void LateUpdate()
    {
        var focus = Input.Focus;
        var target = focus.Shown ? focus.Current : null;
        if (target is null || target.IsDestroyed || !target.ActiveInHierarchy)
        {
            if (ring is { IsDestroyed: false, ActiveSelf: true }) ring.SetActive(false);
            return;
        }
        if (ring is null || ring.IsDestroyed) Make();
        var root = target;
        while (root.Parent is not null) root = root.Parent;
        if (ring!.Parent != root) ring.SetParent(root, worldPositionStays: false);
        if (ring.SiblingIndex != root.ChildCount - 1) ring.SetAsLastSibling();
        if (!ring.ActiveSelf) ring.SetActive(true);
        Place(target.Rect().WorldBounds());
    }

    private void Make()
    {
        ring = Engine.CreateNode(NodeName);
        ring.Rect();
        for (var i = 0; i < 8; i++)
        {
            var halo = i < 4;
            var bar = UiKit.Box(ring, (halo ? "Halo" : "Line") + (i % 4), 0, 0, 0.1f, 0.1f,
                halo ? Color.White.WithAlpha(0.85f) : Palette.DeepPink, radius: (halo ? Halo : Line) / 2f);
            bars[i] = bar.Node;
        }
        placed = default;
    }

    private void Place((float x, float y, float w, float h) at)
    {
        if (at == placed) return;
        placed = at;
        ring!.Position = new Vector3(at.x + at.w / 2f, at.y + at.h / 2f, 0f);
        for (var i = 0; i < 8; i++)
        {
            var t = i < 4 ? Halo : Line;
            float w = at.w + 2 * Pad, h = at.h + 2 * Pad;
            var (x, y, bw, bh) = (i % 4) switch
            {
                0 => (0f, h / 2f, w + t, t),
                1 => (0f, -h / 2f, w + t, t),
                2 => (-w / 2f, 0f, t, h + t),
                _ => (w / 2f, 0f, t, h + t),
            };
            bars[i].LocalPosition = new Vector3(x, y, 0f);
            bars[i].Rect().Size = new Vector2(bw, bh);
        }
    }
}
