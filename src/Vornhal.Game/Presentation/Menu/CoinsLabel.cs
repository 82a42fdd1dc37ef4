using System.Globalization;
using Vornhal.Engine.Core;
using Vornhal.Engine.UI;

namespace Vornhal.Game.Presentation.Menu;

/// <summary>The coin balance on show; it renews its text only when the balance changes.</summary>
public sealed class CoinsLabel : Behaviour
{
    private int shown = int.MinValue;

    public Text? label;

    protected override void OnEnable() => Refresh();

    protected override void Update() => Refresh();

    private void Refresh()
    {
        var coins = MenuUnlocks.Progress.Coins;
        if (coins == shown || label == null)
        {
            return;
        }

        shown = coins;
        label.text = coins.ToString(CultureInfo.InvariantCulture);
    }
}
