using System.Numerics;
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.DressUp;

/// <summary>
/// The real level screen in the headless game, with the player's hands: everything is clicked through
/// hit-testing, and item lists are scrolled by dragging until the wanted button is in view.
/// </summary>
internal sealed class LevelVisit : IDisposable
{
    private LevelVisit(HeadlessGame game) => Game = game;

    public HeadlessGame Game { get; }

    public void Dispose() => Game.Dispose();

    public DressUpCheck Screen => Game.Get<DressUpCheck>();

    /// <summary>Opens the level screen for a player whose save holds <paramref name="saved"/>, after its entrance.</summary>
    public static LevelVisit Open(int level, IReadOnlyDictionary<string, object> saved)
    {
        var game = HeadlessGame.Boot(new HeadlessOptions { StartScene = CatwalkGame.LevelScene, Level = level, Saved = saved });
        game.Advance(3f);
        return new LevelVisit(game);
    }

    public int Coins => Game.GetInt(PrefKeys.Coins);
    public bool Owns(int c, int j) => Game.GetInt(PrefKeys.Purchased(c, j)) == 1;
    public bool Wears(int c, int j) => Screen.Item[c].item!.GetChild(j).ActiveSelf;
    public SceneNode ItemButton(int c, int j) => Screen.Item[c].itemBtn[j];
    public SceneNode CategoryButton(int c) => Screen.Categories!.GetChild(1).GetChild(c);
    public SceneNode BackButton(int c) => Screen.panels[c].GetChild(0).GetChild(1);
    public SceneNode RewardClose => Screen.Reward!.Find("Window/Claim") ?? Screen.Reward.GetComponentsInChildren<Button>(true).Last().Node;
    public string RewardMessage => Screen.Reward!.GetChild(0).GetChild(2).GetComponent<Text>()!.text;
    public SceneNode Video => Game.Node(VideoOverlayBuilder.NodeName);

    public void Click(SceneNode node) => Game.Click(node);

    public void OpenCategory(int c) => Click(CategoryButton(c));

    /// <summary>Taps an item of the open panel, scrolling its list to it first.</summary>
    public void TapItem(int c, int j)
    {
        BringIntoView(ItemButton(c, j));
        Click(ItemButton(c, j));
    }

    /// <summary>Taps the price tag of a worn item of the open panel.</summary>
    public void TapPriceTag(int c, int j)
    {
        var tag = ItemButton(c, j).GetChild(6);
        BringIntoView(tag);
        Click(tag);
    }

    /// <summary>Watches the video now showing to its end (or only <paramref name="seconds"/> of it) and closes it.</summary>
    public void WatchVideo(float seconds = VideoOverlay.CountdownSeconds + 0.5f)
    {
        Assert.True(Video.ActiveSelf, "No video is showing.");
        Game.Advance(seconds);
        Click(Video.Find("Close")!);
        Game.Advance(0.5f);
    }

    private void BringIntoView(SceneNode node)
    {
        for (var attempt = 0; attempt < 8 && !Game.IsClickable(node); attempt++)
        {
            var view = Ancestor<ScrollView>(node) ?? throw new InvalidOperationException($"'{node}' is covered and not in a list.");
            // The drag starts on the button's column at the middle of the list, where a button takes the press.
            var centre = new Vector2(node.Position.X, HeadlessGame.CentreOf(view.Node).Y);
            var lift = centre.Y - node.Position.Y;
            var step = Math.Clamp(lift, -1.5f, 1.5f);
            Game.Drag(centre, centre + new Vector2(0, step), frames: 40);
            Game.Advance(1f);
        }
    }

    private static T? Ancestor<T>(SceneNode node) where T : class
    {
        for (var n = node.Parent; n is not null; n = n.Parent)
            if (n.GetComponent<T>() is { } found) return found;
        return null;
    }
}
