using System.Numerics;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// The level's dress-up screen: the wardrobe, putting items on and off, prices and unlocking,
/// undo and redo, the review and the hand-over to the competition page. Lives on the node "Script".
/// The operations are in the other DressUpCheck.*.cs files.
/// </summary>
public sealed partial class DressUpCheck : Behaviour
{
    public List<items> Item = new();
    public List<LevelRequirements> RequiredItems = new();
    public SceneNode? DefaultDress;
    public SceneNode? DefaultTop;
    public SceneNode? DefaultShort;
    public SceneNode? Categories;
    public SceneNode? DefaultHair;
    public SceneNode? Review;
    public SceneNode? Review2;
    public SceneNode? HitPar;
    public SceneNode? winPage;
    public SceneNode? DressUp;
    public SceneNode? ReviewTick;
    public SceneNode? NotEnoughCoinPopUp;
    public SceneNode? Shop;
    public SceneNode? Shadow, Bag, Hair;
    public SceneNode? LockLayer;
    public SceneNode[] panels = [];
    public bool isShort, isTop, isDress, isHair, isBracelets;
    public int current = -1;
    public bool isRemoveAll;
    public bool moveLeft;
    public bool isUndo;
    public SceneNode? Panel;
    public SceneNode? Girl;
    public SceneNode? UIBtns;
    public Vector3 panelStartPos, GirlStartPos;
    public List<int> DisABLEiTEMS = new();
    public List<int> tempList = new();
    public SceneNode? Player;
    public CompetetionScene? CS;
    public int currentPanel;
    public SceneNode? RiviewList;
    public Text? CoinTxt;
    public Text? RequirementTxt;
    public Text? PTheme, RiviewTheme, CompTheme, RiviewTheme2;
    public Text? UndoTxt;
    public Button? compbtn;
    public int RequirementCount;
    public SceneNode[] RiviewReuirement = [];
    public SceneNode[] RiviewReuirement2 = [];
    public SceneNode? CameraBtn;
    public Sprite? WatchVideo, BuyNow;
    public Sprite? UndoSpt, RedoSpt;
    public Sprite? InfoImg;
    public SceneNode? Reward;
    public List<(int, int)> UndoList = new();
    public List<(int, int)> RedoList = new();
    public List<List<int>> disAbleList = new();
    public List<List<int>> RedodisAbleList = new();
    public int UndoCount;
    public SceneNode? SnackBar;
    public SceneNode? Ptext;
    public SceneNode? Toutorial;
    public SceneNode? ItemTag;
    public SceneNode? TipQuirk;
    public SceneNode? Loading;
    public bool isUndoFirst;
    public Material? GrayScaleMat;
    public Image? UndoBtn;
    public Sprite[] Bgs = [];
    public Image? BackGround;
    public bool UnlockAll;
    public bool isRiviewActive;
    public int prevPanel = -1, previd = -1;
    public List<SceneNode> listOfChildren = new();
    public int pInd, pId;
    public SceneNode? pObj;
    public bool isRedo;
    public bool first;
    public SceneNode? Target, Target2;
    /// <summary>What the look is worth per criterion: under the page's hints and each panel's badges (by criterion),
    /// the review panels' sheets of suiting pieces (by slot), and the criteria tag's line.</summary>
    public Text?[] HintWorth = [], BadgeWorth = [], BadgeWorth2 = [], SuitingSheet = [], SuitingSheet2 = [];
    public Text? TagWorth;

    /// <summary>The dress-up screen now open (kept per running game).</summary>
    public static DressUpCheck? Instance
    {
        // Looked up in the game current on the thread, so that game must be made current before
        // this is read.
        get => ClassWide.Get<DressUpCheck>(nameof(Instance));
        set => ClassWide.Set(nameof(Instance), value);
    }

    /// <summary>Appends every node below <paramref name="obj"/>, depth first, to <see cref="listOfChildren"/>.</summary>
    public void GetChildRecursive(SceneNode? obj)
    {
        if (obj is null) return;
        for (var i = 0; i < obj.ChildCount; i++)
        {
            var child = obj.GetChild(i);
            // Added before its own descendants: A holding B, followed by C, gives A, B, C. The
            // list is not emptied here, so a second call appends to the first one's result.
            listOfChildren.Add(child);
            GetChildRecursive(child);
        }
    }
}
