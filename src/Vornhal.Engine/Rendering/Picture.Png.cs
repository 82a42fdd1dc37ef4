using Vornhal.Engine.Logging;
using Vornhal.Engine.Storage;
using ReadComponents = StbImageSharp.ColorComponents;
using WriteComponents = StbImageWriteSharp.ColorComponents;

namespace Vornhal.Engine.Rendering;

// PNG files: screenshots are saved and the player's face picture is loaded through these.
public sealed partial class Picture
{
    /// <summary>The picture in the file, or null when there is no such file or it is not a picture (logged).</summary>
    public static Picture? LoadPng(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("Pictures", $"The picture {path} could not be read ({e.Message}).");
            return null;
        }

        var picture = Decode(bytes, out var error);
        if (picture is null)
        {
            Log.Error("Pictures", $"The picture {path} could not be decoded ({error}); it is ignored.");
        }

        return picture;
    }

    /// <summary>Decodes PNG (or any format the decoder knows) bytes; null with the reason when they are not a picture.</summary>
    public static Picture? Decode(byte[] bytes, out string error)
    {
        try
        {
            var image = StbImageSharp.ImageResult.FromMemory(bytes, ReadComponents.RedGreenBlueAlpha);
            error = string.Empty;
            return new Picture(image.Width, image.Height, image.Data, "decoded");
        }
        catch (Exception e)
        {
            // The decoder reports a bad file with plain exceptions of several kinds; all mean "not a picture".
            error = e.Message;
            return null;
        }
    }

    public byte[] EncodePng()
    {
        using var stream = new MemoryStream();
        new StbImageWriteSharp.ImageWriter().WritePng(Pixels, width, height, WriteComponents.RedGreenBlueAlpha, stream);
        return stream.ToArray();
    }

    /// <summary>Writes the picture as PNG, replacing the file atomically.</summary>
    /// <exception cref="IOException">The file could not be written; an old file at the path is untouched.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be written.</exception>
    public void SavePng(string path) => AtomicFile.Write(path, EncodePng());
}
