/*
 * Maps a light's local origin and range to a circle in the window and stretches one glow texture
 * over it. Drawing and the reported box both take that circle from Glow, so they agree on where
 * the light shows.
 */
using System.Numerics;
using Catwalk.Platform;
using Raylib_cs;

namespace Catwalk.Desktop;

/// <summary>Draws a Light as a soft glow around its node, its intensity giving the glow's strength.</summary>
internal sealed class LightDrawer(Texture2D glow)
{
    public void Draw(Light light, Matrix3x2 toWindow)
    {
        if (Glow(light, toWindow) is not (var centre, var radius)) return;
        // Intensity above 1 adds no strength; 0.5 with a colour alpha of 0.5 passes 0.25.
        var colour = RayColor.WithAlpha(light.Color, Math.Clamp(light.Intensity, 0f, 1f) * light.Color.a);
        Raylib.BeginBlendMode(BlendMode.Additive);
        Raylib.DrawTexturePro(glow, new Rectangle(0, 0, glow.Width, glow.Height),
            new Rectangle(centre.X - radius, centre.Y - radius, radius * 2f, radius * 2f), Vector2.Zero, 0f, colour);
        Raylib.EndBlendMode();
    }

    /// <summary>The window box the glow fills, or null when it draws nothing.</summary>
    public static (Vector2 min, Vector2 max)? Reach(Light light, Matrix3x2 toWindow) =>
        Glow(light, toWindow) is (var centre, var radius) ? (centre - new Vector2(radius + 1f), centre + new Vector2(radius + 1f)) : null;

    private static (Vector2 centre, float radius)? Glow(Light light, Matrix3x2 toWindow)
    {
        if (!light.Enabled || light.Intensity <= 0f || light.Range <= 0f) return null;
        var centre = Vector2.Transform(Vector2.Zero, toWindow);
        // The glow stays round under uneven scaling by averaging both axis lengths: scales 2 and 4
        // give 3, so range 10 becomes radius 30.
        var scale = (new Vector2(toWindow.M11, toWindow.M12).Length() + new Vector2(toWindow.M21, toWindow.M22).Length()) / 2f;
        var radius = light.Range * scale;
        return radius < 1f ? null : (centre, radius);
    }
}
