namespace Catwalk.Platform;

/// <summary>The save is held by another running copy of the game; this copy must not touch it.</summary>
public sealed class SaveInUseException(string savePath)
    : Exception($"Another copy of Catwalk is already running with the save {savePath}. " +
                "Close it first: two copies on one save would each overwrite the other's progress.")
{
    public string SavePath { get; } = savePath;
}
