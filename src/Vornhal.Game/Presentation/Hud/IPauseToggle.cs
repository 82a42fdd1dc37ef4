namespace Vornhal.Game.Presentation.Hud;

/// <summary>What the pause button calls: the level's pause menu, toggled. The pause manager implements it.</summary>
public interface IPauseToggle
{
    void Toggle();
}
