namespace Catwalk.Platform;

/// <summary>One cached value: an integer, or a string when <see cref="Text"/> is set.</summary>
internal readonly record struct PrefValue(int Number, string? Text)
{
    public static PrefValue Of(int number) => new(number, null);
    public static PrefValue Of(string text) => new(0, text);

    public bool IsText => Text is not null;
}
