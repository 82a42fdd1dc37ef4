namespace Vornhal.Engine.Raylib.UI;

/// <summary>
/// A label broken into lines for one text, size and width, each line kept as a null-terminated UTF-8
/// buffer with its measured width. Rebuilt only when one of those changes.
/// </summary>
internal sealed class LabelLayout
{
    public string Source = string.Empty;
    public float FontSize;
    public float MaxWidth;
    public bool Wrap;
    public bool Built;
    public readonly List<byte[]> Lines = [];
    public readonly List<float> Widths = [];

    public bool Matches(string text, float fontSize, float maxWidth, bool wrap) =>
        Built && FontSize == fontSize && Wrap == wrap && (!wrap || MaxWidth == maxWidth)
        && (ReferenceEquals(Source, text) || string.Equals(Source, text, StringComparison.Ordinal));
}
