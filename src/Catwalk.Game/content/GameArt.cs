using System.Reflection;

namespace Catwalk.Game;

/// <summary>
/// The game's pictures: SVG documents embedded under "art/", found by sprite name
/// ("ui/coin" is the resource "art/ui/coin.svg").
/// </summary>
public static class GameArt
{
    private const string Prefix = "art/";
    private const string Suffix = ".svg";
    private static readonly Assembly Assembly = typeof(GameArt).Assembly;

    /// <summary>Every sprite name the game ships, sorted.</summary>
    public static IReadOnlyList<string> SpriteNames { get; } = Assembly.GetManifestResourceNames()
        .Where(n => n.StartsWith(Prefix, StringComparison.Ordinal) && n.EndsWith(Suffix, StringComparison.Ordinal))
        .Select(n => n[Prefix.Length..^Suffix.Length])
        .Order(StringComparer.Ordinal)
        .ToArray();

    public static bool Has(string spriteName) => Assembly.GetManifestResourceInfo(ResourceName(spriteName)) is not null;

    public static string ResourceName(string spriteName) => Prefix + spriteName + Suffix;

    /// <summary>The SVG document of a sprite, or null when the game has no such picture.</summary>
    public static byte[]? Read(string spriteName) => ReadResource(Assembly, ResourceName(spriteName));

    /// <summary>Reads an embedded resource of any assembly fully, or null when it is missing.</summary>
    public static byte[]? ReadResource(Assembly assembly, string resourceName)
    {
        using var stream = assembly.GetManifestResourceStream(resourceName);
        if (stream is null) return null;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
