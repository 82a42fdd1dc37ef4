/*
 * Renders canvases through RaylibUiRenderer in a hidden window and judges the result from the
 * pixels read back. UiFixture supplies the canvas, layout and scripted input without a window;
 * raylib is opened only for drawing, so both tests step the fixture before InitWindow. One test
 * draws the BuildMenu canvas, checks that repeated drawing is free of allocations and label
 * rebuilds, then saves a picture and counts its colours. The other compares the brightness of a
 * plain, a focused and a hovered button. Each picture is taken after EndDrawing and unloaded by
 * hand, and the window is closed in a finally block.
 */
using System.Numerics;
using Raylib_cs;
using Vornhal.Engine.Raylib.UI;
using Vornhal.Engine.UI;
using Xunit;
using Xunit.Abstractions;
using Rl = Raylib_cs.Raylib;
using UiImage = Vornhal.Engine.UI.Image;

namespace Vornhal.Engine.Tests.UI;

/// <summary>Draws a menu-like canvas in a real window and saves it; runs only where there is a screen (xvfb-run).</summary>
public sealed class UiScreenshotTests(ITestOutputHelper output)
{
    private const int Width = 1280;
    private const int Height = 720;

    [SkippableFact]
    public void A_canvas_with_turkish_text_and_every_widget_draws_and_saves_a_picture()
    {
        Rendering.TestWindow.SkipWithoutDisplay();

        using var f = new UiFixture(Width, Height);
        BuildMenu(f.Canvas);
        f.Step();

        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        Rl.SetConfigFlags(ConfigFlags.HiddenWindow);
        Rl.InitWindow(Width, Height, "Vornhal UI test");
        try
        {
            Assert.True(Rl.IsWindowReady());
            using var renderer = new RaylibUiRenderer(f.Ui);
            // BuildMenu creates one dropdown, so index 0 is the language list.
            var dropdown = f.Canvas.GetComponentsInChildren<Dropdown>()[0];
            for (var frame = 0; frame < 3; frame++)
            {
                f.Step();
                // The list opens after the step of the second frame, so the third frame is the
                // first to be both stepped and drawn with it open. The measurements below
                // therefore cover the open list as well.
                if (frame == 1)
                {
                    dropdown.Show();
                }

                Rl.BeginDrawing();
                Rl.ClearBackground(new Color(20, 18, 24, 255));
                renderer.Draw(Width, Height);
                Rl.EndDrawing();
            }

            // The three frames above have already built the labels, so this count must stay the
            // same while an unchanged canvas is drawn ten more times.
            var rebuilds = renderer.LabelRebuilds;
            long allocated = 0;
            for (var frame = 0; frame < 10; frame++)
            {
                Rl.BeginDrawing();
                // The counter is read right around Draw, which keeps anything allocated by
                // BeginDrawing or EndDrawing out of the total.
                var before = GC.GetAllocatedBytesForCurrentThread();
                renderer.Draw(Width, Height);
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
                Rl.EndDrawing();
            }

            Assert.Equal(rebuilds, renderer.LabelRebuilds);
            Assert.Equal(0, allocated);
            Assert.False(renderer.UsesBuiltInFont);

            // The image lives in native memory that the garbage collector does not manage, so
            // UnloadImage has to release it, and only after the export and the colour count have
            // read it.
            var image = Rl.LoadImageFromScreen();
            var path = Path.Combine(AppContext.BaseDirectory, "ui-screenshot.png");
            Assert.True(Rl.ExportImage(image, path));
            var colours = CountColours(image);
            Rl.UnloadImage(image);
            output.WriteLine($"Saved {path} with {colours} distinct colours.");
            Assert.True(colours > 20, $"Only {colours} colours: the canvas drew almost nothing.");
        }
        finally
        {
            // The renderer is scoped to the try block, so it is disposed before this line closes
            // the window it draws in.
            Rl.CloseWindow();
        }
    }

    [SkippableFact]
    public void The_focused_button_shows_a_bright_outline_and_the_hovered_one_a_fainter_one()
    {
        Rendering.TestWindow.SkipWithoutDisplay();

        using var f = new UiFixture(Width, Height);
        // Near-black, as the game's own buttons are: a multiplied tint would leave them all alike.
        var dark = new Vector4(0.09f, 0.08f, 0.08f, 0.78f);
        // Index 0 stays plain, 1 gets the focus and 2 the pointer; the edge and face arrays below
        // use the same order.
        var places = new[] { new Vector2(200, 400), new Vector2(800, 400), new Vector2(1400, 400) };
        var buttons = new List<Button>();
        foreach (var place in places)
        {
            var b = f.Button("B" + buttons.Count, place, new Vector2(360, 90), () => { });
            b.GetComponent<UiImage>()!.color = dark;
            buttons.Add(b);
        }

        f.Step();
        f.Ui.Select(buttons[1]);
        // Half of the 360x90 size is added to reach the centre of the third button, (1580, 445) on
        // the reference canvas. PointAt also steps a frame, so the hover is in effect before
        // drawing. The focus has to stay on the second button, or the comparisons below lose their
        // meaning.
        f.PointAt(places[2] + new Vector2(180, 45));

        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        Rl.SetConfigFlags(ConfigFlags.HiddenWindow);
        Rl.InitWindow(Width, Height, "Vornhal focus test");
        try
        {
            using var renderer = new RaylibUiRenderer(f.Ui);
            Rl.BeginDrawing();
            Rl.ClearBackground(new Color(8, 7, 8, 255));
            renderer.Draw(Width, Height);
            Rl.EndDrawing();
            var image = Rl.LoadImageFromScreen();
            var edges = new int[places.Length];
            var faces = new int[places.Length];
            for (var i = 0; i < places.Length; i++)
            {
                edges[i] = BrightestOnEdge(image, places[i], f.Scale);
                // The face is sampled 60 right and 20 down from the corner, clear of the outline
                // and above the middle line. For the first button that is about pixel (173, 280)
                // at a scale of two thirds.
                faces[i] = Brightness(Rl.GetImageColor(image, (int)((places[i].X + 60) * f.Scale), (int)((places[i].Y + 20) * f.Scale)));
            }

            Rl.UnloadImage(image);
            output.WriteLine($"Edge brightness (R+G+B) plain {edges[0]}, focused {edges[1]}, hovered {edges[2]}; faces {faces[0]}, {faces[1]}, {faces[2]}.");
            // Brightness runs from 0 to 765, so a margin of 400 demands a nearly white outline
            // against the dark plain edge, while the hovered edge must gain more than 150 and
            // still stay below the focused one.
            Assert.True(edges[1] > edges[0] + 400, $"The focused edge ({edges[1]}) hardly differs from a plain one ({edges[0]}).");
            Assert.True(edges[2] > edges[0] + 150 && edges[2] < edges[1], $"The hovered edge ({edges[2]}) should lie between plain ({edges[0]}) and focused ({edges[1]}).");
            Assert.True(faces[1] > faces[0] + 60, $"The focused face ({faces[1]}) is not lighter than a plain one ({faces[0]}).");
        }
        finally
        {
            Rl.CloseWindow();
        }
    }

