using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// On the review button: when the review cannot open yet (its ready mark is hidden), the snack bar says
/// what is missing instead of the button doing nothing.
/// </summary>
public sealed class MustHavesHint : Behaviour
{
    public const string NothingWorn = "Put something on first!";
    public const string MustHavesMissing = "Wear every starred category to get ready!";

    public SceneNode? ReadyMark;
    public SceneNode? Snack;
    public DressUpCheck? Screen;

    public void Explain()
    {
        if (ReadyMark is null || ReadyMark.ActiveSelf || Snack is null) return;
        var wearing = Screen?.WearsAnything() ?? false;
        SnackBar.Show(Snack, wearing ? MustHavesMissing : NothingWorn);
    }
}
