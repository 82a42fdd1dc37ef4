using Vornhal.Engine.Core;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Core;
using Vornhal.Game.Presentation.Hud;

namespace Vornhal.Game.World.Tutorial;

/// <summary>Puts the tutorial into a level that plays it: the hint panel on the head-up display, the manager and the tap marker.</summary>
public static class TutorialFactory
{
    public const float MarkerRadius = 0.07f;
    public const float TapRadius = 0.14f;

    // A pale, sickly glow that the dark does not swallow.
    private static readonly Color Glow = new(0.85f, 0.8f, 0.55f);

    public static TutorialManager Create(HudManager hud)
    {
        var hint = TutorialHintFactory.Create(hud.transform);
        var manager = new GameObject("Tutorial").AddComponent<TutorialManager>();
        manager.hint = hint;
        TapIcon().manager = manager;
        return manager;
    }

    private static TutorialTapIcon TapIcon()
    {
        var icon = new GameObject(nameof(TutorialTapIcon)) { layer = GameLayers.Interactable };
        var tap = icon.AddComponent<SphereCollider>();
        tap.radius = TapRadius;

        var marker = new GameObject("Marker");
        marker.transform.SetParent(icon.transform, false);
        marker.AddComponent<MeshFilter>().sharedMesh = Primitives.Sphere(MarkerRadius, 8, 12);
        var material = new Material("Unlit") { name = "Tutorial marker", color = Glow };
        marker.AddComponent<MeshRenderer>().sharedMaterial = material;

        // Added last, so it wakes with its marker and collider in place.
        return icon.AddComponent<TutorialTapIcon>();
    }
}
