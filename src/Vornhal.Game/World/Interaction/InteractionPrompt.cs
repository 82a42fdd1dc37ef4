using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.UI;
using Vornhal.Game.Core;

namespace Vornhal.Game.World.Interaction;

/// <summary>
/// The line under the crosshair: with something usable within reach, the bound key and what it does
/// ("E  Open"); with something usable a few steps away and nothing solid between, a hint to step closer;
/// nothing otherwise. The sweep is the tap's own, so the prompt shows exactly when a press would work.
/// Nothing while input is off or an interaction runs. The text changes only when what it says changes.
/// </summary>
public sealed class InteractionPrompt : Behaviour
{
    /// <summary>How far a usable object still earns the hint to step closer.</summary>
    public const float HintReach = 4f;

    /// <summary>Frames between looks at the bindings: they change in the options, not mid-stride.</summary>
    public const int KeyRefreshFrames = 30;

    /// <summary>A wall must stand this much nearer than the object to hide it (furniture bodies touch their own doors).</summary>
    private const float WallMargin = 0.15f;

    public Text? label;
    public GameObject? panel;

    private Interactable? shownTarget;
    private string shownTerm = string.Empty;
    private bool shownInReach;
    private string shownKey = string.Empty;
    private string key = string.Empty;
    private int interactableMask;
    private int wallMask;

    /// <summary>What the prompt says now, or null while it is hidden.</summary>
    public string? Shown => panel != null && panel.activeSelf ? label?.text : null;

    protected override void Start()
    {
        interactableMask = LayerMask.GetMask("Interactable");
        wallMask = Physics.DefaultRaycastLayers & ~interactableMask & ~(1 << GameLayers.LocalPlayer) & ~(1 << GameLayers.Enemy)
            & ~(1 << GameLayers.Trigger);
        Hide();
    }

    protected override void LateUpdate()
    {
        var manager = InteractionManager.Existing;
        if (manager == null || !manager.isInputOn || Interactable.isAnyActive || !Probe(out var target, out var inReach))
        {
            Hide();
            return;
        }

        var term = InteractionVerb.TermFor(target!);
        if (key.Length == 0 || Engine.Timing.Time.frameCount % KeyRefreshFrames == 0)
        {
            key = KeyName();
        }

        if (ReferenceEquals(target, shownTarget) && inReach == shownInReach && term == shownTerm && key == shownKey)
        {
            return;
        }

        (shownTarget, shownInReach, shownTerm, shownKey) = (target, inReach, term, key);
        var verb = Localization.Get(term);
        label?.text = inReach ? key + "  " + verb : Localization.Get("PromptStepCloser", ("action", verb));
        panel?.SetActive(true);
    }

    private bool Probe(out Interactable? target, out bool inReach)
    {
        target = null;
        inReach = false;
        var camera = Camera.main;
        if (camera == null)
        {
            return false;
        }

        camera.ViewportPointToRay(new Vector2(0.5f, 0.5f), out var origin, out var direction);
        if (!Physics.SphereCast(origin, InteractionManager.TapRadius, direction, out var hit, HintReach, interactableMask)
            || hit.collider.gameObject.CompareTag(InteractionManager.BlockerTag)
            || hit.collider.GetComponent<Interactable>() is not { isActiveAndEnabled: true } found)
        {
            return false;
        }

        // The tap sweeps as far as the arm; its sphere's surface reaches one radius further.
        inReach = hit.distance <= InteractionManager.Reach;
        if (!inReach && Physics.Raycast(origin, direction, out var wall, hit.distance, wallMask) && wall.distance < hit.distance - WallMargin)
        {
            return false;
        }

        target = found;
        return true;
    }

    private static string KeyName()
    {
        var gamepad = Input.System?.State.GamepadConnected ?? false;
        return Input.actions?.GetBindingDisplayName(ActionNames.Interact, gamepad) ?? string.Empty;
    }

    private void Hide()
    {
        shownTarget = null;
        if (panel != null && panel.activeSelf)
        {
            panel.SetActive(false);
        }
    }
}
