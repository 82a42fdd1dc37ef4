using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;

namespace Vornhal.Game.Presentation.Rendering;

/// <summary>A level's distance fog and desaturation; the main camera's background takes the fog colour so empty space matches it.</summary>
public sealed class FalloffSettings : Behaviour
{
    public float falloffFactor = 0.1f;
    public Color falloffColor = Color.black;
    public float desaturationLevel = 0.3f;

    protected override void Awake()
    {
        Shader.SetGlobalFloat(ShaderProperties.FalloffFactor, falloffFactor);
        Shader.SetGlobalColor(ShaderProperties.FalloffColor, falloffColor);
        Shader.SetGlobalFloat(ShaderProperties.DesaturationLevel, desaturationLevel);
        var main = Camera.main;
        if (main != null)
        {
            main.backgroundColor = falloffColor;
        }

        Shader.DisableKeyword(ShaderProperties.TurnOffFalloff);
        Shader.DisableKeyword(ShaderProperties.TurnOffLightmap);
    }
}
