namespace Catwalk.Platform;

/// <summary>A pressable control: a click on its node (or a child without its own control) calls its handlers.</summary>
public sealed class Button : Component
{
    public UiEvent onClick { get; private set; } = new();
    public bool Interactable { get; set; } = true;
    /// <summary>True while the pointer holds it down (the renderer darkens and shrinks it a little).</summary>
    public bool IsPressed { get => isPressed; internal set => SetDrawn(ref isPressed, value); }
    private bool isPressed;

    /// <summary>What a click does; also used by keyboard shortcuts.</summary>
    public void Press()
    {
        if (Interactable && !IsDestroyed && Node.ActiveInHierarchy) onClick.Invoke();
    }

    protected override void ResetRuntimeState() => IsPressed = false;
}
