using Raylib_cs;

namespace Catwalk.Desktop.Audio;

/// <summary>
/// One clip loaded as a raylib sound, plus aliases of it (sharing its samples) so the clip can overlap itself:
/// a quick run of taps or coins plays every one. When all voices are busy the longest-playing one is reused.
/// </summary>
internal sealed class EffectVoices : IDisposable
{
    private const int MostVoices = 6;

    private readonly Sound source;
    private readonly List<Sound> voices = [];
    private readonly List<int> owners = [];      // the handle each voice is playing for
    private readonly List<long> startedAt = [];  // a running count, to find the oldest voice
    private long starts;

    public unsafe EffectVoices(short[] pcm)
    {
        fixed (short* data = pcm)
        {
            var wave = new Wave
            {
                SampleCount = (uint)pcm.Length,
                SampleRate = ClipLibrary.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };
            source = Raylib.LoadSoundFromWave(wave); // copies the samples into the device's format
        }
        Add(source);
    }

    /// <summary>Starts the clip on a free voice for <paramref name="handle"/>; returns the voice's index.</summary>
    public int Start(int handle, float volume)
    {
        int voice = FreeVoice();
        owners[voice] = handle;
        startedAt[voice] = ++starts;
        Raylib.SetSoundVolume(voices[voice], volume);
        Raylib.PlaySound(voices[voice]);
        return voice;
    }

    public bool IsPlaying(int voice, int handle) => owners[voice] == handle && Raylib.IsSoundPlaying(voices[voice]);

    public void Stop(int voice, int handle)
    {
        if (owners[voice] != handle) return;
        Raylib.StopSound(voices[voice]);
        owners[voice] = 0;
    }

    public void SetVolume(int voice, int handle, float volume)
    {
        if (owners[voice] == handle) Raylib.SetSoundVolume(voices[voice], volume);
    }

    public void Dispose()
    {
        for (int i = 1; i < voices.Count; i++) Raylib.UnloadSoundAlias(voices[i]);
        Raylib.UnloadSound(source);
        voices.Clear();
    }

    private int FreeVoice()
    {
        for (int i = 0; i < voices.Count; i++)
        {
            if (!Raylib.IsSoundPlaying(voices[i])) return i;
        }
        if (voices.Count < MostVoices)
        {
            Add(Raylib.LoadSoundAlias(source));
            return voices.Count - 1;
        }
        int oldest = 0;
        for (int i = 1; i < voices.Count; i++)
        {
            if (startedAt[i] < startedAt[oldest]) oldest = i;
        }
        Raylib.StopSound(voices[oldest]);
        return oldest;
    }

    private void Add(Sound voice)
    {
        voices.Add(voice);
        owners.Add(0);
        startedAt.Add(0);
    }
}
