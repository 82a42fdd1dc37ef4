using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Game.Core;

namespace Vornhal.Game.Enemies;

/// <summary>
/// The custom monster's call in the player's recorded voice, with the same rule as <see cref="EnemySounds"/>.
/// Off until the monster's own sounds find a recording and hand over.
/// </summary>
public sealed class EnemyCustomSounds : Behaviour
{
    public const string VariationName = "customSound";

    public float interval = 3.3f;
    public string soundGroupName = "CustomKrasue";
    public Transform? enemyT;
    public Transform? playerT;
    public bool isActive;

    private readonly MonsterCall call = new();
    private Action? onActivated;

    /// <summary>The voice the player recorded in this run of the game, if any; the recorder leaves it here.</summary>
    public static AudioClip? RecordedVoice { get; set; }

    protected override void Start()
    {
        if (GameState.enemy != Enemy.Custom)
        {
            return;
        }

        playerT = GameObject.FindWithTag("Heart")?.transform;
        onActivated = () => isActive = true;
        Messenger.AddObserver(Messages.MONSTER_ACTIVATED, onActivated);
        enemyT = EnemyManager.Instance?.CurrentEnemy?.raycastOrigin ?? transform;
        if (RecordedVoice != null)
        {
            AudioManager.AddVariation(soundGroupName, VariationName, RecordedVoice, 1f);
        }
    }

    protected override void Update()
    {
        if (isActive)
        {
            call.Step(soundGroupName, interval, enemyT, playerT);
        }
    }
}
