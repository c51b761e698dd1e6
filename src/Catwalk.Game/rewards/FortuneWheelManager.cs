using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// The fortune wheel's controller, on the node "Fortune Wheel Window" of the main menu.
/// For now only the operations the menu and the video reward call; the wheel itself comes next.
/// </summary>
public sealed class FortuneWheelManager : Behaviour
{
    /// <summary>Closes the prize pop-up and pays the shown prize.</summary>
    public void ClaimReward() { }

    /// <summary>A watched video pays one turn of the wheel.</summary>
    public void TurnVideoReward() { }
}
