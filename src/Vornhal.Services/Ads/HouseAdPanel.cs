/*
 * Builds one advertisement's canvas in its constructor and then only changes what the service
 * tells it to. HouseAdvertisements calls Show once on opening and again on its frames with the
 * seconds left and whether closing is allowed, then MarkWatched when the end is reached. The panel
 * keeps no clock and does not remove itself: the button runs the close callback, and the service
 * destroys Root.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Services;
using Vornhal.Engine.UI;

namespace Vornhal.Services.Ads;

/// <summary>
/// The full-screen panel of one house advertisement, over everything else and catching every click: our
/// own picture and words for Vornhal, a countdown and the close button "CloseAd". The service drives it.
/// </summary>
internal sealed class HouseAdPanel
{
    public const int SortOrder = 32000;
    public const string CloseButtonId = "CloseAd";

    private static readonly Vector4 Backdrop = new(0.01f, 0.01f, 0.02f, 1f);
    private static readonly Vector4 Muted = new(0.6f, 0.6f, 0.64f, 1f);

    private readonly string[] countdownLabels;
    private readonly Text countdown;
    private readonly Text? hint;
    /// <summary>
    /// Starts at -1, which no clamped second can equal, so the first Show writes the countdown
    /// text.
    /// </summary>
    private int shownSeconds = -1;

    public HouseAdPanel(AdKind kind, float durationSeconds, Sprite picture, Action close)
    {
        var canvas = UiFactory.CreateCanvas("HouseAdvertisement", SortOrder);
        Root = canvas.gameObject;
        var t = canvas.transform;
        UiFactory.CreateImage(t, "Backdrop", Backdrop).rectTransform.Stretch();
        var image = UiFactory.CreateImage(t, "Picture", UiColors.White);
        image.sprite = picture;
        // The picture takes no clicks itself; the backdrop, stretched over the canvas, is left to
        // catch them.
        image.raycastTarget = false;
        image.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0, 110), new Vector2(1152, 648));
        Label(t, "Tag", "Advertisement: Vornhal", 28, Muted).rectTransform.Place(Vector2.Zero, new Vector2(40, 40), new Vector2(600, 60));
        Label(t, "Title", "VORNHAL", 96, UiFactory.LabelColor).rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0, 775), new Vector2(1400, 110));
        Label(t, "Line", "Three storeys in the dark. Find the money before it finds you.", 40, UiFactory.LabelColor)
            .rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0, 890), new Vector2(1600, 60));
        // Interstitials grant nothing, so their hint stays null and MarkWatched has nothing to
        // change.
        if (kind == AdKind.Rewarded)
        {
            hint = Label(t, "Hint", "Watch to the end for your reward.", 32, Muted);
            hint.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0, 960), new Vector2(1600, 50));
        }

        countdown = Label(t, "Countdown", string.Empty, 40, UiFactory.LabelColor);
        countdown.rectTransform.Place(new Vector2(1f, 0f), new Vector2(-220, 40), new Vector2(160, 64));
        CloseButton = UiFactory.CreateButton(t, CloseButtonId, "Close", close);
        CloseButton.rectTransform.Place(new Vector2(1f, 0f), new Vector2(-40, 40), new Vector2(160, 64));

        // Every label the countdown can show is made now, so the running panel formats nothing.
        countdownLabels = new string[(int)MathF.Ceiling(durationSeconds) + 1];
        // The array has one slot more than the rounded-up duration, because both ends are shown: 5
        // s needs six labels, 0:00 to 0:05.
        for (var s = 0; s < countdownLabels.Length; s++)
        {
            countdownLabels[s] = $"{s / 60}:{s % 60:D2}";
        }
    }

    public GameObject Root { get; }

    public Button CloseButton { get; }

    public string CountdownText => countdown.text;

    public void Show(double secondsLeft, bool closeEnabled)
    {
        // Rounds up, so 0:01 stays until the time is gone. The small subtraction absorbs clock
        // error: 4.00005 s left reads 4, not 5. The clamp keeps a late frame's negative time at
        // label 0.
        var whole = Math.Clamp((int)Math.Ceiling(secondsLeft - 1e-4), 0, countdownLabels.Length - 1);
        if (whole != shownSeconds)
        {
            shownSeconds = whole;
            countdown.text = countdownLabels[whole];
        }

        // Set on each call, outside the check above, since closing can become allowed while the
        // same second is showing.
        CloseButton.interactable = closeEnabled;
    }

    public void MarkWatched()
    {
        if (hint != null)
        {
            hint.text = "Reward earned. You may close this now.";
        }
    }

    private static Text Label(Transform parent, string name, string text, float size, Vector4 color)
    {
        var label = UiFactory.CreateText(parent, name, text, size);
        label.color = color;
        return label;
    }
}
