using Vornhal.Engine.Core;

namespace Vornhal.Engine.Rendering;

/// <summary>
/// Draws its object's <see cref="MeshFilter"/> mesh with a material. <see cref="isStatic"/> marks geometry the
/// level builder already merged into world space: it never moves, so the renderer skips its transform.
/// </summary>
public sealed class MeshRenderer : Component
{
    private MeshFilter? filter;
    private Material? instance;

    public bool enabled { get; set; } = true;

    /// <summary>
    /// Set by the level's own culling (storeys far from the camera, closed containers' contents). Kept apart
    /// from <see cref="enabled"/>, which is the game's: culling never shows what the game has hidden.
    /// </summary>
    public bool culled { get; set; }

    public bool isStatic { get; set; }

    public Material? sharedMaterial { get; set; }

    /// <summary>This renderer's own copy of its material, made on first use so changes touch no other object.</summary>
    public Material? material
    {
        get
        {
            if (instance == null && sharedMaterial != null)
            {
                instance = new Material(sharedMaterial) { name = sharedMaterial.name + " (Instance)" };
                sharedMaterial = instance;
            }

            return sharedMaterial;
        }
        set
        {
            instance = value;
            sharedMaterial = value;
        }
    }

    public MeshFilter? Filter => filter != null && filter.IsAlive ? filter : filter = GetComponent<MeshFilter>();

    public bool IsLive => enabled && !culled && IsAlive && gameObject.activeInHierarchy && sharedMaterial != null;
}
