using System.Collections;
using System.Numerics;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// The luck box of the star meter: a key turns, four face-down cards fly out and line up, and each is loaded
/// with a prize: one card 100 coins, the others wardrobe items the player does not own yet. When fewer
/// eligible items are left than cards, the cards without an item hold 100 coins too.
/// </summary>
public sealed class BoxClick : Behaviour
{
    public const int CardCount = 4;
    private const int Prompt = 4;

    public Vector3 screenPoint;
    public Vector3 offset;
    public SceneNode? Box;
    public SceneNode? Cards;
    public SceneNode? Coins;
    public SceneNode? Key;
    public Animator? anim;
    public List<int> list = new();
    public List<(int, int)> itemsList = new();
    public int Count;

    private static readonly WaitForSeconds KeyTurn = new(1f);

    protected override void Start()
    {
        itemsList.Clear();
        anim = Cards?.GetComponent<Animator>();
    }

    /// <summary>Opens the box: the key comes, then the cards.</summary>
    public void BoxReward()
    {
        if (Node.GetComponent<Animator>() is { } own) own.Enabled = false;
        if (Node.GetComponent<TouchArea>() is { } touch) touch.Enabled = false;
        Node.LocalScale = Vector3.One;
        screenPoint = Node.Position;
        offset = Vector3.Zero;
        Key?.SetActive(true);
        StartCoroutine(AfterKey());
    }

    public IEnumerator AfterKey()
    {
        yield return new WaitForSeconds((0.3f + 0.2f) * Time.TimeScale);
        if (Key?.GetComponent<Animator>() is { } turn) turn.Enabled = true;
        yield return KeyTurn;
        Key?.SetActive(false);
        if (Box?.GetComponent<Image>() is { } closed) closed.Enabled = false;
        if (Node.ChildCount > 0) Node.GetChild(0).SetActive(true);
        if (Cards is null || Box is null) yield break;
        Cards.SetActive(true);
        for (var i = 0; i < CardCount; i++)
        {
            var card = Cards.GetChild(i);
            Tween.Move(card, new Vector3(Box.Position.X, Box.Position.Y, card.Position.Z), 0.5f).From();
            Tween.Scale(card, new Vector3(1f, 1f, card.LocalScale.Z), 0.5f);
        }
        Invoke(ActiveText, 1.2f);
    }

    /// <summary>Loads the cards: the coin card, the wave, then an item (or coins) on each of the others.</summary>
    public void ActiveText()
    {
        if (Cards is null) return;
        Cards.GetChild(Prompt).SetActive(true);
        var k = Random.Range(0, CardCount);
        LoadCoins(Cards.GetChild(k));
        if (Cards.GetComponent<CardsAnim>() is { } wave) wave.Enabled = true;
        Count = 1;
        while (Count < CardCount) SetReward();
    }

    /// <summary>Loads one empty card with an eligible item not yet on a card, or with coins when none is left.</summary>
    public void SetReward()
    {
        if (Cards is null) return;
        var k = Random.Range(0, CardCount);
        var card = Cards.GetChild(k);
        if (Face(card) is not { } face || face.ChildCount > 0) return;
        Count++;
        var drawn = DressUpCheck.Instance is { } screen
            ? LuckBoxDraw.Draw(screen, Prefs, Prefs.ReadLevel(), Random, itemsList)
            : null;
        if (drawn is not { } prize)
        {
            LoadCoins(card);
            return;
        }
        itemsList.Add(prize);
        var click = card.GetComponent<CardClick>()!;
        click.index = prize.Category;
        click.id = prize.Item;
        var picture = DressUpCheck.Instance!.Item[prize.Category].itemBtn[prize.Item].GetChild(1);
        var copy = Instantiate(picture, face);
        copy.SetActive(true);
        copy.Position = face.Position + new Vector3(0f, 0.1f, 0f);
        copy.LocalEulerAngles = Vector3.Zero;
        copy.LocalScale /= 1.3f;
        PrizePicture.InColour(copy);
    }

    private void LoadCoins(SceneNode card)
    {
        if (card.GetComponent<CardClick>() is { } click) click.index = CardClick.CoinCard;
        if (Coins is null || Face(card) is not { } face) return;
        Instantiate(Coins, face).SetActive(true);
    }

    private static SceneNode? Face(SceneNode card) => card.ChildCount > 0 ? card.GetChild(0) : null;
}
