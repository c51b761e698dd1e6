/*
 * Draws the active part of a node tree as one SVG page for viewing by eye. Write emits the page
 * frame and calls Walk on each root; Walk draws a node's image or plain box, then its text, then
 * its children, so later nodes cover earlier ones. The string builder and the clip counter are
 * passed down the recursion. Sprites are linked by relative path and not embedded, so they only
 * appear with an art folder beside the output.
 */
using System.Globalization;
using System.Text;
using Catwalk.Platform;

namespace Catwalk.Tests.Level;

/// <summary>Scratch: writes the active scene tree as an SVG for a quick look.</summary>
internal static class SceneSvg
{
    /// <summary>
    /// Pixels per world unit: the 540 by 960 page therefore covers 5.625 by 10 units.
    /// </summary>
    const float Ppu = 96f;
    /// <summary>
    /// The invariant culture keeps the decimal point a dot; a comma would break the SVG attributes.
    /// </summary>
    static string F(float v) => v.ToString("0.##", CultureInfo.InvariantCulture);
    /// <summary>
    /// Channels run from 0 to 1 and are cut down to whole numbers, so 0.5 becomes 127.
    /// </summary>
    static string Col(Color c) => $"rgb({(int)(c.r*255)},{(int)(c.g*255)},{(int)(c.b*255)})";

    public static void Write(Engine engine, string path, string artRoot)
    {
        var sb = new StringBuilder();
        sb.Append($"<svg xmlns='http://www.w3.org/2000/svg' xmlns:xlink='http://www.w3.org/1999/xlink' width='540' height='960' viewBox='0 0 540 960'>");
        sb.Append("<defs><filter id='grey'><feColorMatrix type='saturate' values='0'/></filter></defs><rect width='540' height='960' fill='#222'/>");
        // Passed by reference so that clip ids stay unique over the whole page and not just within
        // one root.
        int clipId = 0;
        foreach (var root in engine.RootNodes.ToList()) Walk(root, sb, artRoot, ref clipId);
        sb.Append("</svg>");
        File.WriteAllText(path, sb.ToString());
    }

    static void Walk(SceneNode node, StringBuilder sb, string art, ref int clipId)
    {
        // Returning here skips the children as well, since nothing under an inactive node is
        // shown.
        if (!node.ActiveSelf) return;
        var close = 0;
        var scroll = node.GetComponent<ScrollView>();
        var rectc = node.GetComponent<UiRect>();
        (float x, float y, float w, float h) B() { var (x, y, w, h) = node.Rect().WorldBounds(); return ((x + 2.8125f) * Ppu, (5f - y - h) * Ppu, w * Ppu, h * Ppu); }
        if (scroll is not null && scroll.Clip)
        {
            // B turns world bounds, with the origin at the screen's centre and y upward, into page
            // pixels with y downward. A 1 by 1 box at (-2.8125, 4) lands at x 0, y 0 and measures
            // 96 by 96.
            var (x, y, w, h) = B();
            clipId++;
            sb.Append($"<clipPath id='c{clipId}'><rect x='{F(x)}' y='{F(y)}' width='{F(w)}' height='{F(h)}'/></clipPath><g clip-path='url(#c{clipId})'>");
            // The group stays open so that it clips the children too, and is closed after they are
            // drawn.
            close++;
        }
        var rot = node.WorldRotationZ;
        var img = node.GetComponent<Image>();
        if (img is not null && img.Enabled && rectc is not null)
        {
            var (x, y, w, h) = B();
            var op = img.Color.a;
            // Without a material the comparison with 1 is false, so the image keeps its colours.
            var grey = img.Material?.GetFloat("_EffectAmount") == 1f ? " filter='url(#grey)'" : "";
            if (img.Sprite is { } sp)
            {
                var file = "art/" + sp.Name + ".svg";
                var par = img.PreserveAspect ? "xMidYMid meet" : "none";
                // A cropped sprite is drawn as a nested svg whose viewBox is the crop, over the
                // picture laid out at 500 by 1200; crop values are read in that space.
                if (sp.Crop is { } c)
                    sb.Append($"<svg x='{F(x)}' y='{F(y)}' width='{F(w)}' height='{F(h)}' viewBox='{F(c.X)} {F(c.Y)} {F(c.Width)} {F(c.Height)}' preserveAspectRatio='{par}' opacity='{F(op)}'><image{grey} href='{file}' x='0' y='0' width='500' height='1200'/></svg>");
                else
                {
                    var fill = img.FillAmount < 1f ? $" clip-path='inset(0 {F((1-img.FillAmount)*100)}% 0 0)'" : "";
                    sb.Append($"<image{grey} href='{file}' x='{F(x)}' y='{F(y)}' width='{F(w)}' height='{F(h)}' preserveAspectRatio='{par}' opacity='{F(op)}'/>");
                }
            }
            else if (op > 0)
                sb.Append($"<rect x='{F(x)}' y='{F(y)}' width='{F(w)}' height='{F(h)}' rx='{F(img.CornerRadius * Ppu)}' fill='{Col(img.Color)}' fill-opacity='{F(op)}'/>");
        }
        var text = node.GetComponent<Text>();
        if (text is not null && text.Enabled && rectc is not null && text.text.Length > 0)
        {
            var (x, y, w, h) = B();
            var lines = text.text.Split('\n');
            var fs = text.FontSize * Ppu;
            // Text width is estimated from the character count, as nothing is measured here. Ten
            // regular characters at 48 pixels count as 268.8 wide, so a box of 134.4 halves the
            // size to 24. Height is then tested at 1.2 times the size per line. Text is only ever
            // shrunk.
            if (text.BestFit) { var longest = lines.Max(l => l.Length) * fs * (text.Bold ? 0.62f : 0.56f); if (longest > w) fs *= w / longest; var tall = lines.Length * fs * 1.2f; if (tall > h) fs *= h / tall; }
            var a = text.Alignment.ToString();
            var anchor = a.EndsWith("Left") ? "start" : a.EndsWith("Right") ? "end" : "middle";
            var tx = anchor == "start" ? x : anchor == "end" ? x + w : x + w / 2;
            // The centre of the first line, placed so that the whole block is centred. Two lines
            // at size 20 are 24 apart, so the first sits 12 above the middle; the extra 0.35 of
            // the size below moves from centre to baseline.
            var cy = y + h / 2 - (lines.Length - 1) * fs * 0.6f;
            for (var i = 0; i < lines.Length; i++)
                sb.Append($"<text x='{F(tx)}' y='{F(cy + i * fs * 1.2f + fs * 0.35f)}' font-family='DejaVu Sans' font-size='{F(fs)}' font-weight='{(text.Bold ? "bold" : "normal")}' text-anchor='{anchor}' fill='{Col(text.Color)}' fill-opacity='{F(text.Color.a)}'{(text.Outline is { } o ? $" stroke='{Col(o)}' stroke-width='2' paint-order='stroke'" : "")}>{System.Security.SecurityElement.Escape(lines[i])}</text>");
            if (text.BestFit) { }
        }
        for (var i = 0; i < node.ChildCount; i++) Walk(node.GetChild(i), sb, art, ref clipId);
        for (var i = 0; i < close; i++) sb.Append("</g>");
    }
}
