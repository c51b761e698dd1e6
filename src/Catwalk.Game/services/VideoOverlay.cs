using System.Globalization;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// Plays the simulated rewarded video: a full-screen overlay above every screen with a countdown to the
/// reward point and a close control that works from the start. Closing before the countdown ends
/// grants nothing. Runs in real time, whatever the game's time scale.
/// </summary>
public sealed class VideoOverlay : Behaviour
{
    public const float CountdownSeconds = 5f;
    public const string RewardEarnedText = "Reward earned!";
    public const string CloseHintText = "Close the video to collect it";

    public SimulatedAdNetwork? Network;
    public Text? Countdown;
    public Text? Hint;
    /// <summary>Fills up as the video plays.</summary>
    public Image? Progress;
    /// <summary>Nodes that move while the video plays (play icon, shimmer, sparkles); restarted each showing.</summary>
    public VideoOverlayMotion? Motion;

    private float remaining;
    private bool rewardReached;
    private int shownSeconds = -1;

    public bool IsPlaying => Node.ActiveSelf;
    public float Remaining => remaining;

    /// <summary>The network asks for the video: show it above everything and start the countdown.</summary>
    public void Play()
    {
        remaining = CountdownSeconds;
        rewardReached = false;
        shownSeconds = -1;
        Node.SetAsLastSibling();
        Node.SetActive(true);
        Input.BackTaker = TakeBack;
        ShowCountdown();
        if (Hint is not null) Hint.text = "Watch to the end for your reward";
        Motion?.Begin();
    }

    /// <summary>The close control.</summary>
    public void CloseVideo()
    {
        if (Input.BackTaker == TakeBack) Input.BackTaker = null;
        Motion?.End();
        Node.SetActive(false);
        Network?.Close();
    }

    /// <summary>Escape closes the video as its close control does, and the screen beneath never sees it.</summary>
    private bool TakeBack()
    {
        if (!IsPlaying) return false;
        CloseVideo();
        return true;
    }

    protected override void Update()
    {
        // A screen loaded while the video plays must not draw over it.
        var roots = Engine.RootNodes;
        if (roots[^1] != Node) Node.SetAsLastSibling();
        if (rewardReached) return;
        remaining -= Time.UnscaledDeltaTime;
        if (remaining > 0f)
        {
            ShowCountdown();
            return;
        }
        remaining = 0f;
        rewardReached = true;
        if (Progress is not null) Progress.FillAmount = 1f;
        if (Countdown is not null) Countdown.text = RewardEarnedText;
        if (Hint is not null) Hint.text = CloseHintText;
        Network?.ReachRewardPoint();
    }

    private void ShowCountdown()
    {
        if (Progress is not null) Progress.FillAmount = 1f - remaining / CountdownSeconds;
        if (Countdown is null) return;
        var seconds = (int)MathF.Ceiling(remaining - 1e-4f);
        if (seconds == shownSeconds) return; // a new text only when the number changes, not every frame
        shownSeconds = seconds;
        Countdown.text = "Reward in " + seconds.ToString(CultureInfo.InvariantCulture);
    }
}
