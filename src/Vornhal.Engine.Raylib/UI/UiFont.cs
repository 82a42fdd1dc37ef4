using Raylib_cs;
using Vornhal.Engine.Logging;
using Rl = Raylib_cs.Raylib;

namespace Vornhal.Engine.Raylib.UI;

/// <summary>
/// The interface font: a system TrueType font loaded with every Latin-1 and Latin Extended-A letter, so
/// Turkish (ş ğ ı İ ö ü ç) shows; raylib's built-in font, which lacks them, only when no font file is found.
/// </summary>
internal sealed class UiFont : IDisposable
{
    /// <summary>The size glyphs are rasterised at; labels scale from it with bilinear filtering.</summary>
    public const int BaseSize = 64;

    private const string Preferred = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";

    private UiFont(Font font, bool builtIn)
    {
        Font = font;
        IsBuiltIn = builtIn;
    }

    public Font Font { get; }

    public bool IsBuiltIn { get; }

    /// <summary>Gap between letters for a font size: TrueType glyphs carry their own, the built-in font needs one.</summary>
    public float Spacing(float fontSize) => IsBuiltIn ? fontSize / 10f : 0f;

    public static UiFont Load(string? path = null)
    {
        path ??= Find();
        if (path != null)
        {
            var codepoints = Codepoints();
            var font = Rl.LoadFontEx(path, BaseSize, codepoints, codepoints.Length);
            if (Rl.IsFontValid(font) && font.GlyphCount > 0)
            {
                Rl.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
                return new UiFont(font, builtIn: false);
            }
        }

        Log.Warning("UI", path == null
            ? "No TrueType font found under /usr/share/fonts; using the built-in font, which shows no Turkish letters."
            : $"The font {path} did not load; using the built-in font, which shows no Turkish letters.");
        return new UiFont(Rl.GetFontDefault(), builtIn: true);
    }

    public void Dispose()
    {
        if (!IsBuiltIn)
        {
            Rl.UnloadFont(Font);
        }
    }

    private static string? Find()
    {
        if (File.Exists(Preferred))
        {
            return Preferred;
        }

        try
        {
            return Directory.Exists("/usr/share/fonts")
                ? Directory.EnumerateFiles("/usr/share/fonts", "*.ttf", SearchOption.AllDirectories).FirstOrDefault()
                : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("UI", $"Could not search /usr/share/fonts: {e.Message}");
            return null;
        }
    }

    private static int[] Codepoints()
    {
        var list = new List<int>();
        for (var c = 32; c <= 126; c++)
        {
            list.Add(c);
        }

        // Latin-1 Supplement and Latin Extended-A, then the typographic quotes, dashes and the ellipsis.
        for (var c = 0xA0; c <= 0x17F; c++)
        {
            list.Add(c);
        }

        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2026, 0x2022]);
        return list.ToArray();
    }
}
