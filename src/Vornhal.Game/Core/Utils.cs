using Vornhal.Engine.Rendering;
using Vornhal.Engine.Routines;
using Vornhal.Engine.Services;

namespace Vornhal.Game.Core;

/// <summary>Small helpers used across the game.</summary>
public static class Utils
{
    private static readonly Dictionary<float, WaitForSeconds> GameDelays = [];
    private static readonly Dictionary<float, WaitForSecondsRealtime> RealDelays = [];

    /// <summary>A shared wait of that many seconds of game time; the same object for the same length, so routines that loop on it allocate nothing.</summary>
    public static WaitForSeconds GetDelay(float seconds)
    {
        if (!GameDelays.TryGetValue(seconds, out var wait))
        {
            wait = new WaitForSeconds(seconds);
            GameDelays[seconds] = wait;
        }

        return wait;
    }

    /// <summary>A shared wait in real seconds: it runs on while the game is paused.</summary>
    public static WaitForSecondsRealtime WaitForRealSeconds(float seconds)
    {
        if (!RealDelays.TryGetValue(seconds, out var wait))
        {
            wait = new WaitForSecondsRealtime(seconds);
            RealDelays[seconds] = wait;
        }

        return wait;
    }

    /// <summary>True when a uniform whole number from 0 to 100 inclusive is below <paramref name="chance"/>.</summary>
    public static bool Probability(int chance) => GameRandom.Range(0, 101) < chance;

    /// <summary>Maps <paramref name="value"/> from one range to another linearly, clamped to the target range (either way round).</summary>
    public static float Map(float value, float low1, float high1, float low2, float high2)
    {
        var span = high1 - low1;
        var mapped = span == 0f ? low2 : low2 + ((value - low1) * (high2 - low2) / span);
        return Math.Clamp(mapped, Math.Min(low2, high2), Math.Max(low2, high2));
    }

    public static bool Approximately(float a, float b, float tolerance) => MathF.Abs(a - b) < tolerance;

    /// <summary>Shuffles in place (Fisher–Yates) with the game's shared generator.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            var j = GameRandom.Range(0, i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    /// <summary>Reads a PNG into a picture the renderer can show; nothing when the file is missing or not a picture (logged).</summary>
    public static Picture? LoadPNG(string path) => Picture.LoadPng(path);

    /// <summary>A short message at the edge of the screen.</summary>
    public static void ShowToast(string text) => PlatformServices.Toast.Show(text);

    /// <summary>Whole seconds as a countdown label: "0:" and the seconds, with a leading zero below ten.</summary>
    public static string FormatCountdown(int seconds) => seconds < 10 ? $"0:0{Math.Max(0, seconds)}" : $"0:{seconds}";
}
