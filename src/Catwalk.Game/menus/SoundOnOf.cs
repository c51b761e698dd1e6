using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>Marks an object whose audio source is a sound effect, so the sound switch can mute it.</summary>
public sealed class SoundOnOf : Behaviour
{
}
