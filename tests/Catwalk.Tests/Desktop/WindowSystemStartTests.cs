using Catwalk.Desktop;
using Catwalk.Platform;

namespace Catwalk.Tests.Desktop;

/// <summary>A display that refuses for a moment is asked again a few times; one that stays away, or cannot ever serve, is a clear problem.</summary>
public sealed class WindowSystemStartTests
{
    private const string Busy = "no X server answers", NoGl = "no OpenGL";

    public static TheoryData<string, double[], string?> Cases => new()
    {
        // what each try finds (. for started, F for a final problem, B for a passing one), the waits, the problem left
        { ".", [], null },
        { "BB.", [0.1, 0.25], null },
        { "BBBBB.", [0.1, 0.25, 0.5, 1, 2], null },
        { "BBBBBB", [0.1, 0.25, 0.5, 1, 2], Busy + ", tried 6 times over 3.85 s" },
        { "F", [], NoGl },
        { "BF", [0.1], NoGl },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_window_system_is_tried_again_while_it_may_yet_answer(string tries, double[] waits, string? problem)
    {
        var log = new MemoryLog();
        var waited = new List<double>();
        var next = 0;
        WindowSystemStart.Outcome Try() => tries[next++] switch
        {
            '.' => WindowSystemStart.Outcome.Started,
            'F' => new(NoGl, Final: true),
            _ => new(Busy),
        };

        var left = WindowSystemStart.Run(Try, t => waited.Add(t.TotalSeconds), log);

        Assert.Equal(problem, left);
        Assert.Equal(waits, waited);
        Assert.Equal(tries.Length, next);
        Assert.Equal(waits.Length, log.Lines.Count(l => l.StartsWith("The window cannot open yet (" + Busy, StringComparison.Ordinal)));
    }
}
