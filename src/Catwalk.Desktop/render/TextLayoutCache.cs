namespace Catwalk.Desktop;

/// <summary>
/// Laid-out texts by what decides their lines, so a steady frame lays out (and allocates) nothing.
/// Sizes are rounded to a quarter pixel; the cache starts over when an animation has filled it.
/// </summary>
internal sealed class TextLayoutCache
{
    private const int Capacity = 2048;
    private readonly Dictionary<Key, LaidOutText> entries = new();

    private readonly record struct Key(string Text, IGlyphAdvances Face, int FontQ, int WidthQ, int HeightQ, bool Wrap, bool BestFit);

    public LaidOutText Get(string text, IGlyphAdvances face, float fontPx, float widthPx, float heightPx, bool wrap, bool bestFit)
    {
        var key = new Key(text, face, Quarter(fontPx), wrap || bestFit ? Quarter(widthPx) : 0, bestFit ? Quarter(heightPx) : 0, wrap, bestFit);
        if (entries.TryGetValue(key, out var laid)) return laid;
        if (entries.Count >= Capacity) entries.Clear();
        laid = TextLayout.Build(text, key.FontQ / 4f, key.WidthQ / 4f, key.HeightQ / 4f, wrap, bestFit, face);
        entries.Add(key, laid);
        return laid;
    }

    private static int Quarter(float px) => (int)MathF.Round(MathF.Max(0f, px) * 4f);
}
