using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>The daily reward's controller on the menu's daily-reward object; the calendar comes next.</summary>
public sealed class DailyRewardsScript : Behaviour
{
}
