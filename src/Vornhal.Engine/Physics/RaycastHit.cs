using System.Numerics;
using Vornhal.Engine.Core;

namespace Vornhal.Engine.Physics;

/// <summary>
/// What a ray or sphere cast struck. Only a cast that returned true fills one in; reading
/// <see cref="collider"/> of an empty hit is a programming error and says so.
/// </summary>
public readonly struct RaycastHit
{
    private readonly Collider? hitCollider;

    internal RaycastHit(Collider collider, Vector3 point, Vector3 normal, float distance)
    {
        hitCollider = collider;
        this.point = point;
        this.normal = normal;
        this.distance = distance;
    }

    public Collider collider => hitCollider ?? throw new InvalidOperationException("This hit is empty: the cast found nothing.");

    public bool HasCollider => hitCollider != null;

    public GameObject gameObject => collider.gameObject;

    public Transform transform => collider.transform;

    public Rigidbody? rigidbody => collider.attachedRigidbody;

    /// <summary>World point of contact on the collider's surface.</summary>
    public Vector3 point { get; }

    /// <summary>Surface normal at the contact, pointing out of the collider.</summary>
    public Vector3 normal { get; }

    /// <summary>How far the ray (or the sphere's centre) travelled to the contact.</summary>
    public float distance { get; }

    public override string ToString() => hitCollider == null ? "RaycastHit(none)" : $"RaycastHit({hitCollider}, {distance:0.###})";
}
