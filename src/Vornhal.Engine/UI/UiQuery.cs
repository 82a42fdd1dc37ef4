using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;

namespace Vornhal.Engine.UI;

/// <summary>Finds and clicks buttons by id in the active scene: the sim's "click ID" and tests use it.</summary>
public static class UiQuery
{
    /// <summary>The first active button with that id, preferring an interactable one.</summary>
    public static Button? FindButton(string id)
    {
        Button? fallback = null;
        foreach (var b in GameObject.FindObjectsOfType<Button>())
        {
            if (string.Equals(b.id, id, StringComparison.Ordinal))
            {
                if (b.IsInteractable())
                {
                    return b;
                }

                fallback ??= b;
            }
        }

        return fallback;
    }

    /// <summary>Clicks the button with that id; false, with a log line saying why, when there is none or it is disabled.</summary>
    public static bool Click(string id)
    {
        var button = FindButton(id);
        if (button == null)
        {
            Log.Warning("UI", $"No active button has the id '{id}'.");
            return false;
        }

        if (!button.Press())
        {
            Log.Warning("UI", $"The button '{id}' is not interactable.");
            return false;
        }

        return true;
    }
}
