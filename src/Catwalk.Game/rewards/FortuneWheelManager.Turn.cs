using System.Collections;
using Catwalk.Platform;

namespace Catwalk.Game;

// The turn: 15 whole turns plus the prize's angle, clockwise, eased over 8 s of real time.
public sealed partial class FortuneWheelManager
{
    public const float TurnSeconds = 8f;
    public const float WholeTurns = 5400f;

    /// <summary>Nine of the 51 draws choose an item.</summary>
    public const int DrawCount = 51, FirstItemDraw = 21, LastItemDraw = 29;

    public bool _isStarted;
    public float[] _sectorsAngles = [];
    public float[] ItemAngles = [];
    public float _finalAngle;
    public float _startAngle;
    public float _currentLerpRotationTime;

    private Animator? ArrowTicks => Arrow?.GetComponent<Animator>();

    public void TurnWheel() => TurnWheel(paidWithSpin: false);

    /// <summary>
    /// Starts a turn. Its stop is drawn first, so the spin it uses, the time of the turn, how it was paid and
    /// the prize it will stop on are saved as one change: a game closed or killed while the wheel turns pays
    /// that prize at its next start.
    /// </summary>
    private void TurnWheel(bool paidWithSpin)
    {
        isCoin = false;
        // A prize still owed from an earlier turn is paid before a new one is decided.
        var earlier = new PrefChange();
        if (OwedPrizes.PayWheel(Prefs, earlier).Kind != WheelPrizeKind.None) Prefs.Commit(earlier);

        _currentLerpRotationTime = 0f;
        _sectorsAngles = [120f, 240f, 360f];
        ItemAngles = [60f, 180f, 300f];
        var r = Random.Range(0, DrawCount);
        var angles = r is >= FirstItemDraw and <= LastItemDraw ? ItemAngles : _sectorsAngles;
        var a = angles[Random.Range(0, angles.Length)];
        _finalAngle = -(a + WholeTurns);

        var spins = Prefs.GetInt(PrefKeys.Spin);
        Prefs.Commit(PrizeOf(CaseOf(-(a % 360f))).Owe(new PrefChange()
            .SetInt(PrefKeys.VidWheel, paidWithSpin ? 1 : 0)
            .SetString(PrefKeys.WheelTime, PackedLocalDate.PackText(Engine.Clock.UtcNow, Engine.Clock))
            .SetInt(PrefKeys.Spin, spins > 0 ? spins - 1 : spins)));

        if (ArrowTicks is { } ticks) ticks.Enabled = true;
        if (BtnOnWheel is not null) BtnOnWheel.Interactable = false;
        SetShown(Cross, false);
        SetShown(SpinNot, false);
        Circle?.GetComponent<AudioSource>()?.Play();
        if (SpinsText is not null) SpinsText.text = "Good luck!";
        _isStarted = true;
        // The wheel rests on the last turn's final angle; the same angle drawn again would end the new turn
        // on its first frame, without turning. It starts from the same place reduced to one turn instead.
        if (Circle is not null) Circle.LocalEulerAngles = Circle.LocalEulerAngles with { Z = _startAngle };
    }

    protected override void Update()
    {
        if (!_isStarted) return;
        var t = _currentLerpRotationTime + Time.UnscaledDeltaTime;
        _currentLerpRotationTime = t;
        // The exact comparison is meant: only the ending frame puts the wheel on the final angle itself.
        var ended = t > TurnSeconds || Circle?.LocalEulerAngles.Z == _finalAngle;
        if (ended)
        {
            _isStarted = false;
            _currentLerpRotationTime = TurnSeconds;
            _startAngle = _finalAngle % 360f;
            Circle?.GetComponent<AudioSource>()?.Stop();
            StartCoroutine(GiveAwardByAngle());
            if (ArrowTicks is { } ticks) ticks.Enabled = false;
            if (Arrow is not null) Arrow.LocalEulerAngles = Arrow.LocalEulerAngles with { Z = 0f };
        }
        var u = _currentLerpRotationTime / TurnSeconds;
        if (Circle is not null)
            Circle.LocalEulerAngles = new(0f, 0f, RotationAt(_startAngle, _finalAngle, u));
        if (!ended && ArrowTicks is { } arrow) arrow.Speed = 0.3f + SmootherStepSlope(u);
    }
}

// The easing of a turn, and the prize a stopping angle stands for.
public sealed partial class FortuneWheelManager
{
    /// <summary>Smoother-step: 0 at the start, 1 at the end, with no speed at either end.</summary>
    public static float SmootherStep(float u)
    {
        u = Math.Clamp(u, 0f, 1f);
        return u * u * u * (u * (6f * u - 15f) + 10f);
    }

    /// <summary>The wheel's angle at a fraction <paramref name="u"/> of the turn.</summary>
    public static float RotationAt(float start, float final, float u) => start + (final - start) * SmootherStep(u);

    /// <summary>How fast the eased turn goes at <paramref name="u"/>, relative to an even turn (1.875 at the middle).</summary>
    private static float SmootherStepSlope(float u)
    {
        u = Math.Clamp(u, 0f, 1f);
        return 30f * u * u * (u - 1f) * (u - 1f);
    }

    /// <summary>
    /// The prize case of a stop: 0 (200 coins, also for a stop at -0), 1 item 1, 2 free spin, 3 item 3,
    /// 4 100 coins, 5 item 2; -1 for any other angle, which pays nothing.
    /// </summary>
    public static int CaseOf(float startAngle) => (int)startAngle switch
    {
        0 => 0,
        -300 => 1,
        -240 => 2,
        -180 => 3,
        -120 => 4,
        -60 => 5,
        _ => -1,
    };

    /// <summary>Timed sequence: a second of real time after the stop, the prize the wheel points at.</summary>
    public IEnumerator GiveAwardByAngle()
    {
        yield return new WaitForSecondsRealtime(1f);
        var prize = CaseOf(_startAngle);
        if (prize >= 0) StartCoroutine(AddReward(prize));
    }
}
