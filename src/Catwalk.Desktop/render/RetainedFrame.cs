using System.Numerics;
using Catwalk.Platform;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Catwalk.Desktop;

/// <summary>
/// Keeps the drawn frame in a texture and draws again only what changed: the survey's boxes, each cleared
/// and drawn under a scissor, everything outside them left as it was. The whole frame is drawn when asked
/// (a new size, a picture taken in or let go, a material's change), the first time, and when the boxes
/// cover most of the view, where one pass costs less than many. Each shown frame is the texture copied
/// to the window as it is.
/// <c>CATWALK_WHOLE_FRAMES=1</c> draws every frame whole; <c>CATWALK_REDRAW_CHECK=N</c> draws every N-th
/// frame (and the last of a scripted run) a second time whole and logs how many pixels differ.
/// </summary>
internal sealed class RetainedFrame(ILog log) : IDisposable
{
    /// <summary>Past this share of the view, the frame is drawn whole.</summary>
    public const double WholeShare = 0.6;

    private readonly DamageList damage = new();
    private readonly bool wholeFrames = Environment.GetEnvironmentVariable("CATWALK_WHOLE_FRAMES") == "1";
    private readonly int checkEvery = int.TryParse(Environment.GetEnvironmentVariable("CATWALK_REDRAW_CHECK"), out var n) && n > 0 ? n : 0;
    private RenderTexture2D target;
    private RenderTexture2D check;
    private bool wholeNext = true;
    private int frames;

    /// <summary>What the last frame drew: whole, or this many boxes of this many pixels.</summary>
    public (bool whole, int boxes, long pixels) Last { get; private set; }

    /// <summary>Surveys the tree and draws what changed into the kept frame (outside BeginDrawing).</summary>
    /// <param name="drawnAgain">Whether something the drawing itself did (a picture taken in) may have changed pixels outside the boxes: then the frame is drawn whole at once.</param>
    public void Render(SceneRenderer renderer, Engine engine, ViewRect view, bool whole, bool checkNow, Func<bool> drawnAgain)
    {
        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        if (!Fits(target, width, height))
        {
            Resize(ref target, width, height);
            whole = true;
        }
        var viewBox = PixelBox.Of(view);
        damage.Begin(viewBox);
        renderer.Survey(engine, view, damage);
        whole |= wholeNext || wholeFrames || damage.Area > WholeShare * viewBox.Area;
        wholeNext = false;
        Last = whole ? (true, 1, (long)width * height) : (false, damage.Count, damage.Area);
        Raylib.BeginTextureMode(target);
        if (whole) DrawWhole(renderer, engine, view);
        else
            for (var i = 0; i < damage.Count; i++)
            {
                var box = damage[i];
                Raylib.BeginScissorMode(box.X0, box.Y0, box.Width, box.Height);
                Raylib.ClearBackground(DesktopGraphics.BarColour);
                renderer.Draw(engine, view, box);
            }
        if (!whole && drawnAgain())
        {
            DrawWhole(renderer, engine, view);
            Last = (true, 1, (long)width * height);
        }
        Raylib.EndTextureMode();
        frames++;
        if (checkEvery > 0 && (checkNow || frames % checkEvery == 0)) Check(renderer, engine, view, width, height);
    }

    /// <summary>The next frame is drawn whole.</summary>
    public void Invalidate() => wholeNext = true;

    /// <summary>Between BeginDrawing and EndDrawing: the kept frame, copied to the window as it is.</summary>
    public void Present()
    {
        var t = target.Texture;
        // Not blended: the texture's own alpha (what blending left in it) must not reach the window.
        Mesh.BeginUnblended();
        Raylib.DrawTextureRec(t, new Rectangle(0, 0, t.Width, -t.Height), Vector2.Zero, Color.White);
        Mesh.EndUnblended();
    }

    private static void DrawWhole(SceneRenderer renderer, Engine engine, ViewRect view)
    {
        Raylib.ClearBackground(DesktopGraphics.BarColour);
        renderer.Draw(engine, view, PixelBox.Of(view));
    }

    /// <summary>Draws the same frame whole into a second texture and logs how many of its pixels differ from the kept one.</summary>
    private void Check(SceneRenderer renderer, Engine engine, ViewRect view, int width, int height)
    {
        if (!Fits(check, width, height)) Resize(ref check, width, height);
        Raylib.BeginTextureMode(check);
        DrawWhole(renderer, engine, view);
        Raylib.EndTextureMode();
        var kept = Raylib.LoadImageFromTexture(target.Texture);
        var whole = Raylib.LoadImageFromTexture(check.Texture);
        var (differ, where) = PixelDifference.Count(kept, whole);
        if (differ > 0 && Environment.GetEnvironmentVariable("CATWALK_REDRAW_CHECK_DIR") is { } dir)
        {
            Raylib.ExportImage(kept, Path.Combine(dir, "kept.png"));
            Raylib.ExportImage(whole, Path.Combine(dir, "whole.png"));
        }
        Raylib.UnloadImage(kept);
        Raylib.UnloadImage(whole);
        var how = Last.whole ? "drawn whole" : $"{Last.boxes} boxes, {Last.pixels} pixels drawn";
        var at = differ > 0 ? $", within x {where.X0}–{where.X1}, y {where.Y0}–{where.Y1}, where {renderer.Over(where)} draw" : "";
        log.Write($"Redraw check: frame {frames}, {differ} of {(long)width * height} pixels differ ({how}){at}.");
    }

    private static bool Fits(RenderTexture2D texture, int width, int height) =>
        texture.Id != 0 && texture.Texture.Width == width && texture.Texture.Height == height;

    private static void Resize(ref RenderTexture2D texture, int width, int height)
    {
        if (texture.Id != 0) Raylib.UnloadRenderTexture(texture);
        texture = Raylib.LoadRenderTexture(Math.Max(1, width), Math.Max(1, height));
    }

    public void Dispose()
    {
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        if (check.Id != 0) Raylib.UnloadRenderTexture(check);
    }
}
