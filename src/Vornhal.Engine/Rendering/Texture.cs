namespace Vornhal.Engine.Rendering;

/// <summary>How a texture is sampled when it is drawn larger or smaller than its pixels.</summary>
public enum FilterMode
{
    Point = 0,
    Bilinear = 1,
}

/// <summary>Anything a material can show: a picture held in memory or a render texture a camera draws into.</summary>
public abstract class Texture
{
    public string name { get; set; } = string.Empty;

    public abstract int width { get; }

    public abstract int height { get; }

    public FilterMode filterMode { get; set; } = FilterMode.Bilinear;

    /// <summary>Bumped when the pixels change, so the backend uploads again.</summary>
    public int Version { get; protected set; }

    public override string ToString() => name;
}
