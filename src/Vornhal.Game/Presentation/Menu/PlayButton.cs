using Vornhal.Engine.Core;

namespace Vornhal.Game.Presentation.Menu;

/// <summary>The menu's play button and the level selection's back button.</summary>
public sealed class PlayButton : Behaviour
{
    public MenuContentWindow? windows;

    /// <summary>Opens the level selection (the store's unlock refresh joins here when the store is in the menu).</summary>
    public void ChooseLevel() => windows?.ShowChooseLevel();

    public void Cancel()
    {
        ChooseLevelManager.Existing?.HideChooseLevel();
        windows?.CloseAllWindows();
    }
}
