using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>The snack-bar messages of the rewarded video, shown in the screen's node "SnackBar".</summary>
public static class VideoMessages
{
    public const string NotLoaded = "Rewarded Video Not Loaded";
    public const string NoInternet = "Error. Check internet connection!";

    /// <summary>Shows a message in the current screen's snack bar; a screen without one gets a log line instead.</summary>
    public static void Show(Engine engine, string message)
    {
        var snackBar = engine.FindNode("SnackBar");
        if (snackBar is null || snackBar.ChildCount == 0)
        {
            engine.Log.Write($"No snack bar on this screen to show \"{message}\".");
            return;
        }
        SnackBar.Show(snackBar, message);
    }
}
