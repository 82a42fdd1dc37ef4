using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Raylib.Host;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Storage;
using Vornhal.Game.Core;
using Vornhal.Game.Simulation;
using Xunit;

namespace Vornhal.Game.Tests.Rendering;

/// <summary>
/// The Mansion as the game builds and lights it, drawn in one hidden 320 x 180 window (a process gets one
/// window) with no monster and no interface. Without a display the tests are reported as skipped, with the reason.
/// </summary>
internal static class MansionWindow
{
    public const int Width = 320;
    public const int Height = 180;

    /// <summary>Frames drawn before a picture is taken: the fade-in and the lights settle by then.</summary>
    private const int Frames = 30;

    private static RaylibHost? host;

    /// <summary>The shared window; skips the calling test (marked [SkippableFact]) where no window can open.</summary>
    public static RaylibHost Open()
    {
        if (host == null && DisplayCheck.Problem() is { } problem)
        {
            throw new SkipException($"{problem}; run under xvfb-run to draw");
        }

        return host ??= new RaylibHost(new HostOptions { Width = Width, Height = Height, Hidden = true, Resizable = false });
    }

    /// <summary>Loads the Mansion afresh, holds the eye where <paramref name="pose"/> says for each frame, and hands each drawn frame to <paramref name="drawn"/>.</summary>
    public static void Run(RaylibHost window, Func<int, (Vector3 Eye, Vector3 Look)> pose, int frames, Action<int> drawn, Mode mode = Mode.STANDARD)
    {
        // What other tests may have left in the shaders' globals and the lighting would change the picture.
        ShaderGlobals.Reset();
        RenderSettings.Reset();
        GameStorage.UseMemory();
        GameState.Reset();
        GameState.enemy = Enemy.Sandbox;
        GameState.mode = mode;
        GameRandom.Seed(7);
        using var runtime = new Runtime(rethrowErrors: true);
        GameSetup.Attach(runtime, new GameSetupOptions { Sounds = false });
        runtime.Scenes.LoadScene("Mansion");
        window.Run(runtime, frames, 1f / 60f, f =>
        {
            drawn(f);
            var (eye, look) = pose(f + 1);
            Place(eye, look);
        });
    }

    /// <summary>One picture of the Mansion from <paramref name="eye"/>.</summary>
    public static Picture Shot(RaylibHost window, Vector3 eye, Vector3 look, Mode mode = Mode.STANDARD)
    {
        Picture? shot = null;
        Run(window, _ => (eye, look), Frames, f =>
        {
            if (f == Frames - 1)
            {
                shot = ScreenCapture.Grab();
            }
        }, mode);
        return shot!;
    }

    private static void Place(Vector3 eye, Vector3 look)
    {
        var cam = Camera.main;
        if (cam == null)
        {
            return;
        }

        if (cam.transform.root.gameObject.GetComponent<ISimBody>() is { } player)
        {
            player.Teleport(eye - (cam.transform.position - cam.transform.root.position));
            player.LookAt(look);
        }
        else
        {
            cam.transform.position = eye;
            cam.transform.LookAt(look);
        }
    }
}
