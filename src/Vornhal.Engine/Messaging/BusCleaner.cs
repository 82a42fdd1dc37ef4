using Vornhal.Engine.Core;

namespace Vornhal.Engine.Messaging;

/// <summary>
/// One per scene, added by the scene manager: observers are never removed when their component dies,
/// so the whole bus is emptied when the scene that registered them goes away.
/// </summary>
public sealed class BusCleaner : Behaviour
{
    protected override void OnDestroy() => gameObject.Runtime.Bus.Clear();
}
