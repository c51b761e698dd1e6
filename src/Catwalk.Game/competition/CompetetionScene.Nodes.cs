using System.Numerics;
using Catwalk.Platform;

namespace Catwalk.Game;

// The child indices the page relies on, the waits it reuses, and small moves built on them.
public sealed partial class CompetetionScene
{
    // Result banners (Win): dropped in on a loss, on a win, and shown at the end of a lost match.
    private const int LossBanner = 0, WinBanner = 1, RetryBanner = 2;
    // A card's columns and a report row's columns.
    private const int OpponentColumn = 0, PlayerColumn = 1;
    // The star meter panel (RewardBox).
    private const int LuckBox = 0, Meter = 1, MeterMessage = 2, MeterContinue = 4;
    // The report card.
    private const int ReportWhy = 2, ReportLabels = 4;

    private const float DropHeight = 5f, PanelSlide = 3.7f, RewardSlide = 5.5f, ContinueSlide = 5f, PlayerEntry = 6f;

    private static readonly WaitForSeconds Wait01 = new(0.1f);
    private static readonly WaitForSeconds Wait05 = new(0.5f);
    private static readonly WaitForSeconds Wait1 = new(1f);
    private static readonly WaitForSeconds Wait13 = new(1.3f);
    private static readonly WaitForSeconds Wait15 = new(1.5f);
    private static readonly WaitForSeconds Wait2 = new(2f);

    private static SceneNode? Child(SceneNode? node, int index) =>
        node is not null && index >= 0 && index < node.ChildCount ? node.GetChild(index) : null;

    private static void SetShown(SceneNode? node, bool shown) => node?.SetActive(shown);

    private static void SetText(SceneNode? node, string text)
    {
        if (node?.GetComponent<Text>() is { } label) label.text = text;
    }

    private static void SetText(Text? label, string text)
    {
        if (label is not null) label.text = text;
    }

    /// <summary>Moves the node on y from <paramref name="offset"/> away back to where it rests now.</summary>
    private static Tween? SlideInY(SceneNode? node, float offset, float seconds)
    {
        if (node is null) return null;
        var rest = node.LocalPosition.Y;
        node.LocalPosition = node.LocalPosition with { Y = rest + offset };
        return Tween.MoveLocalY(node, rest, seconds);
    }

    private static Tween? SlideInX(SceneNode? node, float offset, float seconds)
    {
        if (node is null) return null;
        var rest = node.LocalPosition.X;
        node.LocalPosition = node.LocalPosition with { X = rest + offset };
        return Tween.MoveLocalX(node, rest, seconds);
    }

    /// <summary>Tweens the node's world x, keeping its y and z.</summary>
    private static void MoveToX(SceneNode? node, float x, float seconds)
    {
        if (node is null || node.IsDestroyed) return;
        Tween.Move(node, node.Position with { X = x }, seconds);
    }

    private static void MoveToXY(SceneNode node, Vector3 to, float seconds) =>
        Tween.Move(node, new Vector3(to.X, to.Y, node.Position.Z), seconds);

    private static void EnableAnimator(SceneNode? node, bool enabled)
    {
        if (node?.GetComponent<Animator>() is { } animator) animator.Enabled = enabled;
    }

    private static void Replay(SceneNode? node)
    {
        node?.SetActive(false);
        node?.SetActive(true);
    }

    private static void Log(string analyticsEvent) => AdsManager.Instance?.LogEvent(analyticsEvent);
}
