using Vornhal.Engine.Core;

namespace Vornhal.Game.Progression;

/// <summary>One item's page in the store: its padlock and coin button while locked, its label once unlocked.</summary>
public sealed class StorePage
{
    public required string identifier;
    public GameObject? padlock;
    public GameObject? buttonBuyWithCoins;
    public GameObject? unlockedLabel;

    public void ShowUnlocked()
    {
        padlock?.SetActive(false);
        buttonBuyWithCoins?.SetActive(false);
        unlockedLabel?.SetActive(true);
    }
}
