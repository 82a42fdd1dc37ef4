using System.Collections;
using System.Text;
using Vornhal.Engine.Core;
using Vornhal.Engine.Routines;
using Vornhal.Engine.UI;
using Vornhal.Game.Core;

namespace Vornhal.Game.World.Player;

/// <summary>
/// The timed sprint: a sprint of the button's length switches "Run" on, then a 59-second cooldown locks
/// the button; the label counts the seconds of either down. A sprint potion overrides whatever runs with
/// a 45-second sprint, followed by the usual cooldown.
/// </summary>
public sealed class SprintManager : Behaviour
{
    public const int CooldownSeconds = 59;
    public const int PotionSprintSeconds = 45;

    /// <summary>The ordinary sprint the button starts.</summary>
    public const int ButtonSprintSeconds = 15;

    public Text? counter;
    public Button? buttonSprint;
    public StringBuilder sb = new();
    public FirstPersonController? playerController;
    public FirstPersonCamera? playerCamera;
    public bool isActive;
    public bool isCooldownActive;
    public Coroutine? countdownCoroutine;

    /// <summary>Kept for the scene's sake; the cooldown is always <see cref="CooldownSeconds"/>.</summary>
    public int cooldown = CooldownSeconds;

    public string Label => counter?.text ?? string.Empty;

    /// <summary>Starts a sprint of <paramref name="t"/> seconds, unless a sprint or its cooldown runs.</summary>
    public void StartSprint(int t)
    {
        if (isActive || isCooldownActive)
        {
            return;
        }

        SetRun(true);
        countdownCoroutine = StartCoroutine(Countdown(t));
        isActive = true;
    }

    /// <summary>The sprint potion: ends any sprint or cooldown and starts a 45-second sprint.</summary>
    public void StartSprintEffect(bool shouldStart)
    {
        if (!shouldStart)
        {
            return;
        }

        if (isActive || isCooldownActive)
        {
            StopCoroutine(countdownCoroutine);
            countdownCoroutine = null;
            if (isActive)
            {
                playerController?.SetState(PlayerStates.Run, false);
                isActive = false;
            }

            if (isCooldownActive)
            {
                isCooldownActive = false;
                SetButton(true);
            }
        }

        StartSprint(PotionSprintSeconds);
    }

    protected override void Awake() => Messenger.AddObserver(Messages.SPRINT_EFFECT, StartSprintEffect);

    protected override void Start()
    {
        SetLabel(string.Empty);
        var players = PlayerManager.Instance;
        playerController ??= players?.Controller;
        playerCamera ??= players?.Camera;
    }

    private IEnumerator Countdown(int timeLeft)
    {
        while (true)
        {
            if (timeLeft <= 0)
            {
                SetLabel(string.Empty);
                CountdownFinished();
                yield break;
            }

            timeLeft--;
            SetLabel(Utils.FormatCountdown(timeLeft));
            yield return Utils.GetDelay(1f);
        }
    }

    private void CountdownFinished()
    {
        if (isActive)
        {
            isActive = false;
            StartCooldown();
        }
        else if (isCooldownActive)
        {
            isCooldownActive = false;
            SetButton(true);
            SetLabel(string.Empty);
        }
    }

    private void StartCooldown()
    {
        SetRun(false);
        isCooldownActive = true;
        countdownCoroutine = StartCoroutine(Countdown(CooldownSeconds));
        SetButton(false);
    }

    private void SetRun(bool on)
    {
        playerController?.SetState(PlayerStates.Run, on);
        playerCamera?.SetState(PlayerStates.Run, on);
    }

    private void SetButton(bool interactable) => buttonSprint?.interactable = interactable;

    private void SetLabel(string text) => counter?.text = text;
}
