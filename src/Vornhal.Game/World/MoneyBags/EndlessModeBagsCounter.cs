/*
 * Keeps its own tally, raised by one for each bag-found message and written to the label at once.
 * It subscribes only in endless mode, after the mode check in Start, so in other modes it counts
 * nothing.
 */
using System.Globalization;
using Vornhal.Engine.Core;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.UI;
using Vornhal.Game.Core;

namespace Vornhal.Game.World.MoneyBags;

/// <summary>The endless score on screen: bags taken so far. Outside endless mode it takes itself away.</summary>
public sealed class EndlessModeBagsCounter : Behaviour
{
    public Text? label;
    public int bagsCounted;

    protected override void Start()
    {
        if (GameState.mode != Mode.ENDLESS)
        {
            gameObject.SetActive(false);
            return;
        }

        label ??= GetComponent<Text>();
        Messenger.AddObserver(Messages.MONEY_BAG_FOUND, OnBagFound);
        // Shows the starting count before the first bag is taken.
        Show();
    }

    private void OnBagFound()
    {
        bagsCounted++;
        Show();
    }

    private void Show()
    {
        // Without a label the count still rises, only unseen.
        if (label != null)
        {
            label.text = Localization.Get("CollectedBags") + " " + bagsCounted.ToString(CultureInfo.InvariantCulture);
        }
    }
}
