/*
 * Checks that the music and sound switches are saved, shown and applied across scene changes. One
 * music object lives on from scene to scene, so the tests hold its AudioSource and compare it with
 * the current one after each move. Effects are separate sources found through
 * SoundSwitches.Markers, and those of a newly loaded scene must take up the saved switch. In the
 * preferences 1 stands for off and 0 for on.
 */
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Menus;

/// <summary>The music and sound switches: saved, shown on the settings panel and applied on every screen.</summary>
public sealed class SoundTests
{
    /// <summary>
    /// Makes the game's engine current first, because MusicController.Instance is static.
    /// </summary>
    private static AudioSource Music(HeadlessGame game)
    {
        game.Engine.MakeCurrent();
        return MusicController.Instance!.Node.GetComponent<AudioSource>()!;
    }

    [Fact]
    public void A_fresh_install_has_music_and_effects_on_and_the_panel_says_so()
    {
        using var game = MenuVisit.Settled();
        game.Open("SettingBtn/Button");
        Assert.Equal((true, false, true, false),
            (game.IsShown("MusicOn"), game.IsShown("MusicOff"), game.IsShown("SoundOn"), game.IsShown("SoundOff")));
        Assert.False(Music(game).Mute);
        Assert.Equal(MenuSceneBuilder.Tune, Music(game).Clip);
        Assert.True(Music(game).IsPlaying);
    }

    [Fact]
    public void Music_turned_off_stays_off_through_three_screen_changes_and_a_change_of_tune()
    {
        using var game = MenuVisit.Settled();
        // Kept for the whole test; the later Assert.Same proves that the scene changes did not
        // replace it.
        var music = Music(game);
        game.Open("SettingBtn/Button");
        game.Click("MusicBtn");
        Assert.Equal((1, true, false, true), (game.GetInt(PrefKeys.Music), music.Mute, game.IsShown("MusicOn"), game.IsShown("MusicOff")));
        game.Click("Setting/Window/Close");

        game.Click("PlayBtn");
        game.WaitForScene(CatwalkGame.SelectionScene);
        Assert.True(game.RunUntil(() => game.IsShown("SelectionScript"), 2f));
        game.Frame();
        // The tune changes while the source is muted, and the change must not lift the mute.
        Assert.Equal(SelectionSceneBuilder.Tune, music.Clip);
        game.Advance(SelectionScene.ScrollAfter);
        game.Click("Level1");
        game.WaitForScene(CatwalkGame.LevelScene);
        // Loads the scene directly instead of going through the level's home button.
        game.Engine.Scenes.LoadScene(CatwalkGame.SelectionScene);
        game.WaitForScene(CatwalkGame.SelectionScene);
        game.Frame();
        Assert.Same(music, Music(game));
        Assert.True(music.Mute);
        // Leaves out destroyed nodes, which the search may still return; one living music object
        // must remain.
        Assert.Equal(1, game.Engine.FindAllWithTag(MusicController.TagName).Count(n => !n.IsDestroyed));

        game.Click("BackBtn");
        game.WaitForScene(CatwalkGame.MenuScene);
        game.Advance(MenuVisit.UntilSettled);
        Assert.Equal(MenuSceneBuilder.Tune, music.Clip);
        Assert.True(music.Mute);
        game.Open("SettingBtn/Button");
        game.Click("MusicBtn");
        Assert.Equal((0, false), (game.GetInt(PrefKeys.Music), music.Mute));
    }

    [Fact]
    public void Effects_turned_off_mute_marked_sources_on_hidden_objects_too_and_stay_off_on_the_next_screen()
    {
        using var game = MenuVisit.Settled();
        game.Engine.MakeCurrent();
        // Adds an effect under the closed shop, so its node is inactive when the switch is
        // clicked. A search of active nodes alone would leave it unmuted.
        var hidden = SceneAudio.Effect(game.Node("Shop"), "HiddenChime", "sfx/star");
        Assert.False(hidden.Node.ActiveInHierarchy);
        game.Open("SettingBtn/Button");
        game.Click("SoundBtn");
        Assert.Equal(1, game.GetInt(PrefKeys.Sound));
        Assert.True(hidden.Mute);
        Assert.All(SoundSwitches.Markers(game.Engine), m => Assert.True(m.Node.GetComponent<AudioSource>()!.Mute));
        // The two switches are independent: muting effects leaves the music playing.
        Assert.False(Music(game).Mute);

        game.Engine.Scenes.LoadScene(CatwalkGame.SelectionScene);
        game.Frame(2);
        var markers = SoundSwitches.Markers(game.Engine);
        // Without this check, the Assert.All below would pass on a scene that has no markers.
        Assert.NotEmpty(markers);
        Assert.All(markers, m => Assert.True(m.Node.GetComponent<AudioSource>()!.Mute));

        game.Engine.Scenes.LoadScene(CatwalkGame.MenuScene);
        game.Advance(MenuVisit.UntilSettled);
        game.Open("SettingBtn/Button");
        // Back on the menu, the panel must show the saved state; one more click then unmutes all
        // the marked sources.
        Assert.Equal((false, true), (game.IsShown("SoundOn"), game.IsShown("SoundOff")));
        game.Click("SoundBtn");
        Assert.All(SoundSwitches.Markers(game.Engine), m => Assert.False(m.Node.GetComponent<AudioSource>()!.Mute));
    }

    [Fact]
    public void A_later_screens_music_object_removes_itself_and_the_tune_that_plays_goes_on()
    {
        using var game = MenuVisit.Settled();
        var music = Music(game);
        game.Engine.Scenes.LoadScene(CatwalkGame.LevelScene);
        game.Frame(2);
        Assert.Same(music, Music(game));
        Assert.True(music.IsPlaying);
        // The level keeps the menu's tune, unlike the selection scene, which brings its own.
        Assert.Equal(MenuSceneBuilder.Tune, music.Clip);
        // Searches inactive nodes too, so a duplicate that was merely hidden would fail the test.
        Assert.Single(game.Engine.FindAllWithTag(MusicController.TagName, includeInactive: true), n => !n.IsDestroyed);
    }
}
