using System.Collections;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// The short message bar: each time it is shown it stays for 3 s and hides itself. Showing it again
/// (hide, show, set the text) restarts the 3 s.
/// </summary>
public sealed class SnackBar : Behaviour
{
    private static readonly WaitForSeconds ShownFor = new(3f);

    protected override void OnEnable()
    {
        StopAllCoroutines();
        StartCoroutine(Deactivated());
    }

    private IEnumerator Deactivated()
    {
        yield return ShownFor;
        Node.SetActive(false);
    }

    /// <summary>Shows a message in the current screen's snack bar; a screen without one gets a log line instead.</summary>
    public static void ShowOnScreen(Engine engine, string message)
    {
        var snackBar = engine.FindNode("SnackBar");
        if (snackBar is null || snackBar.ChildCount == 0)
        {
            engine.Log.Write($"No snack bar on this screen to show \"{message}\".");
            return;
        }
        Show(snackBar, message);
    }

    /// <summary>Shows <paramref name="message"/> in a snack-bar node (the node named "SnackBar": child 0 is the bar, its child 0 the text).</summary>
    public static void Show(SceneNode snackBarRoot, string message)
    {
        var bar = snackBarRoot.GetChild(0);
        bar.SetActive(false);
        bar.SetActive(true);
        if (bar.GetChild(0).GetComponent<Text>() is { } text) text.text = message;
    }
}
