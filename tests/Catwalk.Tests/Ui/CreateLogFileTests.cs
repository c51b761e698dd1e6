/*
 * Checks the login log that CreateLogFile keeps in a device's data folder, reading back the real
 * file. Each test gets a component from Logger, calls CreateText and compares the whole text of
 * Log.txt. The temp folder and the MemoryLog belong to one test, as xUnit builds a new instance of
 * the class for each, and Dispose removes the folder afterwards.
 */
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Ui;

public sealed class CreateLogFileTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "catwalk-log-" + Guid.NewGuid().ToString("N"));
    private readonly MemoryLog log = new();

    public void Dispose()
    {
        // Directory.Delete throws on a missing folder, so the check spares a test that ended
        // before anything was written.
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    private CreateLogFile Logger(string dataPath)
    {
        var engine = new Engine(new EngineServices
        {
            Prefs = new MemoryPrefStore(),
            Random = new SeededRandom(1),
            Clock = new FakeClock(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc)),
            Device = new HeadlessDevice(dataPath),
            Log = log,
        });
        return engine.CreateNode("Log").AddComponent<CreateLogFile>();
    }

    private string LogPath => Path.Combine(folder, "Log.txt");

    [Fact]
    public void The_first_call_writes_the_header_and_every_call_appends_a_line()
    {
        var logger = Logger(folder);

        logger.CreateText("anna");
        Assert.Equal("Login log \n\nanna      \n", File.ReadAllText(LogPath));

        logger.CreateText("ben");
        logger.CreateText("anna");
        Assert.Equal("Login log \n\nanna      \nben      \nanna      \n", File.ReadAllText(LogPath));
        // Each call also logs the file's path, so three calls give three equal lines.
        Assert.Equal(3, log.Lines.Count(l => l == LogPath));
    }

    [Fact]
    public void An_existing_log_is_appended_to_without_a_second_header()
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(LogPath, "Login log \n\nolder      \n");

        // The trailing separator must still lead to the same LogPath.
        Logger(folder + Path.DirectorySeparatorChar).CreateText("cleo");

        Assert.Equal("Login log \n\nolder      \ncleo      \n", File.ReadAllText(LogPath));
    }

    [Theory]
    [InlineData("../../escape", "../../escape      \n")]   // the id is only text in the file
    [InlineData("two\nlines", "two lines      \n")]
    [InlineData("", "      \n")]
    public void Odd_ids_stay_one_line_of_the_log(string id, string line)
    {
        Logger(folder).CreateText(id);

        Assert.Equal("Login log \n\n" + line, File.ReadAllText(LogPath));
        // The single entry is Log.txt: an id with path parts or a line break adds no second one.
        Assert.Single(Directory.GetFileSystemEntries(folder));
    }
}
