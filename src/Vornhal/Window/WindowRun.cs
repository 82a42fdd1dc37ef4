using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Raylib.Audio;
using Vornhal.Engine.Raylib.Host;
using Vornhal.Engine.Raylib.Input;
using Vornhal.Engine.Raylib.UI;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Storage;
using Vornhal.Engine.UI;
using Vornhal.Game.Core;
using Vornhal.Game.Presentation.Options;
using Vornhal.Game.Simulation;
using Vornhal.StartScenes;

namespace Vornhal.Window;

/// <summary>Opens the window on a scene and plays it, or renders a number of frames and saves the last as a PNG.</summary>
internal static class WindowRun
{
    public static int Play(WindowRunOptions options)
    {
        if (!DisplayReady())
        {
            return 1;
        }

        // The pictures the menu and the house need are painted while the window opens.
        Game.Art.ArtWarmUp.Begin();
        if (Startup.Configure(options.DataFolder, logToConsole: true, language: null) is { } refusal)
        {
            Console.Error.WriteLine($"vornhal: {refusal}; close it first.");
            return 1;
        }

        // The sounds are read (or made) meanwhile too; the game's set-up waits for them.
        Game.Art.Audio.SoundLibrary.WarmUp();
        // Before the window opens: vertical sync is asked for at creation.
        DisplayOptions.Bind();
        RenderScaleOption.Apply();
        using var runtime = new Runtime();
        using var host = OpenWindow(new HostOptions { Width = options.Width, Height = options.Height });
        if (host == null)
        {
            return 1;
        }

        using var ui = Attach(runtime, host, sound: true);
        if (!Open(runtime, options))
        {
            return 2;
        }

        host.Debug.Visible = options.DebugOverlay;
        var launch = new LaunchClock();
        host.Run(runtime, frameDrawn: _ =>
        {
            launch.FrameDrawn(runtime);
            PlaceCamera(options);
            DisplayOptions.RememberWindowKeys();
            RenderScaleOption.Frame(Engine.Timing.Time.unscaledDeltaTime);
        });
        GameStorage.SaveAll();
        return 0;
    }

    public static int Screenshot(WindowRunOptions options, string file, int frames)
    {
        if (options.Clicks.Count > 0 && frames <= ClicksFromFrame + options.Clicks.Count)
        {
            Console.Error.WriteLine($"--frames {frames} is too few for {options.Clicks.Count} click(s): they are pressed from frame {ClicksFromFrame}, one a frame, so give at least {ClicksFromFrame + options.Clicks.Count + 1}.");
            return 2;
        }

        if (!DisplayReady())
        {
            return 1;
        }

        Game.Art.ArtWarmUp.Begin();
        if (Startup.Configure(options.DataFolder, logToConsole: true, language: null) is { } refusal)
        {
            Console.Error.WriteLine($"vornhal: {refusal}; close it first.");
            return 1;
        }

        using var runtime = new Runtime();
        var saved = false;
        string? missing = null;
        using var host = OpenWindow(new HostOptions { Width = options.Width, Height = options.Height, Hidden = true, Resizable = false });
        if (host == null)
        {
            return 1;
        }

        using var ui = Attach(runtime, host, sound: false, sounds: options.Chase);
        if (!Open(runtime, options))
        {
            return 2;
        }

        host.Debug.Visible = options.DebugOverlay;
        PlaceCamera(options);
        var killing = false;
        host.Run(runtime, Math.Max(1, frames), 1f / 60f, frame =>
        {
            // Once the kill is staged the monster turns the camera: it is no longer held.
            if (!killing)
            {
                PlaceCamera(options);
            }

            // The level's blackout handler switches the lights on as it starts; the power stays out for --dark.
            if (options.Dark)
            {
                RenderSettings.activeLightSet = LightSet.Dark;
            }

            if (options.Kill && !killing && frame >= ClicksFromFrame)
            {
                killing = true;
                missing ??= MonsterStaging.Wake(inFront: true) ? null : "--kill";
            }

            missing ??= Press(options.Clicks, frame - ClicksFromFrame);
            Drink(options.Drinks, frame - ClicksFromFrame);
            if (frame - ClicksFromFrame is var post && post >= 0 && post < options.Posts.Count)
            {
                Messenger.Post(options.Posts[post]);
            }

            if (options.Chase && frame == ClicksFromFrame)
            {
                missing ??= MonsterStaging.Wake(inFront: false) ? null : "--chase";
            }

            if (frame == Math.Max(1, frames) - 1)
            {
                saved = ScreenCapture.SavePng(file);
            }
        });
        if (missing is "--kill" or "--chase")
        {
            Console.Error.WriteLine($"{missing}: this scene holds no monster or no player (open a level with --scene and choose one with --enemy).");
            return 2;
        }

        if (missing is not null)
        {
            Console.Error.WriteLine($"--click: there was no button '{missing}' to press (ids as the sim's click takes them).");
            return 2;
        }

        if (saved)
        {
            Console.WriteLine($"Saved {file} ({Screen.width}x{Screen.height}, {host.Renderer.LastStats.DrawCalls} draw calls, {host.Renderer.LastStats.Triangles} triangles).");
        }

        return saved ? 0 : 1;
    }

