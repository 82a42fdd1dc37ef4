using System.Globalization;
using Vornhal.Engine.Core;
using Vornhal.Engine.UI;
using Vornhal.Game.Core;
using Vornhal.Game.Core.Run;

namespace Vornhal.Game.Presentation.Hud;

/// <summary>
/// The eyes the player holds and the meat they carry. With no eye left it shows the prompt to get more
/// (a video grants them at the revive offer).
/// </summary>
public sealed class EyesCounterLabel : Behaviour
{
    public Text? labelEyes;
    public Text? labelMeat;
    public Image? addMoreEyesImage;
    public Image? addMoreEyesBackground;
    public int meatCounter;

    protected override void Start()
    {
        Messenger.AddObserver(Messages.UPDATE_EYES_COUNTER, UpdateEyes);
        Messenger.AddObserver(Messages.MEAT_COLLECTED, MeatCollected);
        Messenger.AddObserver(Messages.MEAT_LEFT, MeatLeft);
        UpdateEyes();
        ShowMeat();
    }

    private void UpdateEyes()
    {
        var eyes = EyesManager.Existing?.GetAvailableEyes() ?? 0;
        if (labelEyes != null)
        {
            labelEyes.text = eyes.ToString(CultureInfo.InvariantCulture);
        }

        var prompt = eyes == 0;
        addMoreEyesImage?.enabled = prompt;
        addMoreEyesBackground?.enabled = prompt;
    }

    private void MeatCollected()
    {
        meatCounter++;
        ShowMeat();
    }

    private void MeatLeft()
    {
        meatCounter--;
        ShowMeat();
    }

    private void ShowMeat()
    {
        if (labelMeat != null)
        {
            labelMeat.text = meatCounter.ToString(CultureInfo.InvariantCulture);
        }
    }
}
