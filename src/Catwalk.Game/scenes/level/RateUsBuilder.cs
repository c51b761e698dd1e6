/*
 * Builds the rate-us window under the given parent, with the RateUs script on the pop-up's root
 * answering its buttons. The script is added first so the buttons can bind to its methods, and
 * gets the star row and submit button last, once they exist.
 */
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>The rate-us pop-up: five stars to choose from, the submit button (its child 0 the label), close and more games.</summary>
public static class RateUsBuilder
{
    public static SceneNode Build(SceneNode parent)
    {
        const float w = 4.6f, h = 4.5f;
        var popUp = LevelKit.Modal(parent, "RateUs", w, h, out var window);
        var rate = popUp.AddComponent<RateUs>();
        LevelKit.WindowTitle(window, "ENJOYING CATWALK?", h, w);
        UiKit.Image(window, "Heart", 0, 0.95f, 0.8f, 0.8f, "ui/heart");
        UiKit.Label(window, "Ask", 0, 0.3f, 3.9f, 0.5f, "How do you like the runway?", 0.25f, Palette.Ink, bold: true);
        var stars = UiKit.Node(window, "Stars", 0, -0.35f);
        for (var i = 0; i < 5; i++)
        {
            // Centred on the middle star: i - 2 runs from -2 to 2, so x goes from -1.44 to 1.44.
            var star = UiKit.Button(stars, "Star" + i, (i - 2) * 0.72f, 0, 0.66f, 0.66f, "ui/star_empty");
            // The handler receives the zero-based index, 0 for the leftmost star and 4 for the
            // rightmost.
            star.onClick.AddListener(rate.onStarClick, i);
            UiKit.Image(star.Node, "Filled", 0, 0, 0.66f, 0.66f, "ui/star").Node.SetActive(false);
        }
        var submit = UiKit.Main(LevelKit.WideButton(window, "Rate", 0, -1.2f, "ui/button_pink", RateUs.RateLabel, rate.RateUsClick, w: 2.2f, h: 0.7f));
        var more = UiKit.Button(window, "MoreGames", 0, -1.82f, 2.0f, 0.36f, null, rate.MoreGames, "More games", 0.2f, Palette.DeepLilac);
        // Relies on the button's own node carrying an Image; without one this throws.
        more.Node.GetComponent<Image>()!.Color = LevelColors.Clear;
        LevelKit.RoundButton(window, "Close", w / 2f - 0.3f, h / 2f - 0.3f, "ui/close", rate.HidePopUp, 0.52f);
        rate.Stars = stars;
        rate.Rate = submit;
        return popUp;
    }
}
