using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>The two review pop-ups and the parts of them the dress-up screen fills in.</summary>
public sealed record ReviewParts(SceneNode Review, SceneNode Review2, SceneNode RiviewList, Text Theme, Text Theme2,
    Button Compete, SceneNode[] Badges, SceneNode[] Badges2, Text?[] BadgeWorth, Text?[] BadgeWorth2, Text?[] Sheet, Text?[] Sheet2);

/// <summary>
/// The review (items still to obtain) and the final review (requirement rows and the compete button). In
/// both windows child 1 holds the requirement rows (1 the outfit, 2 the shoes; in each row child 0 the tick,
/// child 1 the cross) and child 8 the slots of the level's three criterion badges, which live under child 6.
/// Each badge carries the look's worth to its criterion, and under the badges a sheet names, criterion by
/// criterion, the worn pieces that suit it with their worth: the judges add those up.
/// </summary>
public static class ReviewPanelsBuilder
{
    public const float WindowWidth = 4.7f, WindowHeight = 7.3f;
    /// <summary>How far the rows, the list and the buttons sit below where they would without the sheet.</summary>
    private const float SheetRoom = 0.7f, Top = WindowHeight / 2f;

    public static ReviewParts Build(SceneNode parent, DressUpCheck script)
    {
        var review = LevelKit.Modal(parent, "Review", WindowWidth, WindowHeight, out var window);
        LevelKit.WindowTitle(window, "GET YOUR LOOK", WindowHeight, WindowWidth);
        Rows(window);
        var theme = ThemeLine(window);
        var list = UiKit.Node(window, "RiviewList", 0, -0.78f - SheetRoom);
        list.AddComponent<CentredRowsLayout>();
        UiKit.Label(window, "Hint", 0, -2.4f - SheetRoom, 4.0f, 0.3f, "Tap an item to make it yours", 0.18f, LevelColors.SoftInk);
        Close(window).onClick.AddListener(script.HideRiview);
        var badges = Badges(window, out var worth);
        CriteriaTitle(window);
        Slots(window);
        var sheet = Sheet(window);

        var review2 = LevelKit.Modal(parent, "Review2", WindowWidth, WindowHeight, out var window2);
        LevelKit.WindowTitle(window2, "READY TO COMPETE?", WindowHeight, WindowWidth);
        Rows(window2);
        var theme2 = ThemeLine(window2);
        var compete = UiKit.Main(LevelKit.WideButton(window2, "Compete", 0, -1.42f - SheetRoom, "ui/button_pink", "COMPETE!", w: 2.6f, h: 0.8f));
        compete.onClick.AddListener(script.Complete);
        compete.Node.AddComponent<DisabledLook>();
        UiKit.Label(window2, "Hint", 0, -2.3f - SheetRoom, 4.0f, 0.5f, "Wear shoes with a dress,\nor with a top and a bottom.", 0.18f, LevelColors.SoftInk);
        Close(window2).onClick.AddListener(script.HideRiview2);
        var badges2 = Badges(window2, out var worth2);
        CriteriaTitle(window2);
        Slots(window2);
        var sheet2 = Sheet(window2);

        return new ReviewParts(review, review2, list, theme, theme2, compete, badges, badges2, worth, worth2, sheet, sheet2);
    }

    private static void Rows(SceneNode window)
    {
        var rows = UiKit.Node(window, "Rows", 0, -SheetRoom);
        UiKit.Box(rows, "Divider", 0, 0.24f, 3.6f, 0.03f, LevelColors.PanelBorder);
        Row(rows, "Outfit", -0.06f, "A dress, or a top and a bottom");
        Row(rows, "Shoes", -0.5f, "A pair of shoes");
    }

    private static void Row(SceneNode rows, string name, float y, string text)
    {
        var row = UiKit.Node(rows, name, 0, y);
        // Tick and cross share one spot, and a row starts as unmet: tick hidden, cross showing.
        // Whoever updates the row must switch both, or they overlap.
        UiKit.Image(row, "Tick", -1.55f, 0, 0.4f, 0.4f, "ui/tick").Node.SetActive(false);
        UiKit.Image(row, "Cross", -1.55f, 0, 0.4f, 0.4f, "ui/cross");
        UiKit.Label(row, "Label", 0.25f, 0, 3.2f, 0.36f, text, 0.2f, Palette.Ink, TextAnchor.MiddleLeft, bold: true);
    }

    private static Text ThemeLine(SceneNode window) =>
        UiKit.Label(window, "Theme", 0, Top - 1.45f, 4.0f, 0.42f, string.Empty, 0.27f, Palette.DeepPink, bold: true);

    /// <summary>
    /// Carries no action of its own; Build adds the handler that hides the matching window.
    /// </summary>
    private static Button Close(SceneNode window) =>
        LevelKit.RoundButton(window, "Close", WindowWidth / 2f - 0.3f, WindowHeight / 2f - 0.3f, "ui/close", size: 0.52f);

    private static SceneNode[] Badges(SceneNode window, out Text?[] worth)
    {
        var holder = UiKit.Node(window, "Badges");
        var badges = new SceneNode[CriteriaNames.All.Length];
        worth = new Text?[badges.Length];
        for (var k = 0; k < badges.Length; k++)
        {
            worth[k] = LevelKit.WorthBadge(holder, k, 0.55f, 0.17f, Palette.Ink, out badges[k]);
            badges[k].SetActive(false);
        }
        return badges;
    }

    private static void CriteriaTitle(SceneNode window) =>
        UiKit.Label(window, "JudgedOn", 0, Top - 1.8f, 4.2f, 0.28f, "THE JUDGES ADD UP THE WORTH OF WHAT SUITS", 0.15f, LevelColors.SoftInk, bold: true)
            .BestFit = true;

    private const float SlotsY = Top - 2.35f, SlotSpacing = 1.4f;

    private static void Slots(SceneNode window)
    {
        var slots = UiKit.Node(window, "Slots", 0, SlotsY);
        for (var k = 0; k < 3; k++) UiKit.Node(slots, $"Slot{k}", (k - 1) * SlotSpacing, 0);
    }

    /// <summary>Under each badge slot, a column listing the worn pieces that suit that criterion, each with its worth.</summary>
    private static Text?[] Sheet(SceneNode window)
    {
        const float h = 1.0f;
        var sheet = UiKit.Box(window, "Sheet", 0, SlotsY - 0.64f - h / 2f, WindowWidth - 0.55f, h + 0.1f, LevelColors.ShopSection, 0.18f).Node;
        var columns = new Text?[3];
        for (var k = 0; k < columns.Length; k++)
        {
            var column = UiKit.Label(sheet, $"Column{k}", (k - 1) * SlotSpacing, 0, SlotSpacing - 0.2f, h, string.Empty, 0.16f, LevelColors.SoftInk,
                TextAnchor.UpperCenter);
            UiKit.OneLine(column);
            columns[k] = column;
        }
        return columns;
    }
}
