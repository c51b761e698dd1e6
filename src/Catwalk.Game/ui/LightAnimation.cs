using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// Plays a light's intensity along a curve, then either starts again from the default intensity,
/// switches the light off, or leaves it at the curve's last value.
/// </summary>
public sealed class LightAnimation : Behaviour
{
    public AnimationCurve? lightIntenseCurve;
    public float m_DefaultIntensity;
    public bool disableOnAnimEnd;
    public bool m_LoopAnimation;
    public float lightIntenseAnimTime;

    private Light? lightSource;

    protected override void Awake() => lightSource = GetComponent<Light>();

    protected override void Update()
    {
        if (lightSource is null || lightIntenseCurve is null) return;
        var keys = lightIntenseCurve.Keys;
        var end = keys.Count == 0 ? 0f : keys[^1].time;

        if (lightIntenseAnimTime <= end)
        {
            lightSource.Intensity = lightIntenseCurve.Evaluate(lightIntenseAnimTime);
            lightIntenseAnimTime += Time.DeltaTime;
        }
        else if (m_LoopAnimation)
        {
            lightSource.Intensity = m_DefaultIntensity;
            lightIntenseAnimTime = 0f;
        }
        else if (disableOnAnimEnd)
        {
            lightSource.Enabled = false;
        }
    }
}
