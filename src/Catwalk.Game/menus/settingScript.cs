using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>The settings panel: the music, sound and less-motion switches, each with an on and an off indicator.</summary>
public sealed class settingScript : Behaviour
{
    public SceneNode? MusicOn;
    public SceneNode? MusicOff;
    public SceneNode? SoundOn;
    public SceneNode? SoundOff;
    public SceneNode? MusicController;
    public SceneNode? LessMotionOn;
    public SceneNode? LessMotionOff;

    protected override void OnEnable()
    {
        MusicController = global::Catwalk.Game.MusicController.Find(Engine);
        ShowMusic(!SoundSwitches.MusicMuted(Prefs));
        ShowSound(!SoundSwitches.EffectsMuted(Prefs));
        ShowLessMotion(Engine.LessMotion);
    }

    /// <summary>The less-motion button: decoration holds still, or moves again; saved like the other switches.</summary>
    public void MotionOnOff()
    {
        var still = Prefs.GetInt(PrefKeys.LessMotion) != 1;
        Prefs.SetInt(PrefKeys.LessMotion, still ? 1 : 0);
        Engine.LessMotion = still;
        ShowLessMotion(still);
    }

    private void ShowLessMotion(bool on)
    {
        LessMotionOn?.SetActive(on);
        LessMotionOff?.SetActive(!on);
    }

    /// <summary>The music button: music on when it was off, off otherwise.</summary>
    public void MusicOnOff()
    {
        var turnOn = Prefs.GetInt(PrefKeys.Music) == 1;
        ShowMusic(turnOn);
        Prefs.SetInt(PrefKeys.Music, turnOn ? 0 : 1);
        SoundSwitches.MuteMusic(MusicController, !turnOn);
    }

    /// <summary>The sound button: effects on when they were off, off otherwise.</summary>
    public void SoundOnOff()
    {
        var turnOn = Prefs.GetInt(PrefKeys.Sound) == 1;
        ShowSound(turnOn);
        Prefs.SetInt(PrefKeys.Sound, turnOn ? 0 : 1);
        if (turnOn) UnmuteSound(); else MuteSound();
    }

    public void MuteSound() => SoundSwitches.MuteEffects(Engine, true);
    public void UnmuteSound() => SoundSwitches.MuteEffects(Engine, false);
    public List<SoundOnOf> GetAllObjectsOnlyInScene() => SoundSwitches.Markers(Engine);

    private void ShowMusic(bool on)
    {
        MusicOn?.SetActive(on);
        MusicOff?.SetActive(!on);
    }

    private void ShowSound(bool on)
    {
        SoundOn?.SetActive(on);
        SoundOff?.SetActive(!on);
    }
}
