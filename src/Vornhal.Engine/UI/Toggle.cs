namespace Vornhal.Engine.UI;

/// <summary>An on/off switch; a click or Enter flips it.</summary>
public sealed class Toggle : Selectable
{
    private bool on;

    public UiEvent<bool> onValueChanged { get; } = new();

    public bool isOn
    {
        get => on;
        set
        {
            if (on != value)
            {
                on = value;
                onValueChanged.Invoke(value);
            }
        }
    }

    /// <summary>Shows a stored value without raising the event (an options screen filling itself in).</summary>
    public void SetIsOnWithoutNotify(bool value) => on = value;

    public override void OnPointerClick(in PointerEvent e) => Flip();

    public override void OnSubmit() => Flip();

    private void Flip()
    {
        if (IsInteractable())
        {
            isOn = !isOn;
        }
    }
}
