using System.Runtime.InteropServices;
using Raylib_cs;

namespace Catwalk.Desktop.Audio;

/// <summary>
/// One clip held as a WAV image in native memory, streamed by raylib as looping music. Raylib reads the image
/// in place while it streams, so the memory stays put until <see cref="Dispose"/>. Streams that are stopped are
/// kept and reused, so changing tunes does not load anything.
/// </summary>
internal sealed unsafe class LoopedClip : IDisposable
{
    private readonly byte* image;
    private readonly int imageBytes;
    private readonly Stack<Music> idle = new();
    private readonly List<Music> all = [];

    public LoopedClip(short[] pcm)
    {
        byte[] wav = WavEncoder.Encode(pcm);
        imageBytes = wav.Length;
        image = (byte*)NativeMemory.Alloc((nuint)imageBytes);
        wav.CopyTo(new Span<byte>(image, imageBytes));
    }

    /// <summary>A stream of the clip from its start, looping, at the given volume, already playing.</summary>
    public Music Start(float volume)
    {
        Music music;
        if (idle.Count > 0)
        {
            music = idle.Pop();
            Raylib.SeekMusicStream(music, 0);
        }
        else
        {
            fixed (byte* type = ".wav\0"u8)
            {
                music = Raylib.LoadMusicStreamFromMemory((sbyte*)type, image, imageBytes);
            }
            if (!Raylib.IsMusicValid(music)) throw new InvalidOperationException("raylib could not open the clip as a stream.");
            all.Add(music);
        }
        music.Looping = true;
        Raylib.SetMusicVolume(music, volume);
        Raylib.PlayMusicStream(music);
        Raylib.UpdateMusicStream(music); // fill the buffers now rather than at the next frame
        return music;
    }

    public void Stop(Music music)
    {
        Raylib.StopMusicStream(music);
        idle.Push(music);
    }

    public void Dispose()
    {
        foreach (Music music in all) Raylib.UnloadMusicStream(music);
        all.Clear();
        idle.Clear();
        NativeMemory.Free(image);
    }
}
