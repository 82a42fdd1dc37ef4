using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Services;
using Vornhal.Engine.UI;
using Vornhal.Game.Core.Run;
using Vornhal.Game.Presentation.Hud;
using Vornhal.Game.Presentation.Options;
using Vornhal.Game.Presentation.Windows;
using Vornhal.Game.World.Player;
using Time = Vornhal.Engine.Timing.Time;

namespace Vornhal.Game.Core.Pause;

/// <summary>
/// The level's pause: the pause button and key toggle the pause menu, losing focus or being minimised
/// opens it, and the revive and more-eyes windows pause without it. Pausing stops game time, the player's
/// controller and input, mutes every sound and frees the cursor; resuming undoes each of them.
/// </summary>
public sealed class PauseManager : CustomSingleton<PauseManager>, IPauseToggle
{
    /// <summary>The menu's canvas, active while it shows.</summary>
    public Canvas? pauseMenu;
    public bool isOpen;
    public PlayerEventHandler? playerHandler;
    public bool isPaused;
    public string sceneName = string.Empty;

    /// <summary>Set by the last <see cref="PauseOn(bool, Action?)"/>: whether that pause shows a banner along the bottom edge.</summary>
    public bool bannerWanted;

    /// <summary>How the window that paused the game closes when the pause key is pressed (the journal, the map); null for a window the key leaves alone.</summary>
    public Action? closeOnPauseKey;

    /// <summary>The options over the pause menu; the pause key closes them first.</summary>
    public PauseOptions? options;

    private PauseBridge? bridge;
    private float scaleBeforePause = 1f;
    private Action<bool>? onFocus;
    private Action<bool>? onMinimised;

    protected override void Awake()
    {
        onFocus = focused => { if (!focused) { OnBackground(); } };
        onMinimised = minimised => { if (minimised) { OnBackground(); } };
    }

    protected override void OnEnable()
    {
        Application.focusChanged += onFocus;
        Application.paused += onMinimised;
    }

    protected override void OnDisable()
    {
        Application.focusChanged -= onFocus;
        Application.paused -= onMinimised;
    }

    /// <summary>A scene left while paused must not hand a frozen clock or silence to the next one.</summary>
    protected override void OnDestroy()
    {
        if (isPaused)
        {
            isPaused = false;
            Time.timeScale = scaleBeforePause;
            AudioManager.UnmuteEverything();
        }
    }

    protected override void Start()
    {
        sceneName = gameObject.Scene.name;
        playerHandler ??= PlayerManager.Instance?.playerHandler;
        bridge = GetComponent<PauseBridge>() ?? GameObject.FindObjectOfType<PauseBridge>() ?? gameObject.AddComponent<PauseBridge>();
        bridge.m_Player ??= playerHandler;
        // Ready for the advertisement shown on the way back to the menu.
        PlatformServices.Ads.Load(AdKind.Interstitial);
    }

    protected override void Update()
    {
        if (!Input.WasPressedThisFrame(ActionNames.Pause) || OptionsKeyBinding.AnyListening)
        {
            return;
        }

        if (options != null && options.IsOpen)
        {
            options.Close();
            return;
        }

        Toggle();
    }

    /// <summary>
    /// The pause button and key: opens the menu while playing, closes it while it shows; a window that paused
    /// the game closes when it asked to (the journal, the map), and any other window's pause is left alone.
    /// </summary>
    public void Toggle()
    {
        if (isOpen)
        {
            HideMenu();
        }
        else if (isPaused)
        {
            closeOnPauseKey?.Invoke();
        }
        else
        {
            ShowMenu();
        }
    }

    public void ShowMenu()
    {
        isOpen = true;
        if (pauseMenu != null)
        {
            pauseMenu.gameObject.SetActive(true);
            MenuFocus.SelectFirstButton(pauseMenu);
        }

        PauseOn(false);
    }

    public void HideMenu()
    {
        isOpen = false;
        options?.Close();
        pauseMenu?.gameObject.SetActive(false);
        PauseOff();
    }

    public void PauseOn(bool showBanner) => PauseOn(showBanner, null);

    /// <summary>Pauses for a window; <paramref name="closedByPauseKey"/>, when given, is how the pause key closes it.</summary>
    public void PauseOn(bool showBanner, Action? closedByPauseKey)
    {
        closeOnPauseKey = closedByPauseKey;
        bannerWanted = showBanner;
        if (showBanner)
        {
            PlatformServices.Banners.Show(BannerPosition.Bottom);
        }

        if (!isPaused)
        {
            scaleBeforePause = Time.timeScale;
        }

        isPaused = true;
        Time.timeScale = 0f;
        Messenger.Post(Messages.INPUT_OFF);
        MouseManager.unlockMouse();
        Bridge()?.PauseWrapper = true;
    }

    public void PauseOff()
    {
        var wasPaused = isPaused;
        isPaused = false;
        closeOnPauseKey = null;
        if (bannerWanted)
        {
            bannerWanted = false;
            PlatformServices.Banners.Hide();
        }

        if (wasPaused)
        {
            Time.timeScale = scaleBeforePause;
        }

        MouseManager.lockMouse();
        Bridge()?.PauseWrapper = false;
        InputGate.InputOn();
    }

    public bool IsPaused() => isPaused;

    public bool IsPauseMenuOpen() => isOpen;

    /// <summary>Gives up the run from the menu: the level time so far is kept and the interstitial leads back to the menu.</summary>
    public void QuitToMenu()
    {
        isOpen = false;
        pauseMenu?.gameObject.SetActive(false);
        PauseOff();
        GameState.levelTime = Time.timeSinceLevelLoad;
        GameState.quitToMenu = true;
        GameState.returningFromLevel = true;
        // The interstitial scene shows the advertisement on the way out (one shown here would go with the level).
        LevelExit.Load(LevelExit.PostGameAd);
    }

    private void OnBackground()
    {
        // The events are process-wide: a manager whose game has gone (a stopped runtime) lets go of them here.
        if (!IsAlive || Runtime.CurrentOrNull?.Scenes.ActiveScene != gameObject.Scene)
        {
            OnDisable();
            return;
        }

        if (!isPaused && isActiveAndEnabled)
        {
            ShowMenu();
        }
    }

    private PauseBridge? Bridge()
    {
        if (bridge == null || !bridge.IsAlive)
        {
            bridge = GameObject.FindObjectOfType<PauseBridge>();
        }

        return bridge;
    }
}
