/*
 * Renders clips from ClipLibrary and judges the sound by measurement, without playing it. One
 * library instance serves both the theory data and the test bodies, and the name prefix, music/ or
 * sfx/, decides which theories a clip goes through. PcmMeasures supplies peak, loudness and
 * leading notes; the seam, the ends and the wheel's ticks are read straight from the samples.
 */
using Catwalk.Desktop.Audio;

namespace Catwalk.Tests.Audio;

public sealed class ClipLibraryTests
{
    /// <summary>
    /// Step i runs from sample i to i + 1 of the six samples around the seam. Step 2 is the seam
    /// itself, so it is left out.
    /// </summary>
    private static readonly int[] StepsBesideSeam = [0, 1, 3, 4];

    private static readonly ClipLibrary Clips = new();

    public static TheoryData<string> AllClips => new(Clips.Names);
    public static TheoryData<string> MusicLoops => new(Clips.Names.Where(n => n.StartsWith("music/")));
    public static TheoryData<string> Effects => new(Clips.Names.Where(n => n.StartsWith("sfx/")));

    [Fact]
    public void The_library_holds_every_clip_the_game_names()
    {
        string[] expected =
        [
            "music/menu", "music/selection", "music/match", "music/after",
            "sfx/tap", "sfx/purchase", "sfx/coins", "sfx/win", "sfx/loss",
            "sfx/wheel", "sfx/star", "sfx/whoosh", "sfx/unlock", "sfx/card",
        ];
        // Both sides are sorted, so order is free, but a missing, extra or repeated name fails.
        Assert.Equal(expected.Order(), Clips.Names.Order());
        Assert.Throws<ArgumentException>(() => Clips.Render("sfx/missing"));
    }

    [Theory]
    [MemberData(nameof(AllClips))]
    public void Every_clip_is_clearly_audible_and_keeps_headroom(string name)
    {
        short[] pcm = Clips.Render(name);

        Assert.NotEmpty(pcm);
        Assert.InRange(PcmMeasures.Peak(pcm), 0.2, 0.95);
        // Loud over its length, not one spike in silence.
        Assert.True(PcmMeasures.Rms(pcm) > 0.02, $"{name} is nearly silent: rms {PcmMeasures.Rms(pcm):F4}");
    }

    [Theory]
    [MemberData(nameof(MusicLoops))]
    public void Music_loops_last_a_while_and_join_end_to_start_without_a_click(string name)
    {
        short[] pcm = Clips.Render(name);
        double seconds = (double)pcm.Length / ClipLibrary.SampleRate;
        Assert.InRange(seconds, 8, 20);

        // Across the seam the wave moves about as far as it does in the steps on either side: no jump.
        int[] around = [pcm[^3], pcm[^2], pcm[^1], pcm[0], pcm[1], pcm[2]];
        int seam = Math.Abs(around[3] - around[2]);
        int neighbours = StepsBesideSeam.Max(i => Math.Abs(around[i + 1] - around[i]));
        // The fixed 50 keeps a nearly flat join from failing on a tiny step. With neighbours at
        // 200, a seam of up to 650 passes.
        Assert.True(seam <= 3 * neighbours + 50, $"{name} jumps by {seam} at its seam; the steps beside it are {neighbours}");
        // And the music does not fade out and back in around it.
        int tenMs = ClipLibrary.SampleRate / 100;
        // Five times 10 ms: the first and the last 50 ms must each carry sound.
        Assert.True(PcmMeasures.Rms(pcm.AsSpan(0, tenMs * 5)) > 0.01);
        Assert.True(PcmMeasures.Rms(pcm.AsSpan(pcm.Length - tenMs * 5)) > 0.01);
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void Effects_are_short_and_start_and_stop_at_rest(string name)
    {
        short[] pcm = Clips.Render(name);
        double seconds = (double)pcm.Length / ClipLibrary.SampleRate;

        Assert.InRange(seconds, 0.05, name == "sfx/wheel" ? 3.5 : 2.5);
        // 100 is about 0.3% of full scale, too small a step from silence to click.
        Assert.InRange(Math.Abs((int)pcm[0]), 0, 100);
        Assert.InRange(Math.Abs((int)pcm[^1]), 0, 100);
    }

    [Fact]
    public void The_wheel_ticks_slow_down_as_it_spins()
    {
        short[] pcm = Clips.Render("sfx/wheel");
        int threshold = (int)(0.15 * PcmMeasures.FullScale);
        var onsets = new List<int>();
        int quietUntil = 0;
        for (int i = 0; i < pcm.Length; i++)
        {
            // A sample counts as an onset only if it is loud and outside the 20 ms after the
            // previous onset, so one tick's many loud samples count once.
            if (i < quietUntil || Math.Abs((int)pcm[i]) < threshold) continue;
            onsets.Add(i);
            quietUntil = i + ClipLibrary.SampleRate / 50; // one tick lasts well under 20 ms
        }
        // Each onset is paired with the next, so 20 onsets give 19 gaps, in seconds.
        double[] gaps = onsets.Zip(onsets.Skip(1), (a, b) => (double)(b - a) / ClipLibrary.SampleRate).ToArray();

        // Checked before the gaps are indexed, since fewer than two onsets would leave none.
        Assert.True(onsets.Count >= 20, $"only {onsets.Count} ticks heard");
        Assert.True(gaps[^1] > 3 * gaps[0], $"the last gap {gaps[^1]:F3}s is not much longer than the first {gaps[0]:F3}s");
        Assert.InRange((double)onsets[^1] / ClipLibrary.SampleRate, 2.0, 3.4);
    }

    [Fact]
    public void The_menu_tune_carries_a_melody_through_many_notes()
    {
        short[] pcm = Clips.Render("music/menu");
        // The tune's register, A4 to E6, sits above the chords and the bass.
        int[] notes = PcmMeasures.DominantNotes(pcm, ClipLibrary.SampleRate, 0.25, lowMidi: 69, highMidi: 88);
        // Compares each quarter-second window with the next; a held or repeated note adds nothing.
        int changes = notes.Zip(notes.Skip(1)).Count(pair => pair.First != pair.Second);

        Assert.True(notes.Distinct().Count() >= 6, $"only {notes.Distinct().Count()} distinct notes: {string.Join(' ', notes)}");
        Assert.True(changes >= 20, $"the leading note changes only {changes} times: {string.Join(' ', notes)}");
    }
}
