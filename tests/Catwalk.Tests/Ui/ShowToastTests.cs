/*
 * Checks the two ways into ShowToast on a headless device: showToastMessage, which does nothing
 * there, and showToast, which sends the static toastString to the device.
 */
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Ui;

public sealed class ShowToastTests
{
    [Fact]
    public void On_the_desktop_asking_for_a_toast_shows_nothing()
    {
        var log = new MemoryLog();
        var engine = TestEngine.Create(log: log);
        var toast = engine.CreateNode("Toast").AddComponent<ShowToast>();

        toast.showToastMessage("Saved!");

        Assert.Empty(((HeadlessDevice)engine.Device).Toasts);
        Assert.Empty(log.Lines);
        // The field is static and outlives a test, so this only rules out the new message and
        // expects no particular old value.
        Assert.NotEqual("Saved!", ShowToast.toastString);
    }

    [Fact]
    public void Showing_the_kept_message_hands_it_to_the_device()
    {
        var log = new MemoryLog();
        var engine = TestEngine.Create(log: log);
        var toast = engine.CreateNode("Toast").AddComponent<ShowToast>();
        ShowToast.toastString = "Coins added";

        toast.showToast();

        Assert.Equal(["Coins added"], ((HeadlessDevice)engine.Device).Toasts);
        Assert.Contains("Running on UI thread", log.Lines);
    }
}
