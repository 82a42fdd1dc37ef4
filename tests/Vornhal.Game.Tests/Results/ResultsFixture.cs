/*
 * Sets up the whole game headless for the results tests and offers short ways to open a scene,
 * press a button and read what is shown, paid and reported. The constructor replaces the static
 * services and stores with in-memory or scripted ones, and Dispose puts the shared ones back.
 * Tests set GameState and the preferences after construction, which clears them, and before Open,
 * which makes the scene read them.
 */
using Microsoft.Extensions.Time.Testing;
using Vornhal.Engine.Core;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Services;
using Vornhal.Engine.Storage;
using Vornhal.Engine.UI;
using Vornhal.Game.Core;
using Vornhal.Game.Progression;
using Vornhal.Game.Tests.Analytics;

namespace Vornhal.Game.Tests.Results;

/// <summary>The game's scenes on memory stores, a fixed calendar day and scripted advertisements.</summary>
public sealed class ResultsFixture : IDisposable
{
    /// <summary>
    /// Property initialisers run before this body, so Host, Ads and Clock already exist here.
    /// </summary>
    public ResultsFixture()
    {
        GameStorage.UseMemory();
        GameState.Reset();
        Screen.SetSize(1920, 1080);
        // Texts show their localisation keys instead of translations, so tests can expect strings
        // such as YouEscapedIn 02:05.
        Localization.SetLanguage(LanguageFile.Keys);
        GameSetup.Attach(Host.Runtime, new GameSetupOptions { Input = [], Sounds = false });
        Analytics = RecordingAnalytics.Install();
        PlatformServices.Ads = Ads;
        Host.Runtime.WallClock = Clock;
    }

    public HeadlessHost Host { get; } = new(rethrowErrors: true);

    public RecordingAnalytics Analytics { get; }

    public ScriptedAds Ads { get; } = new();

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 7, 20, 0, 0, TimeSpan.Zero));

    public static int StoredCoins => SecurePlayerPrefs.GetInt(PlayerPrefsKeys.COINS);

    public IEnumerable<int> CoinsEarned() => Analytics.Named("Coins").Select(p => int.Parse(p["Earned"], System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>Opens a results scene and lets its coin counter finish.</summary>
    public void Open(string scene)
    {
        Host.Runtime.Scenes.LoadScene(scene);
        Host.StepSeconds(2f);
    }

    /// <summary>
    /// A missing object counts as not shown, as does one that is inactive itself or under an
    /// inactive parent.
    /// </summary>
    public bool IsShown(string objectName) =>
        Host.Runtime.Scenes.ActiveScene.Find(objectName) is { } o && o.activeInHierarchy;

    public Text TextOf(string objectName) => Host.Runtime.Scenes.ActiveScene.Find(objectName)!.GetComponent<Text>()!;

    /// <summary>
    /// Presses the first active button with the id. Hidden ones are passed over, and finding none
    /// throws, so a test cannot go on as if it had pressed something.
    /// </summary>
    public void Press(string id)
    {
        foreach (var button in Host.Runtime.Scenes.ActiveScene.FindObjectsOfType<Button>())
        {
            if (button.id == id && button.gameObject.activeInHierarchy)
            {
                button.Press();
                return;
            }
        }

        throw new InvalidOperationException($"No active button '{id}'.");
    }

    public void Dispose()
    {
        // The language is static and would otherwise stay on keys for later tests.
        Localization.SetLanguage(LanguageFile.English);
        PlatformServices.Reset();
        Host.Dispose();
    }
}
