using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Core;

namespace Vornhal.Game.World.Potions;

/// <summary>
/// The camera of the money-bag vision: it sees only the bags' glow, draws after the player's view without
/// its depth, so the glow shows through walls, and follows the player's view and lens each frame.
/// </summary>
public sealed class MoneyBagsCamera : Behaviour
{
    public Camera? source;
    public Camera? own;

    /// <summary>Makes the camera, switched off, and keeps the glow out of every other camera of the level.</summary>
    public static GameObject Create(Camera? player)
    {
        var o = new GameObject("MoneyBagsCamera");
        var follow = o.AddComponent<MoneyBagsCamera>();
        follow.source = player;
        var camera = follow.own = o.AddComponent<Camera>();
        camera.clearFlags = CameraClearFlags.Depth;
        camera.cullingMask = 1 << GameLayers.BagsVision;
        camera.depth = (follow.source?.depth ?? 0f) + 10f;
        foreach (var other in GameObject.FindObjectsOfType<Camera>(includeInactive: true))
        {
            if (other != camera)
            {
                other.cullingMask &= ~(1 << GameLayers.BagsVision);
            }
        }

        follow.Follow();
        o.SetActive(false);
        return o;
    }

    protected override void OnEnable() => Follow();

    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        if (source == null || own == null || !source.IsAlive)
        {
            return;
        }

        transform.SetPositionAndRotation(source.transform.position, source.transform.rotation);
        own.fieldOfView = source.fieldOfView;
        own.nearClipPlane = source.nearClipPlane;
        own.farClipPlane = Math.Max(source.farClipPlane, 60f);
        own.rect = source.rect;
    }
}
