using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>In every screen: when the screen is created, brings the effects and the music in line with the saved switches.</summary>
public sealed class SoundHandler : Behaviour
{
    protected override void Awake()
    {
        if (SoundSwitches.EffectsMuted(Prefs)) MuteSound(); else UnmuteSound();
        SoundSwitches.MuteMusic(MusicController.Find(Engine), SoundSwitches.MusicMuted(Prefs));
    }

    public void MuteSound() => SoundSwitches.MuteEffects(Engine, true);
    public void UnmuteSound() => SoundSwitches.MuteEffects(Engine, false);
    public List<SoundOnOf> GetAllObjectsOnlyInScene() => SoundSwitches.Markers(Engine);
}
