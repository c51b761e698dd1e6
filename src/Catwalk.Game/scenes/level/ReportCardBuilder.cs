using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// The report card: children 0 to 2 the rows of the judged criteria (child 0 the opponent's column, child 1 the
/// player's, each with its score text at child 0 and the winner's mark at child 1's child 0; child 2 the "why"),
/// child 3 both girls' avatars and names, child 4 the criterion labels, then the title.
/// </summary>
public static class ReportCardBuilder
{
    public const float Y = 0.35f, Width = 5.4f, Height = 6.4f, RingSize = 0.8f;
    private const float ColumnX = 1.7f;
    private static readonly float[] RowY = [0.78f, -0.72f, -2.22f];

    public static SceneNode Build(SceneNode page, CompetetionScene scene)
    {
        var card = UiKit.Image(page, "ReportCard", 0, Y, Width, Height, "ui/popup", raycast: true);
        card.PreserveAspect = false;
        var node = card.Node;
        for (var r = 0; r < RowY.Length; r++)
        {
            var row = UiKit.Box(node, "Row" + r, 0, RowY[r], Width - 0.55f, 1.38f, LevelColors.ShopSection, 0.22f).Node;
            Column(row, "Opponent", ColumnX, Palette.DeepLilac);
            Column(row, "Player", -ColumnX, Palette.DeepPink);
            var why = UiKit.Label(row, "Why", 0, -0.36f, Width - 0.85f, 0.6f, string.Empty, 0.16f, LevelColors.SoftInk);
            why.BestFit = true;
        }

        var header = UiKit.Node(node, "Faces", 0, 1.98f);
        Face(header, -1.0f, Palette.DeepPink, out scene.ReportPlayerAvatar, out scene.ReportPlayerName);
        Face(header, 1.0f, Palette.DeepLilac, out scene.ReportAiAvatar, out scene.ReportAINaem);
        UiKit.Image(header, "Vs", 0, 0.05f, 0.72f, 0.72f, "ui/vs");
        UiKit.Label(header, "VsLabel", 0, 0.06f, 0.6f, 0.3f, "VS", 0.22f, Color.White, bold: true).Outline = Palette.DeepPink;

        var labels = UiKit.Node(node, "Labels");
        for (var r = 0; r < RowY.Length; r++)
            UiKit.Label(labels, "Label" + r, 0, RowY[r] + 0.22f, 2.0f, 0.42f, string.Empty, 0.27f, Palette.Ink, bold: true).BestFit = true;
        LevelKit.WindowTitle(node, "REPORT CARD", Height, Width);
        node.SetActive(false);
        return node;
    }

    private static void Column(SceneNode row, string name, float x, Color fill)
    {
        var column = UiKit.Box(row, name, x, 0.22f, 1.3f, 0.58f, fill, 0.29f).Node;
        // The judges' score out of ten ("9 / 10"), on one line.
        UiKit.OneLine(UiKit.Label(column, "Score", 0, 0.01f, 1.16f, 0.5f, string.Empty, 0.3f, Color.White, bold: true));
        var mark = UiKit.Node(column, "Mark", 0.6f, 0.3f);
        UiKit.Image(mark, "Crown", 0, 0, 0.46f, 0.46f, "ui/crown").Node.SetActive(false);
    }

    /// <summary>A girl's avatar at the card's edge and her name beside it, towards the middle.</summary>
    private static void Face(SceneNode header, float side, Color ink, out Image? avatar, out Text? name)
    {
        var x = side * 1.9f;
        UiKit.Image(header, "Ring" + side, x, 0, RingSize, RingSize, "ui/avatar_frame");
        avatar = UiKit.Image(header, "Avatar" + side, x, 0, 0.66f, 0.66f, null);
        // Between the VS badge (0.36 from the middle) and the avatar's ring (from 1.5).
        name = UiKit.Label(header, "Name" + side, side * 0.97f, 0, 1.05f, 0.4f, string.Empty, 0.26f, ink, bold: true);
        UiKit.OneLine(name);
    }
}
