using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>The snack-bar messages of the rewarded video, shown in the screen's node "SnackBar".</summary>
public static class VideoMessages
{
    public const string NotLoaded = "Rewarded Video Not Loaded";
    public const string NoInternet = "Error. Check internet connection!";

    public static void Show(Engine engine, string message) => SnackBar.ShowOnScreen(engine, message);
}
