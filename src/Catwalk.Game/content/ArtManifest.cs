using System.Reflection;
using System.Text.Json;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// Reads the item artist's manifest (embedded "art/items/manifest.json"): per category its display name,
/// the icon box in body coordinates, and per drawing its file, name, criteria and tier.
/// </summary>
public static class ArtManifest
{
    public const string ResourceName = "art/items/manifest.json";
    /// <summary>Per-drawing button frames made by tools/icons/item_icons.py; preferred to the category's box.</summary>
    public const string IconsResourceName = "art/items/icons.json";

    public sealed record Drawing(string Sprite, string Name, int[] Criteria, int Tier, SpriteCrop? Icon);

    public sealed record Category(int Index, string Name, SpriteCrop? Icon, IReadOnlyList<Drawing> Drawings);

    /// <summary>Categories by index; a category the manifest does not list yet is absent.</summary>
    public static IReadOnlyDictionary<int, Category> Read()
    {
        using var stream = typeof(ArtManifest).Assembly.GetManifestResourceStream(ResourceName);
        if (stream is null) return new Dictionary<int, Category>();
        using var doc = JsonDocument.Parse(stream);
        var result = new Dictionary<int, Category>();
        var frames = ReadFrames();
        if (!doc.RootElement.TryGetProperty("categories", out var categories)) return result;
        foreach (var c in categories.EnumerateArray())
        {
            var index = c.GetProperty("index").GetInt32();
            var drawings = new List<Drawing>();
            if (c.TryGetProperty("items", out var items))
            {
                foreach (var item in items.EnumerateArray())
                {
                    var file = item.GetProperty("file").GetString() ?? string.Empty;
                    drawings.Add(new Drawing(
                        "items/" + Path.ChangeExtension(file, null).Replace('\\', '/'),
                        item.TryGetProperty("name", out var n) ? n.GetString() ?? file : file,
                        item.TryGetProperty("criteria", out var cr) ? cr.EnumerateArray().Select(x => x.GetInt32()).ToArray() : [],
                        item.TryGetProperty("tier", out var t) ? t.GetInt32() : 1,
                        Box(item) ?? (frames.TryGetValue(file, out var frame) ? frame : null)));
                }
            }
            result[index] = new Category(index, c.TryGetProperty("name", out var name) ? name.GetString() ?? "" : "", Box(c), drawings);
        }
        return result;
    }

    private static SpriteCrop? Box(JsonElement element) =>
        element.TryGetProperty("icon", out var icon) ? Crop(icon) : null;

    private static SpriteCrop? Crop(JsonElement box)
    {
        if (box.ValueKind != JsonValueKind.Array || box.GetArrayLength() != 4) return null;
        var v = box.EnumerateArray().Select(x => x.GetSingle()).ToArray();
        return v[2] > 0 && v[3] > 0 ? new SpriteCrop(v[0], v[1], v[2], v[3]) : null;
    }

    /// <summary>The per-drawing frames by file ("00/03.svg"), or none when the file is absent.</summary>
    private static Dictionary<string, SpriteCrop> ReadFrames()
    {
        var frames = new Dictionary<string, SpriteCrop>(StringComparer.Ordinal);
        using var stream = typeof(ArtManifest).Assembly.GetManifestResourceStream(IconsResourceName);
        if (stream is null) return frames;
        using var doc = JsonDocument.Parse(stream);
        foreach (var entry in doc.RootElement.EnumerateObject())
            if (Crop(entry.Value) is { } crop) frames[entry.Name] = crop;
        return frames;
    }

    /// <summary>Whether the game's assembly carries this sprite ("ui/coin" → "art/ui/coin.svg").</summary>
    public static bool HasSprite(string sprite) => SpriteResources.Value.Contains("art/" + sprite + ".svg");

    private static readonly Lazy<HashSet<string>> SpriteResources =
        new(() => new HashSet<string>(Assembly.GetExecutingAssembly().GetManifestResourceNames(), StringComparer.Ordinal));
}
