using Vornhal.Engine.Logging;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Analytics;
using Vornhal.Game.Core;

namespace Vornhal.Game.Enemies.Custom;

/// <summary>
/// Takes a picture file the player chose (dropped on the window or picked in the game's file browser) as the
/// custom face: read, checked, scaled to at most 512 pixels and saved as the face file. Every refusal says
/// why with its code (13: not a usable picture, 14: an empty one, 16: it could not be saved), as a message
/// and an analytics event, and leaves the stored face as it was.
/// </summary>
public static class CustomKrasuePicture
{
    public const int MaxSize = 512;

    /// <summary>The largest file read: a photograph is well under it, and a bigger file is no face picture.</summary>
    public const long MaxFileBytes = 64L * 1024 * 1024;

    /// <summary>The largest picture decoded, on a side and in all; larger ones are refused from their header.</summary>
    public const int MaxSide = 16_384;
    public const long MaxPixels = 16L * 1024 * 1024;

    /// <summary>The picture now on the face, or null with the message shown when it was refused.</summary>
    public static Picture? Choose(string? file, out string? message)
    {
        if (string.IsNullOrEmpty(file))
        {
            message = null;
            return null;
        }

        byte[] bytes;
        try
        {
            var info = new FileInfo(file);
            if (info.Exists && info.Length > MaxFileBytes)
            {
                return Refuse(13, $"the file holds {info.Length} bytes; a face picture may hold at most {MaxFileBytes}", out message);
            }

            bytes = File.ReadAllBytes(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return Refuse(13, e.Message, out message);
        }

        if (bytes.Length == 0)
        {
            return Refuse(14, null, out message);
        }

        var decoded = Picture.DecodeLimited(bytes, MaxSide, MaxPixels, out var error);
        if (decoded is null)
        {
            return Refuse(13, error, out message);
        }

        var picture = decoded.ScaledToFit(MaxSize);
        picture.name = "CustomMask";
        var path = CustomKrasueSettings.Path;
        if (path is null)
        {
            return Refuse(16, "this session saves nothing (the data folder cannot be used)", out message);
        }

        try
        {
            picture.SavePng(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Refuse(16, e.Message, out message);
        }

        message = null;
        Log.Info("Custom", $"The face picture {file} ({decoded.width}x{decoded.height}) is saved as {path} ({picture.width}x{picture.height}).");
        return picture;
    }

    /// <summary>The stored face picture, read with the same limits; null when there is none or it cannot be used (logged).</summary>
    public static Picture? LoadStored()
    {
        var path = CustomKrasueSettings.Path;
        if (path is null || !File.Exists(path))
        {
            return null;
        }

        try
        {
            var bytes = new FileInfo(path).Length > MaxFileBytes ? [] : File.ReadAllBytes(path);
            var picture = Picture.DecodeLimited(bytes, MaxSide, MaxPixels, out var error);
            if (picture is null)
            {
                Log.Warning("Custom", $"The stored face picture {path} cannot be used ({error}); the mask keeps its own look.");
            }

            return picture?.ScaledToFit(MaxSize);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("Custom", $"The stored face picture {path} cannot be read ({e.Message}).");
            return null;
        }
    }

    private static Picture? Refuse(int code, string? why, out string message)
    {
        message = code == 14 ? "Error: image is empty. (code: 14)" : $"Error: {why} (code: {code})";
        Log.Warning("Custom", message);
        Utils.ShowToast(message);
        CustomEvents.SendEvent("CustomKrasueResult", "Type", $"Error {code}");
        return null;
    }
}
