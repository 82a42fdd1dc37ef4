using Raylib_cs;
using Vornhal.Engine.Core;
using Vornhal.Engine.Raylib.Rendering;
using Vornhal.Engine.Rendering;
using RlColor = Raylib_cs.Color;

namespace Vornhal.Engine.Raylib.Host;

/// <summary>
/// The desktop window and its main loop: window keys (F11 and Alt+Enter for full screen, F3 for the debug
/// overlay), focus and minimise reported to <see cref="Application"/>, the cursor lock, the frame-rate target,
/// then input, the engine's tick and drawing (scene, interface, debug overlay). Only one window per process.
/// </summary>
public sealed class RaylibHost : IDisposable
{
    private int appliedFps = int.MinValue;
    private bool appliedVSync;
    private bool quitRequested;
    private bool disposed;

    /// <exception cref="WindowUnavailableException">No display answers, the window did not open, or its OpenGL is too old.</exception>
    public RaylibHost(HostOptions options)
    {
        if (DisplayCheck.Problem() is { } problem)
        {
            throw new WindowUnavailableException(problem);
        }

        var flags = (ConfigFlags)0;
        if (options.Resizable)
        {
            flags |= ConfigFlags.ResizableWindow;
        }

        appliedVSync = GraphicsSettings.vSync;
        if (appliedVSync)
        {
            flags |= ConfigFlags.VSyncHint;
        }

        if (GraphicsSettings.msaa4x)
        {
            flags |= ConfigFlags.Msaa4xHint;
        }

        if (options.Hidden)
        {
            flags |= ConfigFlags.HiddenWindow;
        }

        Raylib_cs.Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib_cs.Raylib.SetConfigFlags(flags);
        Raylib_cs.Raylib.InitWindow(options.Width, options.Height, options.Title);
        // The window asks for OpenGL 3.3, what the renderer's shaders are written for; a driver that cannot
        // give it leaves the window unopened.
        if (!Raylib_cs.Raylib.IsWindowReady())
        {
            throw new WindowUnavailableException("the window could not be opened: the display gives no OpenGL 3.3 (update the graphics driver)");
        }

        // Escape belongs to the game (pause menu), not to closing the window.
        Raylib_cs.Raylib.SetExitKey(KeyboardKey.Null);
        Renderer = new RaylibRenderer();
        MouseManager.lockChanged += ApplyCursor;
        ApplyCursor(MouseManager.isLocked);
        Screen.SetSize(Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight());
        var hz = Raylib_cs.Raylib.GetMonitorRefreshRate(Raylib_cs.Raylib.GetCurrentMonitor());
        Screen.refreshRate = hz > 0 ? hz : 60;
    }

    public RaylibRenderer Renderer { get; }

    public IInputBackend Input { get; set; } = new NullInputBackend();

    public IOverlayDrawer Overlay { get; set; } = new NullOverlayDrawer();

    public DebugOverlay Debug { get; } = new();

    /// <summary>
    /// Runs frames until the window closes, the game quits or <paramref name="maxFrames"/> ran (when positive).
    /// <paramref name="fixedStep"/> (seconds, when positive) replaces the measured frame time, so a screenshot
    /// sees the same game state on every machine. <paramref name="frameDrawn"/> sees each finished frame
    /// before it is shown (screenshots, benchmarks).
    /// </summary>
    public int Run(Runtime runtime, int maxFrames = -1, float fixedStep = 0f, Action<int>? frameDrawn = null)
    {
        // With its window gone raylib's clock stands still, and a frame-rate wait on it would never end.
        if (!Raylib_cs.Raylib.IsWindowReady())
        {
            throw new WindowUnavailableException("the window was closed before its frames could run");
        }

        var world = RenderWorld.Install(runtime);
        runtime.QuitRequested += OnQuit;
        var frame = 0;
        try
        {
            while (!quitRequested && !Raylib_cs.Raylib.WindowShouldClose())
            {
                HandleWindow();
                HandleDroppedFiles();
                Input.Poll();
                runtime.Tick(fixedStep > 0 ? fixedStep : Raylib_cs.Raylib.GetFrameTime());
                if (quitRequested)
                {
                    break;
                }

                var w = Raylib_cs.Raylib.GetScreenWidth();
                var h = Raylib_cs.Raylib.GetScreenHeight();
                Raylib_cs.Raylib.BeginDrawing();
                Raylib_cs.Raylib.ClearBackground(RlColor.Black);
                Renderer.Render(world, w, h);
                Overlay.Draw(w, h);
                Debug.Draw(Renderer.LastStats, runtime, Raylib_cs.Raylib.GetTime(), h);
                frameDrawn?.Invoke(frame);
                Raylib_cs.Raylib.EndDrawing();
                frame++;
                if (maxFrames > 0 && frame >= maxFrames)
                {
                    break;
                }
            }
        }
        finally
        {
            runtime.QuitRequested -= OnQuit;
        }

        return frame;
    }

    /// <summary>Ends <see cref="Run"/> once the frame in progress is shown.</summary>
    public void Stop() => quitRequested = true;

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        MouseManager.lockChanged -= ApplyCursor;
        Renderer.Dispose();
        Raylib_cs.Raylib.CloseWindow();
    }

    private void OnQuit() => quitRequested = true;

    /// <summary>Hands each file dropped on the window to the game (the custom face takes a picture that way).</summary>
    private static void HandleDroppedFiles()
    {
        if (!Raylib_cs.Raylib.IsFileDropped())
        {
            return;
        }

        foreach (var path in Raylib_cs.Raylib.GetDroppedFiles())
        {
            Vornhal.Engine.Input.FileDrops.Drop(path);
        }
    }

    private void HandleWindow()
    {
        var alt = Raylib_cs.Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib_cs.Raylib.IsKeyDown(KeyboardKey.RightAlt);
        if (Raylib_cs.Raylib.IsKeyPressed(KeyboardKey.F11) || (alt && Raylib_cs.Raylib.IsKeyPressed(KeyboardKey.Enter)))
        {
            Screen.fullScreen = !Screen.fullScreen;
        }

        if (Raylib_cs.Raylib.IsKeyPressed(KeyboardKey.F3))
        {
            Debug.Visible = !Debug.Visible;
        }

        if (Screen.fullScreen != Raylib_cs.Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode))
        {
            // Borderless full screen keeps the desktop's mode: no flicker, fast focus switches.
            Raylib_cs.Raylib.ToggleBorderlessWindowed();
        }

        if (GraphicsSettings.vSync != appliedVSync)
        {
            appliedVSync = GraphicsSettings.vSync;
            if (appliedVSync)
            {
                Raylib_cs.Raylib.SetWindowState(ConfigFlags.VSyncHint);
            }
            else
            {
                Raylib_cs.Raylib.ClearWindowState(ConfigFlags.VSyncHint);
            }
        }

        Application.ReportFocus(Raylib_cs.Raylib.IsWindowFocused());
        Application.ReportMinimised(Raylib_cs.Raylib.IsWindowMinimized());
        Screen.SetSize(Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight());
        var fps = Application.targetFrameRate;
        if (fps != appliedFps)
        {
            appliedFps = fps;
            Raylib_cs.Raylib.SetTargetFPS(fps > 0 ? fps : 0);
        }
    }

    private static void ApplyCursor(bool locked)
    {
        if (locked)
        {
            Raylib_cs.Raylib.DisableCursor();
        }
        else
        {
            Raylib_cs.Raylib.EnableCursor();
        }
    }
}
