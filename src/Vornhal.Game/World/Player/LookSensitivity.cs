using System.Collections;
using Vornhal.Engine.Core;
using Vornhal.Engine.Storage;
using Vornhal.Game.Core;
using Vornhal.Game.Progression;

namespace Vornhal.Game.World.Player;

/// <summary>
/// Half a second into the level, gives the player the stored look sensitivity on both axes (5 when the
/// options were never opened) and makes it the default the named states keep.
/// </summary>
public sealed class LookSensitivity : Behaviour
{
    public const float Delay = 0.5f;
    public const float DefaultSensitivity = 5f;

    public PlayerInput? playerInput;

    /// <summary>The stored sensitivity, read into the cache on first use.</summary>
    public static float Current => GameState.sensitivity ??= PlayerPrefs.GetFloat(PlayerPrefsKeys.SENSITIVITY, DefaultSensitivity);

    public static IEnumerator SetSensitivity(PlayerInput input)
    {
        yield return Utils.GetDelay(Delay);
        if (input.IsAlive)
        {
            input.SetLookSensitivity(Current);
            input.RefreshDefaultState();
        }
    }

    protected override void Start()
    {
        playerInput ??= GetComponent<PlayerInput>();
        if (playerInput != null)
        {
            StartCoroutine(SetSensitivity(playerInput));
        }
    }
}
