namespace Catwalk.Desktop;

/// <summary>
/// The TrueType files built into the program (DejaVu Sans 2.37, free to ship under the Bitstream Vera
/// licence kept beside them as <see cref="Licence"/>), read from the assembly, never from the disk or
/// the current folder.
/// </summary>
internal static class GameFonts
{
    public const string Regular = "fonts/DejaVuSans.ttf";
    public const string Bold = "fonts/DejaVuSans-Bold.ttf";
    public const string Licence = "fonts/LICENSE.txt";

    /// <summary>The bytes of a built-in file, or null when the program holds none by that name.</summary>
    public static byte[]? Read(string name)
    {
        using var stream = typeof(GameFonts).Assembly.GetManifestResourceStream(name);
        if (stream is null) return null;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
