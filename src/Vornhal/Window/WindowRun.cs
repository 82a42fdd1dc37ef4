using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Raylib.Host;
using Vornhal.Engine.Rendering;
using Vornhal.Scenes;

namespace Vornhal.Window;

/// <summary>Opens the window on a scene and plays it, or renders a number of frames and saves the last as a PNG.</summary>
internal static class WindowRun
{
    public static int Play(WindowRunOptions options)
    {
        using var runtime = new Runtime();
        if (!Open(runtime, options))
        {
            return 2;
        }

        using var host = new RaylibHost(new HostOptions { Width = options.Width, Height = options.Height });
        host.Run(runtime, frameDrawn: _ => PlaceCamera(options));
        return 0;
    }

    public static int Screenshot(WindowRunOptions options, string file, int frames)
    {
        using var runtime = new Runtime();
        if (!Open(runtime, options))
        {
            return 2;
        }

        var saved = false;
        using var host = new RaylibHost(new HostOptions { Width = options.Width, Height = options.Height, Hidden = true, Resizable = false });
        PlaceCamera(options);
        host.Run(runtime, Math.Max(1, frames), 1f / 60f, frame =>
        {
            PlaceCamera(options);
            if (frame == Math.Max(1, frames) - 1)
            {
                saved = ScreenCapture.SavePng(file);
            }
        });
        if (saved)
        {
            Console.WriteLine($"Saved {file} ({Screen.width}x{Screen.height}, {host.Renderer.LastStats.DrawCalls} draw calls).");
        }

        return saved ? 0 : 1;
    }

    private static bool Open(Runtime runtime, WindowRunOptions options)
    {
        var start = SceneSetup.Register(runtime);
        var scene = options.Scene ?? start;
        if (!runtime.Scenes.IsRegistered(scene))
        {
            Log.Error("Window", $"No scene is named '{scene}'. Known: {string.Join(", ", runtime.Scenes.RegisteredScenes)}.");
            Console.Error.WriteLine($"No scene is named '{scene}'.");
            return false;
        }

        runtime.Scenes.LoadScene(scene);
        return true;
    }

    /// <summary>Holds the main camera where --camera and --look put it (game code may move it every frame).</summary>
    private static void PlaceCamera(WindowRunOptions options)
    {
        if (options.CameraPosition == null && options.LookAt == null)
        {
            return;
        }

        var cam = Camera.main;
        if (cam == null)
        {
            return;
        }

        if (options.CameraPosition is { } p)
        {
            cam.transform.position = p;
        }

        if (options.LookAt is { } l)
        {
            cam.transform.LookAt(l);
        }
    }
}
