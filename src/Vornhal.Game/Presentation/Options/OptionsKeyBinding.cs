using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Timing;
using Vornhal.Engine.UI;

namespace Vornhal.Game.Presentation.Options;

/// <summary>
/// One slot of one action in the options: the button shows what the slot holds; pressed, it waits for the
/// next key or mouse button (a pad button for the pad slot) and puts it there, swapping with or refused by
/// another action that has it, as <see cref="BindingSlots"/> rules. Escape gives up waiting; Backspace or
/// Delete empties the slot (an action keeps at least one key). What happened is said on the list's line.
/// </summary>
public sealed class OptionsKeyBinding : Behaviour
{
    public const string Empty = "—";

    private int listenFrom = -1;
    private int swallowClickOf = -1;

    public string action = string.Empty;
    public BindingSlot slot;
    public Text? label;
    public OptionsBindingsList? list;

    /// <summary>True while some binding waits for its key, so the back key is not also a menu's back.</summary>
    public static bool AnyListening { get; private set; }

    public bool IsListening => listenFrom >= 0;

    protected override void OnEnable() => Show();

    protected override void OnDisable() => StopListening();

    public void StartListening()
    {
        // The click that follows binding a mouse button lands on this very slot: it must not start again.
        if (IsListening || swallowClickOf >= 0)
        {
            return;
        }

        listenFrom = Time.frameCount + 1;
        AnyListening = true;
        label?.text = "…";
    }

    protected override void Update()
    {
        if (swallowClickOf >= 0 && !Input.GetMouseButton(swallowClickOf) && !Input.GetMouseButtonUp(swallowClickOf))
        {
            swallowClickOf = -1;
        }

        if (!IsListening || Time.frameCount < listenFrom)
        {
            return;
        }

        if (Input.GetKeyDown(Key.Escape))
        {
            StopListening();
            Show();
            return;
        }

        if (Input.GetKeyDown(Key.Backspace) || Input.GetKeyDown(Key.Delete))
        {
            Clear();
            return;
        }

        if (Pressed() is { } binding)
        {
            Bind(binding);
        }
    }

    public void Bind(InputBinding binding)
    {
        StopListening();
        if (binding.Kind == BindingKind.Mouse)
        {
            swallowClickOf = binding.Code;
        }

        if (Input.actions is { } actions)
        {
            var outcome = BindingSlots.Set(actions, action, slot, binding, OptionsBindingsList.BoundActions);
            if (outcome.Kind is RebindKind.Bound or RebindKind.Swapped)
            {
                KeyBindingStore.Save(actions);
            }

            list?.Report(action, slot, binding, outcome);
        }

        Show();
    }

    public void Clear()
    {
        StopListening();
        if (Input.actions is { } actions)
        {
            var outcome = BindingSlots.Clear(actions, action, slot);
            if (outcome.Kind == RebindKind.Bound)
            {
                KeyBindingStore.Save(actions);
            }

            list?.ReportCleared(action, outcome);
        }

        Show();
    }

    public void Show()
    {
        if (label == null || Input.actions is not { } actions)
        {
            return;
        }

        var text = BindingSlots.Get(actions, action, slot) is { } b ? BindingNames.Get(b) : Empty;
        if (!string.Equals(label.text, text, StringComparison.Ordinal))
        {
            label.text = text;
        }
    }

    /// <summary>The control first pressed this frame, keys before mouse buttons before pad buttons.</summary>
    private static InputBinding? Pressed()
    {
        for (var key = Key.None + 1; key < Key.Count; key++)
        {
            if (key is not (Key.Escape or Key.Backspace or Key.Delete) && Input.GetKeyDown(key))
            {
                return InputBinding.Of(key);
            }
        }

        for (var m = 0; m < (int)MouseButton.Count; m++)
        {
            if (Input.GetMouseButtonDown(m))
            {
                return InputBinding.Of((MouseButton)m);
            }
        }

        if (Input.System?.State is { } state)
        {
            for (var b = (GamepadButton)0; b < GamepadButton.Count; b++)
            {
                if (state.GetButtonDown(b))
                {
                    return InputBinding.Of(b);
                }
            }
        }

        return null;
    }

    private void StopListening()
    {
        if (listenFrom >= 0)
        {
            AnyListening = false;
        }

        listenFrom = -1;
    }
}
