using Vornhal.Engine.Core;
using Vornhal.Game.Core;

namespace Vornhal.Game.Presentation.Hud;

/// <summary>Flares the eye counter when eyes come in, and the meat counter when meat does; the meat counter is there only against the Dog.</summary>
public sealed class EyeHighlightHandler : Behaviour
{
    public HudPulse? animator;
    public HudPulse? meatAnimator;

    protected override void Start()
    {
        Messenger.AddObserver(Messages.EXTRA_EYES_EFFECT, HighlightEyes);
        Messenger.AddObserver(Messages.EYE_FOUND, HighlightEyes);
        if (GameState.enemy == Enemy.Dog)
        {
            Messenger.AddObserver(Messages.MEAT_COLLECTED, HighlightMeat);
        }
        else
        {
            meatAnimator?.gameObject.SetActive(false);
        }
    }

    private void HighlightEyes() => animator?.SetTrigger(HudPulse.HighlightTrigger);

    private void HighlightMeat() => meatAnimator?.SetTrigger(HudPulse.HighlightTrigger);
}
