using System.Text;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// The pages the menu links to. An address is a setting: a web address opens as it is; the name of a page
/// that ships with the game ("privacy.html", "about.html") is written out to the game's data folder and
/// opened from there. Either way the device's opener shows it.
/// </summary>
public static class OutsidePages
{
    public const string PrivacyPage = "privacy.html";
    public const string AboutPage = "about.html";
    public const string Folder = "pages";

    /// <summary>The pages that ship with the game, by name.</summary>
    public static IReadOnlyList<string> Shipped { get; } = [PrivacyPage, AboutPage];

    /// <summary>
    /// Opens the page. When the system has nothing to open it with, the screen's snack bar says so and, for a
    /// page that ships with the game, where its file is.
    /// </summary>
    public static void Open(Engine engine, string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var web) && !web.IsFile)
        {
            if (!engine.Device.OpenUrl(address)) SnackBar.ShowOnScreen(engine, NotOpened);
            return;
        }
        if (WriteOut(engine.Device.PersistentDataPath, address, engine.Log) is not { } path) return;
        if (!engine.Device.OpenUrl(new Uri(path).AbsoluteUri)) SnackBar.ShowOnScreen(engine, NotOpenedFile(path));
    }

    public const string NotOpened = "Could not open the page: no web browser found.";

    public static string NotOpenedFile(string path) => $"Could not open the page. It is saved at {path}";

    /// <summary>The page's text as it ships, or null for a name the game does not ship.</summary>
    public static string? Text(string page) =>
        Shipped.Contains(page) && GameArt.ReadResource(typeof(OutsidePages).Assembly, Folder + "/" + page) is { } bytes
            ? Encoding.UTF8.GetString(bytes)
            : null;

    /// <summary>Writes a shipped page into the data folder (replacing an older copy) and returns its absolute path (a file address needs one).</summary>
    internal static string? WriteOut(string dataFolder, string page, ILog log)
    {
        if (Text(page) is not { } text)
        {
            log.Write($"There is no page \"{page}\" to open.");
            return null;
        }
        var folder = Path.GetFullPath(Path.Combine(dataFolder, Folder));
        var path = Path.Combine(folder, page);
        try
        {
            Directory.CreateDirectory(folder);
            if (!File.Exists(path) || File.ReadAllText(path) != text)
            {
                var temporary = path + "." + Guid.NewGuid().ToString("N") + ".tmp";
                File.WriteAllText(temporary, text);
                File.Move(temporary, path, overwrite: true);
            }
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write($"Could not write the page {page} to {folder}: {e.Message}");
            return null;
        }
    }
}
