using System.Numerics;
using Catwalk.Desktop;
using SkiaSharp;
using Xunit.Abstractions;
using GameColor = Catwalk.Platform.Color;

namespace Catwalk.Tests.Desktop;

/// <summary>
/// The real executable in a (virtual) window: the gallery's screenshot is checked at known places, at
/// the opening size, after resizes to other shapes, and after a click that paints a box.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class WindowTests(ITestOutputHelper output)
{
    private const int Tolerance = 4;

    [DisplayFact]
    public void The_gallery_draws_boxes_sprites_text_and_the_grey_material_where_it_places_them()
    {
        using var run = Gallery(540, 960);
        var view = new ExpectedView(0, 0, 540, 960);

        foreach (var (name, at, color) in GalleryLayout.Markers)
            AssertColour(run, view, at, color, name);
        AssertColour(run, view, GalleryLayout.PaintBox, GalleryLayout.PaintBefore, "paint box before any click");
        AssertColour(run, view, new Vector2(0, -4.78f), GalleryLayout.Background, "background between the bottom markers");

        var colourful = Spread(run, view, GalleryLayout.GreyPictures[0]);
        var half = Spread(run, view, GalleryLayout.GreyPictures[1]);
        var grey = Spread(run, view, GalleryLayout.GreyPictures[2]);
        Assert.True(colourful > 20 && grey <= 3 && half > grey && half < colourful,
            $"grey material spread of colour: 0 → {colourful}, 0.5 → {half}, 1 → {grey}");

        var placeholder = Share(run, view, GalleryLayout.MissingSprite, 0.2f, c => Near(c, new SKColor(255, 0, 255)));
        Assert.True(placeholder > 0.25f, $"magenta share of the missing sprite: {placeholder:P0}");

        var title = Share(run, view, new Vector2(0, 4.74f), 0.4f, c => Near(c, Skia(Catwalk.Game.Palette.DeepPink), 40));
        Assert.True(title is > 0.05f and < 0.8f, $"pink letters of the title: {title:P0}");
    }

    [DisplayTheory]
    [InlineData(1080, 1920, 0, 0, 1080, 1920)]
    [InlineData(1280, 720, 437, 0, 405, 720)]
    public void After_a_resize_the_view_stays_nine_by_sixteen_centred_and_sharp(int width, int height, int x, int y, int w, int h)
    {
        using var run = Gallery(width, height);
        var view = new ExpectedView(x, y, w, h);
        Assert.Equal(width, run.Screenshot!.Width);
        Assert.Equal(height, run.Screenshot.Height);

        var midY = view.Y + view.Height / 2;
        if (view.X > 0)
        {
            Assert.True(Near(run.At(view.X - 3, midY), Skia(DesktopGraphics.BarColour)), $"left bar at x {view.X - 3}: {run.At(view.X - 3, midY)}");
            Assert.True(Near(run.At(view.Right + 2, midY), Skia(DesktopGraphics.BarColour)), $"right bar at x {view.Right + 2}");
            Assert.True(Near(run.At(view.X + 3, midY), Skia(GalleryLayout.Background)), $"view's left edge at x {view.X + 3}: {run.At(view.X + 3, midY)}");
            Assert.True(Near(run.At(view.Right - 4, midY), Skia(GalleryLayout.Background)), $"view's right edge at x {view.Right - 4}");
        }
        foreach (var (name, at, color) in GalleryLayout.Markers)
        {
            AssertColour(run, view, at, color, name);
            var (span, blend) = Edge(run, view, at, color);
            var expected = GalleryLayout.MarkerSize * view.PixelsPerUnit;
            Assert.True(MathF.Abs(span - expected) <= 2f, $"{name} is {span} px wide, expected {expected:0.#}");
            Assert.True(blend <= 2, $"{name} has a {blend} px soft edge");
        }

        var outline = CoinOutlinePixels(run, view);
        var stroke = GalleryLayout.CoinOutlineWidth * GalleryLayout.BigCoinSize * view.PixelsPerUnit;
        Assert.True(outline >= stroke - 2f, $"the coin's outline has {outline} solid pixels of {stroke:0.#}");
    }

    [DisplayFact]
    public void A_click_in_a_landscape_window_reaches_the_button_under_it()
    {
        var view = new ExpectedView(437, 0, 405, 720);
        var at = view.ToWindow(GalleryLayout.PaintButton);
        using var run = Gallery(1280, 720, "--click", $"{(int)at.X},{(int)at.Y}@5");
        AssertColour(run, view, GalleryLayout.PaintBox, GalleryLayout.PaintAfter, "paint box after the click");
    }

    [DisplayTheory]
    [InlineData("option")]
    [InlineData("window.json")]
    public void A_window_bigger_than_the_screen_opens_at_the_screen_size_and_says_so(string from)
    {
        // The virtual screen is 2048×2048: a window too big for it is fitted to it.
        using var run = from == "option"
            ? WindowRun.Start("--gallery", "--frames", "3", "--screenshot", "{shot}", "--size", "99999x99999")
            : WindowRun.Start(data => File.WriteAllText(Path.Combine(data, WindowSettings.FileName), """{ "Width": 99999, "Height": 99999, "FullScreen": false }"""),
                "--gallery", "--frames", "3", "--screenshot", "{shot}");
        output.WriteLine(run.Output);
        Assert.Equal(0, run.ExitCode);
        // A size given on the command line keeps its shape; a saved one opens 9:16 inside it.
        var (width, height) = from == "option" ? (2048, 2048) : (1152, 2048);
        Assert.Equal((width, height), (run.Screenshot!.Width, run.Screenshot.Height));
        Assert.Contains($"does not fit the screen (2048×2048); opening at {width}×{height}", run.Output, StringComparison.Ordinal);
    }

    private WindowRunResult Gallery(int width, int height, params string[] extra)
    {
        var run = WindowRun.Start(["--gallery", "--frames", "30", "--screenshot", "{shot}", "--size", $"{width}x{height}", .. extra]);
        output.WriteLine(run.Output);
        Assert.True(run.ExitCode == 0 && run.Screenshot is not null, $"exit code {run.ExitCode}, screenshot {(run.Screenshot is null ? "missing" : "saved")}:\n{run.Output}");
        return run;
    }

    private static void AssertColour(WindowRunResult run, ExpectedView view, Vector2 world, GameColor expected, string what)
    {
        var p = view.ToWindow(world);
        var seen = run.At((int)p.X, (int)p.Y);
        Assert.True(Near(seen, Skia(expected)), $"{what} at window ({(int)p.X}, {(int)p.Y}): {seen}, expected {Skia(expected)}");
    }

    /// <summary>The widest difference between colour channels, averaged over a small patch.</summary>
    private static float Spread(WindowRunResult run, ExpectedView view, Vector2 world)
    {
        var p = view.ToWindow(world);
        var sum = 0f;
        for (var dy = -3; dy <= 3; dy++)
        for (var dx = -3; dx <= 3; dx++)
        {
            var c = run.At((int)p.X + dx, (int)p.Y + dy);
            sum += Math.Max(c.Red, Math.Max(c.Green, c.Blue)) - Math.Min(c.Red, Math.Min(c.Green, c.Blue));
        }
        return sum / 49f;
    }

    /// <summary>The share of pixels in a square of <paramref name="halfSize"/> world units around a point that pass a test.</summary>
    private static float Share(WindowRunResult run, ExpectedView view, Vector2 world, float halfSize, Func<SKColor, bool> test)
    {
        var a = view.ToWindow(world - new Vector2(halfSize));
        var b = view.ToWindow(world + new Vector2(halfSize));
        int hits = 0, all = 0;
        for (var y = (int)b.Y; y < (int)a.Y; y++)
        for (var x = (int)a.X; x < (int)b.X; x++)
        {
            all++;
            if (test(run.At(x, y))) hits++;
        }
        return all == 0 ? 0f : hits / (float)all;
    }

    /// <summary>Along the row through a marker's centre: how many pixels have its colour, and how many are blends at its edges.</summary>
    private static (int span, int blend) Edge(WindowRunResult run, ExpectedView view, Vector2 world, GameColor colour)
    {
        var p = view.ToWindow(world);
        int y = (int)p.Y, span = 0, blend = 0;
        var target = Skia(colour);
        var around = Skia(GalleryLayout.Background);
        for (var x = Math.Max(0, view.X); x < Math.Min(run.Screenshot!.Width, view.Right); x++)
        {
            if (MathF.Abs(x - p.X) > GalleryLayout.MarkerSize * view.PixelsPerUnit) continue;
            var c = run.At(x, y);
            if (Near(c, target)) span++;
            else if (!Near(c, around) && !Near(c, Skia(DesktopGraphics.BarColour))) blend++;
        }
        return (span, blend / 2);
    }

    /// <summary>Solid outline pixels on the left of the big coin, along the row through its centre.</summary>
    private static int CoinOutlinePixels(WindowRunResult run, ExpectedView view)
    {
        var centre = view.ToWindow(GalleryLayout.BigCoin);
        var outer = GalleryLayout.CoinOutlineOuter * GalleryLayout.BigCoinSize * view.PixelsPerUnit;
        var count = 0;
        for (var x = (int)(centre.X - outer - 3); x < (int)(centre.X - outer / 2); x++)
            if (Near(run.At(x, (int)centre.Y), Skia(GalleryLayout.CoinOutline), 24)) count++;
        return count;
    }

    private static bool Near(SKColor a, SKColor b, int tolerance = Tolerance) =>
        Math.Abs(a.Red - b.Red) <= tolerance && Math.Abs(a.Green - b.Green) <= tolerance && Math.Abs(a.Blue - b.Blue) <= tolerance;

    private static SKColor Skia(GameColor c) => new((byte)MathF.Round(c.r * 255), (byte)MathF.Round(c.g * 255), (byte)MathF.Round(c.b * 255));

    private static SKColor Skia(Raylib_cs.Color c) => new(c.R, c.G, c.B);
}

/// <summary>
/// Where the test expects the 9:16 view in the window (window pixels), and world points mapped into it
/// (10 units tall, origin at the centre, y up): worked out here, not by the code under test.
/// </summary>
internal readonly record struct ExpectedView(int X, int Y, int Width, int Height)
{
    /// <summary>
    /// The first column past the view, not its last: 437 + 405 = 842.
    /// </summary>
    public int Right => X + Width;
    public float PixelsPerUnit => Height / 10f;

    /// <summary>
    /// The origin is the view's centre, and y is subtracted to flip it: in the 405 × 720 view at x
    /// 437, world (1, 2) becomes (711.5, 216).
    /// </summary>
    public Vector2 ToWindow(Vector2 world) =>
        new(X + Width / 2f + world.X * PixelsPerUnit, Y + Height / 2f - world.Y * PixelsPerUnit);
}

/// <summary>Window runs go one at a time: virtual displays started together can race for a display number.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1711", Justification = "An xUnit collection definition, named as xUnit names them.")]
public sealed class WindowCollection
{
    public const string Name = "Window";
}
