using System.Collections;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>Removes its node <see cref="time"/> seconds of real time after it first runs (effect copies).</summary>
public sealed class DestAfter : Behaviour
{
    public float time;

    protected override void Start() => StartCoroutine(DestRoyObj());

    private IEnumerator DestRoyObj()
    {
        yield return new WaitForSecondsRealtime(time);
        Destroy(Node);
    }
}
