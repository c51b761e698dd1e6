using System.Diagnostics.CodeAnalysis;
namespace Catwalk.Platform;

/// <summary>Where audio sources play: the window's sound device, or nowhere.</summary>
public interface IAudioOutput
{
    bool Available { get; }
    /// <summary>Starts a clip for a source; returns a handle for <see cref="Stop"/>, or -1.</summary>
    int Play(string clip, bool looping, float volume);
    [SuppressMessage("Naming", "CA1716", Justification = "Stop is what an audio source does; the game is written in C# only.")]
    void Stop(int handle);
    void SetVolume(int handle, float volume);
    bool IsPlaying(int handle);
}

public sealed class SilentAudio : IAudioOutput
{
    public static readonly SilentAudio Instance = new();
    public bool Available => false;
    public int Play(string clip, bool looping, float volume) => -1;
    public void Stop(int handle) { }
    public void SetVolume(int handle, float volume) { }
    public bool IsPlaying(int handle) => false;
}
