namespace Catwalk.Desktop.Audio;

/// <summary>How loud the rendered clips peak, as a share of full scale: music sits under the effects.</summary>
internal static class ClipLevels
{
    public const double Music = 0.6;
    public const double Effect = 0.85;
}
