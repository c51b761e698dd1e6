namespace Catwalk.Platform;

/// <summary>Plays a named clip through the engine's audio output; muting keeps it running silently.</summary>
public sealed class AudioSource : Behaviour
{
    private int handle = -1;
    private bool mute;
    private float volume = 1f;

    public string? Clip { get; set; }
    public bool Loop { get; set; }
    public bool PlayOnAwake { get; set; }

    public bool Mute
    {
        get => mute;
        set { mute = value; ApplyVolume(); }
    }

    public float Volume
    {
        get => volume;
        set { volume = Math.Clamp(value, 0f, 1f); ApplyVolume(); }
    }

    /// <summary>True from <see cref="Play"/> until <see cref="Stop"/> or the clip's end.</summary>
    public bool IsPlaying => handle >= 0 ? Engine.Audio.IsPlaying(handle) : playingSilently;

    // Without a sound device a looping source still counts as playing, so the game's logic is the same.
    private bool playingSilently;

    protected override void OnEnable()
    {
        if (PlayOnAwake) Play();
    }

    protected override void OnDisable() => Stop();

    public void Play()
    {
        Stop();
        if (Clip is null) return;
        handle = Engine.Audio.Play(Clip, Loop, mute ? 0f : volume);
        playingSilently = handle < 0 && Loop;
    }

    /// <summary>Plays a clip once over whatever this source is playing.</summary>
    public void PlayOneShot(string clip)
    {
        if (!mute) Engine.Audio.Play(clip, false, volume);
    }

    public void Stop()
    {
        playingSilently = false;
        if (handle >= 0) Engine.Audio.Stop(handle);
        handle = -1;
    }

    private void ApplyVolume()
    {
        if (handle >= 0 && NodeOrNull is not null) Engine.Audio.SetVolume(handle, mute ? 0f : volume);
    }

    protected override void ResetRuntimeState()
    {
        base.ResetRuntimeState();
        handle = -1;
        playingSilently = false;
    }
}
