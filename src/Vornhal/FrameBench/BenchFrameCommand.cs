using System.CommandLine;
using System.Diagnostics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Raylib.Host;
using Vornhal.Engine.Rendering;

namespace Vornhal.FrameBench;

/// <summary>
/// `vornhal bench-frame`: the median frame time of the benchmark house through the engine against the bare
/// Raylib loop, in one window and one run, at render scales 1, 0.75 and 0.5, with the engine's draw calls.
/// </summary>
internal static class BenchFrameCommand
{
    public static Command Build()
    {
        var frames = new Option<int>("--frames") { Description = "Measured frames per case.", DefaultValueFactory = _ => 120 }.InRange(1, CommandLineSetup.MaxFrames);
        var warmup = new Option<int>("--warmup") { Description = "Frames run before measuring.", DefaultValueFactory = _ => 20 }.InRange(0, CommandLineSetup.MaxFrames);
        var width = new Option<int>("--width") { DefaultValueFactory = _ => 1280 }.InRange(CommandLineSetup.MinSide, CommandLineSetup.MaxSide);
        var height = new Option<int>("--height") { DefaultValueFactory = _ => 720 }.InRange(CommandLineSetup.MinSide, CommandLineSetup.MaxSide);
        var cmd = new Command("bench-frame", "Measure frame time of a generated house: engine against a bare Raylib loop.");
        cmd.Options.Add(frames);
        cmd.Options.Add(warmup);
        cmd.Options.Add(width);
        cmd.Options.Add(height);
        cmd.SetAction(p => Run(p.GetValue(width), p.GetValue(height), p.GetValue(warmup), p.GetValue(frames)));
        return cmd;
    }

    private static int Run(int width, int height, int warmup, int frames)
    {
        GraphicsSettings.vSync = false;
        var house = HouseModel.Generate();
        Console.WriteLine($"House: {house.BoxCount} boxes in {house.Static.Count} merged meshes, {house.Dynamic.Count} loose objects, {house.Lights.Count} lights; {width}x{height}.");
        using var runtime = new Runtime();
        runtime.Scenes.Register("BenchHouse", _ => HouseScene.Build(house));
        runtime.Scenes.LoadScene("BenchHouse");
        using var host = new RaylibHost(new HostOptions { Width = width, Height = height, Hidden = true, Resizable = false });
        Application.targetFrameRate = 0;
        foreach (var scale in new[] { 1f, 0.75f, 0.5f })
        {
            GraphicsSettings.renderScale = scale;
            var engine = new List<double>(frames);
            var drawCalls = 0;
            var last = Stopwatch.GetTimestamp();
            host.Run(runtime, warmup + frames, 1f / 60f, f =>
            {
                var now = Stopwatch.GetTimestamp();
                if (f >= warmup)
                {
                    engine.Add(Stopwatch.GetElapsedTime(last, now).TotalMilliseconds);
                    drawCalls = host.Renderer.LastStats.DrawCalls;
                }

                last = now;
            });
            var bare = BareLoop.Run(house, width, height, scale, warmup, frames);
            var me = Median(engine);
            var mb = Median(bare);
            Console.WriteLine($"scale {scale:0.00}: engine {me:0.00} ms, bare {mb:0.00} ms, ratio {me / mb:0.000}, engine draw calls {drawCalls}");
        }

        return 0;
    }

    private static double Median(List<double> values)
    {
        if (values.Count == 0)
        {
            return double.NaN;
        }

        values.Sort();
        return values[values.Count / 2];
    }
}
