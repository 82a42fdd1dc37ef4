using System.Globalization;
using Vornhal.Engine.Core;
using Vornhal.Engine.UI;
using Vornhal.Game.World.Player;

namespace Vornhal.Game.Presentation.Options;

/// <summary>The field of view slider, in whole degrees; in a level the player's camera takes it at once.</summary>
public sealed class OptionsFieldOfView : Behaviour
{
    public Slider? slider;
    public Text? label;

    protected override void Start()
    {
        slider?.SetValueWithoutNotify(PlayerSettings.FieldOfView);
        label?.text = Format(PlayerSettings.FieldOfView);
    }

    public void SetFieldOfView(float value)
    {
        PlayerSettings.FieldOfView = value;
        LivePlayerSettings.Apply();
        label?.text = Format(PlayerSettings.FieldOfView);
    }

    public static string Format(float degrees) => MathF.Round(degrees).ToString("0", CultureInfo.InvariantCulture) + "°";
}
