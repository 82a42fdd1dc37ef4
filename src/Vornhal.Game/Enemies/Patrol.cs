using Vornhal.Engine.Core;

namespace Vornhal.Game.Enemies;

/// <summary>Sets the <see cref="NavAgent"/> on its own object patrolling from the start.</summary>
public sealed class Patrol : Behaviour
{
    protected override void Start() => GetComponent<NavAgent>()?.Patrol();
}
