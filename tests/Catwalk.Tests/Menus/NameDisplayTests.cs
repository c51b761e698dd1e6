/*
 * Looks for the player's name on the menu, in the match and on the report card, and checks that it
 * stays on one line. Each test saves the widest name, opens the screens, collects the labels
 * through ShowingTheName and passes them to AssertOneLine.
 */
using Catwalk.Game;
using Catwalk.Platform;
using Catwalk.Tests.Competition;

namespace Catwalk.Tests.Menus;

/// <summary>Every place that shows the player's name keeps a long name on one line that shrinks to fit its box.</summary>
public sealed class NameDisplayTests
{
    private const string WidestName = "WWWWWWWWWWWWWWWW";

    /// <summary>
    /// Finds labels by their exact text, hidden ones included. A label that shortened or altered
    /// the name would be missed here, which the minimum count in AssertOneLine guards against.
    /// </summary>
    private static List<Text> ShowingTheName(HeadlessGame game) =>
        game.Engine.RootNodes
            .SelectMany(root => root.GetComponentsInChildren<Text>(includeInactive: true))
            .Where(t => t.text == WidestName)
            .ToList();

    private static void AssertOneLine(List<Text> texts, int atLeast)
    {
        // Needed because Assert.All passes on an empty list.
        Assert.True(texts.Count >= atLeast, $"the name shows in {texts.Count} places, expected at least {atLeast}");
        Assert.All(texts, t => Assert.True(!t.Wrap && t.BestFit, $"{t.Node.Name} under {t.Node.Parent?.Name} wraps the name"));
    }

    [Fact]
    public void The_menu_badge_and_the_name_box_keep_sixteen_wide_letters_on_one_line()
    {
        using var game = MenuVisit.Settled(new Dictionary<string, object> { [PrefKeys.Name] = WidestName });
        game.Open("ProfileBtn");
        game.Click("ConfirmBtn");
        AssertOneLine(ShowingTheName(game), atLeast: 2);
    }

    [Fact]
    public void The_match_and_the_report_card_keep_sixteen_wide_letters_on_one_line()
    {
        var runway = Runway.Open(saved: new Dictionary<string, object> { [PrefKeys.Name] = WidestName }).Compete();
        using var game = runway.Game;
        game.Advance(1f);
        AssertOneLine(ShowingTheName(game), atLeast: 2);
    }
}
