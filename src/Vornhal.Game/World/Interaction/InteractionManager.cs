using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Core;

namespace Vornhal.Game.World.Interaction;

/// <summary>
/// Turns taps into interactions: a sphere of radius 0.1 swept 1.7 units from the camera through the
/// touch point, against the "Interactable" layer. Only the first frame of a touch counts, blockers stop
/// the tap, and taps less than 0.25 s of game time apart start only the first.
/// </summary>
public sealed class InteractionManager : CustomSingleton<InteractionManager>
{
    public const float Reach = 1.7f;
    public const float TapRadius = 0.1f;
    public const float MinimumSecondsBetweenTaps = 0.25f;
    public const string BlockerTag = "InteractableBlocker";

    public Camera? mainCamera;
    public bool isInputOn = true;
    public float lastInteraction;

    /// <summary>The last thing a tap started, and how many taps started something: what a scripted take checks.</summary>
    public Interactable? LastStarted { get; private set; }

    public int Started { get; private set; }

    protected override void Awake()
    {
        // A run cut short (death, win, quit) may have left an interaction open: every level starts free.
        Interactable.InteractionEnd();
        Messenger.AddObserver(Messages.INPUT_ON, OnInputOn);
        Messenger.AddObserver(Messages.INPUT_OFF, OnInputOff);
    }

    protected override void Start()
    {
        mainCamera = Camera.main;
    }

    protected override void Update()
    {
        if (!isInputOn)
        {
            return;
        }

        var count = Input.touchCount;
        for (var i = 0; i < count; i++)
        {
            var touch = Input.GetTouch(i);
            if (touch.phase != TouchPhase.Began)
            {
                continue;
            }

            if (TryTap(touch.position))
            {
                return;
            }
        }
    }

    /// <summary>Tests a tap at a window position (pixels, origin top-left); true when it reached an interactable.</summary>
    public bool TryTap(Vector2 screenPosition)
    {
        var camera = mainCamera != null && mainCamera.IsAlive ? mainCamera : mainCamera = Camera.main;
        if (camera == null)
        {
            return false;
        }

        // Window pixels run down from the top; the camera's viewport runs up from the bottom.
        var viewport = new Vector2(screenPosition.X / Screen.width, 1f - (screenPosition.Y / Screen.height));
        camera.ViewportPointToRay(viewport, out var origin, out var direction);
        if (!Probe(origin, direction, out var hit))
        {
            return false;
        }

        var now = Engine.Timing.Time.time;
        if (now - lastInteraction > MinimumSecondsBetweenTaps)
        {
            var tapped = hit.collider.GetComponent<Interactable>();
            var free = !Interactable.isAnyActive;
            tapped?.TryInteract();
            lastInteraction = now;
            if (free && tapped != null)
            {
                LastStarted = tapped;
                Started++;
            }
        }

        return true;
    }

    /// <summary>
    /// The tap's own test, shared by the tap, the sim's `take` and level-check: true when it meets something tappable
    /// first. What lies exactly under the touch wins (a thin ray); only where that meets nothing does the sphere
    /// forgive a near miss, so a tap on a drawer's front never opens the drawer above it. <paramref name="hit"/> is
    /// what it met, a blocker included.
    /// </summary>
    public static bool Probe(Vector3 origin, Vector3 direction, out RaycastHit hit)
    {
        const int mask = 1 << GameLayers.Interactable;
        var met = Physics.Raycast(origin, direction, out hit, Reach + TapRadius, mask)
            || Physics.SphereCast(origin, TapRadius, direction, out hit, Reach, mask);
        return met && !hit.collider.gameObject.CompareTag(BlockerTag);
    }

    private void OnInputOn() => isInputOn = true;

    private void OnInputOff() => isInputOn = false;
}
