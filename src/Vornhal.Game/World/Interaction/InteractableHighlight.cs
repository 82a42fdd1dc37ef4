using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Core;

namespace Vornhal.Game.World.Interaction;

/// <summary>
/// On the two easiest difficulties, outlines a tappable object as the player comes near: the outline is
/// widest at the object and shrinks to nothing about 8.37 units away. On the others it does nothing.
/// </summary>
public sealed class InteractableHighlight : Behaviour
{
    public const string HighlightShaderName = "Custom/DiffuseHighlight";
    public const float RangeSquared = 70f;

    private static Shader? highlightShader;
    private static readonly int OutlineWidth = Shader.PropertyToID("_OutlineWidth");

    public Material? material;
    public Shader? originalShader;
    public Transform? playerHeart;
    public bool highlightEnabled;

    protected override void Start()
    {
        highlightEnabled = GameState.difficulty is Difficulty.Casual or Difficulty.Easy;
        if (!highlightEnabled)
        {
            return;
        }

        material = GetComponent<MeshRenderer>()?.material;
        highlightShader ??= Shader.Find(HighlightShaderName);
        originalShader = material?.shader;
        playerHeart = GameObject.FindWithTag("Heart")?.transform;
        highlightEnabled = material != null && playerHeart != null;
    }

    protected override void Update()
    {
        if (!highlightEnabled || material == null || playerHeart == null)
        {
            return;
        }

        var d2 = Vector3.DistanceSquared(transform.position, playerHeart.position);
        if (d2 < RangeSquared)
        {
            if (material.shader != highlightShader)
            {
                material.shader = highlightShader!;
            }

            material.SetFloat(OutlineWidth, (RangeSquared - d2) / 10000f);
        }
        else if (material.shader != originalShader)
        {
            material.shader = originalShader!;
        }
    }
}
