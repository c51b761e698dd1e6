/*
 * Draws text samples on coloured boxes: a grid with one cell for each TextAnchor value, a wrapped
 * paragraph and a line shrunk to fit. Each label is a child of its box and slightly smaller, so
 * its alignment is judged against a visible edge with a thin margin. Short supplies the words for
 * the grid cells.
 */
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Desktop;

/// <summary>Text in all nine alignments, a wrapped paragraph and a best-fit line.</summary>
internal static class GalleryTexts
{
    private const float CellWidth = 0.55f, CellHeight = 0.36f;

    public static void Build(SceneNode root)
    {
        var section = UiKit.Node(root, "Texts");
        GalleryScene.Heading(section, -1.35f, "Text: nine alignments · wrapping · best fit · bold");
        var anchors = Enum.GetValues<TextAnchor>();
        for (var i = 0; i < anchors.Length; i++)
        {
            // The remainder picks the column and the whole-number division the row: i = 5 gives
            // column 2, row 1, so x = -1.19 and y = -2.11. The cells follow the numeric order of
            // the enum's values.
            float x = -2.35f + i % 3 * (CellWidth + 0.03f), y = -1.72f - i / 3 * (CellHeight + 0.03f);
            var cell = UiKit.Box(section, "Cell", x, y, CellWidth, CellHeight, Color.White, 0.05f).Node;
            UiKit.Label(cell, "Text", 0, 0, CellWidth - 0.06f, CellHeight - 0.04f, Short(anchors[i]), 0.11f, Palette.Ink, anchors[i]);
        }

        var paragraph = UiKit.Box(section, "Paragraph", 1.0f, -1.9f, 3.5f, 0.74f, Color.White, 0.08f).Node;
        UiKit.Label(paragraph, "Text", 0, 0, 3.36f, 0.66f,
            "Wrapped text breaks between words to stay inside its box, and a line break\nstarts a new line. Ünïcödé: café, naïve, “quotes” – 12 €.",
            0.14f, Palette.Ink, TextAnchor.UpperLeft);

        var fit = UiKit.Box(section, "BestFit", 1.0f, -2.55f, 3.5f, 0.4f, Palette.Pink, 0.08f).Node;
        var line = UiKit.Label(fit, "Text", 0, 0, 3.3f, 0.34f, "Best fit shrinks a line that is far too long for its box ★ ♥ …", 0.3f, Color.White, bold: true);
        // Wrapping is turned off so that the text has to shrink from 0.3 to fit, instead of
        // breaking into more lines.
        line.Wrap = false;
        line.BestFit = true;
        line.Outline = Palette.DeepPink;
    }

    /// <summary>
    /// Corner names take two lines, which also shows how lines of unequal length align. The last
    /// arm serves every value not named above it.
    /// </summary>
    private static string Short(TextAnchor anchor) => anchor switch
    {
        TextAnchor.UpperLeft => "upper\nleft",
        TextAnchor.UpperCenter => "upper",
        TextAnchor.UpperRight => "upper\nright",
        TextAnchor.MiddleLeft => "left",
        TextAnchor.MiddleCenter => "middle",
        TextAnchor.MiddleRight => "right",
        TextAnchor.LowerLeft => "lower\nleft",
        TextAnchor.LowerCenter => "lower",
        _ => "lower\nright",
    };
}
