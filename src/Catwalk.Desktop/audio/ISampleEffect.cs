namespace Catwalk.Desktop.Audio;

/// <summary>A sample-by-sample processor with memory (a filter, an echo).</summary>
internal interface ISampleEffect
{
    float Process(float input);
}
