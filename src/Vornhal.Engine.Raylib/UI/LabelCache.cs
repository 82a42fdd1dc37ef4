using System.Runtime.CompilerServices;
using System.Text;
using Vornhal.Engine.UI;
using Rl = Raylib_cs.Raylib;

namespace Vornhal.Engine.Raylib.UI;

/// <summary>
/// Lays out and measures each label once per change, keyed by the object that owns the text (a label, a
/// drop-down option): raylib's string overloads allocate a native buffer per call, so drawing uses the
/// cached UTF-8 lines instead. Sizes are in canvas units.
/// </summary>
internal sealed unsafe class LabelCache(UiFont font)
{
    private readonly ConditionalWeakTable<object, LabelLayout> layouts = [];

    public int Rebuilds { get; private set; }

    public LabelLayout Get(object owner, string text, float fontSize, float maxWidth, bool wrap)
    {
        var layout = layouts.GetOrCreateValue(owner);
        if (!layout.Matches(text, fontSize, maxWidth, wrap))
        {
            Build(layout, text, fontSize, maxWidth, wrap);
        }

        return layout;
    }

    private void Build(LabelLayout layout, string text, float fontSize, float maxWidth, bool wrap)
    {
        Rebuilds++;
        layout.Source = text;
        layout.FontSize = fontSize;
        layout.MaxWidth = maxWidth;
        layout.Wrap = wrap;
        layout.Built = true;
        layout.Lines.Clear();
        layout.Widths.Clear();
        if (wrap)
        {
            UiText.Wrap(text, fontSize, maxWidth, line => AddLine(layout, line), Measure);
            return;
        }

        foreach (var paragraph in text.Split('\n'))
        {
            AddLine(layout, paragraph);
        }
    }

    private void AddLine(LabelLayout layout, string line)
    {
        layout.Lines.Add(Utf8(line));
        layout.Widths.Add(Measure(line, layout.FontSize));
    }

    public float Measure(string s, float fontSize)
    {
        var bytes = Utf8(s);
        fixed (byte* p = bytes)
        {
            return Rl.MeasureTextEx(font.Font, (sbyte*)p, fontSize, font.Spacing(fontSize)).X;
        }
    }

    private static byte[] Utf8(string s)
    {
        var bytes = new byte[Encoding.UTF8.GetByteCount(s) + 1];
        Encoding.UTF8.GetBytes(s, bytes);
        return bytes;
    }
}
