using System.Numerics;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Logging;
using Vornhal.Game.Core;
using Vornhal.Game.Enemies;

namespace Vornhal.Window;

/// <summary>
/// For screenshots of a hunt in its level: wakes the monster on the floor before the player (--kill: it sees
/// and reaches them at once and plays its own kill) or behind them (--chase: its own sight starts a chase),
/// turned towards the player.
/// </summary>
internal static class MonsterStaging
{
    /// <summary>The distance behind the player at which --chase wakes the monster.</summary>
    public const float ChaseDistance = 6f;

    // Room for the monster's face to come to the player's eyes: its face's reach ahead of its feet, and this.
    private const float KillGap = 0.8f;

    /// <summary>False when the scene holds no monster or no player.</summary>
    public static bool Wake(bool inFront)
    {
        var player = Camera.main?.transform.root;
        if (EnemyManager.Existing?.CurrentEnemy is not { agent: { } agent } monster || player == null)
        {
            return false;
        }

        Messenger.Post(Messages.MONSTER_ACTIVATED);
        var ahead = player.forward with { Y = 0f };
        ahead = ahead.LengthSquared() > 1e-6f ? Vector3.Normalize(ahead) : Vector3.UnitZ;
        var reach = monster.monsterFaceZoomPoint is { } face ? MathF.Abs(face.localPosition.Z) : 0f;
        var at = player.position + (inFront ? ahead * (reach + KillGap) : -ahead * ChaseDistance);
        if (!agent.Warp(at))
        {
            Log.Warning("Window", "No walkable floor where the monster was to wake; it stays where it was.");
        }

        monster.transform.LookAt(player.position with { Y = monster.transform.position.Y });
        return true;
    }
}
