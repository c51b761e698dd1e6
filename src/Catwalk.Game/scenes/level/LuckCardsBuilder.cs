using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// The luck box's card panel, over the whole page: children 0 to 3 the cards (face down, each with
/// <see cref="CardClick"/> and a touch area; child 0 the face that holds the prize), child 4 the prompt,
/// child 5 the result panel (child 1 where the prize's picture goes, child 2 the text, child 3 the close
/// control). The panel carries <see cref="CardsAnim"/>, which the box enables once the cards are loaded.
/// </summary>
public static class LuckCardsBuilder
{
    public const float CardsY = 0.75f, CardWidth = 1.2f, CardHeight = 1.68f;
    private static readonly float[] CardsX = [-1.98f, -0.66f, 0.66f, 1.98f];

    public static SceneNode Build(SceneNode page, CompetetionScene scene, BoxClick box, SceneNode templates)
    {
        var panel = UiKit.Box(page, "RewardCards", 0, 0, ScreenSize.Width * 1.2f, ScreenSize.Height * 1.2f, Palette.Shade, raycast: true).Node;
        var resultCoin = CompetitionKit.CoinPrize(templates, "ResultCoin", 0.6f);
        for (var i = 0; i < CardsX.Length; i++)
        {
            var card = UiKit.Image(panel, "Card" + i, CardsX[i], CardsY, CardWidth, CardHeight, "ui/card_back");
            card.Node.LocalScale = new(0f, 0f, 1f);
            var face = UiKit.Image(card.Node, "Face", 0, 0, CardWidth, CardHeight, "ui/card_front");
            face.Node.SetActive(false);
            card.Node.AddComponent<TouchArea>().Enabled = false;
            var click = card.Node.AddComponent<CardClick>();
            click.Cards = panel;
            click.Coin = resultCoin;
            // A lone Enter turns the middle card.
            if (i == CardsX.Length / 2) UiKit.Main(click);
        }

        var prompt = UiKit.Node(panel, "Prompt", 0, 2.6f);
        // A plate of its own: the match's win banner sits right behind the prompt, and the shade alone let it read through.
        UiKit.Box(prompt, "Plate", 0, -0.12f, 5.1f, 1.5f, Palette.Ink, 0.4f);
        UiKit.Label(prompt, "Title", 0, 0.25f, 5f, 0.7f, "LUCK BOX!", 0.55f, Palette.Gold, bold: true).Outline = Palette.Ink;
        UiKit.Label(prompt, "Hint", 0, -0.35f, 5f, 0.45f, "Pick a card to win a prize", 0.28f, Color.White, bold: true).Outline = Palette.Ink;
        prompt.SetActive(false);

        const float w = 4.9f, h = 2.8f;
        var result = UiKit.Image(panel, "Result", 0, -2.35f, w, h, "ui/popup", raycast: true);
        result.PreserveAspect = false;
        LevelKit.WindowTitle(result.Node, "YOUR PRIZE", h, w);
        UiKit.Node(result.Node, "PrizeMark", -1.3f, -0.2f);
        var text = UiKit.Label(result.Node, "Text", 0.85f, 0.05f, 2.7f, 0.9f, string.Empty, 0.26f, Palette.Ink, bold: true);
        text.BestFit = true;
        UiKit.Main(LevelKit.WideButton(result.Node, "Collect", 0.85f, -0.8f, "ui/button_teal", "COLLECT", scene.HideReward, w: 1.9f, h: 0.62f));
        result.Node.SetActive(false);

        panel.AddComponent<CardsAnim>().Enabled = false;
        box.Cards = panel;
        box.Coins = CompetitionKit.CoinPrize(templates, "CardCoin", 0.8f);
        panel.SetActive(false);
        return panel;
    }
}
