namespace Catwalk.Platform;

/// <summary>A 2D press target in the node's rectangle. Presses reach every <see cref="ITouchHandler"/> on the node.</summary>
public sealed class TouchArea : Component
{
    public bool Enabled { get; set; } = true;
    public UiEvent onPress { get; private set; } = new();
}

public interface ITouchHandler
{
    /// <summary>The pointer went down on this node's touch area.</summary>
    void OnTouchDown();
}
