/*
 * Keeps a coin button in step with the balance: enabling it reads the current coins, and each
 * posted balance runs the same update, which compares coins with price and recolours the parts.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.UI;
using Vornhal.Game.Core;

namespace Vornhal.Game.Progression;

/// <summary>A store page's coin button: usable, with its price in yellow, only while the balance covers the price.</summary>
public sealed class StoreButtonBuyWithCoins : Behaviour
{
    public static readonly Vector4 Grey = new(0.45f, 0.45f, 0.45f, 1f);

    public int price;
    public int coinsAvailable;
    public Button? button;
    public Text? coinLabel;
    public Image? coinImage;
    public Vector4 yellow;

    protected override void Awake()
    {
        yellow = new Vector4(1f, 0.862f, 0.44f, 1f);
        Messenger.AddObserver(Messages.COINS, UpdateButton);
    }

    /// <summary>
    /// Brings the button up to date each time its page is shown, with zero coins assumed when there
    /// is no manager.
    /// </summary>
    protected override void OnEnable() => UpdateButton(CoinsManager.Instance?.GetCoinsAvailable() ?? 0);

    protected override void OnDestroy() => Messenger.RemoveObserver(Messages.COINS, UpdateButton);

    public void UpdateButton(int coins)
    {
        coinsAvailable = coins;
        // An exact match is enough: at a price of 50, 50 coins enable the button and 49 do not.
        var affordable = coins >= price;
        if (button != null)
        {
            button.interactable = affordable;
            button.GetComponent<Image>()?.color = affordable ? Presentation.Hud.HudStyle.Button : new Vector4(0.06f, 0.06f, 0.06f, 0.6f);
        }

        coinLabel?.color = affordable ? yellow : Grey;
        coinImage?.color = affordable ? yellow : Grey;
    }
}
