using System.Diagnostics.CodeAnalysis;
using Catwalk.Platform;
using Raylib_cs;
using Image = Catwalk.Platform.Image;
using Material = Catwalk.Platform.Material;

namespace Catwalk.Desktop;

/// <summary>
/// The grey-scale material: a fragment shader that blends a picture towards its grey by the material's
/// "_EffectAmount" (0 colour, 1 grey). Where the shader cannot be built, the picture is drawn in colour
/// and the log says so once.
/// </summary>
internal sealed class GreyShader : IDisposable
{
    public const string ShaderName = "GreyScale";
    public const string AmountProperty = "_EffectAmount";

    private const string Source = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform float effectAmount;
        out vec4 finalColor;
        void main()
        {
            vec4 c = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            float grey = dot(c.rgb, vec3(0.299, 0.587, 0.114));
            finalColor = vec4(mix(c.rgb, vec3(grey), clamp(effectAmount, 0.0, 1.0)), c.a);
        }
        """;

    private readonly Shader shader;
    private readonly int amountLocation;

    public GreyShader(ILog log)
    {
        shader = Raylib.LoadShaderFromMemory(null, Source);
        amountLocation = Raylib.GetShaderLocation(shader, "effectAmount");
        IsAvailable = shader.Id != Rlgl.GetShaderIdDefault() && amountLocation >= 0;
        if (!IsAvailable) log.Write("The grey-scale shader could not be built; grey pictures are drawn in colour.");
    }

    public bool IsAvailable { get; }

    public static bool Wants(Image image) => image.Material is { Shader: ShaderName };

    /// <summary>Starts drawing with the shader at the image's amount; <see cref="End"/> goes back to plain drawing.</summary>
    public bool Begin(Material material)
    {
        if (!IsAvailable) return false;
        Raylib.BeginShaderMode(shader);
        Raylib.SetShaderValue(shader, amountLocation, material.GetFloat(AmountProperty), ShaderUniformDataType.Float);
        return true;
    }

    [SuppressMessage("Performance", "CA1822", Justification = "Ends what this shader's Begin started; kept beside it on the instance.")]
    public void End() => Raylib.EndShaderMode();

    public void Dispose()
    {
        if (IsAvailable) Raylib.UnloadShader(shader);
    }
}
