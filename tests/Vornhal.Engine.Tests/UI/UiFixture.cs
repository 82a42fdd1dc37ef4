using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.UI;

namespace Vornhal.Engine.Tests.UI;

/// <summary>A headless runtime with scripted input in a 1280x720 window and the interface system, plus one canvas.</summary>
internal sealed class UiFixture : IDisposable
{
    public UiFixture(int width = 1280, int height = 720)
    {
        Host = new HeadlessHost();
        Script = new ScriptedInput { ScreenWidth = width, ScreenHeight = height };
        var input = Host.Runtime.AddSystem(new InputSystem(Script));
        Ui = Host.Runtime.AddSystem(new UiInput(Host.Runtime, input));
        Canvas = UiFactory.CreateCanvas("Canvas");
    }

    public HeadlessHost Host { get; }

    public ScriptedInput Script { get; }

    public UiInput Ui { get; }

    public Canvas Canvas { get; }

    /// <summary>Window pixels per reference pixel.</summary>
    public float Scale => Canvas.ScaleFactor(Script.ScreenWidth, Script.ScreenHeight);

    public void Step(int frames = 1) => Host.Step(frames);

    /// <summary>Moves the pointer to a point given on the 1920x1080 reference canvas.</summary>
    public void PointAt(Vector2 reference)
    {
        Script.MoveMouse(reference * Scale);
        Step();
    }

    public void Click(Vector2 reference)
    {
        PointAt(reference);
        Script.Hold(MouseButton.Left);
        Step();
        Script.Release(MouseButton.Left);
        Step();
    }

    public void Tap(Key key)
    {
        Script.Hold(key);
        Step();
        Script.Release(key);
        Step();
    }

    public Button Button(string id, Vector2 position, Vector2 size, Action onClick)
    {
        var b = UiFactory.CreateButton(Canvas.transform, id, id, onClick);
        b.rectTransform.Place(Vector2.Zero, position, size);
        return b;
    }

    public void Dispose() => Host.Dispose();
}
