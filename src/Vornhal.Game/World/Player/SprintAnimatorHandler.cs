using Vornhal.Engine.Core;
using Vornhal.Engine.Timing;
using Vornhal.Engine.UI;
using Vornhal.Game.Core;

namespace Vornhal.Game.World.Player;

/// <summary>
/// Makes the sprint button glow for a moment whenever a sprint potion takes effect, so the player sees
/// where the free sprint came from.
/// </summary>
public sealed class SprintAnimatorHandler : Behaviour
{
    public const float HighlightSeconds = 0.8f;

    public Graphic? animator;
    public System.Numerics.Vector4 highlightColor = new(1f, 0.85f, 0.35f, 1f);

    private System.Numerics.Vector4 restColor;
    private float highlightLeft;

    public int HighlightCount { get; private set; }

    public bool IsHighlighted => highlightLeft > 0f;

    protected override void Awake()
    {
        animator ??= GetComponent<Graphic>();
        restColor = animator?.color ?? UiColors.White;
        Messenger.AddObserver(Messages.SPRINT_EFFECT, Highlight);
    }

    protected override void Update()
    {
        if (highlightLeft <= 0f || animator == null)
        {
            return;
        }

        highlightLeft -= Time.deltaTime;
        var k = Math.Clamp(highlightLeft / HighlightSeconds, 0f, 1f);
        animator.color = System.Numerics.Vector4.Lerp(restColor, highlightColor, k);
    }

    private void Highlight(bool started)
    {
        HighlightCount++;
        highlightLeft = HighlightSeconds;
    }
}
