/*
 * Shows the balance once at start and again whenever a new one is posted, both through Show.
 */
using System.Globalization;
using Vornhal.Engine.Core;
using Vornhal.Engine.UI;
using Vornhal.Game.Core;

namespace Vornhal.Game.Progression;

/// <summary>The menu's coin balance as a plain number, refreshed on every <see cref="Messages.COINS"/>.</summary>
public sealed class MenuTotalCoinsLabel : Behaviour
{
    public Text? label;

    protected override void Awake() => Messenger.AddObserver(Messages.COINS, Show);

    /// <summary>
    /// The observer hears only later changes, so the current balance is fetched here; zero stands
    /// in without a coins manager.
    /// </summary>
    protected override void Start() => Show(CoinsManager.Instance?.GetCoinsAvailable() ?? 0);

    protected override void OnDestroy() => Messenger.RemoveObserver(Messages.COINS, Show);

    private void Show(int balance)
    {
        if (label != null)
        {
            label.text = balance.ToString(CultureInfo.InvariantCulture);
        }
    }
}
