using System.Collections;
using System.Numerics;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// One luck-box card. Pressed, it stops the wave, turns every card over, keeps bobbing, and grants its own
/// prize: 100 coins on the coin card (<see cref="index"/> −1), else item <see cref="id"/> of category <see cref="index"/>.
/// </summary>
public sealed class CardClick : Behaviour, ITouchHandler
{
    public const int CoinCard = -1, CoinPrize = 100;
    /// <summary>
    /// Prompt and ResultPanel are children of Cards, following the four cards at 0 to 3; PrizeMark
    /// and ResultText are children of the result panel.
    /// </summary>
    private const int Prompt = 4, ResultPanel = 5, PrizeMark = 1, ResultText = 2;

    public Vector3 screenPoint;
    public Vector3 offset;
    public SceneNode? Cards;
    public SceneNode? Coin;
    public List<int> list = new();
    public int index;
    public int id;

    private static readonly WaitForSeconds Short = new(0.2f);
    private static readonly WaitForSeconds Turn = new(0.3f);

    public void OnTouchDown()
    {
        screenPoint = new Vector3(Input.PointerPosition, 0f);
        offset = Node.Position - screenPoint;
        // The claim comes last, so a panel without CardsAnim uses up no pick, and a second press
        // on any card ends here.
        if (Cards?.GetComponent<CardsAnim>() is not { } anim || !anim.TryPick()) return;
        StartCoroutine(StartAnim());
    }

    public IEnumerator StartAnim()
    {
        var anim = Cards!.GetComponent<CardsAnim>()!;
        // The wave sets every card's height each frame, so it has to end before the bob below can
        // move this card.
        anim.StopAnim();
        yield return Short;
        ForEachCard(card =>
        {
            card.LocalPosition = card.LocalPosition with { Y = anim.startPos };
            if (card.GetComponent<TouchArea>() is { } touch) touch.Enabled = false;
            Tween.ScaleX(card, 0.3f, 0.3f);
        });
        // Lasts as long as the narrowing tween, so back and face are swapped when the card is at
        // its thinnest.
        yield return Turn;
        ForEachCard(card =>
        {
            if (card.GetComponent<Image>() is { } back) back.Enabled = false;
            if (card.ChildCount > 0) card.GetChild(0).SetActive(true);
            Tween.ScaleX(card, 1f, 0.3f);
        });
        yield return Turn;
        Tween.MoveLocalY(Node, Node.LocalPosition.Y + 0.2f, 0.3f).SetLoops(-1, LoopType.PingPong);
        Cards.GetChild(Prompt).SetActive(false);
        var panel = Cards.GetChild(ResultPanel);
        panel.SetActive(true);
        GrantPrize(panel);
    }

    /// <summary>
    /// The picked card's prize, paid with the box no longer owed in one change; a box paid already pays (and shows)
    /// nothing more. An item the player has come to own meanwhile pays the coin prize instead.
    /// </summary>
    private void GrantPrize(SceneNode panel)
    {
        var text = panel.GetChild(ResultText).GetComponent<Text>();
        if (Prefs.GetInt(PrefKeys.BoxOwed) != 1) return;
        var change = new PrefChange().SetInt(PrefKeys.BoxOwed, 0);
        var screen = DressUpCheck.Instance;
        var category = screen is not null && index >= 0 && index < screen.Item.Count ? screen.Item[index] : null;
        if (index == CoinCard || category is null || !ItemGift.Give(Prefs, change, index, id, counted: true))
        {
            Prefs.Commit(change.SetInt(PrefKeys.Coins, Prefs.CoinsPlus(CoinPrize)));
            if (text is not null) text.text = "You have got 100 more coins";
            ShowPrize(panel, Coin);
            return;
        }
        Prefs.Commit(change);
        if (text is not null) text.text = "New " + (category.item?.Name ?? string.Empty) + " Unlocked!";
        var picture = id >= 0 && id < category.itemBtn.Length && category.itemBtn[id].ChildCount > 1
            ? category.itemBtn[id].GetChild(1)
            : null;
        ShowPrize(panel, picture);
    }

    /// <summary>A copy of the prize's picture on the result panel, at its mark, unrotated and twice as large.</summary>
    private void ShowPrize(SceneNode panel, SceneNode? picture)
    {
        if (picture is null) return;
        var copy = Instantiate(picture, panel);
        copy.SetActive(true);
        copy.Position = panel.GetChild(PrizeMark).Position;
        copy.LocalEulerAngles = Vector3.Zero;
        copy.LocalScale *= 2f;
        PrizePicture.InColour(copy);
    }

    private void ForEachCard(Action<SceneNode> step)
    {
        // Stops at CardCount so that the prompt and the result panel are not turned with the
        // cards.
        for (var i = 0; i < CardsAnim.CardCount; i++) step(Cards!.GetChild(i));
    }
}
