using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Routines;
using Vornhal.Game.Core;
using Vornhal.Game.Core.Run;
using Vornhal.Game.Presentation.Hud;

namespace Vornhal.Game.Enemies.Vision;

/// <summary>
/// Spending an eye: four seconds through the monster's eyes, with the player's camera and controls off.
/// The use-eye button and key both come here; death, the cancel button or the four seconds end it.
/// </summary>
public sealed class Vision : Behaviour, IEyeVision
{
    public const float VisionSeconds = 4f;
    public const string SandboxTerm = "SandboxEye";

    public Camera? playerCamera;
    public GameObject? cancelButton;
    public bool isVisionActive;

    private Coroutine? routine;
    private bool paused;
    private bool inputOn = true;

    protected override void Awake()
    {
        Messenger.AddObserver(Messages.DEATH, TurnOffVision);
        Messenger.AddObserver(Messages.PAUSE, OnPause);
        Messenger.AddObserver(Messages.INPUT_OFF, OnInputOff);
        Messenger.AddObserver(Messages.INPUT_ON, OnInputOn);
    }

    protected override void Start()
    {
        playerCamera ??= Camera.main;
        cancelButton?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        Messenger.RemoveObserver(Messages.DEATH, TurnOffVision);
        Messenger.RemoveObserver(Messages.PAUSE, OnPause);
        Messenger.RemoveObserver(Messages.INPUT_OFF, OnInputOff);
        Messenger.RemoveObserver(Messages.INPUT_ON, OnInputOn);
    }

    protected override void Update()
    {
        // The key stands in for the button, so it obeys the same rules; with input off (dead, in a vision) it does nothing.
        if (inputOn && Input.WasPressedThisFrame(ActionNames.UseEye))
        {
            EnemyVision();
        }
    }

    public void EnemyVision()
    {
        if (GameState.enemy == Enemy.Sandbox)
        {
            Messenger.Post(Messages.FEEDBACK_LABEL, Localization.Get(SandboxTerm));
            return;
        }

        var eyes = EyesManager.Existing;
        if (eyes == null || eyes.eyesAvailable <= 0)
        {
            OpenMoreEyes();
            return;
        }

        // The Metro has no monster to look through; a map, when the Mansion has one, will refuse here too.
        if (paused || isVisionActive || GameState.level == Level.Metro)
        {
            return;
        }

        Messenger.Post(Messages.MONSTER_ACTIVATED);
        routine = StartCoroutine(Look());
        eyes.UseEye();
    }

    /// <summary>Ends a running vision at once; nothing when none is on.</summary>
    public void TurnOffVision()
    {
        if (routine != null)
        {
            StopCoroutine(routine);
            routine = null;
        }

        if (isVisionActive)
        {
            End();
        }
    }

    private System.Collections.IEnumerator Look()
    {
        cancelButton?.SetActive(true);
        isVisionActive = true;
        Messenger.Post(Messages.GHOST_VISION, true);
        playerCamera?.enabled = false;
        Messenger.Post(Messages.INPUT_OFF);
        yield return new WaitForSeconds(VisionSeconds);
        routine = null;
        End();
    }

    private void End()
    {
        Messenger.Post(Messages.GHOST_VISION, false);
        cancelButton?.SetActive(false);
        playerCamera?.enabled = true;
        isVisionActive = false;
        InputGate.InputOn();
    }

    private static void OpenMoreEyes()
    {
        if (GameObject.FindObjectOfType<IMoreEyesWindow>() is { } window)
        {
            window.OpenWindow();
        }
        else
        {
            Log.Debug("Vision", "No eyes held and no window to offer more in this scene.");
        }
    }

    private void OnPause(bool on) => paused = on;

    private void OnInputOff() => inputOn = false;

    private void OnInputOn() => inputOn = true;
}
