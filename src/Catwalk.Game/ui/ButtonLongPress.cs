using System.Diagnostics.CodeAnalysis;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// A control with two actions: a press held for <see cref="holdTime"/> seconds calls
/// <see cref="onLongPress"/>; a shorter press calls <see cref="onClick"/> on release, even when the
/// pointer slid off the control first.
/// </summary>
[SuppressMessage("Naming", "CA1708", Justification = "The scene wires these names and other screens call them; they stay as they are.")]
public sealed class ButtonLongPress : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    public float holdTime = 1f;
    public bool held;
    public UiEvent onClick = new();
    public UiEvent onLongPress = new();

    public void OnPointerDown(PointerEventData eventData)
    {
        held = false;
        Invoke(OnLongPress, holdTime);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        CancelInvoke(OnLongPress);
        if (!held) onClick.Invoke();
    }

    public void OnPointerExit(PointerEventData eventData) => CancelInvoke(OnLongPress);

    public void OnLongPress()
    {
        held = true;
        onLongPress.Invoke();
    }
}
