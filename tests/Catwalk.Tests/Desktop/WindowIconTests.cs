/*
 * Draws the window icon once from the embedded art and checks its size and two pixels, then from
 * small art libraries without a usable logo, where the result must be null and the problem text
 * must say why.
 */
using Catwalk.Desktop;

namespace Catwalk.Tests.Desktop;

/// <summary>The window's icon is the game's logo, drawn from the art the program holds.</summary>
public sealed class WindowIconTests
{
    [Fact]
    public void The_logo_draws_as_a_square_icon_with_a_clear_corner_and_a_coloured_middle()
    {
        var icon = WindowIcon.Draw(ArtLibrary.Embedded, out var problem);
        Assert.True(icon is not null, problem);
        Assert.Equal((WindowIcon.Size, WindowIcon.Size), (icon.Width, icon.Height));
        // Pixels lie row by row, four bytes each with alpha last: pixel (1, 0) has its alpha at
        // index 7.
        int Alpha(int x, int y) => icon.Rgba[(y * icon.Width + x) * 4 + 3];
        Assert.Equal(0, Alpha(0, 0));
        Assert.Equal(255, Alpha(WindowIcon.Size / 2, WindowIcon.Size / 2));
    }

    [Theory]
    [InlineData(null, "holds no")]
    [InlineData("not a picture", "not an SVG")]
    public void Without_a_usable_logo_the_reason_is_given(string? document, string reason)
    {
        // A null document stands for a library with no logo entry at all.
        var art = ArtLibrary.Of(document is null ? new Dictionary<string, string>() : new() { [WindowIcon.Logo] = document });
        Assert.Null(WindowIcon.Draw(art, out var problem));
        Assert.Contains(reason, problem, StringComparison.Ordinal);
    }
}
