using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Storage;
using Vornhal.Game.Core;
using Vornhal.Game.Progression;
using Vornhal.Game.Simulation;
using Vornhal.Game.World.Dressing;
using Xunit;
using Xunit.Abstractions;

namespace Vornhal.Game.Tests.Captions;

/// <summary>
/// Everything in the Mansion that flashes, watched frame by frame while the monster shares the player's floor and
/// chases: the house's lights taken together, each flip-book screen, and the run warning. With reduce flashing on
/// none may change more than three times in any second.
/// </summary>
public sealed class FlashCheckTests(ITestOutputHelper output) : IDisposable
{
    private readonly HeadlessHost host = new(rethrowErrors: false);

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Nothing_flashes_more_than_three_times_a_second_with_reduce_flashing_on(bool reduce)
    {
        GameStorage.UseMemory();
        GameState.Reset();
        GameState.difficulty = Difficulty.Casual;
        GameState.enemy = Enemy.Krasue;
        GameState.tutorialFinished = true;
        PlayerPrefs.SetBool(PlayerPrefsKeys.REDUCE_FLASHING, reduce);
        Screen.SetSize(1920, 1080);
        var hands = new ScriptedInput();
        GameSetup.Attach(host.Runtime, new GameSetupOptions { Input = [hands], Sounds = false });
        _ = new SimRunner(host, new SimOptions(), new SimWorld(hands));
        host.Runtime.Scenes.LoadScene("Mansion");
        host.StepSeconds(1f);

        Messenger.Post(Messages.ENEMY_ON_THE_SAME_FLOOR, true);
        Messenger.Post(Messages.CHASE, true);
        foreach (var tv in GameObject.FindObjectsOfType<TvNoise>(includeInactive: true))
        {
            tv.gameObject.SetActive(true);
        }

        // The bathroom's bulb stutters and bursts over these seconds too.
        GameObject.FindObjectOfType<Vornhal.Game.World.Props.Bathroom>()!.TryInteract();
        var probe = new FlashProbe();
        for (var frame = 0; frame < 6 * host.FramesPerSecond; frame++)
        {
            host.Step();
            probe.Sample(host.Runtime.Clock.Time);
        }

        foreach (var (source, most) in probe.MostChangesInASecond())
        {
            output.WriteLine($"reduce flashing {(reduce ? "on" : "off")}: {source} changes at most {most} times in a second");
            if (reduce)
            {
                Assert.True(most <= ReduceFlashing.MaxChangesPerSecond, $"{source} changes {most} times in a second with reduce flashing on");
            }
        }

        Assert.Contains(probe.Sources, s => s == "a light");
        Assert.Contains(probe.Sources, s => s == "the run warning");
    }

    /// <summary>
    /// Counts, per source, the flashes the player sees: for a light, a noticeable change that turns back on the one
    /// before it (a slow dim and brighten is two in its period, a flicker is one every few frames); for a picture,
    /// every new picture.
    /// </summary>
    private sealed class FlashProbe
    {
        private readonly Dictionary<string, (float Last, int Direction, List<double> Changes)> sources = [];

        public IEnumerable<string> Sources => sources.Keys.Select(k => k.Split('/')[0]).Distinct();

        public void Sample(double time)
        {
            var lights = GameObject.FindObjectsOfType<Light>(includeInactive: true);
            for (var i = 0; i < lights.Length; i++)
            {
                var light = lights[i];
                // A tenth of a lamp's light is a flash's size.
                // The house switches between its lit and its dark set of lights; a light of the other set is out.
                var shining = light.enabled && light.gameObject.activeInHierarchy
                    && (light.set == LightSet.Always || light.set == RenderSettings.activeLightSet);
                Record($"a light/{i}", shining ? light.intensity : 0f, time, 0.1f, reversalsOnly: true);
            }

            if (Blink.Existing?.run is { } run)
            {
                Record("the run warning", run.activeSelf ? 1f : 0f, time, 0.5f, reversalsOnly: true);
            }

            foreach (var tv in GameObject.FindObjectsOfType<TvNoise>())
            {
                if (tv.material is { } m)
                {
                    Record($"a television's static/{tv.GetHashCode()}", (m.mainTextureOffset.X * 7f) + m.mainTextureOffset.Y, time, 0.001f, reversalsOnly: false);
                }
            }
        }

        /// <summary>Each kind of source with the most flashes any one of its kind made in a second.</summary>
        public IEnumerable<(string Source, int Most)> MostChangesInASecond() =>
            Each().GroupBy(e => e.Source.Split('/')[0]).Select(g => (g.Key, g.Max(e => e.Most)));

        private IEnumerable<(string Source, int Most)> Each()
        {
            foreach (var (name, (_, _, changes)) in sources)
            {
                var most = 0;
                for (var i = 0; i < changes.Count; i++)
                {
                    var j = i;
                    while (j < changes.Count && changes[j] - changes[i] < 1.0)
                    {
                        j++;
                    }

                    most = Math.Max(most, j - i);
                }

                yield return (name, most);
            }
        }

        private void Record(string name, float value, double time, float share, bool reversalsOnly)
        {
            if (!sources.TryGetValue(name, out var s))
            {
                sources[name] = (value, 0, []);
                return;
            }

            var scale = MathF.Max(MathF.Abs(s.Last), 1f);
            if (MathF.Abs(value - s.Last) < share * scale)
            {
                return;
            }

            var direction = Math.Sign(value - s.Last);
            if (!reversalsOnly || direction != s.Direction)
            {
                s.Changes.Add(time);
            }

            sources[name] = (value, direction, s.Changes);
        }
    }
}
