using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Scenes;
using Vornhal.Engine.Services;
using Vornhal.Engine.UI;

namespace Vornhal.Services.Ads;

/// <summary>
/// Advertisements on the desktop: our own house advertisements for Vornhal, shown full screen with a
/// countdown of real seconds and the close button "CloseAd". A load answers after a short real-time
/// delay by the <see cref="Availability"/> rule; a show uses up its load. Every event arrives through
/// <see cref="ServiceCallbacks"/> on the main thread. The caller pauses the game while one shows.
/// (Longer than most files: the load, show and close paths share the one state they guard.)
/// </summary>
public sealed class HouseAdvertisements(AdAvailability availability, HouseAdOptions? options = null) : IAdvertisements
{
    /// <summary>The plain-store preference that sets <see cref="Availability"/>: "always" or "none" (or "every N").</summary>
    public const string AvailabilityKey = "ADS_AVAILABILITY";
    public const string CloseButtonId = HouseAdPanel.CloseButtonId;
    public const string TurnedOff = "No advertisement is available: house advertisements are turned off.";
    public const string NoneThisTime = "No advertisement is available this time.";
    public const string NotLoaded = "No advertisement is loaded.";
    public const string AlreadyShowing = "An advertisement is already showing.";
    public const string NoGame = "No game is running to show an advertisement in.";

    private readonly double[] loadDue = [double.NaN, double.NaN];
    private readonly bool[] loaded = new bool[2];
    private readonly int[] loads = new int[2];
    private Sprite? picture;
    private HouseAdShow? showing;
    private Runtime? attached;

    public event Action<AdKind>? Loaded;

    public event Action<AdKind, string>? Failed;

    public event Action<AdKind>? Opening;

    public event Action<AdKind>? Closed;

    public event Action<AdKind>? Rewarded;

    public AdAvailability Availability { get; set; } = availability;

    public HouseAdOptions Options { get; } = options ?? new HouseAdOptions();

    /// <summary>The sim's way: an advertisement closes by itself at the end of its countdown unless clicked away first.</summary>
    public bool ClosesByItself { get; set; }

    public bool IsShowing => showing != null;

    public AdKind? ShowingKind => showing?.Kind;

    /// <summary>The countdown as the panel shows it ("0:05"); empty when nothing shows.</summary>
    public string CountdownText => showing?.Panel.CountdownText ?? string.Empty;

    public bool IsLoaded(AdKind kind) => loaded[Index(kind)];

    /// <summary>Asks for an advertisement; a request while one of that kind is on its way gets that one's answer.</summary>
    public void Load(AdKind kind)
    {
        var k = Index(kind);
        if (Attach() is not { } runtime)
        {
            Fail(kind, NoGame);
            return;
        }

        if (double.IsNaN(loadDue[k]))
        {
            loadDue[k] = runtime.Clock.UnscaledTime + Math.Max(0f, Options.LoadDelaySeconds);
        }
    }

    public void Show(AdKind kind)
    {
        var k = Index(kind);
        if (showing != null)
        {
            Fail(kind, AlreadyShowing);
            return;
        }

        if (!loaded[k])
        {
            Fail(kind, NotLoaded);
            return;
        }

        if (Attach() is not { } runtime)
        {
            Fail(kind, NoGame);
            return;
        }

        loaded[k] = false;
        var duration = Options.DurationOf(kind);
        var panel = new HouseAdPanel(kind, duration, picture ??= HouseAdPicture.Create(), () => Close());
        showing = new HouseAdShow(kind, runtime.Clock.UnscaledTime, duration, Options.CloseAfterOf(kind), panel);
        panel.Show(duration, showing.CanClose(0));
        // Keyboard and gamepad land on the advertisement, not on the paused game's menu underneath.
        if (runtime.GetSystem<UiInput>() is { } ui)
        {
            showing.SelectedBefore = ui.Selected;
            ui.Select(panel.CloseButton);
        }

        Log.Info("Ads", $"{kind} advertisement opened for {duration:0.#} s.");
        ServiceCallbacks.Post(() => Opening?.Invoke(kind));
    }

