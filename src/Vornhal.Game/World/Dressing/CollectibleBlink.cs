using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Timing;

namespace Vornhal.Game.World.Dressing;

/// <summary>
/// The slow glow that draws the eye to what can be taken: every frame the shaders get a brightening from 0 to
/// 0.6 that swells and ebbs 0.8 times a second, and collectibles drawn in materials with "_BlinkAmount" show it.
/// The level's collectibles are given such materials through <see cref="Glow"/>: one copy per material for the
/// whole level, so equal pieces still draw together. Far below three changes a second, so it stays with reduce
/// flashing on.
/// </summary>
public sealed class CollectibleBlink : Behaviour
{
    public const string BlinkAmount = "_BlinkAmount";

    /// <summary>How much of the pulse a collectible takes: at the top of a swell it is about half again as bright.</summary>
    public const float Amount = 0.8f;

    private static readonly int Id = ShaderGlobals.Id(ShaderProperties.CollectibleBlink);

    private readonly Dictionary<Material, Material> pulsing = [];

    /// <summary>The pulse <paramref name="seconds"/> of game time into the level.</summary>
    public static float At(float seconds) => (0.3f * MathF.Sin(5f * seconds)) + 0.3f;

    protected override void Update() => Shader.SetGlobalFloat(Id, At(Time.time));

    /// <summary>Draws every piece of <paramref name="collectible"/> in a pulsing copy of its material (its name kept, which others look it up by).</summary>
    public void Glow(GameObject collectible)
    {
        foreach (var r in collectible.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            if (r.sharedMaterial is not { } m || m.HasProperty(BlinkAmount))
            {
                continue;
            }

            if (!pulsing.TryGetValue(m, out var copy))
            {
                copy = new Material(m);
                copy.SetFloat(BlinkAmount, Amount);
                pulsing[m] = copy;
            }

            r.sharedMaterial = copy;
        }
    }
}
