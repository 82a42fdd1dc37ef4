using Vornhal.Engine.Core;

namespace Vornhal.Game.Enemies;

/// <summary>A marker the level designers put on places they want to check on the navigation mesh; it does nothing in play.</summary>
public sealed class TestNavmeshDestinations : Behaviour
{
}
