using Vornhal.Game.Core;

namespace Vornhal.Game.Presentation.Results;

/// <summary>The price of the cheapest thing still locked, for the coin counter's hint; 0 when all is unlocked.</summary>
public static class NextUnlock
{
    public static int Price()
    {
        if (GameState.trickOrTreatUnlocked != true || GameState.endlessUnlocked != true)
        {
            return 100;
        }

        var allBig = GameState.charlieUnlocked == true && GameState.hospitalUnlocked == true
            && GameState.doubleEnemyUnlocked == true && GameState.dogUnlocked == true;
        return allBig ? 0 : 300;
    }
}
