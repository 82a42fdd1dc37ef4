namespace Vornhal.Engine.Rendering;

/// <summary>
/// Scene-wide look: the ambient light, which light set (lit or dark) is showing, and the distance fog, which
/// is the shaders' fall-off ("_FalloffFactor" towards "_FalloffColor"), so both names drive one value.
/// </summary>
public static class RenderSettings
{
    private static LightSet lightSet = LightSet.Lit;

    public static Color ambientLight { get; set; } = new(0.08f, 0.08f, 0.1f);

    /// <summary>The light set the level shows; changing it raises <see cref="lightSetChanged"/> (flickering lights swap through it).</summary>
    public static LightSet activeLightSet
    {
        get => lightSet;
        set
        {
            if (value == LightSet.Always || value == lightSet)
            {
                return;
            }

            lightSet = value;
            lightSetChanged?.Invoke(value);
        }
    }

    public static event Action<LightSet>? lightSetChanged;

    public static float fogDensity
    {
        get => Shader.GetGlobalFloat(ShaderProperties.FalloffFactor);
        set => Shader.SetGlobalFloat(ShaderProperties.FalloffFactor, value);
    }

    public static Color fogColor
    {
        get => Shader.GetGlobalColor(ShaderProperties.FalloffColor);
        set => Shader.SetGlobalColor(ShaderProperties.FalloffColor, value);
    }

    /// <summary>Fog is on unless the keyword that turns fall-off off is set.</summary>
    public static bool fog
    {
        get => !Shader.IsKeywordEnabled(ShaderProperties.TurnOffFalloff);
        set
        {
            if (value)
            {
                Shader.DisableKeyword(ShaderProperties.TurnOffFalloff);
            }
            else
            {
                Shader.EnableKeyword(ShaderProperties.TurnOffFalloff);
            }
        }
    }

    /// <summary>Back to the defaults (tests; a new game).</summary>
    public static void Reset()
    {
        ambientLight = new Color(0.08f, 0.08f, 0.1f);
        lightSet = LightSet.Lit;
    }
}
