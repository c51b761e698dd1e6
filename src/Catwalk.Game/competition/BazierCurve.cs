using System.Collections;
using System.Numerics;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// A card that flies along a curve to above its <see cref="target"/> and turns over: the flight takes 1 / 1.2 s
/// and ends exactly on the curve's end; each time the card is shown it waits, turns to show its face, then goes.
/// </summary>
public sealed class BazierCurve : Behaviour
{
    public SceneNode? target;
    public bool isDisable;
    public float count;
    public Vector3 p0, p1, p2;

    private static readonly WaitForSeconds BeforeTurn = new(1.5f);
    private static readonly WaitForSeconds Turning = new(0.31f);
    private static readonly WaitForSeconds FaceShown = new(2f);

    protected override void Start()
    {
        p0 = Node.Position;
        p2 = (target?.Position ?? p0) + new Vector3(0f, 2f, 0f);
        p1 = (p0 + p2) / 2f + new Vector3(0f, 5f, 0f);
    }

    protected override void Update()
    {
        if (count >= 1f) return;
        count += 1.2f * Time.DeltaTime;
        Node.Position = Point(Math.Clamp(count, 0f, 1f));
    }

    /// <summary>The quadratic Bézier point at <paramref name="t"/>.</summary>
    public Vector3 Point(float t) => Vector3.Lerp(Vector3.Lerp(p0, p1, t), Vector3.Lerp(p1, p2, t), t);

    protected override void OnEnable() => StartCoroutine(ShowCard());

    public IEnumerator ShowCard()
    {
        yield return BeforeTurn;
        Tween.ScaleX(Node, 0f, 0.3f);
        yield return Turning;
        if (Node.ChildCount > 0) Node.GetChild(0).SetActive(true);
        if (Node.GetComponent<Image>() is { } back) back.Enabled = false;
        Tween.ScaleX(Node, 1f, 0.3f);
        yield return FaceShown;
        Node.SetActive(false);
    }
}
