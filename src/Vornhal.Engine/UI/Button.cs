namespace Vornhal.Engine.UI;

/// <summary>
/// A button. <see cref="id"/> names it for the sim's "click ID": by convention the name of the operation
/// it calls (such as "ShowOptions"), set by whoever builds it.
/// </summary>
public sealed class Button : Selectable
{
    public string id = string.Empty;

    public UiEvent onClick { get; } = new();

    /// <summary>Clicks the button as the player would; false (and nothing happens) when it is not interactable.</summary>
    public bool Press()
    {
        if (!IsInteractable())
        {
            return false;
        }

        onClick.Invoke();
        return true;
    }

    public override void OnPointerClick(in PointerEvent e) => Press();

    public override void OnSubmit() => Press();
}
