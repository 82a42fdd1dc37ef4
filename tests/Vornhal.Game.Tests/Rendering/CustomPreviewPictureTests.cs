using Vornhal.Engine.Raylib.Host;
using Vornhal.Engine.Raylib.UI;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.UI;
using Vornhal.Game.Enemies.Custom;
using Vornhal.Game.Presentation.Menu;
using Vornhal.Game.Tests.Menu;
using Xunit;

namespace Vornhal.Game.Tests.Rendering;

/// <summary>
/// The custom screen drawn in the hidden test window, its interface included: the panel shows the head's
/// camera picture, and the face on it moves on the very next frame when the placement changes.
/// </summary>
public sealed class CustomPreviewPictureTests
{
    [SkippableFact]
    public void The_panel_shows_the_head_wearing_the_picture_and_a_new_placement_shows_on_the_next_frame()
    {
        var window = MansionWindow.Open();
        ShaderGlobals.Reset();
        RenderSettings.Reset();
        var folder = Directory.CreateTempSubdirectory("vornhal-preview").FullName;
        try
        {
            CustomKrasueSettings.Reset();
            CustomKrasueSettings.Path = Path.Combine(folder, CustomKrasueSettings.filename);
            using var menu = new MenuFixture();
            Screen.SetSize(MansionWindow.Width, MansionWindow.Height);
            menu.Click(MenuSceneFactory.ChooseLevelId);
            menu.Click("SetEnemy.Custom");
            var face = CustomKrasue.Instance!;
            var file = Path.Combine(folder, "square.png");
            File.WriteAllBytes(file, BlueSquareOnRed().EncodePng());
            face.UsePicture(file);
            Assert.Null(face.Message);

            // The middle of the picture is blue; half a picture across, the middle of the face is red.
            var (r, g, b) = MaskCentre(window, menu, face);
            Assert.True(b > 120 && r < 60 && g < 60, $"the face's middle is ({r}, {g}, {b}), not the picture's blue");
            face.xTrans(0.5f);
            (r, g, b) = MaskCentre(window, menu, face, frames: 1);
            Assert.True(r > 150 && b < 60 && g < 60, $"after the placement moved the face's middle is ({r}, {g}, {b}), not the picture's red");
        }
        finally
        {
            CustomKrasueSettings.Reset();
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Draws frames with the interface and reads the window's pixel where the mask's middle falls in the panel.</summary>
    private static (byte R, byte G, byte B) MaskCentre(RaylibHost window, MenuFixture menu, CustomKrasue face, int frames = 3)
    {
        using var ui = new RaylibUiRenderer(menu.Host.Runtime.GetSystem<UiInput>()!, window.Renderer);
        window.Overlay = ui;
        (byte, byte, byte) seen = default;
        try
        {
            var preview = face.customKrasuePreview!;
            window.Run(menu.Host.Runtime, frames, 1f / 60f, f =>
            {
                if (f != frames - 1)
                {
                    return;
                }

                var p = preview.previewCamera!.WorldToViewportPoint(preview.mask!.transform.position);
                var rect = preview.view!.rectTransform.screenRect;
                seen = ScreenCapture.ReadPixel((int)(rect.X + (p.X * rect.Width)), (int)(rect.Y + ((1f - p.Y) * rect.Height)));
            });
        }
        finally
        {
            window.Overlay = new NullOverlayDrawer();
        }

        return seen;
    }

    private static Picture BlueSquareOnRed()
    {
        var picture = new Picture(64, 64);
        for (var y = 0; y < 64; y++)
        {
            for (var x = 0; x < 64; x++)
            {
                var middle = x is >= 20 and < 44 && y is >= 20 and < 44;
                picture.SetPixel(x, y, middle ? new Color(0f, 0f, 1f) : new Color(1f, 0f, 0f));
            }
        }

        return picture;
    }
}
