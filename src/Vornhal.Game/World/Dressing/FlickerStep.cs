using Vornhal.Game.Core;

namespace Vornhal.Game.World.Dressing;

/// <summary>
/// The shared beat of flickering things: a step every 20 to 30 ms, drawn afresh after each step. It only
/// changes the look and draws as often as the frames allow, so it draws from the look's randomness: from
/// the game's, it would move every later choice (where the monster wakes) with the frame rate.
/// </summary>
internal static class FlickerStep
{
    public const float MinSeconds = 0.02f;
    public const float MaxSeconds = 0.03f;

    /// <summary>True (and the next wait drawn) when more than <paramref name="randomTime"/> has passed since <paramref name="lastCheckTime"/>.</summary>
    public static bool Due(float now, ref float lastCheckTime, ref float randomTime)
    {
        if (now - lastCheckTime <= randomTime)
        {
            return false;
        }

        lastCheckTime = now;
        randomTime = LookRandom.Range(MinSeconds, MaxSeconds);
        return true;
    }

    /// <summary>A fair coin: true means dark.</summary>
    public static bool Dark() => LookRandom.Range(0, 2) == 1;
}
