namespace Vornhal.Engine.Rendering;

/// <summary>The names of the shader values the game's shaders read; one place so a typo cannot split a value in two.</summary>
public static class ShaderProperties
{
    public const string FalloffFactor = "_FalloffFactor";
    public const string FalloffColor = "_FalloffColor";
    public const string DesaturationLevel = "_DesaturationLevel";
    public const string ShaderBrightness = "_ShaderBrightness";
    public const string Brightness = "_Brightness";
    public const string Bright = "_Bright";
    public const string OutlineWidth = "_OutlineWidth";
    /// <summary>Global: how visible every fading material is, from 0 (gone) to 1 (fully there).</summary>
    public const string FadedTransparency = "_FadedTransparency";

    /// <summary>Per material: 1 where the material follows <see cref="FadedTransparency"/>, 0 where it ignores it.</summary>
    public const string Fade = "_Fade";
    public const string CollectibleBlink = "_CollectibleBlink";
    public const string MainTex = "_MainTex";
    public const string TurnOffFalloff = "TURN_OFF_FALLOFF";
    public const string TurnOffLightmap = "TURN_OFF_LIGHTMAP";
    public const string RenderType = "RenderType";
}
