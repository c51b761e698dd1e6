namespace Catwalk.Platform;

/// <summary>The save file opened but its content is not what the game writes.</summary>
internal sealed class SaveFileDamagedException(string message) : Exception(message);
