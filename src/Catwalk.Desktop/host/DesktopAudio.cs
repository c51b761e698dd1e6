using Catwalk.Desktop.Audio;
using Catwalk.Platform;

namespace Catwalk.Desktop;

/// <summary>Where the game's sounds play: the sound device in a normal run, nowhere in a scripted one (tests and pictures stay quiet and quick).</summary>
internal static class DesktopAudio
{
    public static IAudioOutput Create(bool scripted, ILog log) => scripted ? SilentAudio.Instance : new RaylibAudioOutput(log.Write);

    /// <summary>Once a frame: keeps the music streams fed.</summary>
    public static void Update(IAudioOutput audio) => (audio as RaylibAudioOutput)?.Update();

    public static void Close(IAudioOutput audio) => (audio as IDisposable)?.Dispose();
}
