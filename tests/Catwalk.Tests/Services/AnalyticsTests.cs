/*
 * Follows analytics events from the action that logs them to the place they are kept. The video
 * tests play through VideoStage and compare the names that begin with "rewarded". The storage
 * tests work in a temporary folder and open the preference store first, because its DatabasePath
 * names the file that analytics shares. They then read the events back through SqliteAnalytics or
 * plain SQL, or check which analytics service the game chose for its store.
 */
using Catwalk.Game;
using Catwalk.Platform;
using Catwalk.Tests.Prefs;
using Microsoft.Data.Sqlite;

namespace Catwalk.Tests.Services;

/// <summary>Analytics events: their names, when the video logs them, and the table they are kept in.</summary>
public sealed class AnalyticsTests
{
    /// <summary>
    /// The number goes in without padding, so 3 and 12 give names of different length.
    /// </summary>
    [Theory]
    [InlineData(1, "level_1_clicked")]
    [InlineData(3, "level_3_clicked")]
    [InlineData(12, "level_12_clicked")]
    public void A_picked_level_is_named_by_its_number(int level, string expected) =>
        Assert.Equal(expected, AnalyticsEvents.LevelClicked(level));

    [Fact]
    public void Watching_a_video_logs_showed_then_clicked()
    {
        using var stage = VideoStage.Open();
        stage.WaitForVideo();
        stage.OpenShop();
        stage.WatchOffer();
        stage.Game.Frame();

        var names = stage.Analytics.EventNames;
        // The filter drops unrelated events; the comparison is ordered, so a swapped pair or a
        // repeated event fails.
        Assert.Equal([AnalyticsEvents.RewardedVideoShowed, AnalyticsEvents.RewardedClicked], names.Where(n => n.StartsWith("rewarded", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_request_without_a_video_logs_no_video_event()
    {
        using var stage = VideoStage.Open();
        // The supply is cut before the two seconds pass, so the offer is pressed with no video to
        // show.
        stage.Network.VideoAvailable = false;
        stage.Game.Advance(2f);
        stage.OpenShop();
        stage.WatchOffer();
        stage.Game.Frame();

        Assert.DoesNotContain(stage.Analytics.EventNames, n => n.StartsWith("rewarded", StringComparison.Ordinal));
    }

    [Fact]
    public void The_scene_button_show_request_logs_rewarded_showed_after_showing()
    {
        using var stage = VideoStage.Open();
        stage.WaitForVideo();
        stage.Ads.ShowRewardedVideoAd();
        stage.Game.Frame();

        Assert.True(stage.VideoShown);
        // This direct call logs RewardedShowed, where the shop's offer logs RewardedVideoShowed;
        // the click event is the same for both.
        Assert.Equal([AnalyticsEvents.RewardedShowed, AnalyticsEvents.RewardedClicked], stage.Analytics.EventNames.Where(n => n.StartsWith("rewarded", StringComparison.Ordinal)));
    }

    [Fact]
    public void Events_go_to_a_table_of_the_save_database_and_come_back_exactly()
    {
        using var folder = new TempSaveFolder();
        // Quotes and SQL text would break a statement built by joining strings; the accents,
        // emoji, empty name and 2000 characters would reveal lost encoding, dropped blanks or cut
        // text.
        string[] names = ["main_menu", "it's \"quoted\"", "level_12_clicked'); DROP TABLE prefs;--", "défilé 👗✨", "", new string('x', 2000)];
        // Leaving this block disposes analytics and then the store, so what is read below comes
        // from the file and not from a live object.
        using (var prefs = folder.Open())
        {
            prefs.SetInt(PrefKeys.Coins, 1234);
            var clock = new FakeClock(new DateTime(2026, 5, 4, 3, 2, 1, DateTimeKind.Utc));
            using var analytics = new SqliteAnalytics(prefs.DatabasePath, clock);
            analytics.SetUserId(AnalyticsSettings.Default.UserId);
            foreach (var name in names) analytics.LogEvent(name);
        }

        using var reopenedPrefs = folder.Open();
        // This clock differs from the one used for writing, so the time checked below must come
        // from the stored rows.
        using var reopened = new SqliteAnalytics(reopenedPrefs.DatabasePath, new FakeClock(DateTime.UtcNow));
        var events = reopened.ReadEvents();

        Assert.Equal(names, events.Select(e => e.Name));
        Assert.All(events, e => Assert.Equal("uber_user_510", e.UserId));
        // DateTime equality compares ticks and ignores Kind, so a value returned as local time
        // would be off by the zone's offset without the conversion.
        Assert.All(events, e => Assert.Equal(new DateTime(2026, 5, 4, 3, 2, 1, DateTimeKind.Utc), e.AtUtc.ToUniversalTime()));
        Assert.Equal(1234, reopenedPrefs.GetInt(PrefKeys.Coins));
    }

    [Fact]
    public void A_game_saving_to_SQLite_records_its_events_in_the_same_file()
    {
        using var folder = new TempSaveFolder();
        using var prefs = folder.Open();
        using var game = HeadlessGame.Boot(new HeadlessOptions { Prefs = prefs });
        // A store backed by a database file must make the game choose the SQLite service.
        Assert.IsType<SqliteAnalytics>(game.Services.Get<AnalyticsService>());

        AdsManager.Instance!.LogEvent(AnalyticsEvents.LevelClicked(7));
        (game.Services.Get<SqliteAnalytics>()!).Dispose();

        // Read-only mode cannot create a missing file, and without pooling no idle handle stays on
        // the database when the folder is disposed.
        using var connection = new SqliteConnection($"Data Source={prefs.DatabasePath};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        // SQL takes no parameter for a table name, so the constant is joined into the text.
        command.CommandText = "SELECT name FROM " + SqliteAnalytics.TableName + " ORDER BY id";
        using var reader = command.ExecuteReader();
        var names = new List<string>();
        while (reader.Read()) names.Add(reader.GetString(0));
        // Contains leaves room for other events the game may log while booting.
        Assert.Contains("level_7_clicked", names);
    }

    [Fact]
    public void The_table_keeps_only_the_newest_events()
    {
        using var folder = new TempSaveFolder();
        using (var prefs = folder.Open())
        {
            // Twelve events under a limit of five leave event7 to event11; the using statement
            // closes this instance before the next one opens the file.
            using (var analytics = new SqliteAnalytics(prefs.DatabasePath, new FakeClock(DateTime.UtcNow), maxEvents: 5))
                for (var i = 0; i < 12; i++) analytics.LogEvent("event" + i);
            // A smaller limit at the next open trims what is already there.
            using var smaller = new SqliteAnalytics(prefs.DatabasePath, new FakeClock(DateTime.UtcNow), maxEvents: 3);
            // Nothing is logged through this instance, so event7 and event8 go because of the
            // smaller limit alone.
            Assert.Equal(["event9", "event10", "event11"], smaller.ReadEvents().Select(e => e.Name));
        }
    }

    [Fact]
    public void A_save_kept_in_memory_only_keeps_its_events_in_memory_too()
    {
        using var folder = new TempSaveFolder();
        // A plain file stands where the store expects a folder, so the database cannot be created
        // beneath it and the store has to do without one.
        var blocker = Path.Combine(folder.Folder, "a-file");
        File.WriteAllText(blocker, "");
        using var prefs = new SqlitePrefStore(Path.Combine(blocker, SqlitePrefStore.FileName), folder.Write);

        var game = HeadlessGame.Boot(new HeadlessOptions { Prefs = prefs });

        Assert.IsType<MemoryAnalytics>(game.Services.Get<AnalyticsService>());
    }
}
