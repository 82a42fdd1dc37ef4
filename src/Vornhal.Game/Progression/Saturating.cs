namespace Vornhal.Game.Progression;

/// <summary>Sums for balances and counters that stop at the integer's limits instead of wrapping to the other end.</summary>
public static class Saturating
{
    public static int Add(int a, int b) => (int)Math.Clamp((long)a + b, int.MinValue, int.MaxValue);
}
