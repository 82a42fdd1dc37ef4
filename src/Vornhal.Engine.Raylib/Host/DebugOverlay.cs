using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using RlColor = Raylib_cs.Color;

namespace Vornhal.Engine.Raylib.Host;

/// <summary>
/// F3: frame time, draw calls, triangles and the engine's counters in the built-in font. The text is rebuilt
/// four times a second, not every frame: formatting and Raylib's string overloads both allocate. It sits in
/// the bottom-left corner, which the desktop HUD leaves free: the counters and the bag line hold the top.
/// </summary>
public sealed class DebugOverlay
{
    private const int Margin = 8;
    private const int BoxWidth = 560;
    private const int BoxHeight = 74;

    private string[] lines = [string.Empty, string.Empty, string.Empty];
    private double nextRefresh;

    public bool Visible { get; set; }

    /// <summary>Where the overlay's box goes in a window <paramref name="height"/> pixels tall: x, y, width, height.</summary>
    public static (int X, int Y, int Width, int Height) Box(int height) => (Margin, Math.Max(Margin, height - BoxHeight - Margin), BoxWidth, BoxHeight);

    public void Draw(RenderStats stats, Runtime runtime, double now, int height)
    {
        if (!Visible)
        {
            return;
        }

        if (now >= nextRefresh)
        {
            nextRefresh = now + 0.25;
            lines =
            [
                $"frame {stats.FrameMilliseconds:0.0} ms  ({1000f / Math.Max(0.001f, stats.FrameMilliseconds):0} fps)",
                $"draw calls {stats.DrawCalls}  triangles {stats.Triangles}  cameras {stats.Cameras}  lights {stats.Lights}",
                $"behaviours {runtime.BehaviourCount}  routines {runtime.RoutineCount}  scene {runtime.Scenes.ActiveScene.name}",
            ];
        }

        var (x, y, w, h) = Box(height);
        Raylib_cs.Raylib.DrawRectangle(x, y, w, h, new RlColor(0, 0, 0, 170));
        for (var i = 0; i < lines.Length; i++)
        {
            Raylib_cs.Raylib.DrawText(lines[i], x + 8, y + 8 + (i * 20), 18, RlColor.RayWhite);
        }
    }
}
