using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>The competition page's parts the dress-up screen hands the look to.</summary>
public sealed record CompetitionParts(SceneNode Page, CompetetionScene Scene, SceneNode Player, SceneNode Opponent, Text Theme);

/// <summary>
/// The competition page (hidden until the look is handed over): the runway, the theme banner, the player's
/// anchor on the left and the opponent girl on the right, and the home button. Its judging comes with the
/// competition screen.
/// </summary>
public static class CompetitionPageBuilder
{
    public const float GirlsY = -0.75f, GirlsX = 1.35f;

    public static CompetitionParts Build(SceneNode parent, DressUpCheck script, SceneNode loading)
    {
        var page = UiKit.Node(parent, "CompetitionPage");
        var bg = UiKit.Image(page, "Background", 0, 0, ScreenSize.Width, ScreenSize.Height, "bg/competition");
        bg.PreserveAspect = false;

        var banner = UiKit.Image(page, "ThemeBanner", 0, 3.75f, 4.2f, 0.84f, "ui/panel_header");
        banner.PreserveAspect = false;
        var theme = UiKit.Label(banner.Node, "Theme", 0, 0.03f, 2.8f, 0.5f, string.Empty, 0.3f, Color.White, bold: true);
        theme.BestFit = true;
        UiKit.Label(page, "Subtitle", 0, 3.05f, 4.2f, 0.36f, "Who wore it best?", 0.22f, Palette.Ink, bold: true);

        var winner = UiKit.Node(page, "Winner");
        var scene = winner.AddComponent<CompetetionScene>();
        scene.CrieteriaStr = (string[])CriteriaNames.All.Clone();
        scene.AIName = ["Mia", "Zoe", "Lily", "Chloe", "Ava", "Ruby", "Ella", "Nora"];

        var player = UiKit.Node(page, "Player", -GirlsX, GirlsY);
        var opponent = GirlBuilder.Plain(page, "Opponent", GirlsX, GirlsY);
        NameTag(page, "PlayerTag", -GirlsX, "YOU", Palette.DeepPink);
        NameTag(page, "OpponentTag", GirlsX, "RIVAL", Palette.DeepLilac);
        var vs = UiKit.Image(page, "Vs", 0, 0.6f, 1.3f, 1.3f, "ui/vs");
        UiKit.Label(vs.Node, "Label", 0, 0.02f, 0.9f, 0.5f, "VS", 0.42f, Color.White, bold: true).Outline = Palette.DeepPink;

        var home = LevelKit.RoundButton(page, "Home", -2.35f, 4.55f, "ui/home", size: 0.6f);
        home.onClick.AddListener(script.OnHomeClick);

        scene.Player = player;
        scene.opponent = opponent;
        scene.Vs = vs.Node;
        scene.HomeBtn = home.Node;
        scene.Themes = banner.Node;
        scene.Loading = loading;
        page.SetActive(false);
        return new CompetitionParts(page, scene, player, opponent, theme);
    }

    private static void NameTag(SceneNode page, string name, float x, string text, Color fill) =>
        LevelKit.Pill(page, name, x, GirlsY - LevelLayout.GirlHeight / 2f + 0.05f, 1.3f, 0.46f, text, fill, Color.White, 0.22f);
}
