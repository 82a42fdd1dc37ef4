using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Core;
using Vornhal.Game.World.Dressing;
using Time = Vornhal.Engine.Timing.Time;

namespace Vornhal.Game.Presentation.Rendering;

/// <summary>
/// How the potions look, as one pass over the player's view: drunk, the picture sways and doubles; in the
/// dark, a vignette closes in; cloaked, the view turns cold. Each fades in and out on game time, so a pause
/// holds it. With "reduce flashing" on, every look fades in slowly, sways less and never pulses.
/// </summary>
public sealed class PotionLooks : Behaviour
{
    private const float FadeSeconds = 0.3f;
    private const float CalmFadeSeconds = 1.2f;

    private static readonly int SwayId = Shader.PropertyToID("_Sway");
    private static readonly int SwayPhaseId = Shader.PropertyToID("_SwayPhase");
    private static readonly int GhostOffsetId = Shader.PropertyToID("_GhostOffset");
    private static readonly int GhostMixId = Shader.PropertyToID("_GhostMix");
    private static readonly int VignetteAmountId = Shader.PropertyToID("_VignetteAmount");
    private static readonly int VignetteRadiusId = Shader.PropertyToID("_VignetteRadius");
    private static readonly int TintId = Shader.PropertyToID("_Tint");
    private static readonly Vector3 CloakTint = new(0.42f, 0.78f, 0.9f);

    public ScreenPass? pass;

    /// <summary>How far each look has come in, 0 to 1.</summary>
    public float drunk;
    public float dark;
    public float cloak;

    private readonly Material material = new(ScreenPass.ShaderName) { name = "potion-looks" };
    private bool drunkOn;
    private bool darkOn;
    private bool cloakOn;
    private bool calm;
    private Action<bool>? onDrunk;
    private Action<bool>? onDark;
    private Action<bool>? onCloak;

    protected override void Awake()
    {
        pass ??= GetComponent<ScreenPass>() ?? gameObject.AddComponent<ScreenPass>();
        pass.passMaterial = material;
        pass.enabled = false;
        onDrunk = on => { drunkOn = on; calm = ReduceFlashing.Enabled; };
        onDark = on => { darkOn = on; calm = ReduceFlashing.Enabled; };
        onCloak = on => { cloakOn = on; calm = ReduceFlashing.Enabled; };
        Messenger.AddObserver(Messages.DRUNK_EFFECT, onDrunk);
        Messenger.AddObserver(Messages.LIMITED_VISION_EFFECT, onDark);
        Messenger.AddObserver(Messages.CLOAK_EFFECT, onCloak);
    }

    protected override void Update()
    {
        var step = Time.deltaTime / (calm ? CalmFadeSeconds : FadeSeconds);
        drunk = Toward(drunk, drunkOn, step);
        dark = Toward(dark, darkOn, step);
        cloak = Toward(cloak, cloakOn, step);
        var any = drunk > 0f || dark > 0f || cloak > 0f;
        pass!.enabled = any;
        if (any)
        {
            Apply(Time.time);
        }
    }

    /// <summary>Writes the pass's values for game time <paramref name="t"/> (also for the screenshots and the benchmark).</summary>
    public void Apply(float t)
    {
        // The sway and the double image drift at under half a cycle a second: a slow swim, never a flicker.
        var sway = calm ? 0.004f : 0.011f;
        var ghost = calm ? 0.008f : 0.02f;
        material.SetFloat(SwayId, drunk * sway);
        material.SetFloat(SwayPhaseId, t * (calm ? 0.7f : 1.6f));
        material.SetVector(GhostOffsetId, new Vector4(drunk * ghost * MathF.Sin(t * 1.1f), drunk * ghost * 0.45f * MathF.Cos(t * 0.7f), 0f, 0f));
        material.SetFloat(GhostMixId, drunk * (calm ? 0.3f : 0.45f));

        // The dark breathes a little, once every three seconds, unless flashing is to be kept down.
        var breath = calm ? 0f : 0.04f * MathF.Sin(t * 2.1f);
        material.SetFloat(VignetteAmountId, dark * 0.96f);
        material.SetFloat(VignetteRadiusId, 0.95f - (dark * (0.5f + breath)));
        material.SetVector(TintId, new Vector4(CloakTint, cloak * 0.6f));
    }

    private static float Toward(float value, bool on, float step) =>
        on ? MathF.Min(1f, value + step) : MathF.Max(0f, value - step);
}
