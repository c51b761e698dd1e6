/*
 * Each frame closes part of the gap to targetColor; once timeLeft runs out, the text lands on it
 * exactly and the next target is drawn.
 */
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>Lets a text drift to a new random colour every half second.</summary>
public sealed class TextColorChange : Behaviour
{
    private const float DriftTime = 0.5f;

    public float timeLeft;
    public Color targetColor;
    public Text? targetTxt;

    protected override void Update()
    {
        if (targetTxt is null) return;
        var dt = Time.DeltaTime;
        if (timeLeft <= dt)
        {
            targetTxt.Color = targetColor;
            targetColor = new Color(Random.Range(0f, 1f), Random.Range(0f, 1f), Random.Range(0f, 1f), 1f);
            timeLeft = DriftTime;
        }
        else
        {
            // Dividing by the time left keeps the pace even: at dt 0.1, timeLeft 0.5 then 0.4
            // covers 1/5, then 1/4 of the remaining gap.
            targetTxt.Color = Color.Lerp(targetTxt.Color, targetColor, dt / timeLeft);
            timeLeft -= dt;
        }
    }
}
