using Vornhal.Engine.UI;
using Vornhal.Game.Core.Pause;

namespace Vornhal.Game.Presentation.Windows;

/// <summary>The pause menu: resume and quit to the menu. The options join it when the game has them.</summary>
public static class PauseMenuFactory
{
    public const string ResumeId = "Resume";
    public const string QuitToMenuId = "QuitToMenu";

    public static Canvas Create(PauseManager pause)
    {
        var window = MenuWindow.Create("PauseMenu", "PauseTitle", null);
        MenuWindow.AddButton(window, 0, ResumeId, "PauseResume", pause.HideMenu);
        MenuWindow.AddButton(window, 1, QuitToMenuId, "PauseQuitToMenu", pause.QuitToMenu);
        pause.pauseMenu = window;
        return window;
    }
}
