namespace Vornhal.Game.World.Player;

/// <summary>Which named states ("Run", "Drunk") are switched on for one of the player's components. Fixed size: no allocation.</summary>
public sealed class NamedStates
{
    private bool run;
    private bool drunk;

    public bool IsOn(string name) => name switch
    {
        PlayerStates.Run => run,
        PlayerStates.Drunk => drunk,
        _ => false,
    };

    /// <summary>Switches a state; "Walk" is the default underneath and other names mean nothing here.</summary>
    public void Set(string name, bool on)
    {
        switch (name)
        {
            case PlayerStates.Run:
                run = on;
                break;
            case PlayerStates.Drunk:
                drunk = on;
                break;
        }
    }
}
