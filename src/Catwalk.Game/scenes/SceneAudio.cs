using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// The sound of a screen: its copy of the music object (the first one made survives and plays on; later
/// copies remove themselves), its <see cref="SoundHandler"/>, and effect sources marked for the sound switch.
/// </summary>
public static class SceneAudio
{
    public const string TapClip = "sfx/tap";

    /// <summary>The music object with <paramref name="tune"/> and the screen's sound handler, under <paramref name="root"/>.</summary>
    public static void Build(SceneNode root, string tune)
    {
        var music = UiKit.Node(root, "MusicController");
        music.Tag = MusicController.TagName;
        var source = music.AddComponent<AudioSource>();
        source.Clip = tune;
        source.Loop = true;
        source.PlayOnAwake = true;
        music.AddComponent<MusicController>();
        UiKit.Node(root, "SoundHandler").AddComponent<SoundHandler>();
    }

    /// <summary>An effect source: an audio source with the marker the sound switch looks for.</summary>
    public static AudioSource Effect(SceneNode parent, string name, string clip)
    {
        var node = UiKit.Node(parent, name);
        var source = node.AddComponent<AudioSource>();
        source.Clip = clip;
        node.AddComponent<SoundOnOf>();
        return source;
    }

    /// <summary>Every button below <paramref name="root"/> clicks with <paramref name="tap"/>.</summary>
    public static void TapAll(SceneNode root, AudioSource tap)
    {
        foreach (var button in root.GetComponentsInChildren<Button>(includeInactive: true))
            button.onClick.AddListener(tap.Play);
    }
}
