/*
 * Exercises RaylibAudioOutput on a machine without sound, through an injected openDevice that
 * fails, and on whatever device the machine really has. Both paths use the same calls: play, set
 * volume, stop, update. The last test checks that raylib decodes the WAV image from WavEncoder to
 * the very same samples.
 */
using Catwalk.Desktop.Audio;
using Raylib_cs;

namespace Catwalk.Tests.Audio;

public sealed class RaylibAudioOutputTests
{
    [Fact]
    public void Without_a_device_the_output_is_silent_and_says_so_once()
    {
        var log = new List<string>();
        var output = new RaylibAudioOutput(log.Add, new ClipLibrary(), openDevice: () => false);

        int music = output.Play("music/menu", looping: true, volume: 1);
        int effect = output.Play("sfx/tap", looping: false, volume: 0.5f);
        // Without a device an unknown clip is refused like the others and logs nothing of its own,
        // as the log check at the end shows.
        int unknown = output.Play("sfx/nothing-like-this", looping: false, volume: 1);
        output.SetVolume(music, 0);
        output.Stop(music);
        // -1 is what a refused Play returns, so callers may pass it on without checking.
        output.Stop(-1);
        output.Update();
        output.Dispose();

        Assert.False(output.Available);
        Assert.Equal([-1, -1, -1], [music, effect, unknown]);
        // Asked after Dispose, and must still answer rather than throw.
        Assert.False(output.IsPlaying(music));
        Assert.Equal([RaylibAudioOutput.SilentNotice], log);
    }

    [Fact]
    public void The_real_device_either_plays_clips_or_leaves_the_game_silent_with_one_line()
    {
        var log = new List<string>();
        using var output = new RaylibAudioOutput(log.Add);

        // Volume 0, so a machine that has a device stays quiet while the test runs.
        int music = output.Play("music/after", looping: true, volume: 0);
        int effect = output.Play("sfx/tap", looping: false, volume: 0);
        int unknown = output.Play("sfx/nothing-like-this", looping: false, volume: 0);
        // Played a second time to show that an unknown clip is logged once, not per call.
        output.Play("sfx/nothing-like-this", looping: false, volume: 0);
        output.Update();
        // Read before Stop, because the assertion below needs the state while the loop was still
        // running.
        bool musicPlaying = output.IsPlaying(music);
        output.SetVolume(effect, 0);
        output.Stop(music);
        output.Stop(effect);

        Assert.Equal(-1, unknown);
        Assert.False(output.IsPlaying(music));
        // Either outcome is valid; the branch holds each machine to its own rules.
        if (output.Available)
        {
            Assert.True(music > 0 && effect > 0 && music != effect);
            Assert.True(musicPlaying);
            Assert.Single(log, line => line.Contains("sfx/nothing-like-this"));
        }
        else
        {
            Assert.Equal([-1, -1], [music, effect]);
            Assert.Equal([RaylibAudioOutput.SilentNotice], log);
        }
    }

    [Fact]
    public void Raylib_reads_the_wav_image_that_music_streams_are_made_from()
    {
        short[] pcm = new ClipLibrary().Render("sfx/card");
        byte[] wav = WavEncoder.Encode(pcm);
        // The random name keeps parallel runs from writing the same file.
        string exported = Path.Combine(Path.GetTempPath(), $"catwalk-wav-{Guid.NewGuid():N}.wav");

        Wave wave = Raylib.LoadWaveFromMemory(".wav", wav);
        try
        {
            Assert.Equal((uint)pcm.Length, wave.SampleCount);
            Assert.Equal((uint)ClipLibrary.SampleRate, wave.SampleRate);
            Assert.Equal(16u, wave.SampleSize);
            Assert.Equal(1u, wave.Channels);
            // What raylib decoded, written back out, holds exactly our samples.
            Assert.True(Raylib.ExportWave(wave, exported));
            byte[] written = File.ReadAllBytes(exported);
            // Our samples start after the 44-byte header. The exported file is read from its end,
            // two bytes a sample, so the length of its header does not matter.
            Assert.Equal(wav.AsSpan(44).ToArray(), written.AsSpan(written.Length - pcm.Length * 2).ToArray());
        }
        finally
        {
            // The wave lives in native memory, which the garbage collector does not free.
            Raylib.UnloadWave(wave);
            File.Delete(exported);
        }
    }
}
