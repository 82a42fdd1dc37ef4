using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;

namespace Vornhal.Game.Presentation.Rendering;

/// <summary>On the monster's eye camera: lifts the view's brightness and draws everything with the vision shader.</summary>
public sealed class ReplacementShader : Behaviour
{
    public bool bright = true;
    public float brightness = 2f;
    public Shader? replacementShader;

    protected override void OnEnable()
    {
        if (bright)
        {
            Shader.SetGlobalFloat(ShaderProperties.Brightness, brightness);
            Shader.SetGlobalFloat(ShaderProperties.Bright, 1f);
        }
        else
        {
            Shader.SetGlobalFloat(ShaderProperties.Bright, 0f);
        }

        if (replacementShader != null)
        {
            GetComponent<Camera>()?.SetReplacementShader(replacementShader, ShaderProperties.RenderType);
        }
    }
}
