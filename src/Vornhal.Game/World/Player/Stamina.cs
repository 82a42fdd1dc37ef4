using Vornhal.Engine.Core;

namespace Vornhal.Game.World.Player;

/// <summary>A marker the scenes carry on the sprint's panel; it does nothing itself.</summary>
public sealed class Stamina : Component
{
}
