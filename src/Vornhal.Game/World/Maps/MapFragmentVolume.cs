using Vornhal.Engine.Core;
using Vornhal.Engine.Physics;

namespace Vornhal.Game.World.Maps;

/// <summary>The volume over a map fragment: a player walking into it picks the fragment up.</summary>
public sealed class MapFragmentVolume : Behaviour
{
    public Map? fragment;

    protected override void OnTriggerEnter(Collider other) => fragment?.PlayerEntered(other);
}
