namespace Catwalk.Platform;

/// <summary>A drawing effect by shader name, with named float properties (the grey effect reads "_EffectAmount").</summary>
public sealed class Material
{
    private readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);

    public Material(string shader) => Shader = shader;

    public string Shader { get; }

    public float GetFloat(string name) => floats.TryGetValue(name, out var v) ? v : 0f;
    public void SetFloat(string name, float value)
    {
        if (floats.TryGetValue(name, out var old) && old.Equals(value)) return;
        floats[name] = value;
        Changes++;
    }

    /// <summary>Changes to any material's values so far (materials belong to no engine; the window adds this to <see cref="Engine.DrawnVersion"/>).</summary>
    public static long Changes { get; private set; }
    public bool HasProperty(string name) => floats.ContainsKey(name);

    /// <summary>A separate copy, so changing it leaves the original alone.</summary>
    public Material Clone()
    {
        var copy = new Material(Shader);
        foreach (var (k, v) in floats) copy.floats[k] = v;
        return copy;
    }
}
