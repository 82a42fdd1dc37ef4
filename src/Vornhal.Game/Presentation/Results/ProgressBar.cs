/*
 * Animates the coin counter in a single coroutine. UpdateProgressBar stores the numbers and starts
 * CountUp, which runs the label up to the coins of this visit and then, if a hint is wanted,
 * compares the stored total with NextUnlock's price. The label shows coins, while the hint depends
 * on coinsAvailable.
 */
using System.Collections;
using System.Globalization;
using Vornhal.Engine.Core;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.Routines;
using Vornhal.Engine.UI;

namespace Vornhal.Game.Presentation.Results;

/// <summary>
/// The results screens' coin counter: counts the coins up from 0, then hints at the next unlock: how many
/// coins are still missing, or, with enough, a blinking line and the store button.
/// </summary>
public sealed class ProgressBar : CustomSingleton<ProgressBar>
{
    public const float StepSeconds = 0.05f;
    public const float BlinkSeconds = 0.5f;

    public int coins;
    public int coinsAvailable;
    public Text? progressBarLabel;
    public Text? progressBarUnlockNewFeatures;
    public Text? onlyCoinsLeftLabel;
    public GameObject? youCanUnlockLabel;
    public GameObject? goToStoreButton;

    private Coroutine? counting;

    public void UpdateProgressBar(int coinsToCount, int total, bool hint)
    {
        coins = coinsToCount;
        coinsAvailable = total;
        // The old count may still be running or blinking, as when doubled coins restart the bar;
        // left alive, it would write to the same labels as the new one.
        if (counting != null)
        {
            StopCoroutine(counting);
        }

        counting = StartCoroutine(CountUp(hint));
    }

    private IEnumerator CountUp(bool hint)
    {
        SetLabel(0);
        // The square root keeps large sums from counting for long: 0 coins take 6 steps, 99 take
        // 10 + 5 = 15, about 0.8 seconds in all.
        var steps = (int)Math.Round(Math.Sqrt(coins + 1)) + 5;
        for (var i = 0; i <= steps; i++)
        {
            // The division must be in double, since whole numbers would give 0 until the last
            // step. At i == steps the factor is 1, so the count ends exactly on coins.
            SetLabel((int)Math.Round(coins * (i / (double)steps)));
            yield return Core.Utils.GetDelay(StepSeconds);
        }

        if (!hint)
        {
            yield break;
        }

        var price = NextUnlock.Price();
        if (price == 0)
        {
            yield break;
        }

        if (coinsAvailable < price)
        {
            ShowCoinsLeft(price - coinsAvailable);
            yield break;
        }

        // An earlier count may have left this line showing, and the blinking line sits at the same
        // height.
        onlyCoinsLeftLabel?.gameObject.SetActive(false);
        youCanUnlockLabel?.SetActive(true);
        goToStoreButton?.SetActive(Presentation.Menu.MenuContent.HasStore);
        // Blinks with no end of its own while the label is set; the next UpdateProgressBar stops
        // it through counting.
        while (progressBarUnlockNewFeatures != null)
        {
            progressBarUnlockNewFeatures.text = Localization.Get("YouCanUnlockNewFeatures");
            yield return Core.Utils.GetDelay(BlinkSeconds);
            progressBarUnlockNewFeatures.text = string.Empty;
            yield return Core.Utils.GetDelay(BlinkSeconds);
        }
    }

    private void ShowCoinsLeft(int left)
    {
        if (onlyCoinsLeftLabel == null)
        {
            return;
        }

        onlyCoinsLeftLabel.gameObject.SetActive(true);
        onlyCoinsLeftLabel.text = Localization.Get("OnlyCoinsLeft", ("coins", left));
    }

    private void SetLabel(int value)
    {
        if (progressBarLabel != null)
        {
            progressBarLabel.text = value.ToString(CultureInfo.InvariantCulture);
        }
    }
}
