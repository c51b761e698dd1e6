using Catwalk.Platform;

namespace Catwalk.Desktop;

/// <summary>
/// Makes sure the window system is up before raylib is asked for a window: the X server answers and
/// offers OpenGL, and raylib's own copy of GLFW has started. Raylib goes on after GLFW failed to start
/// and crashes in its OpenGL set-up; GLFW started first makes raylib's own start of it a no-op. A display
/// that refuses for a moment (a loaded machine, a display server still starting) is asked again after a
/// short wait, a few times; one that stays away is the window's problem, said in the game's own words.
/// </summary>
internal static unsafe class WindowSystemStart
{
    /// <summary>The waits before each new try, after the first one failed.</summary>
    public static readonly TimeSpan[] Retries = [.. new[] { 0.1, 0.25, 0.5, 1, 2 }.Select(TimeSpan.FromSeconds)];

    /// <summary>What one try found: nothing wrong, a problem worth another try, or a final one.</summary>
    internal readonly record struct Outcome(string? Problem, bool Final = false)
    {
        public static readonly Outcome Started = new(null);
    }

    /// <summary>Why no window can be opened on the display <paramref name="x"/>, or null once GLFW has started.</summary>
    public static string? Run(string x, ILog log)
    {
        RaylibGlfw.Functions? glfw = null;
        Outcome Try()
        {
            glfw ??= RaylibGlfw.Find("glfwInit", "glfwGetX11Display");
            // Where raylib's GLFW cannot be reached, the display is asked on a connection of its own and raylib
            // starts GLFW itself, as it always did.
            if (glfw.Problem is not null) return XDisplayProbe.Check(x);
            var init = (delegate* unmanaged[Cdecl]<int>)glfw["glfwInit"];
            if (init() == 0)
            {
                // The display's own answer says why, when it has one.
                var display = XDisplayProbe.Check(x);
                return display.Problem is not null ? display : new($"its window system (GLFW) did not start on the display \"{x}\"");
            }
            // OpenGL is asked for on GLFW's own connection: no second connection on the way to the window.
            var connection = ((delegate* unmanaged[Cdecl]<nint>)glfw["glfwGetX11Display"])();
            return XDisplayProbe.CheckOpenGl(connection, x);
        }
        var problem = Run(Try, Thread.Sleep, log);
        if (problem is null && glfw?.Problem is { } why) log.Write($"GLFW is started by raylib itself ({why}).");
        return problem;
    }

    /// <summary>Tries <paramref name="attempt"/>, and again after each of <see cref="Retries"/> while it fails and may yet work.</summary>
    public static string? Run(Func<Outcome> attempt, Action<TimeSpan> wait, ILog log)
    {
        ArgumentNullException.ThrowIfNull(attempt);
        ArgumentNullException.ThrowIfNull(wait);
        ArgumentNullException.ThrowIfNull(log);
        var outcome = attempt();
        foreach (var pause in Retries)
        {
            if (outcome.Problem is null || outcome.Final) return outcome.Problem;
            log.Write($"The window cannot open yet ({outcome.Problem}); trying again in {pause.TotalSeconds:0.##} s.");
            wait(pause);
            outcome = attempt();
        }
        return outcome.Problem is null || outcome.Final ? outcome.Problem
            : $"{outcome.Problem}, tried {1 + Retries.Length} times over {Retries.Sum(t => t.TotalSeconds):0.##} s";
    }
}
