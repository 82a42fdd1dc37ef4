using Vornhal.Engine.Core;
using Vornhal.Engine.UI;
using Vornhal.Game.Core;

namespace Vornhal.Game.Presentation.Hud;

/// <summary>
/// The potion indicator beside the countdown: while drunk, in the dark, cloaked or seeing the bags, a ring
/// with that effect's icon, the seconds and the run's colour key show. Listens from creation, so an effect
/// that starts in the level's first frame is not missed. Only components are switched, never the countdown's
/// object: a hidden object would stop the countdown's own timing.
/// </summary>
public sealed class PotionEffectButton : Behaviour
{
    public GameObject? drunk;
    public GameObject? moneyBags;
    public GameObject? limitedVision;
    public GameObject? cloak;
    public Image? circle;
    public Text? counter;

    /// <summary>The bottles of the colour key, shown with the ring (switched by component: the potion manager finds them by tag).</summary>
    public List<Image> key = [];

    private Action<bool>? onDrunk;
    private Action<bool>? onBags;
    private Action<bool>? onDark;
    private Action<bool>? onCloak;

    protected override void Awake()
    {
        onDrunk = on => Show(drunk, on);
        onBags = on => Show(moneyBags, on);
        onDark = on => Show(limitedVision, on);
        onCloak = on => Show(cloak, on);
        Messenger.AddObserver(Messages.DRUNK_EFFECT, onDrunk);
        Messenger.AddObserver(Messages.BAGS_VISION_EFFECT, onBags);
        Messenger.AddObserver(Messages.LIMITED_VISION_EFFECT, onDark);
        Messenger.AddObserver(Messages.CLOAK_EFFECT, onCloak);
    }

    public bool IsShowing => circle != null && circle.enabled;

    private void Show(GameObject? icon, bool on)
    {
        circle?.enabled = on;
        counter?.enabled = on;
        foreach (var bottle in key)
        {
            bottle.enabled = on;
        }

        icon?.SetActive(on);
    }
}
