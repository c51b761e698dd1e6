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

    /// <summary>Shows <paramref name="message"/> in a snack-bar node (the node named "SnackBar": child 0 is the bar, its child 0 the text).</summary>
    public static void Show(SceneNode snackBarRoot, string message)
    {
        var bar = snackBarRoot.GetChild(0);
        bar.SetActive(false);
        bar.SetActive(true);
        if (bar.GetChild(0).GetComponent<Text>() is { } text) text.text = message;
    }
}
