using Catwalk.Platform;

namespace Catwalk.Desktop;

/// <summary>Where the game's sounds play.</summary>
internal static class DesktopAudio
{
    // TODO(lead): once src/Catwalk.Desktop/audio/RaylibAudioOutput.cs lands, return it here (it falls back
    // to silence itself when there is no audio device). Until then the window runs silent.
    public static IAudioOutput Create(ILog log) => SilentAudio.Instance;
}
