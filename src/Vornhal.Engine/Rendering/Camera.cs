using System.Numerics;
using Vornhal.Engine.Core;

namespace Vornhal.Engine.Rendering;

/// <summary>
/// A view of the scene: vertical field of view in degrees, clip planes, a viewport rectangle, the layers it
/// draws, how it clears, its order among cameras (<see cref="depth"/>, lowest first), an optional target
/// texture and an optional replacement shader chosen by a material tag. It looks along its transform's +Z.
/// </summary>
public sealed class Camera : Component
{
    public bool enabled { get; set; } = true;

    public float fieldOfView { get; set; } = 60f;

    public float nearClipPlane { get; set; } = 0.1f;

    public float farClipPlane { get; set; } = 500f;

    public ViewportRect rect { get; set; } = ViewportRect.Full;

    public LayerMask cullingMask { get; set; } = LayerMask.Everything;

    public CameraClearFlags clearFlags { get; set; } = CameraClearFlags.SolidColor;

    public Color backgroundColor { get; set; } = new(0.05f, 0.05f, 0.06f);

    public float depth { get; set; }

    public RenderTexture? targetTexture { get; set; }

    public Shader? replacementShader { get; private set; }

    public string replacementTag { get; private set; } = string.Empty;

    public bool IsLive => enabled && IsAlive && gameObject.activeInHierarchy;

    /// <summary>The first live camera tagged "MainCamera".</summary>
    public static Camera? main
    {
        get
        {
            var world = RenderWorld.CurrentOrNull;
            if (world != null)
            {
                // By index: game code asks every frame, and a foreach over the list's interface allocates.
                var cameras = world.Cameras;
                for (var i = 0; i < cameras.Count; i++)
                {
                    if (cameras[i].IsLive && cameras[i].CompareTag("MainCamera"))
                    {
                        return cameras[i];
                    }
                }

                return null;
            }

            foreach (var c in GameObject.FindObjectsOfType<Camera>())
            {
                if (c.IsLive && c.CompareTag("MainCamera"))
                {
                    return c;
                }
            }

            return null;
        }
    }

    /// <summary>Width over height of what the camera draws into (its target texture, else its part of the screen).</summary>
    public float aspect
    {
        get
        {
            if (targetTexture != null)
            {
                return (float)targetTexture.width / targetTexture.height;
            }

            var w = rect.width * Screen.width;
            var h = rect.height * Screen.height;
            return h > 0 ? w / h : 1f;
        }
    }

    /// <summary>
    /// Draws everything with <paramref name="shader"/>, but only objects whose material has the tag
    /// <paramref name="tag"/> (an empty tag: every object).
    /// </summary>
    public void SetReplacementShader(Shader shader, string tag)
    {
        replacementShader = shader;
        replacementTag = tag ?? string.Empty;
    }

    public void ResetReplacementShader()
    {
        replacementShader = null;
        replacementTag = string.Empty;
    }

    /// <summary>World to view: the camera at the origin looking along +Z, +X to the right.</summary>
    public Matrix4x4 worldToCameraMatrix
    {
        get
        {
            var t = transform;
            var world = Matrix4x4.CreateFromQuaternion(t.rotation) * Matrix4x4.CreateTranslation(t.position);
            Matrix4x4.Invert(world, out var view);
            return view;
        }
    }

    /// <summary>A ray from the camera through a viewport point (0,0 bottom-left, 1,1 top-right).</summary>
    public void ViewportPointToRay(Vector2 viewport, out Vector3 origin, out Vector3 direction)
    {
        var tanHalf = MathF.Tan(fieldOfView * MathUtil.Deg2Rad / 2);
        var local = new Vector3(((viewport.X * 2) - 1) * tanHalf * aspect, ((viewport.Y * 2) - 1) * tanHalf, 1);
        var t = transform;
        origin = t.position;
        direction = Vector3.Normalize(t.TransformDirection(local));
    }

    /// <summary>Where a world point falls in the viewport (x, y 0 to 1) and how far in front of the camera (z).</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var p = Vector3.Transform(world, worldToCameraMatrix);
        var tanHalf = MathF.Tan(fieldOfView * MathUtil.Deg2Rad / 2);
        if (MathF.Abs(p.Z) < 1e-6f)
        {
            return new Vector3(0.5f, 0.5f, 0);
        }

        return new Vector3((p.X / (p.Z * tanHalf * aspect) + 1) / 2, (p.Y / (p.Z * tanHalf) + 1) / 2, p.Z);
    }
}
