/*
 * Assembles the picture, countdown footer and close button of the simulated video, and hands the
 * moving or changing pieces to VideoOverlay and VideoOverlayMotion. AdsManager calls Build while
 * attaching a simulated network. From then on the network's ShowRequested event starts
 * VideoOverlay.Play, and the overlay answers through ReachRewardPoint and Close. Pieces created
 * later are drawn over earlier ones, so the order of the calls is also the layering.
 */
using System.Numerics;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// Builds the simulated video's overlay: a root of its own that survives scene changes and is put last
/// (on top of everything) each time a video plays. It registers itself as the network's presenter.
/// </summary>
public static class VideoOverlayBuilder
{
    public const string NodeName = "VideoOverlay";
    /// <summary>
    /// Also the default of the "video_title" remote-configuration record that AdsManagerBuilder
    /// sets.
    /// </summary>
    public const string Title = "Catwalk Couture — new season";

    private static readonly Color Night = new(0.12f, 0.08f, 0.18f, 0.97f);
    private static readonly Color Veil = new(0.16f, 0.10f, 0.24f, 0.62f);

    /// <summary>
    /// Call once per network: each call creates another root and adds another ShowRequested
    /// handler.
    /// </summary>
    public static VideoOverlay Build(Engine engine, SimulatedAdNetwork network)
    {
        var root = engine.CreateNode(NodeName);
        engine.DontDestroyOnLoad(root);
        root.Rect().Size = new Vector2(ScreenSize.Width, ScreenSize.Height);
        var overlay = root.AddComponent<VideoOverlay>();
        var motion = root.AddComponent<VideoOverlayMotion>();
        overlay.Network = network;
        overlay.Motion = motion;

        UiKit.Blocker(root, "Backdrop", Night);
        UiKit.Image(root, "Picture", 0, 0, ScreenSize.Width, ScreenSize.Height, "bg/runway");

        var spotlight = UiKit.Image(root, "Spotlight", 0, 1.2f, 4.6f, 6.2f, "ui/spotlight", Color.White.WithAlpha(0.55f));
        motion.Sparkles =
        [
            UiKit.Image(root, "Sparkle0", -1.9f, 2.0f, 0.45f, 0.45f, "ui/sparkle").Node,
            UiKit.Image(root, "Sparkle1", 1.8f, 1.3f, 0.35f, 0.35f, "ui/sparkle").Node,
            UiKit.Image(root, "Sparkle2", -1.5f, -1.6f, 0.3f, 0.3f, "ui/sparkle").Node,
            UiKit.Image(root, "Sparkle3", 1.6f, -1.1f, 0.42f, 0.42f, "ui/sparkle").Node,
        ];
        spotlight.RaycastTarget = false;

        var banner = UiKit.Box(root, "Banner", 0, 2.95f, 5.0f, 1.45f, Palette.DeepPink.WithAlpha(0.92f), radius: 0.35f);
        UiKit.Label(banner.Node, "Title", 0, 0.2f, 4.8f, 0.6f, Title, 0.29f, Color.White, bold: true);
        UiKit.Label(banner.Node, "Tagline", 0, -0.33f, 4.6f, 0.4f, "Pastel gowns, runway sparkle — dress to win", 0.2f, Palette.Cream);

        UiKit.Box(root, "Halo", 0, 0.1f, 2.3f, 2.3f, Color.White.WithAlpha(0.28f), radius: 1.15f);
        motion.PlayIcon = UiKit.Image(root, "Play", 0, 0.1f, 1.7f, 1.7f, "ui/video_play").Node;

        // Longer than the screen is high because it is tilted: at 16 degrees it still spans about
        // 1.2 × 0.96 = 1.15 screen heights.
        var shimmer = UiKit.Box(root, "Shimmer", motion.ShimmerFromX, 0, 0.42f, ScreenSize.Height * 1.2f, Color.White.WithAlpha(0.16f));
        shimmer.Node.LocalEulerAngles = new Vector3(0, 0, -16f);
        motion.Shimmer = shimmer.Node;

        var footer = UiKit.Box(root, "Footer", 0, -4.05f, ScreenSize.Width, 1.9f, Veil);
        // Placeholder matching CountdownSeconds; Play rewrites it at each showing.
        overlay.Countdown = UiKit.Label(footer.Node, "Countdown", 0, 0.42f, 4.8f, 0.55f, "Reward in 5", 0.38f, Palette.Gold, bold: true);
        UiKit.Image(footer.Node, "ProgressBack", 0, -0.12f, 4.4f, 0.2f, "ui/progress_bg");
        var progress = UiKit.Image(footer.Node, "Progress", 0, -0.12f, 4.4f, 0.2f, "ui/progress_fill");
        // VideoOverlay drives the bar through FillAmount, as 1 - remaining / 5: with 2 seconds
        // left it stands at 0.6.
        progress.FillMethod = FillMethod.Horizontal;
        progress.FillAmount = 0f;
        overlay.Progress = progress;
        overlay.Hint = UiKit.Label(footer.Node, "Hint", 0, -0.52f, 4.8f, 0.4f, string.Empty, 0.22f, Color.White);

        var badge = UiKit.Box(root, "Sponsored", -1.95f, 4.45f, 1.45f, 0.5f, Veil, radius: 0.25f);
        UiKit.Label(badge.Node, "Label", 0, 0, 1.35f, 0.42f, "Ad · video", 0.2f, Color.White, bold: true);
        UiKit.Button(root, "Close", 2.3f, 4.45f, 0.62f, 0.62f, "ui/close", overlay.CloseVideo);

        // Must start hidden: IsPlaying reads the active state, and an Update before the first Play
        // would find no time remaining and report the reward point at once.
        root.SetActive(false);
        network.ShowRequested += overlay.Play;
        return overlay;
    }
}
