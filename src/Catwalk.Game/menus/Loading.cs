using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// A timed loading bar that hides a screen's content until it has filled. The main menu's bar also hides
/// the splash when it is full; level selection's bar runs only when the player came from the menu.
/// Where the pictures are still being prepared, the bar never runs ahead of them.
/// </summary>
public sealed class Loading : Behaviour
{
    public Image? cooldown;
    public bool coolingDown;
    public float waitTime = 30f;
    public SceneNode? Level;
    public SceneNode? LevelScrpt;
    public SceneNode? Splash;
    public bool isMenu;

    protected override void Awake()
    {
        if (!isMenu)
        {
            var gm = GameManager.Instance;
            if (gm.isFromMenu) gm.isFromMenu = false;
            else Finish();
        }
        coolingDown = true;
    }

    protected override void Start() => coolingDown = true;

    protected override void Update()
    {
        if (cooldown is null) return;
        if (coolingDown)
        {
            var timed = cooldown.FillAmount + 1f / waitTime * Time.DeltaTime;
            cooldown.FillAmount = MathF.Min(timed, Prepared());
        }
        if (cooldown.FillAmount >= 1f) CloseLoading();
    }

    public void CloseLoading()
    {
        if (isMenu) Splash?.SetActive(false);
        Finish();
    }

    private void Finish()
    {
        Level?.SetActive(true);
        LevelScrpt?.SetActive(true);
        Node.SetActive(false);
        if (cooldown is not null) cooldown.FillAmount = 0f;
    }

    /// <summary>How much of the art is ready (1 where nothing is being prepared).</summary>
    private float Prepared() => Engine.Services.Get<IPreparationProgress>()?.Progress ?? 1f;
}

/// <summary>The host's preparation of the game's pictures, as a share from 0 to 1 (1 when all are ready).</summary>
public interface IPreparationProgress
{
    float Progress { get; }
}
