using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// The splash over the menu: a cream card with the logo, the privacy consent (first run only) and the
/// loading bar that reveals the menu. Plain shapes and one picture, so the first frame is quick to draw.
/// </summary>
public static class MenuSplashBuilder
{
    /// <summary>The menu's bar fills in this time once the consent is given (never ahead of the pictures).</summary>
    public const float WaitTime = 1.5f;
    public const string ConsentText =
        "Catwalk keeps your progress, settings and play statistics on this computer only. Nothing is sent anywhere.";

    public static Splash Build(SceneNode root, SceneNode menuContent, SceneNode menuScript, Menu menu)
    {
        var splashNode = UiKit.Box(root, "Splash", 0, 0, ScreenSize.Width * 1.2f, ScreenSize.Height * 1.2f, Palette.Cream, raycast: true).Node;
        UiKit.Box(splashNode, "BlushTop", -1.9f, 4.1f, 4.2f, 4.2f, Palette.Pink.WithAlpha(0.22f), 2.1f);
        UiKit.Box(splashNode, "BlushSide", 2.5f, 0.9f, 3.2f, 3.2f, Palette.Lilac.WithAlpha(0.22f), 1.6f);
        UiKit.Box(splashNode, "BlushLow", -1.6f, -4.3f, 4.6f, 4.6f, Palette.Teal.WithAlpha(0.18f), 2.3f);
        UiKit.Image(splashNode, "Logo", 0, 2.0f, 3.2f, 3.2f, "ui/splash_logo");
        UiKit.Label(splashNode, "Name", 0, 0.05f, 5f, 1f, "Catwalk", 0.9f, Palette.DeepPink, bold: true);
        UiKit.Label(splashNode, "Tagline", 0, -0.65f, 5f, 0.4f, "a dress-up game", 0.26f, Palette.DeepLilac, bold: true);

        var splash = splashNode.AddComponent<Splash>();
        splash.Privacy = Consent(splashNode, splash);
        var loading = LoadingBarBuilder.Build(splashNode, -2.9f, WaitTime);
        loading.isMenu = true;
        loading.Level = menuContent;
        loading.LevelScrpt = menuScript;
        loading.Splash = splashNode;
        loading.Node.SetActive(false);
        splash.Loading = loading.Node;
        splash.PrivacyUrl = menu.PrivacyUrl;
        return splash;
    }

    private static SceneNode Consent(SceneNode splash, Splash script)
    {
        const float w = 4.7f, h = 3.3f;
        var privacy = UiKit.Node(splash, "Privacy", 0, -2.75f);
        var panel = LevelKit.Card(privacy, "Card", 0, 0, w, h, Color.White, Palette.Pink, radius: 0.3f, borderWidth: 0.06f).Node;
        UiKit.Label(panel, "Heading", 0, 1.2f, w - 0.4f, 0.45f, "Before you start", 0.3f, Palette.DeepPink, bold: true);
        var text = UiKit.Label(panel, "Text", 0, 0.35f, w - 0.5f, 1.1f, ConsentText, 0.21f, Palette.Ink);
        text.Wrap = true;
        var link = UiKit.Button(panel, "PrivacyLink", 0, -0.5f, 3.8f, 0.42f, null, script.onPrivacyClick, "Read the privacy statement", 0.2f, Palette.DeepLilac);
        link.Node.GetComponent<Image>()!.Color = Color.White.WithAlpha(0f);
        UiKit.Main(LevelKit.WideButton(panel, "AcceptBtn", 0, -1.15f, "ui/button_pink", "I AGREE", script.PP, w: 2.3f, h: 0.72f));
        return privacy;
    }
}
