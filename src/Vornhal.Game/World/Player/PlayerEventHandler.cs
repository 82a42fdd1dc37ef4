using Vornhal.Engine.Core;

namespace Vornhal.Game.World.Player;

/// <summary>
/// The player's shared values that the controller, camera and footsteps read: for now the pause value.
/// Others register with it to say they provide a value (the pause bridge does while enabled).
/// </summary>
public sealed class PlayerEventHandler : Behaviour
{
    private readonly List<object> providers = [];

    /// <summary>True while the game is paused: no walking, looking, bobbing or footsteps.</summary>
    public bool Pause { get; set; }

    public int ProviderCount => providers.Count;

    public void Register(object provider)
    {
        if (!providers.Contains(provider))
        {
            providers.Add(provider);
        }
    }

    public void Unregister(object provider) => providers.Remove(provider);

    public bool IsRegistered(object provider) => providers.Contains(provider);
}
