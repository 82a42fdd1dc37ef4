using System.Numerics;

namespace Vornhal.Game.World.Interaction;

/// <summary>Where to stand (<see cref="Feet"/>, on the floor) and what to aim at to tap a thing.</summary>
public readonly record struct TapSpot(Vector3 Feet, Vector3 Aim);
