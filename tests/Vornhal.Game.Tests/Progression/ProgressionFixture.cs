/*
 * Sets up the shared state that progression tests rely on, and must be disposed after each test
 * because storage, GameState and the platform services are static.
 */
using Vornhal.Engine.Core;
using Vornhal.Engine.Services;
using Vornhal.Engine.Storage;
using Vornhal.Game.Core;
using Vornhal.Game.Tests.Analytics;

namespace Vornhal.Game.Tests.Progression;

/// <summary>A headless runtime on memory stores with a fresh GameState and recorded analytics and messages.</summary>
public sealed class ProgressionFixture : IDisposable
{
    public ProgressionFixture()
    {
        GameStorage.UseMemory();
        GameState.Reset();
        Analytics = RecordingAnalytics.Install();
        // The scene is registered with an empty builder, so tests can load the menu by name and
        // add only what they need.
        Host.Runtime.Scenes.Register("Menu", _ => { });
        Host.Runtime.Scenes.LoadScene("Menu");
        Messenger.AddObserver(Messages.COINS, CoinPosts.Add);
    }

    public HeadlessHost Host { get; } = new(rethrowErrors: true);

    public RecordingAnalytics Analytics { get; }

    public List<int> CoinPosts { get; } = [];

    public void Dispose()
    {
        PlatformServices.Reset();
        Host.Dispose();
    }
}
