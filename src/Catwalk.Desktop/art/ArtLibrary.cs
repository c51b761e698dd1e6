using Catwalk.Game;

namespace Catwalk.Desktop;

/// <summary>Where SVG documents come from, by sprite name: the game's art first, then the desktop's own (the gallery's).</summary>
internal sealed class ArtLibrary(params Func<string, byte[]?>[] sources)
{
    /// <summary>The art embedded in the game and in this executable.</summary>
    public static ArtLibrary Embedded { get; } = new(GameArt.Read,
        name => GameArt.ReadResource(typeof(ArtLibrary).Assembly, GameArt.ResourceName(name)));

    /// <summary>A library over documents held in memory (tests, benchmarks).</summary>
    public static ArtLibrary Of(IReadOnlyDictionary<string, string> documents) =>
        new(name => documents.TryGetValue(name, out var text) ? System.Text.Encoding.UTF8.GetBytes(text) : null);

    /// <summary>The document of a sprite, or null when no source has it.</summary>
    public byte[]? Read(string name)
    {
        if (string.IsNullOrWhiteSpace(name)) return null;
        foreach (var source in sources)
            if (source(name) is { } bytes) return bytes;
        return null;
    }
}
