namespace Vornhal.Game.Enemies.Vision;

/// <summary>The window that offers more eyes, opened when the player asks for a vision with none held. The revive window implements it.</summary>
public interface IMoreEyesWindow
{
    void OpenWindow();
}
