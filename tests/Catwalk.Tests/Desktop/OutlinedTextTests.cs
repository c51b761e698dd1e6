using SkiaSharp;
using Xunit.Abstractions;

namespace Catwalk.Tests.Desktop;

/// <summary>
/// Outlined labels drawn from their baked pictures look as they did drawn letter by letter, eight outline
/// copies and all: the menu and the daily pop-up (outlined amounts, titles, buttons) taken both ways.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class OutlinedTextTests(ITestOutputHelper output)
{
    /// <summary>Levels of 255 a pixel may move at a letter's soft edge (the baked picture keeps colours in whole levels, premultiplied).</summary>
    private const int EdgeLevels = 8;

    [DisplayTheory]
    [InlineData("menu", "480")]
    [InlineData("daily", "660")]
    public void A_baked_label_looks_as_its_letters_drawn_one_by_one(string pose, string frames)
    {
        using var baked = WindowRun.Start("--seed", "1", "--pose", pose, "--frames", frames, "--screenshot", "{shot}");
        using var letters = WindowRun.StartWith(new Dictionary<string, string> { ["CATWALK_BAKED_LABELS"] = "0" },
            "--seed", "1", "--pose", pose, "--frames", frames, "--screenshot", "{shot}");
        Assert.True(baked.Screenshot is not null && letters.Screenshot is not null, baked.Output + letters.Output);
        Assert.Matches(@"Outlined labels baked: [1-9]", baked.Output);
        Assert.DoesNotContain("Outlined labels baked", letters.Output, StringComparison.Ordinal);

        var (differ, most) = Compare(baked.Screenshot!, letters.Screenshot!);
        output.WriteLine($"{pose}: {differ} pixels differ, by at most {most} levels");
        Assert.True(most <= EdgeLevels, $"a pixel moved by {most} levels");
        Assert.True(differ < baked.Screenshot!.Width * baked.Screenshot.Height / 50, $"{differ} pixels differ");
    }

    private static (int differ, int most) Compare(SKBitmap a, SKBitmap b)
    {
        Assert.Equal((a.Width, a.Height), (b.Width, b.Height));
        var (differ, most) = (0, 0);
        for (var y = 0; y < a.Height; y++)
        for (var x = 0; x < a.Width; x++)
        {
            SKColor p = a.GetPixel(x, y), q = b.GetPixel(x, y);
            var d = Math.Max(Math.Abs(p.Red - q.Red), Math.Max(Math.Abs(p.Green - q.Green), Math.Abs(p.Blue - q.Blue)));
            if (d == 0) continue;
            differ++;
            most = Math.Max(most, d);
        }
        return (differ, most);
    }
}
