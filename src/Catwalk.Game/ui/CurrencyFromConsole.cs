using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>A placeholder that scenes may carry; it does nothing.</summary>
public sealed class CurrencyFromConsole : Behaviour
{
}
