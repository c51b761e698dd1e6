using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>The star meter's fill bar: while cooling down it fills towards <see cref="Target"/>, a fifth per <see cref="waitTime"/> seconds.</summary>
public sealed class StarBar : Behaviour
{
    public Image? cooldown;
    public bool coolingDown;
    public float waitTime = 30f;
    public float Target = 1f;

    protected override void Update()
    {
        if (cooldown is null) return;
        if (coolingDown) cooldown.FillAmount += 0.2f / waitTime * Time.DeltaTime;
        if (cooldown.FillAmount >= Target) coolingDown = false;
    }
}
