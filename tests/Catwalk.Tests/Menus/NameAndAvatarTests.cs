/*
 * Drives a headless game through the profile panel as a player would, by clicks, typed text and
 * the back key, then compares the saved preferences with what the panel and the menu's profile
 * button show. Each test boots a settled returning player whose save already holds the name or
 * avatar under test. It then opens the panel through ProfileBtn, because the field and the avatars
 * are reached from there. The name tests cover trimming, refusal and display; the avatar tests
 * cover choosing one and a saved index out of range.
 */
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Menus;

/// <summary>The profile panel: the name field's rules and the avatar choice.</summary>
public sealed class NameAndAvatarTests
{
    public static TheoryData<string, string> TypedNames => new()
    {
        { "Zoë", "Zoë" },
        { "", "Mia" },
        { "    ", "Mia" },
        { "\u00A0\u2003", "Mia" },
        { "Abcdefghijklmnopqrstu", "Abcdefghijklmnop" },
        { "Lily 🌸🎀", "Lily 🌸🎀" },
        { "👩🏽‍🎤 Nova", "👩🏽‍🎤 Nova" },
        { "שרה", "שרה" },
        { "سارة", "سارة" },
        { "Eve\tR\u0007", "EveR" },
    };

    [Theory]
    [MemberData(nameof(TypedNames))]
    public void A_typed_name_is_saved_on_Enter_unless_it_is_empty_and_keeps_to_sixteen_letters(string typed, string saved)
    {
        // The save starts as "Mia" so that a refused blank name shows as an unchanged value and
        // not as a missing one.
        using var game = MenuVisit.Settled(new Dictionary<string, object> { [PrefKeys.Name] = "Mia" });
        game.Open("ProfileBtn");
        game.Click("EditBtn");
        game.Click("NameField");
        game.Type(typed, submit: true);
        Assert.Equal(saved, game.GetString(PrefKeys.Name));
        // The limit counts letters and not chars: one emoji can take several chars, as the singer
        // does with seven, so string.Length would be the wrong measure here.
        Assert.True(InputField.LetterCount(saved) <= PlayerName.Limit);
    }

    [Theory]
    [InlineData("Bell\u0007a")]
    [InlineData("Two\nLines")]
    [InlineData("\u202Eevil")]
    [InlineData("😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀")]
    public void A_saved_name_comes_back_whole_through_the_panel_and_what_cannot_be_drawn_shows_as_a_mark(string name)
    {
        // Nothing is typed in this test: the name is only opened and confirmed, so the save must
        // stay identical even where the panel draws a changed text.
        using var game = MenuVisit.Settled(new Dictionary<string, object> { [PrefKeys.Name] = name });
        game.Open("ProfileBtn");
        game.Click("ConfirmBtn");
        Assert.Equal(name, game.GetString(PrefKeys.Name));
        var shown = game.Node("NameField/Text").GetComponent<Text>()!.text;
        Assert.Equal(name.Length, shown.Length);
        Assert.DoesNotContain(shown, char.IsControl);
        Assert.Equal(InputField.Visible(name), game.Node("ProfileBtn/Name").GetComponent<Text>()!.text);
    }

    [Fact]
    public void The_panel_shows_Anna_until_a_name_is_saved_and_the_profile_button_follows_the_save()
    {
        using var game = MenuVisit.Settled();
        Assert.Equal(PrefKeys.NameDefault, game.Node("ProfileBtn/Name").GetComponent<Text>()!.text);
        game.Open("ProfileBtn");
        Assert.Equal(PrefKeys.NameDefault, game.GetComponentText("NameField/Text"));
        game.Click("EditBtn");
        // The default name is only a display: editing starts from an empty field, and confirming
        // that leaves the Name key absent instead of saving the default.
        Assert.Equal(string.Empty, game.GetComponentText("NameField/Text"));
        game.Click("ConfirmBtn");
        Assert.False(game.Prefs.HasKey(PrefKeys.Name));

        game.Click("NameField");
        game.Type("Ruby", submit: true);
        game.Click("AvatarMenu/Window/Close");
        game.Frame();
        Assert.Equal("Ruby", game.GetComponentText("ProfileBtn/Name"));
    }

    [Fact]
    public void Escape_while_typing_leaves_the_panel_and_the_typed_letters_as_they_are()
    {
        using var game = MenuVisit.Settled(new Dictionary<string, object> { [PrefKeys.Name] = "Mia" });
        game.Open("ProfileBtn");
        game.Click("EditBtn");
        game.Click("NameField");
        game.Type("Ju");
        // Back is pressed with "Ju" typed but not submitted, so the save still reads "Mia". The
        // field keeps its letters and its focus, which is why typing "lia" next completes "Julia".
        game.PressBack();
        Assert.True(game.IsShown("AvatarMenu"));
        Assert.Equal("Mia", game.GetString(PrefKeys.Name));
        game.Type("lia", submit: true);
        Assert.Equal("Julia", game.GetString(PrefKeys.Name));
    }

    [Fact]
    public void Choosing_an_avatar_saves_it_shows_it_large_and_leaves_the_others_half_transparent()
    {
        using var game = MenuVisit.Settled();
        game.Open("ProfileBtn");
        game.Click("Avatar2");
        var menu = game.MenuScreen();
        Assert.Equal(2, game.GetInt(PrefKeys.CurrAvatar));
        // The alphas run in avatar order, so the single 1 at index 2 is the avatar just clicked.
        Assert.Equal([0.5f, 0.5f, 1f, 0.5f, 0.5f, 0.5f], menu.Avatars.Select(a => a.GetComponent<Image>()!.Color.a));
        Assert.Equal("ui/avatar_2", menu.myImg!.Sprite!.Name);
        game.Click("AvatarMenu/Window/Close");
        game.Frame();
        Assert.Equal("ui/avatar_2", game.Node("ProfileBtn/Avatar").GetComponent<Image>()!.Sprite!.Name);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void A_damaged_saved_avatar_shows_the_default_one_and_is_left_as_saved(int damaged)
    {
        // Six avatars give the valid indexes 0 to 5, so 6 is the first one past the end. The
        // fallback picture is for display only and must not be written back over the saved number.
        using var game = MenuVisit.Settled(new Dictionary<string, object> { [PrefKeys.CurrAvatar] = damaged });
        game.Open("ProfileBtn");
        var menu = game.MenuScreen();
        Assert.Equal("ui/avatar_0", menu.myImg!.Sprite!.Name);
        Assert.Equal("ui/avatar_0", game.Node("ProfileBtn/Avatar").GetComponent<Image>()!.Sprite!.Name);
        Assert.Equal(1f, menu.Avatars[0].GetComponent<Image>()!.Color.a);
        // The handler is called directly because the damaged values lie outside the six avatars;
        // it must take such an index without throwing.
        menu.AvatarClick(damaged);
        Assert.Equal(damaged, game.GetInt(PrefKeys.CurrAvatar));
    }
}

internal static class TextLookups
{
    public static string GetComponentText(this HeadlessGame game, string path) => game.Node(path).GetComponent<Text>()!.text;
}