    /// <summary>The brightest pixel in a band across the left edge of a button placed at <paramref name="topLeft"/>, at its middle height.</summary>
    private static int BrightestOnEdge(Raylib_cs.Image image, Vector2 topLeft, float scale)
    {
        var y = (int)((topLeft.Y + 45) * scale);
        var best = 0;
        // The band runs from 10 reference pixels outside the edge to 2 inside. For a button at x =
        // 200 and a scale of two thirds that is columns 126 to 134. Taking the maximum means the
        // outline may sit anywhere in the band.
        for (var x = (int)((topLeft.X - 10) * scale); x <= (int)((topLeft.X + 2) * scale); x++)
        {
            best = Math.Max(best, Brightness(Rl.GetImageColor(image, x, y)));
        }

        return best;
    }

    /// <summary>
    /// The channels are bytes but add up as int, so the sum cannot wrap; alpha is ignored.
    /// </summary>
    private static int Brightness(Color c) => c.R + c.G + c.B;

    private static void BuildMenu(Canvas canvas)
    {
        var root = canvas.transform;
        UiFactory.CreateImage(root, "Panel", UiFactory.PanelColor).rectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1200, 900));
        // Letters such as ş, ğ, ı and İ lie outside Latin-1, so these texts need a font that
        // covers more than that range.
        UiFactory.CreateText(root, "Title", "Ayarlar — Işık, Ses, Hassasiyet", 64)
            .rectTransform.Place(new Vector2(0.5f, 0), new Vector2(0, 110), new Vector2(1100, 90));
        UiFactory.CreateText(root, "Body", "Çığlık şöyle: “Gözünü dört aç, İğneli çekmeceyi unutma!” Öğrenciler üşüdü.", 36, TextAlignment.UpperLeft)
            .rectTransform.Place(new Vector2(0.5f, 0), new Vector2(0, 220), new Vector2(1000, 100));
        var slider = UiFactory.CreateSlider(root, "Brightness", 0, 1, 0.65f);
        slider.rectTransform.Place(new Vector2(0.5f, 0), new Vector2(0, 380), new Vector2(800, 48));
        var toggle = UiFactory.CreateToggle(root, "DynamicJoystick", "Dinamik joystick", isOn: true);
        toggle.rectTransform.Place(new Vector2(0.5f, 0), new Vector2(0, 470), new Vector2(800, 70));
        var disabled = UiFactory.CreateButton(root, "ShowStore", "Mağaza (kilitli)");
        disabled.interactable = false;
        disabled.rectTransform.Place(new Vector2(0.5f, 0), new Vector2(-220, 840), new Vector2(380, 90));
        UiFactory.CreateButton(root, "Play", "Oyna").rectTransform.Place(new Vector2(0.5f, 0), new Vector2(220, 840), new Vector2(380, 90));
        var dropdown = UiFactory.CreateDropdown(root, "Language",
            new DropdownOption("English"), new DropdownOption("Türkçe"), new DropdownOption("keys"));
        dropdown.SetValueWithoutNotify(1);
        dropdown.rectTransform.Place(new Vector2(0.5f, 0), new Vector2(0, 580), new Vector2(800, 70));
        var fill = UiFactory.CreateImage(root, "EyeTimer", new Vector4(0.8f, 0.2f, 0.2f, 1));
        fill.fillMethod = FillMethod.Radial360;
        // A partial fill makes the renderer draw a sector, here 252 of 360 degrees, instead of the
        // whole image.
        fill.fillAmount = 0.7f;
        fill.rectTransform.Place(new Vector2(0, 0), new Vector2(120, 120), new Vector2(120, 120));
    }

    /// <summary>
    /// Looks at every third pixel in both directions, which is 427 by 240 samples for a 1280x720
    /// image. Each colour is packed into one int with red in the lowest byte, so the set counts a
    /// shade once; alpha is left out.
    /// </summary>
    private static int CountColours(Raylib_cs.Image image)
    {
        var seen = new HashSet<int>();
        for (var y = 0; y < image.Height; y += 3)
        {
            for (var x = 0; x < image.Width; x += 3)
            {
                var c = Rl.GetImageColor(image, x, y);
                seen.Add(c.R | (c.G << 8) | (c.B << 16));
            }
        }

        return seen.Count;
    }
}
