using Vornhal.Engine.Core;

namespace Vornhal.Game.Presentation.Menu;

/// <summary>The menu's play button and the level selection's back button.</summary>
public sealed class PlayButton : Behaviour
{
    public MenuContentWindow? windows;

    /// <summary>Opens the level selection, with the store's unlocks fresh.</summary>
    public void ChooseLevel()
    {
        Progression.StoreManager.Existing?.UpdatePurchases();
        windows?.ShowChooseLevel();
    }

    public void Cancel()
    {
        ChooseLevelManager.Existing?.HideChooseLevel();
        windows?.CloseAllWindows();
    }
}
