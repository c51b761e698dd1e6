using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>Keeps a plain-text log of sign-ins, "Log.txt" in the app's data folder.</summary>
public sealed class CreateLogFile : Behaviour
{
    public const string FileName = "Log.txt";
    public const string Header = "Login log \n\n";
    private const string Gap = "      ";

    /// <summary>Adds a line for <paramref name="id"/>, creating the file with its header the first time.</summary>
    public void CreateText(string id)
    {
        var folder = Engine.Device.PersistentDataPath;
        var path = Path.Combine(folder, FileName);
        Debug.Log(path);
        try
        {
            Directory.CreateDirectory(folder);
            if (!File.Exists(path)) File.WriteAllText(path, Header);
            File.AppendAllText(path, OneLine(id) + Gap + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.Log("Could not write " + path + ": " + e.Message);
        }
    }

    /// <summary>The id as it stands, with any line breaks in it turned into spaces so it stays one line.</summary>
    private static string OneLine(string? id) => (id ?? string.Empty).Replace('\r', ' ').Replace('\n', ' ');
}
