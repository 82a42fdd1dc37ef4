/*
 * Climbs from the hit object through its parents, testing components in list order at each level.
 * HandlerAt only looks up the receiver, while Scroll delivers the event itself.
 */
using Vornhal.Engine.Core;

namespace Vornhal.Engine.UI;

/// <summary>Finds who handles a pointer event: the nearest live handler at or above the object that was hit.</summary>
internal static class UiRouting
{
    public static Component? HandlerAt(GameObject start, bool drag)
    {
        for (var t = start.transform; t != null; t = t.Parent)
        {
            var components = t.gameObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                // With drag set, handlers that do not want drags are passed over, so a scroll view
                // above a button can take it.
                if (components[i] is IPointerHandler h and Behaviour { isActiveAndEnabled: true } && (!drag || h.WantsDrag))
                {
                    return components[i];
                }
            }

            // The canvas object's own components were tested already; the search does not leave
            // it.
            if (t.gameObject.GetComponent<Canvas>() != null)
            {
                break;
            }
        }

        return null;
    }

    public static void Scroll(GameObject start, float notches)
    {
        for (var t = start.transform; t != null; t = t.Parent)
        {
            var components = t.gameObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                // A handler that returns false passes the wheel on upwards.
                if (components[i] is IPointerHandler h and Behaviour { isActiveAndEnabled: true } && h.OnScroll(notches))
                {
                    return;
                }
            }
        }
    }
}
