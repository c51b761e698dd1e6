/*
 * Checks where UserFolders.Cache places the picture cache. The environment, the platform flag and
 * the home folder are passed in, so the Linux and non-Linux cases run on any machine without
 * changing real variables.
 */
using Catwalk.Desktop;

namespace Catwalk.Tests.Desktop;

public sealed class UserFoldersTests
{
    [Theory]
    [InlineData("/data", true, null, null, "/home/ann/.cache/catwalk")]
    [InlineData("/data", true, null, "/var/cache/ann", "/var/cache/ann/catwalk")]
    [InlineData("/data", true, null, "relative/cache", "/home/ann/.cache/catwalk")]   // a relative XDG path is ignored
    [InlineData("/scratch", true, "/scratch", "/var/cache/ann", "/scratch/cache")]    // an overridden data folder keeps its cache
    [InlineData("/data", false, null, null, "/data/cache")]
    public void The_picture_cache_follows_the_platform_s_rules(string data, bool linux, string? overridden, string? xdgCache, string expected)
    {
        // A null value stands for an unset variable, as the lookup below gives null for a missing
        // key too.
        var environment = new Dictionary<string, string?> { ["CATWALK_DATA_DIR"] = overridden, ["XDG_CACHE_HOME"] = xdgCache };
        Assert.Equal(expected, UserFolders.Cache(data, k => environment.GetValueOrDefault(k), linux, "/home/ann"));
    }
}
