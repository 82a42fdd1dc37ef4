/*
 * Assembles one object tree in code (canvas, then Controls, then the widgets) and hands the same
 * few objects to each component that works with them. Create is the way in: it makes the joystick
 * and look pad, has the private helpers build the prompts, sprint button, flashlight buttons and
 * key lines, then does the wiring that needs them all. One SprintManager and one fenerkontrol
 * serve the touch buttons, the keys and the key lines. Components that must go on running while
 * Controls is hidden sit on the canvas. The class keeps no state, and the player's camera and
 * flashlight must exist before Create runs.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.UI;
using Vornhal.Game.World.Interaction;

namespace Vornhal.Game.World.Player;

/// <summary>
/// Builds the player's controls on their own canvas above the game's HUD: the sprint button with its
/// counter, the two flashlight buttons, the crosshair, the joystick with its placing region and the look
/// pad, and wires them to the player. A layout file rather than logic, hence its length.
/// </summary>
public static class PlayerHud
{
    public const int SortOrder = 20;
    public const string CanvasName = "PlayerHud";

    private static readonly Vector4 Clear = new(0f, 0f, 0f, 0f);
    /// <summary>
    /// These vectors are red, green, blue and alpha, each from 0 to 1. The base at 0.18 alpha stays
    /// fainter than the knob at 0.45, so the knob stands out against it.
    /// </summary>
    private static readonly Vector4 StickBase = new(1f, 1f, 1f, 0.18f);
    private static readonly Vector4 StickKnob = new(1f, 1f, 1f, 0.45f);
    private static readonly Vector4 CrosshairColor = new(1f, 1f, 1f, 0.7f);
    private static readonly Vector4 PromptBacking = new(0.03f, 0.03f, 0.04f, 0.7f);
    private static readonly Vector4 PromptText = new(0.9f, 0.86f, 0.78f, 1f);
    private static readonly Vector4 KeyChip = new(0.16f, 0.15f, 0.15f, 0.95f);
    private const float LineHeight = 52f;
    /// <summary>
    /// Distance from one key line to the next. It has to stay above LineHeight or the lines
    /// overlap: 60 against 52 leaves a gap of 8.
    /// </summary>
    private const float LineStep = 60f;

    public static Canvas Create(GameObject player)
    {
        var canvas = UiFactory.CreateCanvas(CanvasName, SortOrder);
        var controls = UiFactory.CreateRect(canvas.transform, "Controls").Stretch();
        var input = player.GetComponent<PlayerInput>();
        var status = player.GetComponent<TouchInputStatus>();

        var region = UiFactory.CreateRect(controls.transform, "JoystickRegion");
        // Vertical anchors run downwards, 0 being the top edge and 1 the bottom, so a negative y
        // offset further down moves a widget up. These anchors cover the left 45% and the lower
        // 65% of Controls; the zero sizeDelta adds no margin to that.
        region.anchorMin = new Vector2(0f, 0.35f);
        region.anchorMax = new Vector2(0.45f, 1f);
        region.sizeDelta = Vector2.Zero;
        var touchRegion = region.gameObject.AddComponent<TouchRegion>();
        region.gameObject.AddComponent<HandleDynamicJoystickOptionChange>().touchRegion = touchRegion;

        var stickImage = UiFactory.CreateImage(controls.transform, "Joystick", StickBase);
        // The stick and its knob are pictures that take no pointer hits, leaving touches to the
        // region and the pad.
        stickImage.raycastTarget = false;
        stickImage.rectTransform.Place(new Vector2(0f, 1f), new Vector2(140f, -120f), new Vector2(260f, 260f));
        var knob = UiFactory.CreateImage(stickImage.transform, "Knob", StickKnob);
        knob.raycastTarget = false;
        knob.rectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(110f, 110f));
        var joystick = stickImage.gameObject.AddComponent<VirtualJoystick>();
        joystick.touchRegion = touchRegion;
        joystick.knob = knob.rectTransform;
        stickImage.gameObject.AddComponent<ResetJoystickPosition>().joystick = joystick;

        var pad = UiFactory.CreateRect(controls.transform, "TouchPad").Stretch();
        var touchPad = pad.gameObject.AddComponent<TouchPad>();
        touchPad.joystick = joystick;

        var crosshair = UiFactory.CreateImage(controls.transform, "Crosshair", CrosshairColor);
        crosshair.raycastTarget = false;
        crosshair.rectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(6f, 6f));

        // One parent for the interaction prompt and both key lines, so the scheme view can deal
        // with them as a single object.
        var prompts = UiFactory.CreateRect(controls.transform, "KeyPrompts").Stretch();
        CreateInteractionPrompt(prompts.transform);
        var sprint = CreateSprint(controls.transform);
        var flashlight = CreateFlashlight(controls.transform, player);
        // Lower left: the eye's button keeps the lower right in every scheme.
        DesktopLine(prompts.transform, ActionNames.Flashlight, new Vector2(40f, -40f - LineStep)).flashlight = flashlight;
        DesktopLine(prompts.transform, ActionNames.Sprint, new Vector2(40f, -40f)).sprint = sprint;

        // A player without these components still gets a HUD; the joystick and pad are then simply
        // not handed over.
        if (input != null)
        {
            input.joystick = joystick;
            input.touchPad = touchPad;
        }

        if (status != null)
        {
            status.joystick = joystick;
            status.touchpad = touchPad;
        }

        var view = canvas.gameObject.AddComponent<ControlSchemeView>();
        view.input = input;
        view.joystick = joystick;
        view.crosshair = crosshair.gameObject;
        view.joystickVisual = stickImage.gameObject;
        view.keyPrompts = prompts.gameObject;
        // SprintManager sits on the canvas, so its own gameObject would take in the whole HUD; the
        // button's parent is the sprint panel wanted here. The fenerkontrol sits on its panel, so
        // its gameObject is already the right one.
        view.touchButtons = [TouchOnly(sprint.buttonSprint!.transform.Parent!.gameObject), TouchOnly(flashlight.gameObject)];
        // On the canvas rather than on Controls, because a component on the object being hidden
        // would stop with it and could not bring it back.
        canvas.gameObject.AddComponent<PlayerHudPauseHider>().panel = controls.gameObject;

        var keys = canvas.gameObject.AddComponent<PlayerActionKeys>();
        // Either reference may be null: PlayerActionKeys then skips that check, taking input as on
        // or the game as not paused.
        keys.input = input;
        keys.handler = player.GetComponent<PlayerEventHandler>();
        keys.sprint = sprint;
        keys.flashlight = flashlight;
        return canvas;
    }

    private static SprintManager CreateSprint(Transform parent)
    {
        var panel = UiFactory.CreateRect(parent, "SprintPanel");
        panel.Place(new Vector2(1f, 1f), new Vector2(-70f, -70f), new Vector2(190f, 250f));
        // On the canvas, not on the panel: the panel hides while paused, and hiding it would stop the
        // sprint's countdown for good instead of freezing it.
        var manager = (parent.Parent ?? parent).gameObject.AddComponent<SprintManager>();
        panel.gameObject.AddComponent<Stamina>();
        var button = UiFactory.CreateButton(panel.transform, "StartSprint", string.Empty);
        button.rectTransform.Place(new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(180f, 180f));
        // The caption goes through term, not the empty string passed above. The lookup relies on
        // CreateButton adding a Text child even for an empty caption.
        button.GetComponentInChildren<Text>()!.term = "Sprint";
        // Same call and same duration as the sprint key in PlayerActionKeys, on the same manager.
        button.onClick.AddListener(() => manager.StartSprint(SprintManager.ButtonSprintSeconds));
        button.gameObject.AddComponent<SprintAnimatorHandler>();
        var counter = UiFactory.CreateText(panel.transform, "Counter", string.Empty, 40);
        // The counter takes the top 60 of the panel and the button the bottom 180, which leaves 10
        // of the 250 between them.
        counter.rectTransform.Place(new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(190f, 60f));
        manager.counter = counter;
        manager.buttonSprint = button;
        return manager;
    }

    private static fenerkontrol CreateFlashlight(Transform parent, GameObject player)
    {
        var panel = UiFactory.CreateRect(parent, "FlashlightPanel");
        panel.Place(new Vector2(1f, 1f), new Vector2(-300f, -100f), new Vector2(150f, 150f));
        var control = panel.gameObject.AddComponent<fenerkontrol>();
        var on = UiFactory.CreateButton(panel.transform, "fenerac", string.Empty, control.fenerac);
        // Both buttons fill the same panel and so lie over each other; the control gets both
        // objects below to switch between them.
        on.rectTransform.Stretch();
        on.GetComponentInChildren<Text>()!.term = "FlashlightOn";
        var off = UiFactory.CreateButton(panel.transform, "fenerkapa", string.Empty, control.fenerkapa);
        off.rectTransform.Stretch();
        off.GetComponentInChildren<Text>()!.term = "FlashlightOff";
        control.feneracbuton = on.gameObject;
        control.fenerkapabuton = off.gameObject;
        // Found by the names PlayerFactory gives these objects. Renaming either one there leaves
        // fener null, with no error raised here.
        control.fener = player.transform.Find("PlayerCamera")?.Find("Flashlight")?.gameObject;
        return control;
    }

    /// <summary>The line under the crosshair that says what a press would do; the mouse-and-keyboard and pad schemes only.</summary>
    private static void CreateInteractionPrompt(Transform prompts)
    {
        var backing = UiFactory.CreateImage(prompts, "InteractionPrompt", PromptBacking);
        backing.raycastTarget = false;
        // Positive y is down, so 96 puts the line below the crosshair at the centre.
        backing.rectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 96f), new Vector2(420f, 56f));
        var text = UiFactory.CreateText(backing.transform, "Label", string.Empty, 32);
        text.raycastTarget = false;
        text.color = PromptText;
        text.rectTransform.Stretch();
        // Sits on the parent, so that hiding the backing, its panel, does not stop the prompt
        // itself.
        var prompt = prompts.gameObject.AddComponent<InteractionPrompt>();
        prompt.label = text;
        prompt.panel = backing.gameObject;
    }

    /// <summary>A touch panel that hides, untouchable, in the other schemes; its behaviours go on running (the sprint's count).</summary>
    private static CanvasGroup TouchOnly(GameObject panel) => panel.AddComponent<CanvasGroup>();

    /// <summary>A key line of the mouse-and-keyboard HUD, its lower left corner at <paramref name="corner"/> from the screen's.</summary>
    private static DesktopActionLine DesktopLine(Transform prompts, string action, Vector2 corner)
    {
        var backing = UiFactory.CreateImage(prompts, action + "Line", PromptBacking);
        backing.raycastTarget = false;
        backing.rectTransform.Place(new Vector2(0f, 1f), corner, new Vector2(420f, LineHeight));
        var chip = UiFactory.CreateImage(backing.transform, "Key", KeyChip);
        chip.raycastTarget = false;
        // 12 less than the line's height, centred, leaves 6 above and below, matching the 6 at the
        // left.
        chip.rectTransform.Place(new Vector2(0f, 0.5f), new Vector2(6f, 0f), new Vector2(150f, LineHeight - 12f));
        var key = UiFactory.CreateText(chip.transform, "KeyName", string.Empty, 26);
        key.color = PromptText;
        key.raycastTarget = false;
        key.rectTransform.Stretch();
        var text = UiFactory.CreateText(backing.transform, "Label", string.Empty, 28, TextAlignment.MiddleLeft);
        text.color = PromptText;
        text.raycastTarget = false;
        // The chip ends at 6 + 150 = 156, so starting at 172 leaves 16 before the label. Widening
        // the chip means moving this too.
        text.rectTransform.Stretch(left: 172f);
        // Both texts start empty and are handed over for the line to fill. The caller then sets
        // the flashlight or the sprint on the returned line, whichever fits the action.
        var line = backing.gameObject.AddComponent<DesktopActionLine>();
        line.action = action;
        line.keyLabel = key;
        line.label = text;
        return line;
    }
}
