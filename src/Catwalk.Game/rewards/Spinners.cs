using System.Collections;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>The whole-turn rotation that the decorative spinners share.</summary>
public static class Spinners
{
    /// <summary>
    /// Timed sequence: turns <paramref name="node"/> clockwise by one whole turn in <paramref name="duration"/>,
    /// counted in the engine's fixed steps (one a frame), then begins again, forever.
    /// </summary>
    public static IEnumerator Rotate(SceneNode node, float duration)
    {
        while (true)
        {
            var s = node.LocalEulerAngles.Z;
            var t = 0f;
            while (t < duration)
            {
                t += node.Engine.Time.FixedDeltaTime;
                node.LocalEulerAngles = node.LocalEulerAngles with { Z = (s - 360f * MathF.Min(t / duration, 1f)) % 360f };
                yield return null;
            }
        }
    }
}

/// <summary>A decoration that turns clockwise forever, a whole turn every <see cref="duration"/>.</summary>
public sealed class Rotate360 : Behaviour, IDecoration
{
    /// <summary>The turn is decoration.</summary>
    public bool Decorates => true;

    public float duration = 8f;

    protected override void OnEnable() => StartCoroutine(Spinners.Rotate(Node, duration));
}

/// <summary>
/// A decorative wheel: at a constant speed like <see cref="Rotate360"/>, or swinging back and forth, each
/// swing 15 whole turns and a random twelfth, eased, alternately clockwise and counter-clockwise.
/// </summary>
public sealed class SpinRotate : Behaviour, IDecoration
{
    /// <summary>A decorative wheel.</summary>
    public bool Decorates => true;

    public float duration = 4f;
    public float _finalAngle;
    public float[] _sectorsAngles = [];
    public float _currentLerpRotationTime;
    public float _startAngle;
    public bool _isStarted;
    public SceneNode? Circle;
    public bool isConstantSpeed;
    public bool isClock;

    protected override void OnEnable()
    {
        if (isConstantSpeed) StartCoroutine(Spinners.Rotate(Circle ?? Node, duration));
        else TurnWheel();
    }

    public void TurnWheel()
    {
        _currentLerpRotationTime = 0f;
        _sectorsAngles = [30f, 60f, 90f, 120f, 150f, 180f, 210f, 240f, 270f, 300f, 330f, 360f];
        var a = _sectorsAngles[Random.Range(0, _sectorsAngles.Length)];
        isClock = !isClock;
        _finalAngle = isClock ? -(a + FortuneWheelManager.WholeTurns) : a + FortuneWheelManager.WholeTurns;
        _isStarted = true;
    }

    protected override void Update()
    {
        if (!_isStarted || isConstantSpeed || Circle is null) return;
        _currentLerpRotationTime += Time.UnscaledDeltaTime;
        if (_currentLerpRotationTime > duration || Circle.LocalEulerAngles.Z == _finalAngle)
        {
            _startAngle = _finalAngle % 360f;
            TurnWheel();
        }
        var u = duration > 0f ? _currentLerpRotationTime / duration : 1f;
        Circle.LocalEulerAngles = Circle.LocalEulerAngles with { Z = FortuneWheelManager.RotationAt(_startAngle, _finalAngle, u) };
    }
}
