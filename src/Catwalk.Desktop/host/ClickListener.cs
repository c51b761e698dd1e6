namespace Catwalk.Desktop;

/// <summary>
/// The one place that picks how the left button's every press and release is heard: the window's own
/// messages on Windows (<see cref="WindowMessageButtons"/>), raylib's copy of GLFW elsewhere
/// (<see cref="ButtonEdges"/>). macOS has neither yet, so there the button's state is read once a frame.
/// </summary>
internal static class ClickListener
{
    /// <summary>Starts listening to the open window; false (with the reason) when only the state can be read.</summary>
    public static bool Listen(Task<ButtonEdges.Setter> glfwSetter, out string? problem)
    {
        ArgumentNullException.ThrowIfNull(glfwSetter);
        return OperatingSystem.IsWindows()
            ? WindowMessageButtons.Listen(out problem)
            : ButtonEdges.Listen(glfwSetter.GetAwaiter().GetResult(), out problem);
    }

    /// <summary>The left button's edges since the last call, oldest first (true for a press).</summary>
    public static int Take(Span<bool> into) => OperatingSystem.IsWindows() ? WindowMessageButtons.Take(into) : ButtonEdges.Take(into);
}
