using System.Collections;
using System.Numerics;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// Level selection: opens the levels up to the newest, shows each one's stars and the newest one's marker,
/// brings the list in with a short slide (snapped near the newest level once there are a few), and hands
/// the chosen level's number, theme and criteria over to the level screen.
/// </summary>
public sealed class SelectionScene : Behaviour
{
    public const float SlideSeconds = 0.5f;
    public const float ScrollAfter = 0.5f;
    public const float RiseFrom = 10f;
    public const float DropBy = 20f;

    public SceneNode? Levels;
    public SceneNode? ScrollAnim;
    public List<LevelTheme> Themes = new();
    public string? GameSound;
    public ScrollView? scrollRect;
    public UiRect? contentPanel;

    protected override void Start()
    {
        SetScrolling(false);
        if (Levels is null) return;
        var buttons = Levels.ChildCount - 1; // the last child is not a level button
        for (var i = 0; i < buttons; i++)
        {
            if (i >= Prefs.ReadLevel()) continue;
            var button = Levels.GetChild(i);
            if (button.GetComponent<Button>() is { } b) b.Interactable = true;
            button.GetChild(0).SetActive(false);
            var face = button.GetChild(1);
            face.SetActive(true);
            face.GetChild(2).SetActive(false);
            face.GetChild(3).SetActive(true);
            var stars = Prefs.GetInt(PrefKeys.Stars(i));
            var row = face.GetChild(3);
            for (var k = 0; k < Math.Min(stars, row.ChildCount); k++) row.GetChild(k).GetChild(0).SetActive(true);
        }
        var level = Prefs.ReadLevel();
        if (level >= 1 && level <= buttons)
        {
            var newest = Levels.GetChild(level - 1);
            // The keyboard's focus starts on the newest level.
            if (newest.GetComponent<FocusFirst>() is null) newest.AddComponent<FocusFirst>();
            var face = newest.GetChild(1);
            face.GetChild(3).SetActive(false);
            face.GetChild(2).SetActive(true);
        }
        if (level >= 3 && buttons > 0) SnapTo(Levels.GetChild(SnapIndex(level, buttons)).Rect());
        else MoveScrole();
        AdsManager.Instance?.LogEvent(AnalyticsEvents.LevelSelection);
        if (GameSound is not null) MusicController.PlayTune(Engine, GameSound);
    }

    /// <summary>The button the list snaps to: the one after the newest open level, kept within the list.</summary>
    public static int SnapIndex(int level, int buttons) => Math.Clamp(level, 0, buttons - 1);

    /// <summary>Scrolls so that <paramref name="target"/> sits at the middle of the view, then drops the list and slides it back up.</summary>
    public void SnapTo(UiRect target)
    {
        if (scrollRect is not null && contentPanel is not null)
        {
            var targetY = scrollRect.Node.InverseTransformPoint(target.Node.Position).Y;
            scrollRect.SetOffset(scrollRect.Offset - targetY * scrollRect.Node.LossyScale.Y);
        }
        if (Levels is { } levels)
        {
            var y0 = levels.Position.Y;
            levels.Position += new Vector3(0, -DropBy, 0);
            Tween.Move(levels, levels.Position with { Y = y0 }, SlideSeconds);
        }
        StartCoroutine(startScroll());
    }

    /// <summary>The list rises into view from 10 units below.</summary>
    public void MoveScrole()
    {
        if (ScrollAnim is { } view)
        {
            var rest = view.Position;
            view.Position = rest + new Vector3(0, -RiseFrom, 0);
            Tween.Move(view, rest, SlideSeconds);
        }
        StartCoroutine(startScroll());
    }

    public IEnumerator startScroll()
    {
        yield return new WaitForSeconds(ScrollAfter);
        SetScrolling(true);
    }

    public void LevelSelected(int id)
    {
        if (id < 1 || id > Themes.Count)
        {
            Engine.Log.Write($"There is no level {id} to open.");
            return;
        }
        AdsManager.Instance?.LogEvent(AnalyticsEvents.LevelClicked(id));
        var gm = GameManager.Instance;
        var theme = Themes[id - 1];
        gm.RiviewStr.Clear();
        gm.RiviewStr.AddRange(theme.Crieteria.Take(3));
        gm.Theme = theme.themes;
        gm.Level = id;
        Engine.Scenes.LoadScene(CatwalkGame.LevelScene);
    }

    public void BackClick() => Engine.Scenes.LoadScene(CatwalkGame.MenuScene);

    protected override void Update()
    {
        if (Input.BackPressed) Engine.Scenes.LoadScene(CatwalkGame.MenuScene);
    }

    private void SetScrolling(bool on)
    {
        if (ScrollAnim?.GetComponent<ScrollView>() is { } scroll) scroll.Enabled = on;
    }
}
