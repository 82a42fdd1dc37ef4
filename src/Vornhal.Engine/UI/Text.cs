namespace Vornhal.Engine.UI;

/// <summary>
/// A label: a localisation <see cref="term"/> or, without one, the literal <see cref="text"/>. Sizes in
/// reference-canvas pixels. Labels do not catch the pointer by default, so a label over a button never
/// steals its click.
/// </summary>
public sealed class Text : Graphic
{
    private string? resolvedTerm;
    private string resolved = string.Empty;
    private int resolvedVersion = -1;

    public Text()
    {
        raycastTarget = false;
    }

    public string text = string.Empty;
    public string? term;
    public float fontSize = 36;
    public TextAlignment alignment = TextAlignment.MiddleCenter;
    public bool wrap = true;

    /// <summary>What is drawn: the term looked up once per language, or the literal text.</summary>
    public string DisplayText
    {
        get
        {
            if (term == null)
            {
                return text;
            }

            if (!ReferenceEquals(term, resolvedTerm) || resolvedVersion != UiText.Version)
            {
                resolvedTerm = term;
                resolvedVersion = UiText.Version;
                resolved = UiText.Resolve(term);
            }

            return resolved;
        }
    }
}
