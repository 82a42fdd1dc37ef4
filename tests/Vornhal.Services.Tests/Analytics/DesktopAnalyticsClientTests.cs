/*
 * Checks the desktop analytics client, which appends events as JSON lines to a file in a given
 * folder and also keeps those of its own launch in the Sent list. Each test works in a temporary
 * folder that is deleted afterwards. The tests compare the file with the list, since the file
 * outlives a client and the list does not.
 */
using System.Text.Json;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Services;
using Vornhal.Services.Analytics;
using Xunit;

namespace Vornhal.Services.Tests.Analytics;

public sealed class DesktopAnalyticsClientTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vornhal-analytics-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Each_event_is_appended_as_one_json_line_with_its_parameters()
    {
        var client = new DesktopAnalyticsClient(folder);

        client.SendEvent("Coins", [new("Earned", AnalyticsValue.Of(40)), new("Version", AnalyticsValue.Of("1.0")), new("Eyes used", AnalyticsValue.Of(false)), new("Time", AnalyticsValue.Of(2.25))]);
        client.SendEvent("Say \"hi\"\nnow", []);
        // A second client on the same folder must append and not overwrite: the file ends with
        // three lines while the first client's Sent holds two.
        new DesktopAnalyticsClient(folder).SendEvent("Start", []);

        var path = Path.Combine(folder, DesktopAnalyticsClient.FileName);
        // The first byte has to be the brace itself, so no byte order mark may precede it.
        Assert.Equal((byte)'{', File.ReadAllBytes(path)[0]);
        var lines = File.ReadAllLines(path);
        // The line break inside the second event's name must be escaped, or there would be four
        // lines.
        Assert.Equal(3, lines.Length);
        using var first = JsonDocument.Parse(lines[0]);
        Assert.Equal("Coins", first.RootElement.GetProperty("event").GetString());
        var parameters = first.RootElement.GetProperty("parameters");
        // Numbers and truth values go as such, so the dashboards can add them up.
        Assert.Equal(40, parameters.GetProperty("Earned").GetInt32());
        Assert.Equal("1.0", parameters.GetProperty("Version").GetString());
        Assert.False(parameters.GetProperty("Eyes used").GetBoolean());
        Assert.Equal(2.25, parameters.GetProperty("Time").GetDouble());
        using var second = JsonDocument.Parse(lines[1]);
        Assert.Equal("Say \"hi\"\nnow", second.RootElement.GetProperty("event").GetString());
        Assert.Equal(2, client.Sent.Count);
    }

    [Fact]
    public void Erasing_deletes_the_file_and_forgets_the_launch_and_later_events_start_a_new_file()
    {
        var client = new DesktopAnalyticsClient(folder);
        client.SendEvent("Coins", []);

        client.Erase();
        // Erasing again with no file left must not throw.
        client.Erase();

        Assert.False(File.Exists(client.FilePath));
        Assert.Empty(client.Sent);
        client.SendEvent("Streak", []);
        Assert.Single(File.ReadAllLines(client.FilePath!));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_logged_once_and_events_stay_in_memory()
    {
        var log = new MemoryLogSink();
        Log.AddSink(log);
        try
        {
            // Neither missing nor deeper exists, so the file cannot be created there.
            var client = new DesktopAnalyticsClient(Path.Combine(folder, "missing", "deeper"));

            client.SendEvent("A", []);
            client.SendEvent("B", []);

            Assert.Equal(2, client.Sent.Count);
            // Two events fail to be written but only the first failure is logged, which keeps the
            // log from filling up.
            Assert.Single(log.Entries, e => e.Level == LogLevel.Error && e.Category == "Analytics");
        }
        finally
        {
            Log.RemoveSink(log);
        }
    }
}
