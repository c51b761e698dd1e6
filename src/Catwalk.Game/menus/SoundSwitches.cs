using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>The two saved audio switches and what they act on: the marked effect sources and the music object.</summary>
public static class SoundSwitches
{
    public static bool MusicMuted(PrefStore prefs) => prefs.GetInt(PrefKeys.Music) == 1;
    public static bool EffectsMuted(PrefStore prefs) => prefs.GetInt(PrefKeys.Sound) == 1;

    /// <summary>Every effect marker of the running game, on active and inactive objects alike.</summary>
    public static List<SoundOnOf> Markers(Engine engine) => engine.FindObjectsOfType<SoundOnOf>(includeInactive: true);

    /// <summary>Sets the mute flag of the audio source on every marked object.</summary>
    public static void MuteEffects(Engine engine, bool mute)
    {
        foreach (var marker in Markers(engine))
            if (marker.Node.GetComponent<AudioSource>() is { } source) source.Mute = mute;
    }

    /// <summary>Mutes or unmutes the music object's audio source, if there is a music object.</summary>
    public static void MuteMusic(SceneNode? music, bool mute)
    {
        if (music?.GetComponent<AudioSource>() is { } source) source.Mute = mute;
    }
}
