namespace Vornhal.Engine.Physics;

/// <summary>A trigger volume and a solid collider inside it (compared by reference).</summary>
internal readonly record struct TriggerPair(Collider Trigger, Collider Other)
{
    public bool Involves(Collider c) => Trigger == c || Other == c;
}
