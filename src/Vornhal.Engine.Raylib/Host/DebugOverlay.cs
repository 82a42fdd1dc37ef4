using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using RlColor = Raylib_cs.Color;

namespace Vornhal.Engine.Raylib.Host;

/// <summary>
/// F3: frame time, draw calls, triangles and the engine's counters in the built-in font. The text is rebuilt
/// four times a second, not every frame: formatting and Raylib's string overloads both allocate.
/// </summary>
public sealed class DebugOverlay
{
    private string[] lines = [string.Empty, string.Empty, string.Empty];
    private double nextRefresh;

    public bool Visible { get; set; }

    public void Draw(RenderStats stats, Runtime runtime, double now)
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

        Raylib_cs.Raylib.DrawRectangle(8, 8, 560, 74, new RlColor(0, 0, 0, 170));
        for (var i = 0; i < lines.Length; i++)
        {
            Raylib_cs.Raylib.DrawText(lines[i], 16, 16 + (i * 20), 18, RlColor.RayWhite);
        }
    }
}
