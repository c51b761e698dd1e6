using System.Collections;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// The luck box's card panel: a wave lifts the four cards one after another (up 0.1 in 0.2 s, held 0.01 s,
/// down in 0.2 s, the next card starting as one goes down, 0.7 s between waves), making each pressable as the
/// first wave reaches it, until a card is picked. One pick per box: later presses are ignored.
/// </summary>
public sealed class CardsAnim : Behaviour
{
    public const int CardCount = 4;
    private const float Rise = 0.1f, Move = 0.2f, Hold = 0.21f, Between = 0.7f;
    private const float Cycle = CardCount * Hold + Between;

    public float startPos;

    private TimedSequence? wave;

    /// <summary>Set by the first card pressed.</summary>
    public bool Picked { get; private set; }

    protected override void Start()
    {
        startPos = Node.GetChild(0).LocalPosition.Y;
        wave = StartCoroutine(AnimStar());
    }

    /// <summary>Claims the pick for a card; false when a card has already been picked.</summary>
    public bool TryPick()
    {
        if (Picked) return false;
        Picked = true;
        return true;
    }

    /// <summary>The wave, stepped every frame (it moves the cards itself, so a long wait allocates nothing).</summary>
    public IEnumerator AnimStar()
    {
        var phase = 0f;
        var reached = 0;
        while (true)
        {
            for (var i = 0; i < CardCount; i++)
            {
                var card = Node.GetChild(i);
                var u = phase - i * Hold;
                if (i >= reached && u >= 0f)
                {
                    if (card.GetComponent<TouchArea>() is { } touch) touch.Enabled = true;
                    reached = i + 1;
                }
                card.LocalPosition = card.LocalPosition with { Y = startPos + Rise * Lift(u) };
            }
            yield return null;
            phase += Time.DeltaTime;
            if (phase >= Cycle) phase -= Cycle;
        }
    }

    /// <summary>How far up (0 to 1) a card is, <paramref name="u"/> seconds after it began to rise.</summary>
    public static float Lift(float u) => u switch
    {
        < 0f => 0f,
        < Move => u / Move,
        < Hold => 1f,
        < Hold + Move => 1f - (u - Hold) / Move,
        _ => 0f,
    };

    /// <summary>Ends the wave and puts every card back at rest.</summary>
    public void StopAnim()
    {
        StopCoroutine(wave);
        wave = null;
        for (var i = 0; i < CardCount; i++)
        {
            var card = Node.GetChild(i);
            card.LocalPosition = card.LocalPosition with { Y = startPos };
        }
    }
}
