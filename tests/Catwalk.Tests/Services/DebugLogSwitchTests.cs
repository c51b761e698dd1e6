/*
 * Provokes three of AdsManager's log lines, each with ShowDebugLogs on and off, and checks that
 * the line appears only when the setting is on. The duplicate-key line comes from a bare engine
 * whose records clash at start-up, the two reward lines from a watched video on a VideoStage. Each
 * branch first asserts the behaviour behind the line, which must not depend on the setting, then
 * hands its log to one shared check at the end.
 */
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Services;

/// <summary>Every line AdsManager writes follows its ShowDebugLogs setting; what it does is the same either way.</summary>
public sealed class DebugLogSwitchTests
{
    [Theory]
    [InlineData("a reward waits for its screen", "Video reward waits: no fortune wheel", true)]
    [InlineData("a reward waits for its screen", "Video reward waits: no fortune wheel", false)]
    [InlineData("a wardrobe reward is lost", "Video reward lost: no dress-up screen", true)]
    [InlineData("a wardrobe reward is lost", "Video reward lost: no dress-up screen", false)]
    [InlineData("a configuration key is given twice", "\"speed\" is given twice", true)]
    [InlineData("a configuration key is given twice", "\"speed\" is given twice", false)]
    public async Task A_line_is_written_only_while_debug_logs_are_on(string when, string line, bool showDebugLogs)
    {
        IReadOnlyList<string> lines;
        if (when == "a configuration key is given twice")
        {
            var log = new MemoryLog();
            var engine = ServicesEngine.Create(log);
            AdsManager ads = null!;
            // The records are set inside the suspended build, so they are in place before the
            // first Tick.
            engine.Lifecycle.BuildSuspended(() =>
            {
                ads = AdsManagerBuilder.Build(engine, AdSettings.Default with { ShowDebugLogs = showDebugLogs });
                ads._FloatValues = [new FloatValues { Name = "speed", defaultValue = 1.5f }];
                ads._BoleanValues = [new BoleanValues { Name = "speed", defaultValue = true }];
            });
            engine.Tick(1f / 60f);
            await ads.ServicesStartup.WaitAsync(TimeSpan.FromSeconds(30));
            // The float record's default wins over the later boolean one, so the clash was met
            // whether or not it was logged.
            Assert.Equal(1.5f, engine.Services.Get<LocalRemoteConfig>()!.Defaults["speed"]);
            lines = log.Lines;
        }
        else
        {
            using var stage = VideoStage.Open(coins: 700);
            stage.Ads.ShowDebugLogs = showDebugLogs;
            stage.WaitForVideo();
            stage.Ads.ResetAllCheck();
            // With isFreeSpin set, the reward needs a fortune wheel, which the stage lacks, so it
            // waits. With no flag set it is a wardrobe reward, lost once the dress-up screen is
            // left.
            var waits = when == "a reward waits for its screen";
            if (waits) stage.State.isFreeSpin = true;
            stage.Ads.ShowRewardedVideo();
            stage.WatchToRewardPoint();
            if (!waits) stage.LoadScene(CatwalkGame.MenuScene);
            stage.CloseVideo();
            stage.Game.Advance(1f);
            Assert.Equal(waits, stage.Ads.IsRewardWaiting);
            lines = stage.Game.Log.Lines;
        }

        Assert.Equal(showDebugLogs, lines.Any(l => l.Contains(line, StringComparison.Ordinal)));
    }
}
