/*
 * Loads one scene into the engine, lets it run for 30 frames, then copies its renderers and lights
 * into a bare draw list that a second loop draws without the engine. Run holds the order together:
 * the scene must be loaded and settled before the copy is taken, and both loops then share the
 * window, the camera and the frame counts. Each pair of blocks yields one engine-to-bare ratio. In
 * the generated house the loose objects keep turning in both loops, through
 * HouseModel.DynamicMatrix; in a level the viewer is put back at a fixed view on each engine
 * frame.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Numerics;
using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Engine.Raylib.Host;
using Vornhal.Engine.Raylib.Rendering;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Storage;
using Vornhal.Game.Core;
using Vornhal.Game.Simulation;
using Vornhal.Window;

namespace Vornhal.FrameBench;

/// <summary>
/// `vornhal bench-frame`: frame times of one scene drawn through the engine and through a bare Raylib loop over
/// the same meshes (instanced as the engine instances them), in one window, in alternating blocks (engine then
/// bare, then bare then engine, ...), at render scales 1, 0.75 and 0.5. It prints the medians, the median of the
/// per-pair ratios with their range, and the engine's draw calls and triangles. The scene is the generated
/// house, or with --mansion the Mansion seen from the hall, or with --level a building seen from its own view.
/// </summary>
internal static class BenchFrameCommand
{
    // Where each building is watched from: the Mansion's hall, the Hospital's and the School's ground-floor corridors end to end.
    private static readonly Dictionary<string, (Vector3 Eye, Vector3 Look)> Views = new(StringComparer.Ordinal)
    {
        ["Mansion"] = (new(15.5f, 1.6f, -19.5f), new(19.5f, 2.5f, -12f)),
        ["Hospital"] = (new(1.5f, 1.6f, -9.5f), new(28f, 1.4f, -10.5f)),
        ["School"] = (new(1.5f, 1.6f, -8.5f), new(28f, 1.4f, -9f)),
    };

    public static Command Build()
    {
        var frames = new Option<int>("--frames") { Description = "Measured frames per block.", DefaultValueFactory = _ => 60 }.InRange(1, CommandLineSetup.MaxFrames);
        var warmup = new Option<int>("--warmup") { Description = "Frames run before each block is measured.", DefaultValueFactory = _ => 10 }.InRange(0, CommandLineSetup.MaxFrames);
        var pairs = new Option<int>("--pairs") { Description = "Engine and bare blocks per scale, in alternating order.", DefaultValueFactory = _ => 6 }.InRange(1, 100);
        var width = new Option<int>("--width") { DefaultValueFactory = _ => 1280 }.InRange(CommandLineSetup.MinSide, CommandLineSetup.MaxSide);
        var height = new Option<int>("--height") { DefaultValueFactory = _ => 720 }.InRange(CommandLineSetup.MinSide, CommandLineSetup.MaxSide);
        var mansion = new Option<bool>("--mansion") { Description = "Draw the Mansion from its hall (its own meshes, materials and lights) instead of the generated house." };
        var level = new Option<string?>("--level") { Description = "Draw this building (Mansion, Hospital, School) from its own view instead of the generated house." };
        // The accepted names come from the keys of Views, so a building added there is accepted
        // here too, and the lookup Views[watched] in Run finds an entry for each name the parser
        // lets through.
        level.AcceptOnlyFromAmong([.. Views.Keys]);
        var cmd = new Command("bench-frame", "Frame time of a scene through the engine against a bare Raylib loop over the same meshes.");
        foreach (var o in new Option[] { frames, warmup, pairs, width, height, mansion, level })
        {
            cmd.Options.Add(o);
        }

        // A given --level wins over --mansion, which is only a short form of --level Mansion. With
        // neither, null reaches Run and selects the generated house.
        cmd.SetAction(p => Run(p.GetValue(width), p.GetValue(height), p.GetValue(warmup), p.GetValue(frames), p.GetValue(pairs), p.GetValue(level) ?? (p.GetValue(mansion) ? "Mansion" : null)));
        return cmd;
    }

    private static int Run(int width, int height, int warmup, int frames, int pairs, string? level)
    {
        // Waiting for the display would round frame times up to its refresh interval and hide the
        // difference between the loops. The frame rate target is set to 0 further down for the
        // same reason.
        GraphicsSettings.vSync = false;
        Console.WriteLine($"{Environment.ProcessorCount} processors, load average {LoadAverage()} at the start.");
        using var runtime = new Runtime();
        var house = level is null ? HouseModel.Generate() : null;
        if (house is null)
        {
            // A level needs the game around it, unlike the house: storage is switched to memory
            // before the state is reset, and the setup is attached before the scene loads. Audio
            // gets a null backend and sounds are off.
            GameStorage.UseMemory();
            GameState.Reset();
            GameState.enemy = Enemy.Sandbox;
            GameSetup.Attach(runtime, new GameSetupOptions { Audio = new NullAudioBackend(record: false), Sounds = false });
            runtime.Scenes.LoadScene(level!);
        }
        else
        {
            Console.WriteLine($"House: {house.BoxCount} boxes in {house.Static.Count} merged meshes, {house.Dynamic.Count} loose objects, {house.Lights.Count} lights.");
            runtime.Scenes.Register("BenchHouse", _ => HouseScene.Build(house));
            runtime.Scenes.LoadScene("BenchHouse");
        }

        using var host = WindowRun.OpenWindow(new HostOptions { Width = width, Height = height, Hidden = true, Resizable = false });
        if (host == null)
        {
            return 1;
        }

        Application.targetFrameRate = 0;
        // Handed to the engine's run as its per-frame callback. For a level it puts the player
        // back at the view each frame, so movement by the level's own components does not build
        // up; for the house it does nothing.
        Action<int> place = level is { } watched ? _ => PlaceAt(Views[watched]) : _ => { };
        // A few frames first: the level's own components settle its lights and fades.
        host.Run(runtime, 30, 1f / 60f, place);
        using var bare = new BareDrawList();
        // Taken after the 30 settling frames, because the list receives each matrix as it stands
        // at this moment. Later only the house's movers are updated, through Move.
        var movers = Snapshot(bare, house);
        var camera = Camera.main!;
        bare.SetLights(RenderWorld.CurrentOrNull!.Lights, camera.transform.position);
        Action<float>? moved = house is null ? null : t =>
        {
            // Entry i of movers is paired with entry i of house.Dynamic. This relies on the
            // renderers being listed in the order HouseScene.Build created the loose objects;
            // another order would give an object the position and phase of a different one.
            for (var i = 0; i < movers.Count; i++)
            {
                bare.Move(movers[i].Group, movers[i].Copy, HouseModel.DynamicMatrix(house.Dynamic[i], i, t));
            }
        };

        Console.WriteLine($"{width}x{height}, {pairs} pairs of {frames} frames after {warmup}; times in ms.");
        foreach (var scale in new[] { 1f, 0.75f, 0.5f })
        {
            // The engine reads its scale from this global setting, while the bare loop gets the
            // same value as an argument. Both must change together for the ratio to compare equal
            // pixel counts.
            GraphicsSettings.renderScale = scale;
            var (engineAll, bareAll, ratios) = (new List<double>(), new List<double>(), new List<double>());
            var (drawCalls, triangles) = (0, 0);
            for (var pair = 0; pair < pairs; pair++)
            {
                // A fresh list for each pair, filled by the local function below, so that the
                // pair's ratio rests on its own samples only.
                List<double> e = [], b;
                void Engine()
                {
                    // A sample is the time from one callback to the next, so it spans a whole
                    // frame and includes the placing of the player. The bare loop likewise counts
                    // its moving of objects.
                    var last = Stopwatch.GetTimestamp();
                    host.Run(runtime, warmup + frames, 1f / 60f, f =>
                    {
                        place(f);
                        var now = Stopwatch.GetTimestamp();
                        // With a warmup of 10 and 60 frames, indexes 0 to 9 are dropped and 10 to
                        // 69 give 60 samples. The draw statistics are overwritten each time, so
                        // the last measured frame is the one printed.
                        if (f >= warmup)
                        {
                            e.Add(Stopwatch.GetElapsedTime(last, now).TotalMilliseconds);
                            (drawCalls, triangles) = (host.Renderer.LastStats.DrawCalls, host.Renderer.LastStats.Triangles);
                        }

                        last = now;
                    });
                }

                // Pairs 0, 2, 4 start with the engine and 1, 3, 5 with the bare loop, so a machine
                // that slows down or warms up steadily does not always burden the same side.
                if (pair % 2 == 0)
                {
                    Engine();
                    b = BareLoop.Run(bare, camera, width, height, scale, warmup, frames, moved);
                }
                else
                {
                    b = BareLoop.Run(bare, camera, width, height, scale, warmup, frames, moved);
                    Engine();
                }

                engineAll.AddRange(e);
                bareAll.AddRange(b);
                // Above 1 means the engine was slower in this pair. Dividing within a pair
                // compares blocks run close together in time, which cancels much of the load that
                // drifts over the whole run.
                ratios.Add(Median(e) / Median(b));
            }

            // The sort puts the smallest and largest ratio at the two ends, where the line below
            // reads the range. The list is not empty, since --pairs is at least 1.
            ratios.Sort();
            Console.WriteLine($"scale {scale:0.00}: engine {Median(engineAll):0.00}, bare {Median(bareAll):0.00}, ratio {Median(ratios):0.00} (pairs {ratios[0]:0.00} to {ratios[^1]:0.00}); " +
                $"engine {drawCalls} draw calls, {triangles} triangles; bare {bare.DrawCalls} draw calls, {bare.Triangles} triangles");
        }

        GraphicsSettings.renderScale = 1f;
        Console.WriteLine($"Load average {LoadAverage()} at the end.");
        return 0;
    }

    /// <summary>Puts every opaque renderer of the scene into the bare list as it stands now; returns where the house's loose objects went.</summary>
    private static List<(int Group, int Copy)> Snapshot(BareDrawList bare, HouseModel? house)
    {
        var movers = new List<(int, int)>();
        foreach (var r in RenderWorld.CurrentOrNull!.Renderers)
        {
            // Skips what is disabled, dead or inactive, what lacks a mesh or material, and what is
            // tagged transparent.
            if (!r.enabled || !r.IsAlive || !r.gameObject.activeInHierarchy || r.sharedMaterial is not { } material || r.Filter?.sharedMesh is not { } mesh
                || material.GetTag(ShaderProperties.RenderType) == "Transparent")
            {
                continue;
            }

            var at = bare.Add(mesh, material, r.transform.localToWorldMatrix);
            if (house is not null && r.GetComponent<HouseScene.Spinner>() is not null)
            {
                movers.Add(at);
            }
        }

        return movers;
    }

    /// <summary>
    /// Moves the whole body so that the camera, not the body's root, lands on the eye point. With a
    /// camera 1.6 above the root, the eye (1.5, 1.6, -9.5) teleports the body to (1.5, 0, -9.5).
    /// Without a main camera, or with no ISimBody on its root, nothing happens.
    /// </summary>
    private static void PlaceAt((Vector3 Eye, Vector3 Look) view)
    {
        if (Camera.main is { } cam && cam.transform.root.gameObject.GetComponent<ISimBody>() is { } player)
        {
            player.Teleport(view.Eye - (cam.transform.position - cam.transform.root.position));
            player.LookAt(view.Look);
        }
    }

    /// <summary>
    /// The first field of the Linux file is the one-minute average. Where the file does not exist
    /// or reading it fails with an IOException, the text is "unknown" and the benchmark goes on.
    /// </summary>
    private static string LoadAverage()
    {
        try
        {
            return File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "unknown";
        }
        catch (IOException)
        {
            return "unknown";
        }
    }

    /// <summary>
    /// Sorts a copy, so the caller's samples keep their order. An even count gives the upper of the
    /// two middle values, not their mean: 1, 2, 3, 4 gives 3. An empty list gives NaN.
    /// </summary>
    private static double Median(List<double> values)
    {
        if (values.Count == 0)
        {
            return double.NaN;
        }

        var sorted = new List<double>(values);
        sorted.Sort();
        return sorted[sorted.Count / 2];
    }
}
