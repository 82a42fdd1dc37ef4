/*
 * Holds a start point and a unit or zero direction as an immutable value, so distances passed to
 * GetPoint are world lengths.
 */
using System.Numerics;

namespace Vornhal.Engine.Physics;

/// <summary>A half-line from <see cref="origin"/>; the direction is kept normalised.</summary>
public readonly struct Ray : IEquatable<Ray>
{
    public Ray(Vector3 origin, Vector3 direction)
    {
        this.origin = origin;
        // A direction no longer than 1e-6 (squared, 1e-12) becomes zero instead of being divided
        // by its tiny length; GetPoint then returns the origin for finite distances.
        this.direction = direction.LengthSquared() > 1e-12f ? Vector3.Normalize(direction) : Vector3.Zero;
    }

    public Vector3 origin { get; }

    public Vector3 direction { get; }

    public Vector3 GetPoint(float distance) => origin + (direction * distance);

    public bool Equals(Ray other) => origin == other.origin && direction == other.direction;

    public override bool Equals(object? obj) => obj is Ray other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(origin, direction);

    public static bool operator ==(Ray left, Ray right) => left.Equals(right);

    public static bool operator !=(Ray left, Ray right) => !left.Equals(right);

    public override string ToString() => $"Ray({origin} -> {direction})";
}
