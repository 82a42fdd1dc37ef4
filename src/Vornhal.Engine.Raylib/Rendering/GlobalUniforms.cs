/*
 * Sends one camera's lights and the global shader values to a GPU program as uniforms. Apply binds
 * the program, then writes eye position, ambient light, the gathered point, spot and directional
 * lights, and the ShaderGlobals values. The lights come from a LightGather that must already have
 * been filled for the same eye. Uniforms belong to a single program, so Apply has to run once for
 * each program that will draw. Only the two keyword flags are cached between calls; everything
 * else is read afresh.
 */
using System.Numerics;
using Vornhal.Engine.Rendering;

namespace Vornhal.Engine.Raylib.Rendering;

/// <summary>Uploads the values every program reads once per camera: lights, fog, brightness, keywords and the monster-vision look.</summary>
internal sealed class GlobalUniforms
{
    /// <summary>
    /// Property ids are resolved once per process, so Apply reads the globals by number instead of
    /// by name.
    /// </summary>
    private static readonly int FalloffFactorId = ShaderGlobals.Id(ShaderProperties.FalloffFactor);
    private static readonly int FalloffColorId = ShaderGlobals.Id(ShaderProperties.FalloffColor);
    private static readonly int DesaturationId = ShaderGlobals.Id(ShaderProperties.DesaturationLevel);
    private static readonly int ShaderBrightnessId = ShaderGlobals.Id(ShaderProperties.ShaderBrightness);
    private static readonly int FadedTransparencyId = ShaderGlobals.Id(ShaderProperties.FadedTransparency);
    private static readonly int BlinkId = ShaderGlobals.Id(ShaderProperties.CollectibleBlink);
    private static readonly int BrightnessId = ShaderGlobals.Id(ShaderProperties.Brightness);
    private static readonly int BrightId = ShaderGlobals.Id(ShaderProperties.Bright);

    /// <summary>
    /// Starts at -1 so that the first Apply sees a different version and reads the keywords.
    /// </summary>
    private int keywordVersion = -1;
    private bool falloffOff;
    private bool lightmapOff;

    public void Apply(GpuProgram p, LightGather lights, Vector3 eye)
    {
        // The keyword lookups by name run only when the version has moved. The flags are still
        // uploaded on every call, because the next program may not have received them yet.
        if (keywordVersion != ShaderGlobals.KeywordVersion)
        {
            keywordVersion = ShaderGlobals.KeywordVersion;
            falloffOff = Shader.IsKeywordEnabled(ShaderProperties.TurnOffFalloff);
            lightmapOff = Shader.IsKeywordEnabled(ShaderProperties.TurnOffLightmap);
        }

        // The program must be bound before any Set below, since a GL uniform write goes to the
        // program currently in use.
        Raylib_cs.Rlgl.EnableShader(p.Shader.Id);
        p.Set(p.ViewPos, eye);
        var ambient = RenderSettings.ambientLight;
        p.Set(p.Ambient, new Vector3(ambient.r, ambient.g, ambient.b));
        p.Set(p.PointCount, lights.PointCount);
        p.SetArray(p.PointPos, lights.PointPositions, lights.PointCount);
        p.SetArray(p.PointColor, lights.PointColors, lights.PointCount);
        p.SetArray(p.PointRange, lights.PointRanges, lights.PointCount);
        var spot = lights.Spot;
        // The on flag is written even without a spot light, so a program that had one earlier is
        // told it has gone. The other spot uniforms then keep their old values.
        p.Set(p.SpotOn, spot != null ? 1 : 0);
        if (spot != null)
        {
            // Dividing by 360 rather than 180 halves the cone angle while converting to radians. A
            // 60 degree spot gives 30 degrees: the outer cosine is about 0.866, and the inner one,
            // at 21 degrees, about 0.934. The inner cosine is the larger because its angle is
            // smaller.
            var half = spot.spotAngle * MathF.PI / 360f;
            p.Set(p.SpotPos, spot.transform.position);
            p.Set(p.SpotDir, spot.transform.forward);
            p.Set(p.SpotColor, new Vector3(spot.color.r, spot.color.g, spot.color.b) * spot.intensity);
            // The floor keeps the range above zero for a light whose range is zero or negative.
            p.Set(p.SpotRange, Math.Max(0.01f, spot.range));
            p.Set(p.SpotCosOuter, MathF.Cos(half));
            p.Set(p.SpotCosInner, MathF.Cos(half * 0.7f));
        }

        var dir = lights.Directional;
        p.Set(p.DirOn, dir != null ? 1 : 0);
        if (dir != null)
        {
            p.Set(p.DirDir, dir.transform.forward);
            p.Set(p.DirColor, new Vector3(dir.color.r, dir.color.g, dir.color.b) * dir.intensity);
        }

        p.Set(p.FalloffFactor, ShaderGlobals.GetFloat(FalloffFactorId));
        p.Set(p.FalloffColor, ShaderGlobals.GetVector(FalloffColorId));
        p.Set(p.Desaturation, ShaderGlobals.GetFloat(DesaturationId));
        p.Set(p.TurnOffFalloff, falloffOff ? 1 : 0);
        p.Set(p.TurnOffLightmap, lightmapOff ? 1 : 0);
        // The brightness option runs from 0 to 1 with 0.5 as the look the levels are lit for: half to one
        // and a half times the light, never black.
        p.Set(p.ShaderBrightness, 0.5f + Math.Clamp(ShaderGlobals.GetFloat(ShaderBrightnessId), 0f, 1f));
        p.Set(p.FadedTransparency, ShaderGlobals.GetFloat(FadedTransparencyId));
        p.Set(p.CollectibleBlink, ShaderGlobals.GetFloat(BlinkId));
        p.Set(p.Brightness, ShaderGlobals.GetFloat(BrightnessId));
        p.Set(p.Bright, ShaderGlobals.GetFloat(BrightId));
        // Wrapping at 1000 seconds keeps the value small enough for a float to hold fine time
        // steps; the shader's clock jumps back to zero at each wrap.
        p.Set(p.TimeSeconds, (float)(Raylib_cs.Raylib.GetTime() % 1000.0));
    }
}
