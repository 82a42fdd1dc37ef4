using Vornhal.Engine.Logging;
using Vornhal.Engine.Rendering;

namespace Vornhal.Engine.Raylib.Host;

/// <summary>Saves what has been drawn so far this frame as a PNG.</summary>
public static class ScreenCapture
{
    /// <summary>Call before EndDrawing; false (and a log line) when the file could not be written.</summary>
    public static bool SavePng(string path)
    {
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        var image = Raylib_cs.Raylib.LoadImageFromScreen();
        try
        {
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(dir))
            {
                Directory.CreateDirectory(dir);
            }

            if (!Raylib_cs.Raylib.ExportImage(image, path))
            {
                Log.Error("Screenshot", $"Could not write {path}.");
                return false;
            }

            return true;
        }
        catch (IOException e)
        {
            Log.Error("Screenshot", $"Could not write {path}: {e.Message}");
            return false;
        }
        finally
        {
            Raylib_cs.Raylib.UnloadImage(image);
        }
    }

    /// <summary>The frame drawn so far as a picture, top row first (tests compare whole frames).</summary>
    public static unsafe Picture Grab()
    {
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        var image = Raylib_cs.Raylib.LoadImageFromScreen();
        try
        {
            var picture = new Picture(image.Width, image.Height, "Screen");
            for (var y = 0; y < image.Height; y++)
            {
                for (var x = 0; x < image.Width; x++)
                {
                    var c = Raylib_cs.Raylib.GetImageColor(image, x, y);
                    var i = ((y * image.Width) + x) * 4;
                    (picture.Pixels[i], picture.Pixels[i + 1], picture.Pixels[i + 2], picture.Pixels[i + 3]) = (c.R, c.G, c.B, 255);
                }
            }

            return picture;
        }
        finally
        {
            Raylib_cs.Raylib.UnloadImage(image);
        }
    }

    /// <summary>The colour at a pixel of the frame being drawn (tests), counted from the top-left.</summary>
    public static unsafe (byte R, byte G, byte B) ReadPixel(int x, int y)
    {
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        var image = Raylib_cs.Raylib.LoadImageFromScreen();
        try
        {
            var c = Raylib_cs.Raylib.GetImageColor(image, x, y);
            return (c.R, c.G, c.B);
        }
        finally
        {
            Raylib_cs.Raylib.UnloadImage(image);
        }
    }
}
