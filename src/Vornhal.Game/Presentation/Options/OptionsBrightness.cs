using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Storage;
using Vornhal.Engine.UI;
using Vornhal.Game.Core;
using Vornhal.Game.Progression;

namespace Vornhal.Game.Presentation.Options;

/// <summary>The brightness slider: the shaders' brightness value, stored as soon as it moves.</summary>
public sealed class OptionsBrightness : Behaviour
{
    public const float DefaultBrightness = 0.5f;

    public Slider? slider;

    protected override void Start()
    {
        ApplyStored();
        slider?.SetValueWithoutNotify(GameState.brightness!.Value);
    }

    /// <summary>The stored brightness on the shaders; the game does this as it starts, before any scene is drawn.</summary>
    public static void ApplyStored()
    {
        GameState.brightness ??= Math.Clamp(PlayerPrefs.GetFloat(PlayerPrefsKeys.BRIGHTNESS, DefaultBrightness), 0f, 1f);
        Shader.SetGlobalFloat(ShaderProperties.ShaderBrightness, GameState.brightness.Value);
    }

    public void SetBrightness(float value)
    {
        Shader.SetGlobalFloat(ShaderProperties.ShaderBrightness, value);
        PlayerPrefs.SetFloat(PlayerPrefsKeys.BRIGHTNESS, value);
        GameState.brightness = value;
    }
}
