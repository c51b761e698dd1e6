namespace Catwalk.Platform;

/// <summary>
/// A behaviour whose motion is decoration (drifting shapes, a beat, a slow turn): what its updates and
/// timed sequences change counts towards <see cref="Engine.DrawnVersion"/> but not
/// <see cref="Engine.PacedVersion"/>, so a window may draw it at a pace of its own.
/// </summary>
public interface IDecoration
{
    /// <summary>True while the behaviour's motion is only decoration.</summary>
    bool Decorates { get; }
}
