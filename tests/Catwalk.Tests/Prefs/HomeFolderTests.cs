/*
 * Checks how HomeFolder.Resolve chooses between HOME, the account's folder and a fallback in the
 * temporary folder. The candidates and the folder-exists test are passed in, so only the last test
 * depends on the real machine.
 */
using Catwalk.Platform;

namespace Catwalk.Tests.Prefs;

/// <summary>The home folder is always absolute: a missing or relative HOME never puts the save where the game was started.</summary>
public sealed class HomeFolderTests
{
    /// <summary>
    /// Only these two folders count as existing, so an absolute path such as /no/such/home is
    /// passed over just as a relative one is.
    /// </summary>
    private static readonly HashSet<string> Existing = ["/home/mia", "/srv/accounts/mia"];

    [Theory]
    [InlineData("/home/mia", "/srv/accounts/mia", "/home/mia")]
    [InlineData("", "/srv/accounts/mia", "/srv/accounts/mia")]
    [InlineData(null, "/srv/accounts/mia", "/srv/accounts/mia")]
    [InlineData("home/mia", "/srv/accounts/mia", "/srv/accounts/mia")]
    [InlineData("/no/such/home", "/srv/accounts/mia", "/srv/accounts/mia")]
    [InlineData("", null, "/tmp/catwalk-home-mia")]
    [InlineData("", "accounts/mia", "/tmp/catwalk-home-mia")]
    [InlineData("/no/such/home", "/no/such/account", "/tmp/catwalk-home-mia")]
    public void The_home_is_the_first_absolute_existing_folder_else_one_of_the_users_own_in_the_temporary_folder(
        string? home, string? account, string expected)
    {
        var (folder, notice) = HomeFolder.Resolve(home, () => account, Existing.Contains, "/tmp/", "mia");

        Assert.Equal(expected, folder);
        // A notice must come with the temporary fallback and with nothing else, and it has to name
        // the folder used.
        Assert.Equal(expected.StartsWith("/tmp/", StringComparison.Ordinal), notice is not null);
        if (notice is not null) Assert.Contains(expected, notice, StringComparison.Ordinal);
    }

    /// <summary>
    /// Slashes in the user name become underscores, so "../../etc" stays a single folder name; a
    /// name of only ".." gives way to "user".
    /// </summary>
    [Theory]
    [InlineData("mia", "catwalk-home-mia")]
    [InlineData("../../etc", "catwalk-home-.._.._etc")]
    [InlineData("..", "catwalk-home-user")]
    public void A_user_name_cannot_lead_the_fallback_out_of_the_temporary_folder(string user, string expected)
    {
        var (folder, _) = HomeFolder.Resolve("", () => null, _ => false, "/tmp", user);
        Assert.Equal(Path.Combine("/tmp", expected), folder);
    }

    /// <summary>
    /// Uses the real environment of the test process instead of passed-in values.
    /// </summary>
    [Fact]
    public void This_runs_home_is_absolute() => Assert.True(Path.IsPathFullyQualified(HomeFolder.Current), HomeFolder.Current);
}
