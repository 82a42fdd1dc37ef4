using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Vornhal.Engine.Raylib.Rendering;

namespace Vornhal.FrameBench;

/// <summary>
/// The frame loop of a program with no engine: clear, draw the <see cref="BareDrawList"/> (into a smaller target
/// at a render scale below 1, stretched over the window as the engine does), show, and time each frame.
/// </summary>
internal static class BareLoop
{
    /// <param name="moved">Called before each frame with the frame's time, to move what moves.</param>
    public static List<double> Run(BareDrawList list, Engine.Rendering.Camera camera, int width, int height, float scale, int warmup, int frames, Action<float>? moved = null)
    {
        var sw = Math.Max(1, (int)MathF.Round(width * scale));
        var sh = Math.Max(1, (int)MathF.Round(height * scale));
        var scaled = sw != width || sh != height;
        var target = scaled ? Raylib.LoadRenderTexture(sw, sh) : default;
        var times = new List<double>(frames);
        var last = Stopwatch.GetTimestamp();
        for (var f = 0; f < warmup + frames; f++)
        {
            moved?.Invoke(f / 60f);
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            if (scaled)
            {
                Raylib.BeginTextureMode(target);
            }

            list.Draw(camera, sw, sh);
            if (scaled)
            {
                Raylib.EndTextureMode();
                Raylib.DrawTexturePro(target.Texture, new Rectangle(0, 0, sw, -sh), new Rectangle(0, 0, width, height), Vector2.Zero, 0, Color.White);
            }

            Raylib.EndDrawing();
            var now = Stopwatch.GetTimestamp();
            if (f >= warmup)
            {
                times.Add(Stopwatch.GetElapsedTime(last, now).TotalMilliseconds);
            }

            last = now;
        }

        if (scaled)
        {
            Raylib.UnloadRenderTexture(target);
        }

        return times;
    }
}
