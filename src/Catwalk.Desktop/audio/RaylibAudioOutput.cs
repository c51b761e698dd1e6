using Catwalk.Platform;
using Raylib_cs;

namespace Catwalk.Desktop.Audio;

/// <summary>
/// The game's sound through raylib's audio device; needs no window. Effects play as sounds that may overlap
/// themselves; looping clips (the music) stream, so <see cref="Update"/> must run once a frame. Without a sound
/// device it stays silent: <see cref="Available"/> is false, <see cref="Play"/> returns -1, and one log line
/// says so. Create, use and dispose it on the frame thread.
/// </summary>
public sealed class RaylibAudioOutput : IAudioOutput, IDisposable
{
    public const string SilentNotice = "Audio: no sound device could be opened; the game runs silent.";

    private const int ForgetAbove = 64;

    private readonly Action<string> log;
    private readonly ClipLibrary clips;
    private readonly Dictionary<string, EffectVoices> effects = [];
    private readonly Dictionary<string, LoopedClip> loops = [];
    private readonly Dictionary<int, Playing> playing = [];
    private readonly HashSet<string> reported = [];
    private int lastHandle;
    private bool disposed;

    public RaylibAudioOutput(Action<string> log, ClipLibrary? clips = null)
        : this(log, clips ?? new ClipLibrary(), OpenDevice)
    {
    }

    /// <param name="openDevice">Opens the sound device and says whether it is ready.</param>
    internal RaylibAudioOutput(Action<string> log, ClipLibrary clips, Func<bool> openDevice)
    {
        this.log = log;
        this.clips = clips;
        Available = openDevice();
        if (!Available)
        {
            log(SilentNotice);
            return;
        }
        // Streams hold this many frames per half-buffer: enough to ride out a slow frame without a gap.
        Raylib.SetAudioStreamBufferSizeDefault(8192);
        // Synthesise on workers so the window does not wait; a clip played before it is ready waits only for itself.
        _ = Task.Run(clips.RenderAll);
    }

    public bool Available { get; }

    public int Play(string clip, bool looping, float volume)
    {
        if (!Available || disposed) return -1;
        if (!clips.Contains(clip))
        {
            Report(clip, $"Audio: there is no sound clip named '{clip}'; it is skipped.");
            return -1;
        }
        if (playing.Count > ForgetAbove) ForgetFinishedEffects(); // in case the host never calls Update
        try
        {
            int handle = ++lastHandle;
            float level = Math.Clamp(volume, 0f, 1f);
            playing[handle] = looping ? Playing.Stream(clip, LoopedFor(clip).Start(level))
                : Playing.Voice(clip, EffectsFor(clip).Start(handle, level));
            return handle;
        }
        catch (Exception e) when (e is InvalidOperationException or OutOfMemoryException)
        {
            Report(clip, $"Audio: the clip '{clip}' could not be played ({e.Message}); it is skipped.");
            return -1;
        }
    }

    public void Stop(int handle)
    {
        if (!playing.Remove(handle, out Playing? entry)) return;
        if (entry.Music is { } music) loops[entry.Clip].Stop(music);
        else effects[entry.Clip].Stop(entry.VoiceIndex, handle);
    }

    public void SetVolume(int handle, float volume)
    {
        if (!playing.TryGetValue(handle, out Playing? entry)) return;
        float level = Math.Clamp(volume, 0f, 1f);
        if (entry.Music is { } music) Raylib.SetMusicVolume(music, level);
        else effects[entry.Clip].SetVolume(entry.VoiceIndex, handle, level);
    }

    public bool IsPlaying(int handle)
    {
        if (!playing.TryGetValue(handle, out Playing? entry)) return false;
        return entry.Music is { } music ? Raylib.IsMusicStreamPlaying(music)
            : effects[entry.Clip].IsPlaying(entry.VoiceIndex, handle);
    }

    /// <summary>Feeds the music streams and forgets effects that have finished. Call once a frame.</summary>
    public void Update()
    {
        if (!Available || disposed) return;
        foreach (Playing entry in playing.Values)
        {
            if (entry.Music is { } music) Raylib.UpdateMusicStream(music);
        }
        ForgetFinishedEffects();
    }

    public void Dispose()
    {
        if (!Available || disposed) return;
        disposed = true;
        playing.Clear();
        foreach (EffectVoices voices in effects.Values) voices.Dispose();
        foreach (LoopedClip loop in loops.Values) loop.Dispose();
        Raylib.CloseAudioDevice();
    }

    private void ForgetFinishedEffects()
    {
        List<int>? finished = null;
        foreach ((int handle, Playing entry) in playing)
        {
            if (entry.Music is null && !effects[entry.Clip].IsPlaying(entry.VoiceIndex, handle)) (finished ??= []).Add(handle);
        }
        if (finished is not null) foreach (int handle in finished) playing.Remove(handle);
    }

    private EffectVoices EffectsFor(string clip)
    {
        if (!effects.TryGetValue(clip, out EffectVoices? voices))
            effects[clip] = voices = new EffectVoices(clips.Render(clip));
        return voices;
    }

    private LoopedClip LoopedFor(string clip)
    {
        if (!loops.TryGetValue(clip, out LoopedClip? loop)) loops[clip] = loop = new LoopedClip(clips.Render(clip));
        return loop;
    }

    private void Report(string clip, string line)
    {
        if (reported.Add(clip)) log(line);
    }

    private static bool OpenDevice()
    {
        try
        {
            AlsaMessages.Quiet();
            Raylib.InitAudioDevice();
            return Raylib.IsAudioDeviceReady();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            return false; // no native raylib for this system: as good as no device
        }
    }

    /// <summary>What a handle is playing: a streamed loop, or one voice of an effect.</summary>
    private sealed record Playing(string Clip, Music? Music, int VoiceIndex)
    {
        public static Playing Stream(string clip, Music music) => new(clip, music, -1);

        public static Playing Voice(string clip, int voice) => new(clip, null, voice);
    }
}
