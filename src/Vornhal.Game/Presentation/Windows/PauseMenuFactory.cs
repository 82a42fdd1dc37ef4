using Vornhal.Engine.UI;
using Vornhal.Game.Core.Pause;

namespace Vornhal.Game.Presentation.Windows;

/// <summary>The pause menu: resume, the options (the menu's own window, over this one) and quit to the menu.</summary>
public static class PauseMenuFactory
{
    public const string ResumeId = "Resume";
    public const string QuitToMenuId = "QuitToMenu";
    public const string OptionsId = "ShowPauseOptions";

    public static Canvas Create(PauseManager pause)
    {
        var window = MenuWindow.Create("PauseMenu", "PauseTitle", null);
        MenuWindow.AddButton(window, 0, ResumeId, "PauseResume", pause.HideMenu);
        var options = window.gameObject.AddComponent<PauseOptions>();
        options.pauseMenu = window;
        MenuWindow.AddButton(window, 1, OptionsId, "MenuOptions", options.Show);
        MenuWindow.AddButton(window, 2, QuitToMenuId, "PauseQuitToMenu", pause.QuitToMenu);
        // Three buttons and no text: the panel grows to hold them.
        window.transform.Find("Panel")?.GetComponent<RectTransform>()?.sizeDelta = new System.Numerics.Vector2(860, 660);
        pause.pauseMenu = window;
        pause.options = options;
        return window;
    }
}
