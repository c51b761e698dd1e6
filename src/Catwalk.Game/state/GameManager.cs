using System.Diagnostics.CodeAnalysis;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// The state that outlives every screen change: the level being played, its theme and criteria, and the
/// flags that say which reward a finished video pays. Nothing here is saved.
/// </summary>
[SuppressMessage("Naming", "CA1708", Justification = "The scene wires these names and other screens call them; they stay as they are.")]
public sealed class GameManager : Behaviour
{
    public int Level;
    public string Theme = "hoo haye";
    public List<int> Riview = new();
    public List<string> RiviewStr = new();
    public bool isCoinsRev;
    public bool isDouble;
    public bool isFromMenu;
    public bool isFreeSpin;
    public bool isDoubleCoin;
    public int RateCount;

    /// <summary>
    /// The one instance of the running game (kept per game, so two games never share it); empty until the
    /// state object wakes or is first asked for. Throws where no game is current.
    /// </summary>
    public static GameManager? instance
    {
        get => ClassWide.Get<GameManager>(nameof(instance));
        set => ClassWide.Set(nameof(instance), value);
    }

    /// <summary>The one state object, found in the scene or created on first use. Throws where no game is current.</summary>
    public static GameManager Instance
    {
        get
        {
            var engine = Engine.RequireCurrent("GameManager.Instance");
            if (instance is { } existing) return existing;
            var found = engine.FindObjectOfType<GameManager>(includeInactive: true);
            if (found is null)
            {
                var node = engine.CreateNode("GameManager");
                found = node.AddComponent<GameManager>();
                engine.DontDestroyOnLoad(node);
            }
            instance = found;
            return found;
        }
    }

    protected override void Awake()
    {
        if (instance is null || instance == this)
        {
            instance = this;
            Engine.DontDestroyOnLoad(Node);
        }
        else
        {
            Destroy(Node);
        }
    }

    /// <summary>Clears every pending-reward flag (before a new video is asked for).</summary>
    internal void ClearPendingRewards()
    {
        isCoinsRev = isDouble = isFreeSpin = isDoubleCoin = false;
    }
}
