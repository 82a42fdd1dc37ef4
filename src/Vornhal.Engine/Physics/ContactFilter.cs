using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Vornhal.Engine.Physics;

/// <summary>Keeps the solver away from trigger volumes and from layer pairs the game told to ignore each other.</summary>
internal sealed class ContactFilter : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not RigidBodyShape a || proxyB is not RigidBodyShape b
            || a.RigidBody.Tag is not Collider ca || b.RigidBody.Tag is not Collider cb)
        {
            return true;
        }

        return !ca.isTrigger && !cb.isTrigger && LayerCollisions.Collide(ca.gameObject.layer, cb.gameObject.layer);
    }
}
