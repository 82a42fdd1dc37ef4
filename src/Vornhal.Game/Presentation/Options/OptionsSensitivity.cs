using System.Globalization;
using Vornhal.Engine.Core;
using Vornhal.Engine.Storage;
using Vornhal.Engine.UI;
using Vornhal.Game.Core;
using Vornhal.Game.Progression;

namespace Vornhal.Game.Presentation.Options;

/// <summary>
/// The look sensitivity slider. In a level it turns the player's look at once; in the menu, where there is
/// no player, it only stores the value, which the next level applies when it starts.
/// </summary>
public sealed class OptionsSensitivity : Behaviour
{
    public const float MinSensitivity = 0.5f;
    public const float MaxSensitivity = 20f;

    public Slider? slider;
    public Text? sensitivityLabel;

    protected override void Start()
    {
        slider?.SetValueWithoutNotify(GameState.StoredSensitivity);
        sensitivityLabel?.text = Format(GameState.StoredSensitivity);
    }

    public void SetSensitivity(float value)
    {
        LivePlayerSettings.ApplySensitivity(value);
        GameState.sensitivity = value;
        PlayerPrefs.SetFloat(PlayerPrefsKeys.SENSITIVITY, value);
        sensitivityLabel?.text = Format(value);
    }

    /// <summary>One decimal place, with a point whatever the language.</summary>
    public static string Format(float value) => value.ToString("0.0", CultureInfo.InvariantCulture);
}
