/*
 * Assembles the head-up display top down: Create makes one canvas, calls a builder for each
 * widget, and wires the labels, images and pulses they return into components on the canvas root.
 * The root stays switched off during all of this, and the final HudManager.Show call switches it
 * on. The small helpers at the end make the panels, icons, lines and buttons, and place them by
 * anchor, offset and size. The two buttons keep no reference to what they drive; they look it up
 * through Call at each click.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Scenes;
using Vornhal.Engine.UI;
using Vornhal.Game.World.MoneyBags;

namespace Vornhal.Game.Presentation.Hud;

/// <summary>
/// Builds the level's head-up display on a 1920x1080 canvas: eyes and meat top left, the objective line
/// top centre, the countdown and the pause button top right, the feedback line low in the middle and the
/// use-eye button bottom right. One file because it is the layout: every position is read in one place.
/// </summary>
public static class HudFactory
{
    public const int SortOrder = 10;
    /// <summary>
    /// Each id is the name of the interface method its button ends up calling, and it also becomes
    /// the name of the button's object.
    /// </summary>
    public const string PauseButtonId = "Toggle";
    public const string EyeButtonId = "EnemyVision";

    /// <summary>Builds the display into <paramref name="scene"/> (the scene being built or the active one) and shows it.</summary>
    public static HudManager Create(Scene scene)
    {
        // The scene is only compared here. CreateCanvas is not told about it, so a mismatch is
        // logged and the build carries on.
        if (scene != Runtime.Current.Scenes.ActiveScene)
        {
            Log.Warning("Hud", $"The head-up display goes into the active scene '{Runtime.Current.Scenes.ActiveScene.name}', not '{scene.name}'.");
        }

        var canvas = UiFactory.CreateCanvas("HUD", SortOrder);
        var root = canvas.gameObject;
        // Built hidden: the widgets wake, with their fields set, when the manager shows the canvas.
        root.SetActive(false);
        var t = root.transform;

        var eyes = EyeCounter(t);
        var meat = MeatCounter(t);
        var counter = root.AddComponent<EyesCounterLabel>();
        counter.labelEyes = eyes.Label;
        counter.labelMeat = meat.Label;
        counter.addMoreEyesImage = eyes.Plus;
        counter.addMoreEyesBackground = eyes.PlusBackground;
        var highlight = root.AddComponent<EyeHighlightHandler>();
        highlight.animator = eyes.Pulse;
        highlight.meatAnimator = meat.Pulse;
        // The hiding component sits on the root, not on the group it hides, so hiding the group
        // leaves the component's own object alone.
        HideWhilePaused(root, eyes.Group);
        HideWhilePaused(root, meat.Group);

        var objective = BackedLine(t, "Objective", new Vector2(0.5f, 0f), new Vector2(0, 44), new Vector2(900, 56), HudStyle.LineSize);
        objective.gameObject.AddComponent<InGameObjectives>().label = objective;
        // BackedLine returns the label, whose parent is the strip. Hiding the parent takes strip
        // and words away together.
        HideWhilePaused(root, objective.transform.Parent!.gameObject);

        // Lines up with the counters at x 44. The meat panel ends at 118 + 68 = 186, which leaves
        // a gap of 10 above this line.
        var endless = BackedLine(t, "EndlessBags", new Vector2(0f, 0f), new Vector2(44, 196), new Vector2(420, 48), HudStyle.LineSize, TextAlignment.MiddleLeft);
        endless.gameObject.AddComponent<EndlessModeBagsCounter>().label = endless;

        Feedback(t);

        // Ends 150 in from the right edge, clear of the pause button, which reaches 40 + 84 = 124
        // in.
        var countdown = Line(t, "Countdown", new Vector2(1f, 0f), new Vector2(-150, 44), new Vector2(180, 64), HudStyle.CountdownSize, TextAlignment.MiddleRight);
        countdown.color = HudStyle.Bone;
        // PotionHud finds this component later and takes its text as the seconds counter, so the
        // field has to be set here.
        countdown.gameObject.AddComponent<Countdown>().text = countdown;

        PauseButton(t);
        UseEyeButton(t);

        // Showing must stay the last step. Widgets such as InGameObjectives read their fields in
        // Awake, so anything wired after this would come too late for them.
        var manager = root.AddComponent<HudManager>();
        manager.Show(root);
        return manager;
    }

    /// <summary>
    /// Returns the parts instead of wiring them, because the components that use them live on the
    /// root and serve both counters.
    /// </summary>
    private static (GameObject Group, Text Label, Image Plus, Image PlusBackground, HudPulse Pulse) EyeCounter(Transform parent)
    {
        var group = Panel(parent, "EyeCounter", new Vector2(44, 40), new Vector2(176, 68));
        var icon = Icon(group.transform, "EyeIcon", HudIcons.Eye, HudStyle.Bone, new Vector2(12, 10), new Vector2(64, 48));
        var label = Counter(group.transform, "EyesLabel");
        // The pulse flares the icon, not the number, and sinks back to whatever colour the icon
        // had when the flare began.
        var pulse = group.AddComponent<HudPulse>();
        pulse.target = icon;

        // The prompt to get eyes by video, beside the counter while it reads zero; it hides with the group.
        var background = UiFactory.CreateImage(group.transform, "AddMoreEyesBackground", HudStyle.Blood);
        // Starts 12 to the right of the 176 wide panel (176 + 12 = 188), yet stays its child so
        // that it follows the group.
        background.rectTransform.Place(Vector2.Zero, new Vector2(188, 6), new Vector2(56, 56));
        background.raycastTarget = false;
        var plus = Icon(background.transform, "AddMoreEyes", HudIcons.Plus, HudStyle.Bone, new Vector2(8, 8), new Vector2(40, 40));
        return (group, label, plus, background, pulse);
    }

    private static (GameObject Group, Text Label, HudPulse Pulse) MeatCounter(Transform parent)
    {
        // Sits 10 below the eye panel, which ends at 40 + 68 = 108.
        var group = Panel(parent, "MeatCounter", new Vector2(44, 118), new Vector2(176, 68));
        var icon = Icon(group.transform, "MeatIcon", HudIcons.Meat, HudStyle.DimBone, new Vector2(14, 8), new Vector2(52, 52));
        var label = Counter(group.transform, "MeatLabel");
        var pulse = group.AddComponent<HudPulse>();
        pulse.target = icon;
        return (group, label, pulse);
    }

    private static void Feedback(Transform parent)
    {
        var background = UiFactory.CreateImage(parent, "Feedback", HudStyle.Smoke);
        background.rectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0, -250), new Vector2(1200, 70));
        background.raycastTarget = false;
        // Only the image is switched off. The object stays active, since it also carries
        // FeedbackLabel and the text.
        background.enabled = false;
        var text = UiFactory.CreateText(background.transform, "FeedbackText", string.Empty, HudStyle.LineSize);
        text.color = HudStyle.Bone;
        text.rectTransform.Stretch(24, 6, 24, 6);
        var label = background.gameObject.AddComponent<FeedbackLabel>();
        label.textField = text;
        label.background = background;
    }

    private static void PauseButton(Transform parent)
    {
        var button = IconButton(parent, PauseButtonId, HudIcons.Pause, new Vector2(1f, 0f), new Vector2(-40, 36), new Vector2(84, 84), Toggle);
        var hide = button.gameObject.AddComponent<HideWhenGamePaused>();
        // Collects the background and the icon. The canvas is still switched off here, so the
        // search must include inactive objects.
        hide.images.AddRange(button.gameObject.GetComponentsInChildren<Image>(includeInactive: true));
    }

    private static void UseEyeButton(Transform parent)
    {
        // The icon inside is 90 wide at 30, and the 64 wide iris at 43 shares its centre: 43 + 32
        // = 75, half of 150.
        var button = IconButton(parent, EyeButtonId, HudIcons.Eye, new Vector2(1f, 1f), new Vector2(-56, -56), new Vector2(150, 150), UseEye);
        // Drawn after the almond, so the dark iris sits in the pupil's place.
        _ = Icon(button.transform, "Iris", HudIcons.Iris, HudStyle.Iris, new Vector2(43, 43), new Vector2(64, 64));
        var hide = button.gameObject.AddComponent<EyeButton>();
        // Runs after the iris is added, so the list holds it along with the background and the
        // almond.
        hide.images.AddRange(button.gameObject.GetComponentsInChildren<Image>(includeInactive: true));
    }

    private static void Toggle() => Call<IPauseToggle>("pause", p => p.Toggle());

    private static void UseEye() => Call<IEyeVision>("monster vision", v => v.EnemyVision());

    private static void Call<T>(string what, Action<T> action) where T : class
    {
        // Searching at click time lets the receiver be created after the display, and a scene
        // without one costs only a debug line.
        var target = GameObject.FindObjectOfType<T>();
        if (target == null)
        {
            Log.Debug("Hud", $"No {what} in this scene; the button does nothing.");
            return;
        }

        action(target);
    }

    /// <summary>
    /// Adds a new component per call, each holding one panel, so the root carries several side by
    /// side.
    /// </summary>
    private static void HideWhilePaused(GameObject holder, GameObject group) =>
        holder.AddComponent<HideWhenGamePaused>().panel = group;

    private static GameObject Panel(Transform parent, string name, Vector2 position, Vector2 size)
    {
        var image = UiFactory.CreateImage(parent, name, HudStyle.Smoke);
        image.rectTransform.Place(Vector2.Zero, position, size);
        image.raycastTarget = false;
        return image.gameObject;
    }

    /// <summary>
    /// The offset is measured from the parent's top left corner. The sprites are shared and white,
    /// so the tint goes on the image. Icons take no clicks, which leaves them to the button behind.
    /// </summary>
    private static Image Icon(Transform parent, string name, Sprite sprite, Vector4 color, Vector2 position, Vector2 size)
    {
        var image = UiFactory.CreateImage(parent, name, color);
        image.sprite = sprite;
        image.raycastTarget = false;
        image.rectTransform.Place(Vector2.Zero, position, size);
        return image;
    }

    private static Text Counter(Transform parent, string name)
    {
        // Reads 0 until the counter component writes a real number.
        var label = UiFactory.CreateText(parent, name, "0", HudStyle.CounterSize, TextAlignment.MiddleLeft);
        label.color = HudStyle.Bone;
        label.rectTransform.Place(Vector2.Zero, new Vector2(90, 6), new Vector2(80, 56));
        return label;
    }

    /// <summary>A line on a dark strip of its own size, which shows only while the line has words.</summary>
    private static Text BackedLine(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, float fontSize, TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        // The anchor, position and size belong to the strip; the label is its child and stretches
        // to fit, 16 in from each side.
        var backing = UiFactory.CreateImage(parent, name + "Backing", HudStyle.Smoke);
        backing.raycastTarget = false;
        backing.rectTransform.Place(anchor, position, size);
        var label = UiFactory.CreateText(backing.transform, name, string.Empty, fontSize, alignment);
        label.color = HudStyle.Bone;
        label.raycastTarget = false;
        label.rectTransform.Stretch(left: 16f, right: 16f);
        // TextBacking switches only the image, so it keeps running on the strip and can bring it
        // back when words arrive. An empty line loses its strip at the first LateUpdate.
        var strip = backing.gameObject.AddComponent<TextBacking>();
        strip.label = label;
        strip.image = backing;
        return label;
    }

    /// <summary>
    /// A bare line without a strip, dim unless the caller repaints it as the countdown does.
    /// </summary>
    private static Text Line(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, float fontSize, TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        var label = UiFactory.CreateText(parent, name, string.Empty, fontSize, alignment);
        label.color = HudStyle.DimBone;
        label.rectTransform.Place(anchor, position, size);
        return label;
    }

    private static Button IconButton(Transform parent, string id, Sprite sprite, Vector2 anchor, Vector2 position, Vector2 size, Action onClick)
    {
        var background = UiFactory.CreateImage(parent, id, HudStyle.Button);
        background.rectTransform.Place(anchor, position, size);
        var button = background.gameObject.AddComponent<Button>();
        button.id = id;
        button.onClick.AddListener(onClick);
        // A fifth of the width is left free on all sides: a size of 84 gives an inset of 16.8 and
        // an icon of 50.4. The height uses the same inset, so it must be more than 0.4 of the
        // width.
        var inset = size.X * 0.2f;
        Icon(background.transform, id + "Icon", sprite, HudStyle.Bone, new Vector2(inset, inset), size - new Vector2(inset * 2f, inset * 2f));
        return button;
    }
}
