using Vornhal.Engine.Input;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Storage;

namespace Vornhal.Game.Presentation.Options;

/// <summary>
/// The player's key bindings in the plain store, as the input actions write them. A broken entry keeps
/// that action's default keys (the actions log what was wrong); nothing else is lost.
/// </summary>
public static class KeyBindingStore
{
    public const string KEY_BINDINGS = "KEY_BINDINGS";

    public static void Apply(InputActions? actions)
    {
        var saved = PlayerPrefs.GetString(KEY_BINDINGS, string.Empty);
        if (actions == null || saved.Length == 0)
        {
            return;
        }

        if (!actions.Deserialize(saved))
        {
            Log.Warning("Options", "Some stored key bindings could not be read; those actions keep their default keys.");
        }
    }

    public static void Save(InputActions actions) => PlayerPrefs.SetString(KEY_BINDINGS, actions.Serialize());

    public static void Reset(InputActions actions)
    {
        actions.ResetToDefaults();
        PlayerPrefs.DeleteKey(KEY_BINDINGS);
    }
}
