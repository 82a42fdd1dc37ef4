/*
 * Checks the stand-down services that PlatformServices offers after a Reset: each request is
 * answered with a plain failure, and never inside the call that made it. Callbacks wait until the
 * host steps a frame, so the tests collect answers, step and compare. PlatformServices is static,
 * so it is reset before and after each test to keep handlers and services from leaking between
 * them.
 */
using Vornhal.Engine.Core;
using Vornhal.Engine.Services;
using Xunit;

namespace Vornhal.Services.Tests.Services;

public sealed class NullServiceTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public NullServiceTests() => PlatformServices.Reset();

    public void Dispose()
    {
        PlatformServices.Reset();
        host.Dispose();
    }

    [Fact]
    public void Every_null_service_answers_not_available_on_the_next_frame_not_inside_the_call()
    {
        var answers = new List<string>();
        PlatformServices.Games.SignIn(silent: true, ok => answers.Add($"sign-in {ok}"));
        PlatformServices.Games.SubmitScore("LEADERBOARD_ENDLESS", 12, r => answers.Add($"score {r.Success} {r.Error}"));
        PlatformServices.SavedGames.Open("Progress", createIfMissing: true, (s, r) => answers.Add($"open {s is null} {r.Success}"));
        PlatformServices.SavedGames.ShowPicker("Vornhal", (pick, _, _) => answers.Add($"picker {pick}"));
        PlatformServices.PicturePicker.PickImage(path => answers.Add($"picture {path ?? "none"}"));
        PlatformServices.ClockCheck.GetTrustedTime((time, source) => answers.Add($"clock {time is null} {source}"));
        // Ads report through an event and not a callback argument, so the handler is attached
        // before Load asks.
        PlatformServices.Ads.Failed += (kind, error) => answers.Add($"ad {kind} {error}");
        PlatformServices.Ads.Load(AdKind.Rewarded);

        Assert.Empty(answers);
        host.Step();

        // The answers come in the order of the requests. "open True False" means that the saved
        // game was null and the result was not a success.
        Assert.Equal(
            [
                "sign-in False",
                "score False The games service is not available.",
                "open True False",
                "picker Failed",
                "picture none",
                "clock True unavailable",
                $"ad Rewarded {NullAdvertisements.NotAvailable}",
            ],
            answers);
        Assert.False(PlatformServices.Ads.IsLoaded(AdKind.Rewarded));
    }

    /// <summary>
    /// Each failure asks again from inside the handler. Three steps must give exactly three
    /// failures: an answer inside the call would recurse without end, and running new requests in
    /// the same frame would never let that frame finish.
    /// </summary>
    [Fact]
    public void A_handler_that_asks_again_gets_its_answer_a_frame_later_instead_of_recursing()
    {
        var failures = 0;
        PlatformServices.Ads.Failed += (kind, _) =>
        {
            failures++;
            PlatformServices.Ads.Load(kind);
        };
        PlatformServices.Ads.Load(AdKind.Interstitial);

        host.Step(3);
        Assert.Equal(3, failures);
    }

    [Fact]
    public void A_frame_system_may_post_the_first_callback_during_the_frame()
    {
        // Starts as a text the picker would not give, so that null proves the callback ran.
        string? picked = "not yet";
        host.Runtime.AddSystem(new AskingSystem(() => PlatformServices.PicturePicker.PickImage(p => picked = p)));

        // The request is made during the first frame's update, so a second step gives the answer a
        // frame to arrive in.
        host.Step(2);
        Assert.Null(picked);
    }

    [Fact]
    public void No_microphone_is_a_clear_answer()
    {
        var mic = PlatformServices.Microphone;
        Assert.False(mic.IsAvailable);
        Assert.Empty(mic.Devices);
        var start = mic.Start(null, 5, 44100);
        Assert.False(start.Started);
        Assert.Contains("microphone", start.Message, StringComparison.OrdinalIgnoreCase);
        // Stop without a started recording gives an empty array, so callers need no check first.
        Assert.Empty(mic.Stop());
    }

    private sealed class AskingSystem(Action ask) : IFrameSystem
    {
        private bool asked;

        public void Update(float deltaTime)
        {
            if (!asked)
            {
                // Set before asking, so the request is made once however many frames run.
                asked = true;
                ask();
            }
        }
    }
}
