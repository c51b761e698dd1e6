using System.Collections;
using Catwalk.Platform;

namespace Catwalk.Game;

// The result: the banner, what a win saves, the page clearing for the star meter, and the way out.
public sealed partial class CompetetionScene
{
    /// <summary>Decides the match (a loss only when the opponent took more criteria) and saves a win.</summary>
    public void Result()
    {
        PlayerWin = !(EnemyPoint > PlayerPoint);
        var banner = Child(Win, PlayerWin ? WinBanner : LossBanner);
        if (Confetti is not null && banner is not null)
        {
            Confetti.Position = new(banner.Position.X, banner.Position.Y + 1f, 0f);
            Replay(Confetti);
            if (Confetti.GetComponent<AudioSource>() is { } sound)
            {
                sound.Clip = PlayerWin ? win : loss;
                sound.Play();
            }
        }
        SetShown(banner, true);
        SlideInY(banner, DropHeight, 0.5f)?.SetEase(Ease.OutBounce).OnComplete(StartWinAnim);
        if (PlayerWin) SaveWin();
        PlayMusic(Piano);
        StartCoroutine(AfterWin());
    }

    /// <summary>
    /// The level's best stars, the next level when the newest open one was won, and the match's coins (r × the
    /// criteria won, owed until they are claimed): one change.
    /// </summary>
    private void SaveWin()
    {
        var level = GameManager.Instance.Level;
        var change = new PrefChange();
        var starsKey = PrefKeys.Stars(level - 1);
        if (Prefs.GetInt(starsKey) < PlayerPoint) change.SetInt(starsKey, PlayerPoint);
        var open = Prefs.ReadLevel();
        if (open < level + 1) change.SetInt(PrefKeys.Level, open + 1);
        OweMatchCoins(change);
        Prefs.Commit(change);
    }

    /// <summary>The lost match's banner starts its animation once it has landed.</summary>
    public void StartWinAnim() => EnableAnimator(Child(Win, LossBanner), true);

    /// <summary>After the result: the star meter slides in (or the summary comes at once), the girls clear the stage.</summary>
    public IEnumerator AfterWin()
    {
        yield return Wait2;
        SetShown(Win, false);
        if (Prefs.GetInt(PrefKeys.PurchasedItem) <= 89)
        {
            SetShown(RewardBox, true);
            ActiveRewardStars();
            SlideInY(RewardBox, -PanelSlide, 1f)?.OnComplete(ShowHome);
        }
        else
        {
            StartCoroutine(SummaryScore());
        }
        SetShown(PlayerStars, false);
        SetShown(EnemyStars, false);
        SetShown(Vs, false);
        SetShown(Crieteria, false);
        // The score cards go with the signs; the report card carries the scores on.
        SetShown(Cards, false);
        MoveToX(Player, 0f, 1f);
        if (opponent is { IsDestroyed: false }) MoveToX(opponent, opponent.Position.X + 5f, 1f);
    }

    /// <summary>The final result view: her stars of this match, the closing banner, then the stars fly into the meter.</summary>
    public void ShowHome()
    {
        SetShown(PlayerLocket, false);
        SetShown(AILocket, false);
        if (opponent is { IsDestroyed: false }) Destroy(opponent);
        SetShown(LastStars, true);
        SetShown(Themes, false);
        if (PlayerWin)
        {
            if (Confetti is not null)
            {
                Confetti.Position = Confetti.Position with { X = 0f, Z = 0f };
                Replay(Confetti);
            }
            if (Child(Win, WinBanner) is { } banner) banner.Position = banner.Position with { X = 0f, Z = 0f };
            SetShown(Win, true);
            EnableAnimator(Child(Win, WinBanner), true);
            SetShown(WinCard, true);
            Log(AnalyticsEvents.PlayerWin);
        }
        else
        {
            SetText(Child(HomeBtn, 0), "RETRY!");
            SetShown(Win, true);
            SetShown(Child(Win, LossBanner), false);
            SetShown(Child(Win, RetryBanner), true);
            EnableAnimator(Child(Win, RetryBanner), true);
            Log(AnalyticsEvents.PlayerLoss);
        }
        StartCoroutine(GiveStars(0));
    }

    /// <summary>
    /// The home button: what the match earned and is not claimed yet is paid, then the loading overlay leads to
    /// level selection (a lost level is retried from there).
    /// </summary>
    public void onHomeClick()
    {
        PayOwedCoins();
        SetShown(Loading, true);
    }

    /// <summary>The page goes (however it is left): coins still owed are paid.</summary>
    protected override void OnDestroy() => PayOwedCoins();
}
