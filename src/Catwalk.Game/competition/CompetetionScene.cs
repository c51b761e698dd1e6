using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// The competition page's controller, on the node "Winner": the entry and introduction, the judging of the
/// three criteria, the result and what it saves, the star meter, the report card, the coin reward and the way
/// out. The dress-up screen hands it the dressed girl. The operations are in the other CompetetionScene.*.cs files.
/// </summary>
[SuppressMessage("Naming", "CA1708", Justification = "The scene wires these names and other screens call them; they stay as they are.")]
public sealed partial class CompetetionScene : Behaviour
{
    public SceneNode? Cards;
    public SceneNode? opponent;
    public SceneNode? Player;
    public SceneNode? Win;
    public SceneNode? ReportCard;
    public SceneNode? RewardBox;
    public int cardId;
    public int EnemyPoint;
    public int PlayerPoint;
    public SceneNode? EnemyStars;
    public SceneNode? PlayerStars;
    public SceneNode? Vs;
    public SceneNode? Confetti;
    public SceneNode? StarTrail;
    public SceneNode? Looks;
    public SceneNode? HomeBtn;
    public SceneNode? Crieteria;
    public SceneNode? LastStars;
    public SceneNode? Themes;
    public int count;
    public Sprite[] Avatar = [];
    public Image? PlayerAvater;
    public Image? AiAvatar;
    public Image? ReportPlayerAvatar;
    public Image? ReportAiAvatar;
    /// <summary>The ground of the rival's portrait (<see cref="RivalPortrait"/>), shown in place of a drawn avatar when set.</summary>
    public Sprite? RivalGround;
    public Text? PlayerName;
    public Text? AiNAME;
    public Text? ReportPlayerName;
    public Text? ReportAINaem;
    public Vector3 playerStartPos;
    public bool PlayerWin;
    public SceneNode? PlayerLocket;
    public SceneNode? AILocket;
    public Sprite? DefaultAvatar;
    public string[] AIName = [];
    public string[] CrieteriaStr = [];
    public SceneNode? Reward;
    public SceneNode? Coins;
    public SceneNode? OpponetItems;
    public SceneNode? RewardCards;
    public SceneNode? RewardsBtns;
    public SceneNode? Loading;
    public SceneNode? RateUs;
    public string? CompSound;
    public string? win;
    public string? loss;
    public string? Piano;
    public SceneNode? MusicController;
    public int Current;
    public SceneNode? bOX;
    public SceneNode? bOXaNIM;
    public SceneNode? CoinPar;
    public Text? TodayRewTxt;
    public Text? CoinText;
    public int CoinsRew;

    /// <summary>Plays the match's music when the game has no music player of its own.</summary>
    public AudioSource? PageMusic;
    /// <summary>The small card that flies up and turns over to crown a win.</summary>
    public SceneNode? WinCard;
}
