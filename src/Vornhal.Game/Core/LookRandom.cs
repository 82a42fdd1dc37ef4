namespace Vornhal.Game.Core;

/// <summary>Randomness that only changes how things look or sound; the game's outcome never reads it.</summary>
public static class LookRandom
{
    private static readonly Random Random = new();

    public static int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : Random.Next(minInclusive, maxExclusive);

    public static float Range(float min, float max) => min + ((float)Random.NextDouble() * (max - min));

    public static float Value => (float)Random.NextDouble();
}
