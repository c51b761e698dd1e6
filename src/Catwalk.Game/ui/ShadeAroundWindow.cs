using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// A modal's shade that is not filled under its opaque window: while the window stands at its full size,
/// the full-screen <see cref="Shade"/> gives way to <see cref="Frame"/>, four strips of the same colour around
/// the window's inside; while the window grows or shrinks (its pop-up spring) the whole shade shows. The
/// strips take the presses the shade took.
/// </summary>
public sealed class ShadeAroundWindow : Behaviour
{
    public Image? Shade;
    public SceneNode? Window;
    public SceneNode? Frame;

    protected override void OnEnable() => Show(framed: false);

    // After the tweens: the window's size this frame is known.
    protected override void LateUpdate() => Show(Window is { ActiveSelf: true } w && w.LocalScale.X >= 1f && w.LocalScale.Y >= 1f);

    private void Show(bool framed)
    {
        if (Shade is not null) Shade.Enabled = !framed;
        Frame?.SetActive(framed);
    }
}
