using System.Text;
using Vornhal.Engine.Localisation;
using Vornhal.Game.Core;
using Vornhal.Game.World.Interaction;

namespace Vornhal.Game.Enemies;

/// <summary>The sitting pumpkin, caught with a tap: each catch raises a won run's coin multiplier by one (from 2) and sends it off again.</summary>
public sealed class RunningPumpkinPickup : Interactable
{
    public int multiplier = 1;

    private readonly StringBuilder text = new();

    public override void Clicked()
    {
        multiplier++;
        text.Clear().Append(Localization.Get("WinCoinMultiplier")).Append(": x").Append(multiplier);
        Messenger.Post(Messages.FEEDBACK_LABEL, text.ToString());
        Messenger.Post(Messages.PUMPKIN_PICKED_UP);
        GameState.halloweenMultiplier = multiplier;
        InteractionEnd();
    }
}
