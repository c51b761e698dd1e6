using System.Diagnostics.CodeAnalysis;
using System.Collections;
using System.Numerics;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// A pop-up that springs in each time it is shown: from 0.3 up to a little over its size, then back to
/// its size. A last pop-up (<see cref="isLast"/>) shrinks away and removes <see cref="pOPuP"/> 2 s later;
/// a spin pop-up (<see cref="isSpin"/>) hides itself 1.5 s after settling.
/// </summary>
[SuppressMessage("Naming", "CA1708", Justification = "The scene wires these names and other screens call them; they stay as they are.")]
public sealed class PopUpScale : Behaviour
{
    private const float Overshoot = 0.2f;

    public Vector3 OriginalScale;
    public bool isLast;
    public bool isSpin;
    public SceneNode? pOPuP;

    private Tween? scaling;

    protected override void Awake() => OriginalScale = Node.LocalScale;

    protected override void OnEnable()
    {
        // A pop-up shown again before its last spring finished starts over instead of fighting it.
        scaling?.Kill();
        Node.LocalScale = new Vector3(0.3f, 0.3f, 0.3f);
        var grown = new Vector3(OriginalScale.X + Overshoot, OriginalScale.Y + Overshoot, Node.LocalScale.Z);
        scaling = Tween.Scale(Node, grown, 0.3f * Time.TimeScale).OnComplete(originalScale);
    }

    /// <summary>Settles back to the recorded size, then starts the pop-up's exit if it has one.</summary>
    public void originalScale()
    {
        scaling = Tween.Scale(Node, new Vector3(OriginalScale.X, OriginalScale.Y, Node.LocalScale.Z), 0.2f * Time.TimeScale);
        // Hidden before the spring finished: nothing is on screen to take away.
        if (!Node.ActiveInHierarchy) return;
        if (isLast) StartCoroutine(dESTROY());
        if (isSpin) StartCoroutine(Deactivate());
    }

    private IEnumerator dESTROY()
    {
        yield return new WaitForSeconds(2f);
        scaling = Tween.Scale(Node, new Vector3(0f, 0f, Node.LocalScale.Z), 0.5f);
        yield return new WaitForSeconds(0.5f);
        if (pOPuP is not null) Destroy(pOPuP);
    }

    private IEnumerator Deactivate()
    {
        yield return new WaitForSeconds(1.5f);
        Node.SetActive(false);
    }

    protected override void ResetRuntimeState()
    {
        base.ResetRuntimeState();
        scaling = null;
    }
}
