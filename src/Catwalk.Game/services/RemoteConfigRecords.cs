namespace Catwalk.Game;

/// <summary>A remote-configuration number: its key, the fetched value and the default registered for it.</summary>
public sealed class FloatValues
{
    public string Name = string.Empty;
    public float value;
    public float defaultValue;
}

/// <summary>A remote-configuration text.</summary>
public sealed class StringValues
{
    public string Name = string.Empty;
    public string value = string.Empty;
    public string defaultValue = string.Empty;
}

/// <summary>A remote-configuration flag.</summary>
public sealed class BoleanValues
{
    public string Name = string.Empty;
    public bool value;
    public bool defaultValue;
}
