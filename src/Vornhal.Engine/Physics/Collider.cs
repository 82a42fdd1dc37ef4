using Vornhal.Engine.Core;

namespace Vornhal.Engine.Physics;

/// <summary>The base of every collider: a shape on its object's layer, solid or a trigger volume.</summary>
public abstract class Collider : Component
{
    private bool isEnabled = true;

    /// <summary>A trigger volume reports enter and leave to the behaviours of both objects and blocks nothing.</summary>
    public bool isTrigger { get; set; }

    public bool enabled
    {
        get => isEnabled;
        set
        {
            if (isEnabled != value)
            {
                isEnabled = value;
                OnEnabledChanged();
            }
        }
    }

    /// <summary>Takes part in queries and triggers: enabled, alive and on an active object.</summary>
    public bool IsLive => isEnabled && IsAlive && gameObject.activeInHierarchy;

    protected virtual void OnEnabledChanged()
    {
    }
}
