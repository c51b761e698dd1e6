using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// The class-wide fields of the game's controllers (<c>GameManager.Instance</c> and the like), kept per
/// running game. Read or written where no game is current, they fail with an exception that names them,
/// rather than answer with nothing or with another game's object.
/// </summary>
internal static class ClassWide
{
    /// <summary>The live (not destroyed) value of <typeparamref name="T"/>'s field <paramref name="field"/>, or null.</summary>
    public static T? Get<T>(string field) where T : Behaviour =>
        Game<T>(field).GetClassWide<T>() is { IsDestroyed: false } live ? live : null;

    public static void Set<T>(string field, T? value) where T : Behaviour => Game<T>(field).SetClassWide(value);

    // The field's name is put together only for the failure: these are read every frame (an Update asking
    // whether it is the Instance), and a steady frame allocates nothing.
    private static Engine Game<T>(string field) => Engine.Current ?? Engine.RequireCurrent(typeof(T).Name + "." + field);
}
