using Vornhal.Engine.Core;
using Vornhal.Engine.UI;

namespace Vornhal.Game.Simulation;

/// <summary>
/// Buttons by the sim's ids: the name of the operation a button calls, with its object's name after a dot
/// where two buttons of a scene call the same one ("ShowAd", "Play.Casual").
/// </summary>
public static class SimButtons
{
    public static Button? Find(string id)
    {
        var dot = id.IndexOf('.', StringComparison.Ordinal);
        if (dot < 0)
        {
            return UiQuery.FindButton(id);
        }

        var operation = id[..dot];
        var objectName = id[(dot + 1)..];
        foreach (var b in GameObject.FindObjectsOfType<Button>())
        {
            if (b.id == operation && b.gameObject.name == objectName)
            {
                return b;
            }
        }

        return null;
    }
}
