using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>The competition page's parts the dress-up screen hands the look to.</summary>
public sealed record CompetitionParts(SceneNode Page, CompetetionScene Scene, SceneNode Player, SceneNode Opponent, Text Theme);

/// <summary>
/// The competition page (hidden until the look is handed over), back to front: the runway and the theme
/// banner, the name frames and star slots, both girls (the opponent waits off stage on the right), the
/// criterion signs, the versus sign, the score cards, the flying star, the banners, the winner's card, the
/// confetti, the star meter, the report card, the coin reward, the home button, and over everything the luck
/// box's cards and the rate-us pop-up. The controller is on "Winner".
/// </summary>
public static class CompetitionPageBuilder
{
    public const float GirlsY = -0.6f, GirlsX = 1.4f, GirlScale = 0.74f, OpponentOffStage = 6f;

    public static CompetitionParts Build(SceneNode parent, DressUpCheck script, SceneNode loading)
    {
        var page = UiKit.Node(parent, "CompetitionPage");
        var bg = UiKit.Image(page, "Background", 0, 0, ScreenSize.Width, ScreenSize.Height, "bg/competition");
        bg.PreserveAspect = false;
        var templates = UiKit.Node(page, "Templates");
        templates.SetActive(false);

        var banner = UiKit.Image(page, "ThemeBanner", 0, 3.75f, 4.2f, 0.84f, "ui/panel_header");
        banner.PreserveAspect = false;
        var theme = UiKit.Label(banner.Node, "Theme", 0, 0.03f, 2.8f, 0.5f, string.Empty, 0.3f, Color.White, bold: true);
        theme.BestFit = true;

        var winner = UiKit.Node(page, "Winner");
        var scene = winner.AddComponent<CompetetionScene>();
        scene.CrieteriaStr = (string[])CriteriaNames.All.Clone();
        scene.AIName = (string[])OpponentContent.Names.Clone();
        scene.Avatar = OpponentContent.Avatars.Select(a => new Sprite(a)).ToArray();
        scene.DefaultAvatar = scene.Avatar[0];
        scene.CompSound = "music/match";
        scene.win = "sfx/win";
        scene.loss = "sfx/loss";
        scene.Piano = "music/after";
        var music = winner.AddComponent<AudioSource>();
        music.Loop = true;
        scene.PageMusic = music;

        MatchStageBuilder.Lockets(page, scene, GirlsX);
        scene.LastStars = MatchStageBuilder.LastStars(page);
        var player = UiKit.Node(page, "Player", -GirlsX, GirlsY);
        player.LocalScale = new(GirlScale, GirlScale, 1f);
        var opponent = OpponentBuilder.Build(page, WardrobeContent.Categories, OpponentOffStage, GirlsY, GirlScale);
        scene.Crieteria = MatchStageBuilder.CriterionSigns(page);
        scene.Vs = MatchStageBuilder.Versus(page);
        scene.Cards = MatchStageBuilder.ScoreCards(page, GirlsX);
        scene.StarTrail = MatchStageBuilder.StarTrail(page);
        scene.Win = MatchStageBuilder.Banners(page);
        scene.WinCard = MatchStageBuilder.WinCard(page);
        scene.Confetti = MatchStageBuilder.Confetti(page);
        var meter = StarMeterBuilder.Build(page, scene);
        scene.ReportCard = ReportCardBuilder.Build(page, scene);
        CoinRewardBuilder.Build(page, scene);
        // The rival's avatars are her own face, on the runway and on the report card.
        var layers = opponent.Girl.GetComponent<OpponentLayers>()!.Layers;
        RivalPortraitBuilder.Build(opponent.Girl, layers, (scene.AiAvatar, MatchStageBuilder.RingSize), (scene.ReportAiAvatar, ReportCardBuilder.RingSize));
        scene.RivalGround = new Sprite(RivalPortraitBuilder.Ground);

        var home = UiKit.Main(LevelKit.WideButton(page, "HomeBtn", 0, -4.35f, "ui/button_pink", "HOME", scene.onHomeClick, w: 2.6f, h: 0.8f));
        home.Node.SetActive(false);
        var leave = LevelKit.RoundButton(page, "Home", -2.35f, 4.55f, "ui/home", size: 0.6f);
        leave.onClick.AddListener(script.OnHomeClick);
        scene.RewardCards = LuckCardsBuilder.Build(page, scene, meter.Box, templates);
        scene.RateUs = RateUsBuilder.Build(page);
        // Rate us lies under both ways home: its shade never stops her leaving the page.
        scene.RateUs.SetSiblingIndex(home.Node.SiblingIndex);

        scene.Player = player;
        scene.opponent = opponent.Girl;
        scene.OpponetItems = opponent.Outfit;
        scene.HomeBtn = home.Node;
        scene.Themes = banner.Node;
        scene.RewardBox = meter.Panel;
        scene.Loading = loading;
        page.SetActive(false);
        return new CompetitionParts(page, scene, player, opponent.Girl, theme);
    }
}
