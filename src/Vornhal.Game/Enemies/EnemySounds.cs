using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Game.Core;

namespace Vornhal.Game.Enemies;

/// <summary>
/// A monster's call (its variation and interval set by its factory from the monster's tuning): silent until it wakes, then heard at a fixed interval while it shares the player's
/// floor, and at once while the player looks through its eyes. The custom monster with a recorded voice
/// hands over to <see cref="EnemyCustomSounds"/>.
/// </summary>
public sealed class EnemySounds : Behaviour
{
    public string? soundVariationName;
    public float interval;
    public Transform? playerT;
    public EnemyCustomSounds? enemyCustomSounds;
    public Transform? enemyT;
    public bool isActive;

    private readonly MonsterCall call = new();
    private Action? onActivated;
    private Action<bool>? onVision;

    public float lastMonsterSoundStart => call.lastMonsterSoundStart;

    public float lastBreathSoundStart => call.lastBreathSoundStart;

    protected override void Awake()
    {
        onActivated = () => isActive = true;
        onVision = OnVision;
        Messenger.AddObserver(Messages.MONSTER_ACTIVATED, onActivated);
        Messenger.AddObserver(Messages.GHOST_VISION, onVision);
    }

    protected override void Start()
    {
        if (GameState.enemy == Enemy.Custom && EnemyCustomSounds.RecordedVoice != null && enemyCustomSounds != null)
        {
            enemyCustomSounds.enabled = true;
            enabled = false;
            return;
        }

        playerT = GameObject.FindWithTag("Heart")?.transform;
        enemyT ??= transform;
    }

    protected override void Update()
    {
        if (isActive && soundVariationName != null)
        {
            call.Step(soundVariationName, interval, enemyT, playerT);
        }
    }

    private void OnVision(bool on)
    {
        if (!isActive || !enabled || soundVariationName == null || enemyT == null)
        {
            return;
        }

        if (on)
        {
            AudioManager.PlaySound3DAtTransform(soundVariationName, enemyT);
        }
        else
        {
            AudioManager.StopAllOfSound(soundVariationName);
        }
    }
}
