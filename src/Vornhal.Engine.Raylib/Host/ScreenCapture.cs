using Vornhal.Engine.Logging;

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
