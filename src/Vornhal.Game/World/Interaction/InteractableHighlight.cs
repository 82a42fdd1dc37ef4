using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Core;

namespace Vornhal.Game.World.Interaction;

/// <summary>
/// On the two easiest difficulties, outlines a tappable object as the player comes near: the outline is
/// widest at the object and shrinks to nothing about 8.37 units away. On the others it does nothing. Every
/// part the object is drawn with gets the outline (a bag's cloth and its tie alike).
/// </summary>
public sealed class InteractableHighlight : Behaviour
{
    public const string HighlightShaderName = "Custom/DiffuseHighlight";
    public const float RangeSquared = 70f;

    private static Shader? highlightShader;
    private static readonly int OutlineWidth = Shader.PropertyToID("_OutlineWidth");

    private readonly List<Material> materials = [];
    private readonly List<Shader> originals = [];

    public Transform? playerHeart;
    public bool highlightEnabled;
    public bool highlighted;

    /// <summary>The first part's material (what the outline is set on), or nothing.</summary>
    public Material? material => materials.Count > 0 ? materials[0] : null;

    protected override void Start()
    {
        highlightEnabled = GameState.difficulty is Difficulty.Casual or Difficulty.Easy;
        if (!highlightEnabled)
        {
            return;
        }

        foreach (var r in GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            if (r.material is { } m)
            {
                materials.Add(m);
                originals.Add(m.shader);
            }
        }

        highlightShader ??= Shader.Find(HighlightShaderName);
        playerHeart = GameObject.FindWithTag("Heart")?.transform;
        highlightEnabled = materials.Count > 0 && playerHeart != null;
    }

    protected override void Update()
    {
        if (!highlightEnabled || playerHeart == null)
        {
            return;
        }

        var d2 = Vector3.DistanceSquared(transform.position, playerHeart.position);
        if (d2 < RangeSquared)
        {
            var width = (RangeSquared - d2) / 10000f;
            for (var i = 0; i < materials.Count; i++)
            {
                materials[i].shader = highlightShader!;
                materials[i].SetFloat(OutlineWidth, width);
            }

            highlighted = true;
        }
        else if (highlighted)
        {
            for (var i = 0; i < materials.Count; i++)
            {
                materials[i].shader = originals[i];
            }

            highlighted = false;
        }
    }
}