    /// <summary>Opens the window, or says in one line why none can open here and answers null.</summary>
    internal static RaylibHost? OpenWindow(HostOptions options)
    {
        try
        {
            return new RaylibHost(options);
        }
        catch (WindowUnavailableException e)
        {
            Console.Error.WriteLine($"vornhal: {e.Message}.");
            return null;
        }
    }

    /// <summary>
    /// Whether a window can open here; if not, says why in one line. Asked first, before the log writes to
    /// the console, so a player without a display reads that line and nothing else.
    /// </summary>
    internal static bool DisplayReady()
    {
        if (DisplayCheck.Problem() is not { } problem)
        {
            return true;
        }

        Console.Error.WriteLine($"vornhal: {problem}.");
        return false;
    }

    /// <summary>The game's systems with the window's own input, interface drawing and (when playing) sound.</summary>
    /// <remarks>Without <paramref name="sound"/> nothing is heard; <paramref name="sounds"/> still plays the game's sounds into silence, so their captions show.</remarks>
    internal static RaylibUiRenderer Attach(Runtime runtime, RaylibHost host, bool sound, bool sounds = false)
    {
        GameSetup.Attach(runtime, new GameSetupOptions
        {
            Audio = sound ? RaylibAudioBackend.Open() : new NullAudioBackend(record: false),
            Input = [new RaylibInputBackend()],
            Sounds = sound || sounds,
            SoundsMayArriveLate = sound,
        });
        var ui = new RaylibUiRenderer(runtime.GetSystem<UiInput>()!, host.Renderer);
        host.Overlay = ui;
        // Layouts that size themselves to their text (the story's chat) measure with the font drawn.
        UiText.SetMeasure(ui.LineWidth);
        return ui;
    }

    internal static bool Open(Runtime runtime, WindowRunOptions options)
    {
        var start = SceneSetup.Register(runtime);
        var scene = options.Scene ?? start;
        if (!runtime.Scenes.IsRegistered(scene))
        {
            Log.Error("Window", $"No scene is named '{scene}'. Known: {string.Join(", ", runtime.Scenes.RegisteredScenes)}.");
            Console.Error.WriteLine($"No scene is named '{scene}'.");
            return false;
        }

        if (options.Mode is { } mode)
        {
            GameState.mode = mode;
        }

        if (options.Enemy is { } enemy)
        {
            GameState.enemy = enemy;
        }

        if (options.Level is { } level)
        {
            GameState.level = level;
        }

        runtime.Scenes.LoadScene(scene);
        RenderSettings.activeLightSet = options.Dark ? LightSet.Dark : LightSet.Lit;
        return true;
    }

    internal const int ClicksFromFrame = 10;

    /// <summary>
    /// Presses the screenshot's next button, one a frame, so each click's window has opened before the next.
    /// Returns the id when there is no such button.
    /// </summary>
    internal static string? Press(IReadOnlyList<string> clicks, int index)
    {
        if (index < 0 || index >= clicks.Count)
        {
            return null;
        }

        if (SimButtons.Find(clicks[index]) is { } button)
        {
            button.Press();
            return null;
        }

        Log.Warning("Window", $"--click: no button '{clicks[index]}' in this scene.");
        return clicks[index];
    }

    private const int FramesBetweenDrinks = 30;

    /// <summary>Drinks the screenshot's potions, half a second apart, as a bottle would.</summary>
    private static void Drink(IReadOnlyList<int> drinks, int frame)
    {
        if (frame >= 0 && frame % FramesBetweenDrinks == 0 && frame / FramesBetweenDrinks < drinks.Count)
        {
            Messenger.Post(Messages.POTION_CONSUMED, drinks[frame / FramesBetweenDrinks]);
        }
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

        // A first-person camera sits on its player every frame: move and turn the player instead.
        if (cam.transform.root.gameObject.GetComponent<ISimBody>() is { } player)
        {
            var eye = cam.transform.position - cam.transform.root.position;
            if (options.CameraPosition is { } at)
            {
                player.Teleport(at - eye);
            }

            if (options.LookAt is { } target)
            {
                player.LookAt(target);
            }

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
