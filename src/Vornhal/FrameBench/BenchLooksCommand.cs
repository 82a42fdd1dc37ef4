using System.CommandLine;
using System.Diagnostics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Raylib.Host;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Presentation.Rendering;

namespace Vornhal.FrameBench;

/// <summary>
/// `vornhal bench-looks`: the median frame time of the benchmark house with each potion look at full strength
/// against no look, in one window and one run. The cases take turns in short rounds, so a slow patch of the
/// machine falls on all of them alike; each is given as a ratio to no look.
/// </summary>
internal static class BenchLooksCommand
{
    private static readonly string[] Cases = ["none", "drunk", "darkness", "cloak", "all three"];

    public static Command Build()
    {
        var frames = new Option<int>("--frames") { Description = "Measured frames per case and round.", DefaultValueFactory = _ => 60 };
        var rounds = new Option<int>("--rounds") { Description = "Rounds over all cases.", DefaultValueFactory = _ => 6 };
        var width = new Option<int>("--width") { DefaultValueFactory = _ => 1280 };
        var height = new Option<int>("--height") { DefaultValueFactory = _ => 720 };
        var cmd = new Command("bench-looks", "Measure the frame cost of the potions' looks against no look, at one resolution.");
        cmd.Options.Add(frames);
        cmd.Options.Add(rounds);
        cmd.Options.Add(width);
        cmd.Options.Add(height);
        cmd.SetAction(p => Run(p.GetValue(width), p.GetValue(height), p.GetValue(rounds), p.GetValue(frames)));
        return cmd;
    }

    private static int Run(int width, int height, int rounds, int frames)
    {
        GraphicsSettings.vSync = false;
        var house = HouseModel.Generate();
        using var runtime = new Runtime();
        runtime.Scenes.Register("BenchHouse", _ => HouseScene.Build(house));
        runtime.Scenes.LoadScene("BenchHouse");
        using var host = new RaylibHost(new HostOptions { Width = width, Height = height, Hidden = true, Resizable = false });
        Application.targetFrameRate = 0;
        var looks = Camera.main!.gameObject.AddComponent<PotionLooks>();
        // Driven by hand here: the bench has no potions to post the effects.
        looks.enabled = false;
        var times = new List<double>[Cases.Length];
        var processor = new double[Cases.Length];
        for (var c = 0; c < Cases.Length; c++)
        {
            times[c] = new List<double>(rounds * frames);
        }

        using var process = Process.GetCurrentProcess();

        for (var round = 0; round < rounds; round++)
        {
            for (var c = 0; c < Cases.Length; c++)
            {
                Set(looks, Cases[c]);
                process.Refresh();
                var before = process.TotalProcessorTime;
                Measure(host, runtime, looks, frames, times[c]);
                process.Refresh();
                processor[c] += (process.TotalProcessorTime - before).TotalMilliseconds;
            }
        }

        // Processor time counts the work of every thread (a software renderer draws on several), so it is
        // the steadier figure on a shared machine; the wall-clock median is given beside it.
        Console.WriteLine($"Potion looks over the benchmark house at {width}x{height}, {rounds} x {frames} frames each:");
        var none = Median(times[0]);
        var noneCpu = processor[0];
        for (var c = 0; c < Cases.Length; c++)
        {
            var cpu = processor[c] / (rounds * (frames + 10));
            Console.WriteLine($"{Cases[c],-10} processor {cpu:0.00} ms a frame, ratio {processor[c] / noneCpu:0.000}; wall median {Median(times[c]):0.00} ms, ratio {Median(times[c]) / none:0.000}");
        }

        return 0;
    }

    private static void Set(PotionLooks looks, string look)
    {
        looks.drunk = look is "drunk" or "all three" ? 1f : 0f;
        looks.dark = look is "darkness" or "all three" ? 1f : 0f;
        looks.cloak = look is "cloak" or "all three" ? 1f : 0f;
        looks.pass!.enabled = look != "none";
    }

    private static void Measure(RaylibHost host, Runtime runtime, PotionLooks looks, int frames, List<double> into)
    {
        const int Warmup = 10;
        var last = Stopwatch.GetTimestamp();
        host.Run(runtime, Warmup + frames, 1f / 60f, f =>
        {
            looks.Apply(f / 60f);
            var now = Stopwatch.GetTimestamp();
            if (f >= Warmup)
            {
                into.Add(Stopwatch.GetElapsedTime(last, now).TotalMilliseconds);
            }

            last = now;
        });
    }

    private static double Median(List<double> values)
    {
        var sorted = new List<double>(values);
        sorted.Sort();
        return sorted.Count == 0 ? double.NaN : sorted[sorted.Count / 2];
    }
}
