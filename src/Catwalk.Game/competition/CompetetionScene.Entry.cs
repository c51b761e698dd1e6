using System.Collections;
using Catwalk.Platform;

namespace Catwalk.Game;

// The page's entry: both girls' names and avatars, the music, and the timed introduction.
public sealed partial class CompetetionScene
{
    public const string MusicControllerTag = "MusicController";

    protected override void Start()
    {
        var mine = PlayerAvatarSprite();
        SetSprite(PlayerAvater, mine);
        SetSprite(ReportPlayerAvatar, mine);
        var drawn = Avatar.Length > 0 ? Avatar[Random.Range(0, Avatar.Length)] : DefaultAvatar;
        // Where the scene draws her portrait from the girl herself, the avatar is its plain ground.
        var theirs = RivalGround ?? drawn;
        SetSprite(AiAvatar, theirs);
        SetSprite(ReportAiAvatar, theirs);
        var name = Prefs.ReadName();
        SetText(PlayerName, name);
        SetText(ReportPlayerName, name);
        var rival = AIName.Length > 0 ? AIName[Random.Range(0, AIName.Length)] : string.Empty;
        SetText(AiNAME, rival);
        SetText(ReportAINaem, rival);

        if (Player is not null)
        {
            playerStartPos = Player.Position;
            Player.Position = playerStartPos with { X = playerStartPos.X - PlayerEntry };
        }
        StartCoroutine(StartCompetetion());
        Log(AnalyticsEvents.CompetitionScene);
        MusicController = Engine.FindWithTag(MusicControllerTag);
        PlayMusic(CompSound);
    }

    /// <summary>
    /// The avatar saved under "CurrAvatar", or the default one when none was chosen. A saved index outside
    /// the avatar list (a damaged save) shows the default avatar too.
    /// </summary>
    public Sprite? PlayerAvatarSprite()
    {
        if (!Prefs.HasKey(PrefKeys.CurrAvatar)) return DefaultAvatar;
        var index = Prefs.GetInt(PrefKeys.CurrAvatar);
        return index >= 0 && index < Avatar.Length ? Avatar[index] : DefaultAvatar;
    }

    /// <summary>The introduction: she walks back in, the opponent walks on, the versus sign, then the judging.</summary>
    public IEnumerator StartCompetetion()
    {
        MoveToX(Player, playerStartPos.X, 1f);
        yield return Wait1;
        if (EnemyStars is not null) MoveToX(opponent, EnemyStars.Position.X + 0.1f, 1f);
        yield return Wait1;
        SetShown(Vs, true);
        yield return Wait1;
        StartCoroutine(GivePoint());
    }

    /// <summary>Changes the tune: on the game's music player when there is one, else on the page's own source.</summary>
    private void PlayMusic(string? clip)
    {
        var source = MusicController?.GetComponent<AudioSource>() ?? PageMusic;
        if (source is null || clip is null) return;
        if (MusicController is null) source.Mute = Prefs.GetInt(PrefKeys.Music) == 1;
        source.Clip = clip;
        source.Play();
    }

    private static void SetSprite(Image? image, Sprite? sprite)
    {
        if (image is not null) image.Sprite = sprite;
    }
}
