using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Game.World.Interaction;

namespace Vornhal.Game.Bot;

/// <summary>What the bot is doing now: walking to a room, to something to tap, away from the monster.</summary>
internal enum BotGoalKind
{
    Room,
    Search,
    Take,
    Exit,
    Flee,
}

/// <summary>One goal: where to stand, and what to tap there (nothing for a room or a flight).</summary>
internal sealed class BotGoal(BotGoalKind kind, Vector3 stand, GameObject? target = null, int room = -1)
{
    public BotGoalKind Kind { get; } = kind;

    public Vector3 Stand { get; set; } = stand;

    public GameObject? Target { get; } = target;

    public int Room { get; } = room;

    /// <summary>Where to aim from <see cref="Stand"/>, once a spot is chosen.</summary>
    public Vector3 Aim { get; set; }

    /// <summary>The spots still to try, nearest first.</summary>
    public Queue<TapSpot> Spots { get; } = new();

    public int Taps { get; set; }

    public override string ToString() => Target == null ? $"{Kind} {Stand}" : $"{Kind} {Target.name}";
}
