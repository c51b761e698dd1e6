using Catwalk.Platform;

namespace Catwalk.Game;

// The child indices of the wardrobe's scene nodes, in one place, and the small look-ups built on them.
public sealed partial class DressUpCheck
{
    private const string EffectAmount = "_EffectAmount";
    private const int ButtonMark = 0, ButtonPicture = 1, ButtonHidden = 2, ButtonPrice = 3, ButtonInfo = 5, ButtonPriceTag = 6;
    private static readonly Color InfoLit = new(0f, 231f / 255f, 0f, 1f);
    private static readonly Color InfoOut = new(0f, 231f / 255f, 0f, 0f);

    private static GameManager Game => GameManager.Instance;

    /// <summary>Button of category <paramref name="c"/> on the category bar.</summary>
    private SceneNode? CategoryButton(int c) =>
        Categories is { ChildCount: > 1 } bar && c < bar.GetChild(1).ChildCount ? bar.GetChild(1).GetChild(c) : null;

    private SceneNode? WornTick(int c) => CategoryButton(c) is { ChildCount: > 0 } b ? b.GetChild(0) : null;

    private SceneNode? ItemButton(int c, int j) => j >= 0 && j < Item[c].itemBtn.Length ? Item[c].itemBtn[j] : null;

    private SceneNode? ItemNode(int c, int j) => Item[c].item is { } node && j >= 0 && j < node.ChildCount ? node.GetChild(j) : null;

    private static SceneNode? Child(SceneNode? node, int index) => node is not null && index < node.ChildCount ? node.GetChild(index) : null;

    private static void SetShown(SceneNode? node, bool shown) => node?.SetActive(shown);

    private static bool IsShown(SceneNode? node) => node?.ActiveSelf == true;

    /// <summary>Hides and shows again, so that the node's effects and pop-up animations replay.</summary>
    private static void Replay(SceneNode? node)
    {
        node?.SetActive(false);
        node?.SetActive(true);
    }

    private Material FreshGreyMaterial()
    {
        var copy = (GrayScaleMat ?? new Material("GreyScale")).Clone();
        copy.SetFloat(EffectAmount, 0f);
        return copy;
    }

    private static bool IsGrey(SceneNode? node) => node?.GetComponent<Image>()?.Material?.GetFloat(EffectAmount) == 1f;

    private static void SetGrey(SceneNode? node, bool grey) =>
        node?.GetComponent<Image>()?.Material?.SetFloat(EffectAmount, grey ? 1f : 0f);

    private void ShowSnack(string message)
    {
        if (SnackBar is null) return;
        // The field may name the "SnackBar" holder (child 0 is the bar) or the bar itself (child 0 is the text).
        if (SnackBar.GetComponent<SnackBar>() is null && Child(SnackBar, 0)?.GetComponent<SnackBar>() is not null)
        {
            global::Catwalk.Game.SnackBar.Show(SnackBar, message);
            return;
        }
        Replay(SnackBar);
        if (Child(SnackBar, 0)?.GetComponent<Text>() is { } text) text.text = message;
    }

    private void SetUndoFace(Sprite? face)
    {
        if (UndoBtn is not null && face is not null) UndoBtn.Sprite = face;
    }

    private void SetUndoText(string text)
    {
        if (UndoTxt is not null) UndoTxt.text = text;
    }
}
