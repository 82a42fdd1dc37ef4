using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.UI;
using Time = Vornhal.Engine.Timing.Time;

namespace Vornhal.Game.Presentation.Options;

/// <summary>
/// One action's key in the options: the button shows the bound key; pressed, it waits for the next key and
/// binds the action to it. Escape gives up waiting and keeps the old key.
/// </summary>
public sealed class OptionsKeyBinding : Behaviour
{
    private int listenFrom = -1;

    public string action = string.Empty;
    public Text? label;

    /// <summary>True while some binding waits for its key, so the back key is not also a menu's back.</summary>
    public static bool AnyListening { get; private set; }

    public bool IsListening => listenFrom >= 0;

    protected override void OnEnable() => Show();

    protected override void OnDisable() => StopListening();

    public void StartListening()
    {
        listenFrom = Time.frameCount + 1;
        AnyListening = true;
        label?.text = "…";
    }

    protected override void Update()
    {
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

        for (var key = Key.None + 1; key < Key.Count; key++)
        {
            if (key != Key.Escape && Input.GetKeyDown(key))
            {
                Bind(key);
                return;
            }
        }
    }

    public void Bind(Key key)
    {
        StopListening();
        if (Input.actions is { } actions)
        {
            actions.Rebind(action, InputBinding.Of(key));
            KeyBindingStore.Save(actions);
        }

        Show();
    }

    private void StopListening()
    {
        listenFrom = -1;
        AnyListening = false;
    }

    private void Show() => label?.text = Input.actions?.GetBindingDisplayName(action) ?? string.Empty;
}
