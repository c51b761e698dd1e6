using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// The competition page's controller, on the node "Winner". Its judging flow comes with the competition
/// screen; the dress-up screen reads its criterion names and hands it the dressed girl.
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
}
