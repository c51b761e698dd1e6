using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>Switches vertical sync off and asks the host for a fixed frame rate when it first runs.</summary>
public sealed class SetTargetFrameRate : Behaviour
{
    public int targetFrameRate = 30;

    protected override void Start()
    {
        Engine.Device.VSyncCount = 0;
        Engine.Device.TargetFrameRate = targetFrameRate;
    }
}
