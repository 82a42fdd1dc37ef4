/*
 * Times the input and UI systems' BeginFrame calls alone, without stepping the host. Setup feeds
 * them a scripted 1280 x 720 screen with a resting mouse, and runs three host frames before
 * measuring.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.UI;

namespace Vornhal.Bench.UI;

/// <summary>One frame of input commit, layout and routing over a menu of 60 widgets.</summary>
[MemoryDiagnoser]
public class UiFrameBenchmark
{
    private HeadlessHost host = null!;
    private InputSystem input = null!;
    private UiInput ui = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        var script = new ScriptedInput { ScreenWidth = 1280, ScreenHeight = 720 };
        input = host.Runtime.AddSystem(new InputSystem(script));
        ui = host.Runtime.AddSystem(new UiInput(host.Runtime, input));
        var canvas = UiFactory.CreateCanvas("Menu");
        for (var i = 0; i < 60; i++)
        {
            // Ten columns and six rows, with 20 units between buttons: button 59 is in column 9,
            // row 5, at (1730, 870).
            UiFactory.CreateButton(canvas.transform, "B" + i, "Button " + i)
                .rectTransform.Place(Vector2.Zero, new Vector2(20 + (i % 10 * 190), 20 + (i / 10 * 170)), new Vector2(170, 150));
        }

        script.MoveMouse(new Vector2(400, 300));
        host.Step(3);
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public void Frame()
    {
        // Input goes first because the UI system was built on it and routes what it has committed.
        input.BeginFrame();
        ui.BeginFrame();
    }
}
