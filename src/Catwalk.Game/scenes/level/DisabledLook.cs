using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>Fades its button's face while the button cannot be pressed, so a player sees why nothing happens.</summary>
public sealed class DisabledLook : Behaviour
{
    public static readonly Color Faded = new(0.82f, 0.78f, 0.86f, 0.55f);

    private Button? button;
    private Image? face;

    protected override void Awake()
    {
        button = Node.GetComponent<Button>();
        face = Node.GetComponent<Image>();
    }

    protected override void LateUpdate()
    {
        if (button is null || face is null) return;
        var colour = button.Interactable ? Color.White : Faded;
        if (face.Color != colour) face.Color = colour;
    }
}
