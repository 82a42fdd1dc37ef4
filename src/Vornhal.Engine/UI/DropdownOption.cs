namespace Vornhal.Engine.UI;

/// <summary>One choice of a drop-down: a localisation term or, without one, a literal text.</summary>
public sealed record DropdownOption(string text, string? term = null)
{
    public string DisplayText => term == null ? text : UiText.Resolve(term);
}
