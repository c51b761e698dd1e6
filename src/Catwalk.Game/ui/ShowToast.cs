using System.Diagnostics.CodeAnalysis;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// The system's short on-screen notice. Only phones have one; on the desktop
/// <see cref="showToastMessage"/> returns at once.
/// </summary>
[SuppressMessage("Usage", "CA2211", Justification = "The notice's text and the phone's activity are shared by every caller, under these names.")]
public sealed class ShowToast : Behaviour
{
    public static string? toastString;
    public static object? currentActivity;

    public void showToastMessage(string toastMsg)
    {
        if (!OperatingSystem.IsAndroid()) return;
        toastString = toastMsg;
        currentActivity = Engine.Device;
        showToast();
    }

    /// <summary>Shows the kept message as a system notice (on the platform's UI thread).</summary>
    public void showToast()
    {
        Debug.Log("Running on UI thread");
        Engine.Device.ShowToast(toastString ?? string.Empty);
    }
}
