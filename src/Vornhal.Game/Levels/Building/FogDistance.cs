namespace Vornhal.Game.Levels.Building;

/// <summary>
/// Where the level's fog swallows everything. The shaders fade by 1 - exp(-(d·density)²), so past
/// sqrt(ln 100) / density less than a hundredth of a surface shows (a level of brightness or two on the
/// darkest of scenes): a camera's far plane there loses nothing visible and skips every draw behind the fog.
/// </summary>
public static class FogDistance
{
    public static float FarClip(LevelManifest manifest)
    {
        ArgumentNullException.ThrowIfNull(manifest);
        return manifest.FogDensity <= 0.001f ? 500f : Math.Clamp(MathF.Sqrt(MathF.Log(100f)) / manifest.FogDensity, 10f, 500f);
    }
}
