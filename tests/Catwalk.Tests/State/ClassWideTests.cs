/*
 * Checks static controller lookups from three sides: a fresh thread, a thread whose latest game
 * was disposed, and a bare engine without game content. The two theories share one table of field
 * names and reader delegates, and the name must turn up in the error message.
 */
using Catwalk.Game;

namespace Catwalk.Tests;

/// <summary>The controllers' class-wide fields belong to the game current on the thread, and to no other.</summary>
public sealed class ClassWideTests
{
    /// <summary>
    /// The reads are delegates so that they run inside the test, on the thread and at the moment it
    /// chooses, not while the table is built.
    /// </summary>
    public static TheoryData<string, Func<object?>> Fields => new()
    {
        { "GameManager.Instance", () => GameManager.Instance },
        { "GameManager.instance", () => GameManager.instance },
        { "AdsManager.Instance", () => AdsManager.Instance },
        { "DressUpCheck.Instance", () => DressUpCheck.Instance },
        { "InappButtons.instance", () => InappButtons.instance },
    };

    [Theory]
    [MemberData(nameof(Fields))]
    public void A_field_read_on_a_thread_without_a_game_fails_and_names_itself(string field, Func<object?> read)
    {
        Exception? failure = null;
        // Record.Exception keeps the failure on the worker thread from ending the test process,
        // and Join guarantees it is stored before the asserts.
        var thread = new Thread(() => failure = Record.Exception(read));
        thread.Start();
        thread.Join();

        var error = Assert.IsType<InvalidOperationException>(failure);
        Assert.StartsWith(field + " was used on a thread where no game is current", error.Message);
    }

    [Theory]
    [MemberData(nameof(Fields))]
    public void A_field_read_after_its_game_has_gone_fails_instead_of_answering_for_it(string field, Func<object?> read)
    {
        using var first = HeadlessGame.Boot(new HeadlessOptions { StartScene = CatwalkGame.LevelScene, Level = 2 });
        var gone = HeadlessGame.Boot(new HeadlessOptions { StartScene = CatwalkGame.LevelScene, Level = 3 });
        // The older game is still alive here, yet a plain read must not fall back to it; only
        // first.Read reaches its controllers.
        gone.Dispose();

        var error = Assert.Throws<InvalidOperationException>(() => read());
        Assert.Contains(field, error.Message);
        Assert.NotNull(first.Read(read));
    }

    [Fact]
    public void Controllers_a_screen_does_not_carry_are_empty_and_the_state_object_is_made_on_first_use()
    {
        var engine = TestEngine.Create();
        Assert.Null(GameManager.instance);
        Assert.Null(AdsManager.Instance);
        Assert.Null(DressUpCheck.Instance);
        Assert.Null(InappButtons.instance);
        // This read creates the object, so the null checks have to come before it.
        var made = GameManager.Instance;
        Assert.Same(made, GameManager.instance);
        Assert.Same(engine, made.Node.Engine);
    }
}
