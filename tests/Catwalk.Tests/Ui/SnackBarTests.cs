/*
 * Checks that a snack bar message stays up for 3 s and that a newer message restarts the wait.
 * SnackBar.Show is given the root, but what appears and hides is the root's first child, whose own
 * first child holds the text.
 */
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Ui;

public sealed class SnackBarTests
{
    [Theory]
    [InlineData(1.1f, true)]   // 3.1 s after the first message: the first 3 s no longer count
    [InlineData(2.9f, true)]
    [InlineData(3.1f, false)]
    public void A_message_shown_again_after_2_s_stays_a_full_3_s(float secondsAfterSecond, bool visible)
    {
        var engine = TestEngine.Create();
        var root = UiKit.SnackBar(engine.CreateNode("Screen"));
        var bar = root.GetChild(0);

        SnackBar.Show(root, "Rewarded Video Not Loaded");
        // The first wait would end 1 s after the second message, so the 1.1 s row fails if that
        // wait is still running.
        engine.Run(2f);
        SnackBar.Show(root, "Error. Check internet connection!");
        engine.Run(secondsAfterSecond);

        Assert.Equal(visible, bar.ActiveSelf);
        Assert.Equal("Error. Check internet connection!", bar.GetChild(0).GetComponent<Text>()!.text);
    }

    [Theory]
    [InlineData(2.9f, true)]
    [InlineData(3.1f, false)]
    public void A_message_hides_itself_3_s_after_it_appears(float seconds, bool visible)
    {
        var engine = TestEngine.Create();
        var root = UiKit.SnackBar(engine.CreateNode("Screen"));

        SnackBar.Show(root, "Rewarded Video Not Loaded");
        engine.Run(seconds);

        Assert.Equal(visible, root.GetChild(0).ActiveSelf);
    }
}
