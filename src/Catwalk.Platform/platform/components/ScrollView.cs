using System.Numerics;

namespace Catwalk.Platform;

/// <summary>
/// A vertically scrolling area: its node's rectangle is the viewport (children outside it are clipped and
/// cannot be hit), <see cref="Content"/> is the node that moves. Dragged by the pointer or the wheel, with inertia.
/// </summary>
public sealed class ScrollView : Behaviour
{
    public SceneNode? Content { get; set; }
    public bool Vertical { get; set; } = true;
    public bool Horizontal { get; set; }
    public bool Clip { get; set; } = true;
    /// <summary>Height of the scrollable content; when 0, the content's rectangle height is used.</summary>
    public float ContentHeight { get; set; }
    public float Velocity { get; set; }
    public float DecelerationRate { get; set; } = 0.135f;
    public float WheelStep { get; set; } = 0.6f;
    public bool IsDragging { get; internal set; }

    /// <summary>How far the content can move up from its top position.</summary>
    public float MaxOffset
    {
        get
        {
            var viewport = Node.Rect().Height * MathF.Abs(Node.LossyScale.Y);
            var content = (ContentHeight > 0f ? ContentHeight : Content?.GetComponent<UiRect>()?.Height ?? 0f)
                          * MathF.Abs(Content?.LossyScale.Y ?? 1f);
            return MathF.Max(0f, content - viewport);
        }
    }

    /// <summary>Scroll offset from the top (0) to <see cref="MaxOffset"/>, in world units.</summary>
    public float Offset { get; private set; }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalNormalizedPosition
    {
        get => MaxOffset <= 0f ? 1f : 1f - Offset / MaxOffset;
        set => SetOffset((1f - Math.Clamp(value, 0f, 1f)) * MaxOffset);
    }

    /// <summary>The content's local y at offset 0; taken when the view first runs.</summary>
    public float TopY { get; set; } = float.NaN;

    public void SetOffset(float offset)
    {
        if (float.IsNaN(TopY) && Content is not null) TopY = Content.LocalPosition.Y;
        Offset = Math.Clamp(offset, 0f, MaxOffset);
        if (Content is null) return;
        var scale = Node.LossyScale.Y == 0f ? 1f : Node.LossyScale.Y;
        Content.LocalPosition = Content.LocalPosition with { Y = TopY + Offset / scale };
    }

    public void ScrollBy(float delta) => SetOffset(Offset + delta);

    internal void Wheel(float notches)
    {
        if (!Enabled || !Vertical) return;
        Velocity = 0f;
        ScrollBy(-notches * WheelStep);
    }

    internal void Drag(Vector2 delta, float dt)
    {
        if (!Enabled || !Vertical) return;
        ScrollBy(delta.Y);
        if (dt > 0f) Velocity = Vector2.Lerp(new Vector2(0, Velocity), new Vector2(0, delta.Y / dt), 0.5f).Y;
    }

    protected override void Start()
    {
        if (float.IsNaN(TopY) && Content is not null) TopY = Content.LocalPosition.Y;
    }

    protected override void Update()
    {
        if (IsDragging || Velocity == 0f) return;
        ScrollBy(Velocity * Time.UnscaledDeltaTime);
        Velocity *= MathF.Pow(DecelerationRate, Time.UnscaledDeltaTime);
        if (MathF.Abs(Velocity) < 0.01f || Offset <= 0f || Offset >= MaxOffset) Velocity = 0f;
    }
}
