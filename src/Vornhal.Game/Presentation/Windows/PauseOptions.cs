using Vornhal.Engine.Core;
using Vornhal.Engine.UI;
using Vornhal.Game.Presentation.Options;

namespace Vornhal.Game.Presentation.Windows;

/// <summary>
/// The options window over the pause menu: built when first opened, closed by its button or by the pause
/// key (which then leaves the pause menu showing), and built again when the language changes so every
/// text on show is in it. The level takes each change at once.
/// </summary>
public sealed class PauseOptions : Behaviour
{
    public const int SortOrder = MenuWindow.SortOrder + 5;

    public Canvas? pauseMenu;
    public Canvas? window;

    public bool IsOpen => window != null && window.gameObject.activeSelf;

    public void Show()
    {
        if (window == null)
        {
            window = OptionsWindowFactory.Create(Close, Rebuild);
            window.sortOrder = SortOrder;
        }

        window.gameObject.SetActive(true);
        MenuFocus.SelectFirstButton(window);
    }

    public void Close()
    {
        window?.gameObject.SetActive(false);
        if (pauseMenu != null && pauseMenu.gameObject.activeSelf && Runtime.Current.GetSystem<UiInput>() is { } ui)
        {
            ui.Select(UiQuery.FindButton(PauseMenuFactory.OptionsId));
        }
    }

    private void Rebuild()
    {
        if (window != null)
        {
            GameObject.Destroy(window.gameObject);
            window = null;
        }

        Show();
    }
}
