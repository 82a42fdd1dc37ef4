/*
 * Plays the same Casual win twice against one temporary folder to show what survives a restart.
 * Launch resets the static state, opens the stores and the analytics client on the folder, runs
 * the Win scene through the simulation runner, saves, and returns the analytics section of the
 * report. The test compares the two returned reports, then reads the coin balance and the
 * analytics file left behind by both.
 */
using System.Text.Json;
using Microsoft.Extensions.Time.Testing;
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Services;
using Vornhal.Engine.Storage;
using Vornhal.Game.Core;
using Vornhal.Game.Progression;
using Vornhal.Game.Simulation;
using Vornhal.Services.Analytics;
using Xunit;

namespace Vornhal.Game.Tests.Results;

/// <summary>Two launches on one data folder, as two sims would run: what the first pays and unlocks, the second finds.</summary>
public sealed class ResultsAcrossLaunchesTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vornhal-results-").FullName;

    /// <summary>
    /// Storage is pointed back at memory before the folder is deleted, so the static stores no
    /// longer refer to it when the next test runs.
    /// </summary>
    public void Dispose()
    {
        PlatformServices.Reset();
        GameStorage.UseMemory();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void The_coins_and_the_hospital_outlive_the_launch_and_the_report_lists_the_events()
    {
        var first = Launch();
        Assert.Equal(["Level finished", "Coins"], first.Select(e => e.GetProperty("event").GetString()));
        // A Casual win pays 6, doubled to 12 as the first of the day. The second launch has the
        // same clock, finds that day already stored and pays the plain 6, which makes 18.
        Assert.Equal(12, first[1].GetProperty("parameters").GetProperty("Earned").GetInt32());

        var second = Launch();

        Assert.Equal(6, second[1].GetProperty("parameters").GetProperty("Earned").GetInt32());
        Assert.Equal(18, SecurePlayerPrefs.GetInt(PlayerPrefsKeys.COINS));
        Assert.True(GameState.hospitalUnlocked);
        // A report lists its own launch's two events, while the file is appended to across
        // launches: 2 + 2 = 4 lines.
        Assert.Equal(4, File.ReadAllLines(Path.Combine(folder, DesktopAnalyticsClient.FileName)).Length);
    }

    /// <summary>A fresh process: the stores opened from the folder, a Casual win shown, the report's analytics read back.</summary>
    private List<JsonElement> Launch()
    {
        // Static state outlives the host within one test process, so it is cleared before the
        // folder is read; otherwise values could pass between launches without having been saved.
        GameState.Reset();
        GameStorage.Configure(folder);
        var analytics = new DesktopAnalyticsClient(folder);
        PlatformServices.Analytics = analytics;
        GameState.difficulty = Difficulty.Casual;
        Screen.SetSize(1920, 1080);
        using var host = new HeadlessHost(rethrowErrors: true);
        // Both launches start at the same instant, which is what makes the second win fall on the
        // same day.
        host.Runtime.WallClock = new FakeTimeProvider(new DateTimeOffset(2026, 3, 7, 20, 0, 0, TimeSpan.Zero));
        var hands = new ScriptedInput();
        GameSetup.Attach(host.Runtime, new GameSetupOptions { Input = [hands], Sounds = false });
        var options = new SimOptions { Scene = "Win", Difficulty = Difficulty.Casual };
        var runner = new SimRunner(host, options, new SimWorld(hands));
        host.Runtime.Scenes.LoadScene("Win");
        var (commands, errors) = SimScript.Parse("wait 2");
        Assert.Empty(errors);
        Assert.Equal(0, runner.Run(commands));
        // Saving must come before the return, since the next launch knows only what is in the
        // folder.
        GameStorage.SaveAll();

        using var buffer = new MemoryStream();
        new SimReport { Runner = runner, Options = options, Log = new MemoryLogSink(), WriteAnalytics = analytics.WriteItems }.Write(buffer);
        using var report = JsonDocument.Parse(buffer.ToArray());
        // The elements are cloned because the JsonDocument that owns their memory is disposed when
        // this method returns.
        return [.. report.RootElement.GetProperty("analytics").EnumerateArray().Select(e => e.Clone())];
    }
}