    /// <summary>What "CloseAd" does: closes the advertisement that shows (granting nothing unless it was watched to the end).</summary>
    public bool Close()
    {
        if (showing is not { } show)
        {
            return false;
        }

        showing = null;
        GameObject.Destroy(show.Panel.Root);
        if (attached?.GetSystem<UiInput>() is { } ui && ui.Selected == show.Panel.CloseButton)
        {
            ui.Select(show.SelectedBefore is { IsAlive: true } before ? before : null);
        }

        Log.Info("Ads", $"{show.Kind} advertisement closed{(show.Watched ? "" : " before its end")}.");
        ServiceCallbacks.Post(() => Closed?.Invoke(show.Kind));
        return true;
    }

    internal void Advance(Runtime runtime)
    {
        if (runtime != attached)
        {
            return;
        }

        var now = runtime.Clock.UnscaledTime;
        for (var k = 0; k < loadDue.Length; k++)
        {
            if (!double.IsNaN(loadDue[k]) && now >= loadDue[k])
            {
                loadDue[k] = double.NaN;
                AnswerLoad((AdKind)k);
            }
        }

        if (showing is { } show)
        {
            AdvanceShow(show, now - show.OpenedAt, runtime.GetSystem<UiInput>()?.CancelledThisFrame ?? false);
        }
    }

    /// <summary>A scene change takes the panel with it: the advertisement ends there as if closed early.</summary>
    internal void SceneUnloading(Scene scene)
    {
        if (showing is { } show && show.Panel.Root.Scene == scene)
        {
            Close();
        }
    }

    private void AdvanceShow(HouseAdShow show, double elapsed, bool cancelled)
    {
        // Escape (or Pad B) closes the panel as its button would, once the button may be pressed.
        if (cancelled && show.CanClose(elapsed))
        {
            Close();
            return;
        }

        show.Panel.Show(show.Duration - elapsed, show.CanClose(elapsed));
        if (show.Watched || !show.ReachedEnd(elapsed))
        {
            return;
        }

        show.Watched = true;
        show.Panel.Show(0, closeEnabled: true);
        show.Panel.MarkWatched();
        if (show.Kind == AdKind.Rewarded)
        {
            Log.Info("Ads", "Rewarded advertisement watched to the end: reward granted.");
            ServiceCallbacks.Post(() => Rewarded?.Invoke(AdKind.Rewarded));
        }

        if (ClosesByItself)
        {
            Close();
        }
    }

    private void AnswerLoad(AdKind kind)
    {
        var k = (int)kind;
        loads[k]++;
        if (Availability.Allows(loads[k]))
        {
            loaded[k] = true;
            ServiceCallbacks.Post(() => Loaded?.Invoke(kind));
            return;
        }

        Fail(kind, Availability.Every == 0 ? TurnedOff : NoneThisTime);
    }

    private void Fail(AdKind kind, string error)
    {
        Log.Debug("Ads", $"{kind} advertisement: {error}");
        ServiceCallbacks.Post(() => Failed?.Invoke(kind, error));
    }

    /// <summary>Joins the current runtime's frame; loads asked under an earlier runtime answer on this one's next frame.</summary>
    private Runtime? Attach()
    {
        var runtime = Runtime.CurrentOrNull;
        if (runtime == null || runtime == attached)
        {
            return runtime;
        }

        // An advertisement left on a runtime that stopped ticking still owes its closed event.
        Close();
        runtime.AddSystem(new HouseAdTicker(this, runtime));
        attached = runtime;
        for (var k = 0; k < loadDue.Length; k++)
        {
            if (!double.IsNaN(loadDue[k]))
            {
                loadDue[k] = runtime.Clock.UnscaledTime;
            }
        }

        return runtime;
    }

    private static int Index(AdKind kind) =>
        kind is AdKind.Interstitial or AdKind.Rewarded ? (int)kind : throw new ArgumentOutOfRangeException(nameof(kind), kind, "Not an advertisement kind.");
}
