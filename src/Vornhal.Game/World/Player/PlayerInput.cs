using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Game.Core.Run;

namespace Vornhal.Game.World.Player;

/// <summary>
/// The player's input: this frame's walk and look from the scheme in use (mouse, keys and pad, or the
/// touch joystick and look pad), scaled by the look sensitivity. Nothing while input is switched off.
/// In the desktop scheme it also makes a left click, the interact key or pad A a touch under the crosshair.
/// </summary>
public sealed class PlayerInput : Behaviour, IPlayerLook
{
    /// <summary>Degrees per mouse pixel at sensitivity 1; the default 5 gives about a tenth of a degree.</summary>
    public const float DegreesPerPixel = 0.022f;

    /// <summary>Degrees per reference-canvas pixel dragged on the look pad at sensitivity 1.</summary>
    public const float DegreesPerTouchPixel = 0.04f;

    public float lookSensitivityX = 5f;
    public float lookSensitivityY = 5f;
    public bool invertLook;
    public ControlScheme scheme = ControlScheme.Desktop;
    public VirtualJoystick? joystick;
    public TouchPad? touchPad;

    private TouchInputStatus? status;

    /// <summary>The sensitivities the named states return to.</summary>
    public Vector2 DefaultLookSensitivity { get; private set; } = new(5f, 5f);

    public bool IsInputOn => status == null || !status.IsAlive || status.isInputOn;

    /// <summary>Walking input: X right, Y forward, length at most 1.</summary>
    public Vector2 Move
    {
        get
        {
            if (!IsInputOn)
            {
                return Vector2.Zero;
            }

            return scheme == ControlScheme.Touch
                ? joystick?.Value ?? Vector2.Zero
                : Input.actions?.Move ?? Vector2.Zero;
        }
    }

    /// <summary>Look input this frame in degrees: X turns right, Y looks up.</summary>
    public Vector2 Look
    {
        get
        {
            if (!IsInputOn)
            {
                return Vector2.Zero;
            }

            Vector2 raw;
            float perPixel;
            if (scheme == ControlScheme.Touch)
            {
                raw = touchPad?.Delta ?? Vector2.Zero;
                perPixel = DegreesPerTouchPixel;
            }
            else
            {
                raw = Input.actions?.Look ?? Vector2.Zero;
                perPixel = DegreesPerPixel;
            }

            var y = raw.Y * lookSensitivityY * perPixel;
            return new Vector2(raw.X * lookSensitivityX * perPixel, invertLook ? -y : y);
        }
    }

    /// <summary>Keeps the current sensitivities as the ones the states come back to.</summary>
    public void RefreshDefaultState() => DefaultLookSensitivity = new Vector2(lookSensitivityX, lookSensitivityY);

    public void SetLookSensitivity(float value)
    {
        lookSensitivityX = value;
        lookSensitivityY = value;
    }

    /// <summary>The level start's hand-over, half a second in: the stored sensitivity becomes the default the states return to.</summary>
    void IPlayerLook.SetLookSensitivity(float sensitivity)
    {
        SetLookSensitivity(sensitivity);
        RefreshDefaultState();
    }

    /// <summary>Switches the scheme now and remembers it for the next runs.</summary>
    public void SetControlScheme(ControlScheme value)
    {
        scheme = value;
        PlayerSettings.ControlScheme = value;
    }

    protected override void Awake()
    {
        status = GetComponent<TouchInputStatus>();
        scheme = PlayerSettings.ControlScheme;
        invertLook = PlayerSettings.InvertLook;
    }

    protected override void LateUpdate()
    {
        // Set at the end of the frame, so the next frame's touches are built from it.
        var state = Input.System?.State;
        if (state == null)
        {
            return;
        }

        if (scheme == ControlScheme.Desktop)
        {
            state.EmulatedTouchPosition = new Vector2(state.ScreenWidth * 0.5f, state.ScreenHeight * 0.5f);
            state.EmulatedTouchHeld = Input.actions?.IsPressed(ActionNames.Interact) ?? false;
        }
        else
        {
            ReleaseEmulation(state);
        }
    }

    protected override void OnDisable()
    {
        var state = Input.System?.State;
        if (state != null)
        {
            ReleaseEmulation(state);
        }
    }

    private static void ReleaseEmulation(InputState state)
    {
        state.EmulatedTouchPosition = null;
        state.EmulatedTouchHeld = false;
    }
}
