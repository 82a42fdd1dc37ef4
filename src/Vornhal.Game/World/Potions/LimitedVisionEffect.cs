using System.Collections;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Tweening;
using Vornhal.Game.Core;

namespace Vornhal.Game.World.Potions;

/// <summary>A drawback: the darkness closes in. The fog's fall-off thickens from the level's value and thins back after.</summary>
public sealed class LimitedVisionEffect : PotionEffect
{
    public const float TweenSeconds = 0.3f;

    /// <summary>The level's fall-off, read as the run starts.</summary>
    public float currentFallOffValue;
    public float limitedFallOffValue = 0.3f;

    private Action<float>? onStep;

    protected override void Awake() => onStep = ChangeValue;

    protected override void Start() => currentFallOffValue = Shader.GetGlobalFloat(ShaderProperties.FalloffFactor);

    public override IEnumerator StartEffect()
    {
        Tween(currentFallOffValue, limitedFallOffValue);
        Messenger.Post(Messages.LIMITED_VISION_EFFECT, true);
        yield return Utils.GetDelay(TweenSeconds);
    }

    public override IEnumerator EndEffect()
    {
        Tween(Shader.GetGlobalFloat(ShaderProperties.FalloffFactor), currentFallOffValue);
        Messenger.Post(Messages.LIMITED_VISION_EFFECT, false);
        yield return Utils.GetDelay(TweenSeconds);
    }

    public void ChangeValue(float f) => Shader.SetGlobalFloat(ShaderProperties.FalloffFactor, f);

    // An end that comes while the start still tweens takes over from where the fog is now.
    private void Tween(float from, float to)
    {
        Tweener.Kill(this);
        Tweener.Value(this, from, to, TweenSeconds, onStep!);
    }
}
