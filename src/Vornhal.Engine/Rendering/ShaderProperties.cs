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
    public const string CharlieTransparency = "_CharlieTransparency";
    public const string CollectibleBlink = "_CollectibleBlink";
    public const string MainTex = "_MainTex";
    public const string TurnOffFalloff = "TURN_OFF_FALLOFF";
    public const string TurnOffLightmap = "TURN_OFF_LIGHTMAP";
    public const string RenderType = "RenderType";
}
