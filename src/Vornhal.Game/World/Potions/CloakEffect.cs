using System.Collections;
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Tweening;
using Vornhal.Game.Core;
using Vornhal.Game.Enemies;

namespace Vornhal.Game.World.Potions;

/// <summary>
/// A help: no monster sees the player. The fog and the empty background take on the cloak's tint, for the
/// player's view and the monster's alike, and lose it again when the cloak ends.
/// </summary>
public sealed class CloakEffect : PotionEffect
{
    public const float TweenSeconds = 0.3f;

    /// <summary>The level's fog colour, read as the run starts.</summary>
    public Color defaultFalloffColor = Color.black;
    public Color cloakFalloffColor = new(0.05f, 0.12f, 0.16f);
    public Camera? cameraPlayer;
    public Camera? cameraGirl;

    /// <summary>Where the tint stands: 0 the level's colour, 1 the cloak's.</summary>
    private float amount;
    private Action<float>? onStep;

    /// <summary>True while the cloak is on, for a monster that starts while it is.</summary>
    public bool IsOn { get; private set; }

    protected override void Awake() => onStep = ChangeColor;

    protected override void Start()
    {
        defaultFalloffColor = Shader.GetGlobalColor(ShaderProperties.FalloffColor);
        cameraPlayer ??= GameObject.FindWithTag("Player")?.GetComponentInChildren<Camera>() ?? Camera.main;
    }

    public override IEnumerator StartEffect()
    {
        IsOn = true;
        Messenger.Post(Messages.CLOAK_EFFECT, true);
        TakeMonsterCamera();
        Tween(1f);
        yield return Utils.GetDelay(TweenSeconds);
    }

    public override IEnumerator EndEffect()
    {
        IsOn = false;
        Messenger.Post(Messages.CLOAK_EFFECT, false);
        Tween(0f);
        yield return Utils.GetDelay(TweenSeconds);
    }

    /// <summary>The tint at <paramref name="t"/> (0 the level's colour, 1 the cloak's) for the fog and both cameras' backgrounds.</summary>
    public void ChangeColor(float t)
    {
        amount = t;
        var c = Color.Lerp(defaultFalloffColor, cloakFalloffColor, t);
        Shader.SetGlobalColor(ShaderProperties.FalloffColor, c);
        cameraPlayer?.backgroundColor = c;
        if (GameState.enemy != Enemy.Sandbox)
        {
            cameraGirl?.backgroundColor = c;
        }
    }

    // The monster may have changed since the run started (two of them, or one created late).
    private void TakeMonsterCamera()
    {
        if (GameState.enemy != Enemy.Sandbox && cameraGirl == null)
        {
            cameraGirl = GameObject.FindObjectOfType<EnemyParent>()?.EnemyCamera;
        }
    }

    private void Tween(float to)
    {
        Tweener.Kill(this);
        Tweener.Value(this, amount, to, TweenSeconds, onStep!);
    }
}
