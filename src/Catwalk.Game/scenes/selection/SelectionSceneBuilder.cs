/*
 * Builds the level selection scene: a fixed header, a scrolling grid with one button per theme,
 * and a loading bar. The SelectionScene component comes first because the buttons and the header
 * bind their clicks to it. Its node and the list are switched off and given to the loading bar,
 * while the header sits outside the list. The component's references to the list and scroll view
 * are filled in at the end.
 */
using System.Globalization;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// Scene 1: level selection — a header with the back button and the stars won so far, the list of level
/// buttons in a scroll view (three to a row, then a last card that is not a level), and the loading bar
/// that shows when the player comes from the menu.
/// </summary>
public static class SelectionSceneBuilder
{
    public const string Tune = "music/selection";
    /// <summary>Coming from the menu, the list shows this long after the scene opens.</summary>
    public const float WaitTime = 0.5f;
    public const int Columns = 3;
    /// <summary>
    /// With buttons 1.6 wide and 1.9 high, the two pitches leave a gap of 0.15 both across and
    /// down.
    /// </summary>
    public const float PitchX = 1.75f;
    public const float PitchY = 2.05f;
    /// <summary>
    /// The header band is centred at 4.42 and 1.25 high, so it ends at 3.795; the view starts just
    /// below that.
    /// </summary>
    public const float ViewTop = 3.75f;
    public const float ViewBottom = -4.95f;
    private const float TopPad = 0.2f;
    private const float LastCardHeight = 1.2f;

    public static void Build(Engine engine)
    {
        var root = engine.CreateNode("Selection");
        engine.CreateNode("GameManager").AddComponent<GameManager>();
        AdsManagerBuilder.Build(engine);
        SceneAudio.Build(root, Tune);

        // The menu's backdrop under a cream veil, drawn into one picture: one full-screen layer instead of two.
        var backdrop = UiKit.Image(root, "Backdrop", 0, 0, ScreenSize.Width, ScreenSize.Height, "bg/selection");
        backdrop.PreserveAspect = false;

        var scriptNode = UiKit.Node(root, "SelectionScript");
        var screen = scriptNode.AddComponent<SelectionScene>();
        scriptNode.SetActive(false);

        var list = UiKit.Node(root, "LevelList");
        var (view, levels) = LevelList(list, screen, LevelContent.Themes);
        list.SetActive(false);
        Header(root, screen, engine.Prefs);

        var loading = LoadingBarBuilder.Build(root, 0f, WaitTime, "Opening the wardrobe...");
        loading.Level = list;
        loading.LevelScrpt = scriptNode;
        UiKit.SnackBar(root);
        SceneAudio.TapAll(root, SceneAudio.Effect(UiKit.Node(root, "Sounds"), "Tap", SceneAudio.TapClip));

        screen.Levels = levels;
        screen.ScrollAnim = view.Node;
        screen.Themes = LevelContent.Themes.ToList();
        screen.GameSound = Tune;
        screen.scrollRect = view;
        screen.contentPanel = levels.Rect();
    }

    private static (ScrollView view, SceneNode levels) LevelList(SceneNode list, SelectionScene screen, LevelTheme[] themes)
    {
        var viewHeight = ViewTop - ViewBottom;
        // Fully transparent, but it takes the pointer, so the gaps between buttons also belong to
        // the view.
        var viewNode = UiKit.Box(list, "ScrollAnim", 0, (ViewTop + ViewBottom) / 2f, ScreenSize.Width, viewHeight, Color.White.WithAlpha(0f), raycast: true).Node;
        // Integer division rounded up: 10 themes give 12 / 3 = 4 rows, the last holding one
        // button.
        var rows = (themes.Length + Columns - 1) / Columns;
        var contentHeight = TopPad + rows * PitchY + LastCardHeight + 0.5f;
        // Children are placed from the centre, so this offset lines up the content's top edge with
        // the view's. For 4 rows the content is 10.1 high in a view of 8.7, and its centre lies at
        // 4.35 - 5.05 = -0.7.
        var levels = UiKit.Node(viewNode, "Levels", 0, viewHeight / 2f - contentHeight / 2f, ScreenSize.Width, contentHeight);
        var top = contentHeight / 2f - TopPad;
        for (var i = 0; i < themes.Length; i++)
        {
            // i / Columns is an integer division and must come before the multiplication, or the
            // rows would slope. With 10 themes top is 4.85, so i = 5 is column 2, row 1: x = 1.75,
            // y = 4.85 - 2.05 - 0.95 = 1.85.
            float x = (i % Columns - (Columns - 1) / 2f) * PitchX, y = top - i / Columns * PitchY - LevelButtonBuilder.Height / 2f;
            LevelButtonBuilder.Build(levels, i + 1, themes[i].themes, x, y, screen);
        }
        // The added 0.1 uses up part of the 0.15 gap under the last row, leaving 0.05 above the
        // card.
        var lastY = top - rows * PitchY - LastCardHeight / 2f + 0.1f;
        var last = UiKit.Node(levels, "ComingSoon", 0, lastY, 5.1f, LastCardHeight);
        LevelKit.Card(last, "Card", 0, 0, 5.1f, LastCardHeight, Palette.Cream, Palette.Lilac, radius: 0.3f);
        UiKit.Label(last, "Text", 0, 0.14f, 4.8f, 0.45f, "More looks are on the way!", 0.26f, Palette.DeepLilac, bold: true);
        UiKit.Label(last, "Sub", 0, -0.25f, 4.8f, 0.35f, "Win three criteria to earn all three stars", 0.18f, Palette.Ink);
        var view = viewNode.AddComponent<ScrollView>();
        view.Content = levels;
        viewNode.AddComponent<ScrollCulling>();
        return (view, levels);
    }

    private static void Header(SceneNode root, SelectionScene screen, PrefStore prefs)
    {
        var header = UiKit.Node(root, "Header", 0, 4.42f);
        UiKit.Box(header, "Band", 0, 0, ScreenSize.Width, 1.25f, Color.White.WithAlpha(0.7f));
        LevelKit.RoundButton(header, "BackBtn", -2.3f, 0, "ui/back", screen.BackClick, 0.66f);
        UiKit.Label(header, "Title", -0.3f, 0.03f, 2.9f, 0.6f, "Choose a Look", 0.34f, Palette.DeepPink, bold: true).Outline = Color.White;
        // Star keys count from 0, while the buttons carry level numbers from 1. Clamping each
        // stored value to 0..3 keeps the total within LevelCount * 3; it is read once, when the
        // scene is built.
        var total = Enumerable.Range(0, LevelContent.LevelCount).Sum(i => Math.Clamp(prefs.GetInt(PrefKeys.Stars(i)), 0, 3));
        var pill = UiKit.Box(header, "StarTotal", 2.0f, 0, 1.35f, 0.56f, Color.White, 0.28f).Node;
        UiKit.Image(pill, "Star", -0.45f, 0, 0.42f, 0.42f, "ui/star");
        UiKit.Label(pill, "Count", 0.2f, 0, 0.95f, 0.45f, total.ToString(CultureInfo.InvariantCulture) + "/" + (LevelContent.LevelCount * 3).ToString(CultureInfo.InvariantCulture), 0.22f, Palette.Ink, bold: true);
    }
}
