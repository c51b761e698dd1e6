using System.Text.RegularExpressions;
using Catwalk.Game;
using Xunit.Abstractions;

namespace Catwalk.Tests.Desktop;

/// <summary>
/// The kept frame, drawn again only where something changed, against the same frame drawn whole: the
/// real executable runs every pose with a fixed seed and, every 60 frames and at its last, draws the frame
/// a second time whole and counts the pixels that differ. Not one may.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed partial class RetainedDrawingTests(ITestOutputHelper output)
{
    /// <summary>Every pose, the gallery and a level's own start, with the frames each needs to settle (and to move on a while after).</summary>
    public static IEnumerable<(string name, string[] args)> Runs()
    {
        foreach (var pose in MenuPoses.Names) yield return (pose, ["--pose", pose, "--frames", pose is "consent" ? "90" : pose is "selection" ? "240" : "480"]);
        foreach (var pose in PrizePoses.Names) yield return (pose, ["--pose", pose, "--frames", pose is "freestyle" ? "240" : "660"]);
        foreach (var pose in ScreenPoses.Names)
            yield return (pose, ["--level", "2", "--pose", pose, "--frames", Array.IndexOf(MatchPoses.Names, pose) >= 0 ? "860" : "480"]);
        for (var step = 0; step <= 16; step++) yield return ($"tutorial{step}", ["--level", "1", "--pose", $"tutorial{step}", "--frames", "480"]);
        yield return ("gallery", ["--gallery", "--frames", "240"]);
        yield return ("level 4", ["--level", "4", "--frames", "480"]);
    }

    [DisplayFact]
    public void Every_pose_drawn_in_kept_boxes_matches_the_same_frame_drawn_whole_pixel_for_pixel()
    {
        var environment = new Dictionary<string, string> { ["CATWALK_REDRAW_CHECK"] = "60" };
        var runs = Runs().ToList();
        var results = new (string name, int code, string log)[runs.Count];
        // Each run has an X server of its own (on the session's display, where Xvfb is missing, one at a time).
        Parallel.For(0, runs.Count, new ParallelOptions { MaxDegreeOfParallelism = VirtualDisplay.Xvfb is null ? 1 : 4 }, i =>
        {
            var data = Directory.CreateTempSubdirectory("catwalk-retained-").FullName;
            try
            {
                var (code, log) = WindowRun.Run(["--seed", "1", .. runs[i].args], data, start => WindowRun.Set(start, environment));
                // A start that could not reach its display is the start-up's fault, not the drawing's (looked at
                // apart): such a run is tried again, twice at most, and the output says so.
                for (var retry = 0; retry < 2 && code != 0 && log.Contains(NoDisplay, StringComparison.Ordinal); retry++)
                {
                    output.WriteLine($"{runs[i].name}: the start could not reach its display (exit {code}); tried again");
                    (code, log) = WindowRun.Run(["--seed", "1", .. runs[i].args], data, start => WindowRun.Set(start, environment));
                }
                results[i] = (runs[i].name, code, log);
            }
            finally
            {
                try { Directory.Delete(data, recursive: true); } catch (IOException) { }
            }
        });

        var failures = new List<string>();
        var keptChecks = 0;
        foreach (var (name, code, log) in results)
        {
            var checks = CheckLine().Matches(log);
            output.WriteLine($"{name}: exit {code}, {checks.Count} checks: {string.Join("; ", checks.Select(m => $"{m.Groups["differ"].Value} differ ({m.Groups["how"].Value})"))}");
            if (code != 0 || checks.Count == 0) failures.Add($"{name}: exit code {code}, {checks.Count} redraw checks:\n{log}");
            foreach (Match m in checks)
            {
                if (m.Groups["differ"].Value != "0") failures.Add($"{name}: {m.Value}");
                if (m.Groups["how"].Value.Contains("boxes", StringComparison.Ordinal)) keptChecks++;
            }
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures));
        // The kept frame was really drawn in boxes, not whole every time.
        Assert.True(keptChecks > runs.Count / 2, $"only {keptChecks} checks came after a frame drawn in boxes");
    }

    private const string NoDisplay = "GLFW: Failed to initialize GLFW";

    [GeneratedRegex(@"Redraw check: frame \d+, (?<differ>-?\d+) of \d+ pixels differ \((?<how>[^)]*)\)")]
    private static partial Regex CheckLine();
}
