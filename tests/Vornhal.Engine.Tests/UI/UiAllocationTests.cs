/*
 * Checks that, once a canvas with twenty buttons, a slider and a scroll view has run for five
 * frames, 200 more rounds of input and interface work allocate no managed memory on the calling
 * thread.
 */
using System.Numerics;
using Vornhal.Engine.Input;
using Vornhal.Engine.UI;
using Xunit;

namespace Vornhal.Engine.Tests.UI;

public sealed class UiAllocationTests
{
    [Fact]
    public void A_frame_of_input_layout_and_routing_allocates_nothing()
    {
        using var f = new UiFixture();
        for (var i = 0; i < 20; i++)
        {
            // Five columns by four rows: button 7 lands in column 2, row 1, at (650, 250).
            f.Button("B" + i, new Vector2(50 + (i % 5 * 300), 100 + (i / 5 * 150)), new Vector2(250, 100), () => { });
        }

        var slider = UiFactory.CreateSlider(f.Canvas.transform, "S", 0, 1, 0.5f);
        slider.rectTransform.Place(Vector2.Zero, new Vector2(100, 900), new Vector2(800, 40));
        var view = UiFactory.CreateScrollView(f.Canvas.transform, "Pages", 3);
        view.rectTransform.Place(Vector2.Zero, new Vector2(1000, 700), new Vector2(600, 300));
        var input = f.Host.Runtime.GetSystem<InputSystem>()!;
        f.Script.MoveMouse(new Vector2(300, 300)).Hold(Key.RightArrow);
        // Allocations made once on first use must happen here, before the counter is read, because
        // the assertion allows not a single byte.
        f.Step(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 200; i++)
        {
            input.BeginFrame();
            f.Ui.BeginFrame();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
