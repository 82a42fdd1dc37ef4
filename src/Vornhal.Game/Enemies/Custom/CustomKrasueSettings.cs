using Vornhal.Engine.Storage;

namespace Vornhal.Game.Enemies.Custom;

/// <summary>
/// The custom monster's face: its picture file in the data folder, kept across launches, and its placement,
/// kept in memory only (a new launch starts from the default placement and no voice).
/// </summary>
public static class CustomKrasueSettings
{
    public const string filename = "vornhal_custom_mask.png";

    private static string? path;

    /// <summary>The face picture's path, worked out once; null when the session has no data folder.</summary>
    public static string? Path
    {
        get
        {
            if (path is null && GameStorage.NotSavedReason is null && DataPaths.Override is { } folder)
            {
                path = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/{1}", folder, filename);
            }

            return path;
        }
        set => path = value;
    }

    /// <summary>The placement the menu last applied; the level reads it.</summary>
    public static UVConfig TextureUVConfig = UVConfig.Default;

    /// <summary>Forgets the placement and the cached path, as a new launch would (tests).</summary>
    public static void Reset()
    {
        path = null;
        TextureUVConfig = UVConfig.Default;
        PersistentCustomKrasueAudio.SetCustomKrasueSound(null);
    }
}
