using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// The music object: one survives every screen change and plays the tune; the copies later screens carry
/// remove themselves, so the tune goes on. The screens find it by its tag and change its clip.
/// </summary>
public sealed class MusicController : Behaviour
{
    public const string TagName = "MusicController";

    /// <summary>The music object that survives (kept per running game).</summary>
    public static MusicController? Instance
    {
        get => ClassWide.Get<MusicController>(nameof(Instance));
        set => ClassWide.Set(nameof(Instance), value);
    }

    protected override void Awake()
    {
        if (Instance is null) Instance = this;
        else if (Instance != this) Destroy(Node);
        Engine.DontDestroyOnLoad(Node);
    }

    /// <summary>The music object's node: the surviving one, or the one tagged in the scene.</summary>
    public static SceneNode? Find(Engine engine) => Instance?.Node ?? engine.FindWithTag(TagName);

    /// <summary>Sets the music object's tune and plays it from the start.</summary>
    public static void PlayTune(Engine engine, string clip)
    {
        if (Find(engine)?.GetComponent<AudioSource>() is not { } source) return;
        source.Clip = clip;
        source.Play();
    }
}
