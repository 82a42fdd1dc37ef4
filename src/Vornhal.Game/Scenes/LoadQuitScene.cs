using Vornhal.Engine.Core;

namespace Vornhal.Game.Scenes;

/// <summary>Closes the game; the stores are saved on the way out.</summary>
public static class LoadQuitScene
{
    public static void Quit() => Runtime.Current.Quit("the player quit the game");
}
