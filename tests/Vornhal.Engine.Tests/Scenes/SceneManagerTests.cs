/*
 * Checks scene loading through the runtime's scene manager: immediate, deferred to the end of a
 * frame, and asynchronous. Scenes are registered by name with a build callback, then loaded, and
 * the tests look at the active scene and its objects. Steps of the headless host drive whatever is
 * deferred.
 */
using Vornhal.Engine.Core;
using Vornhal.Engine.Tests.Core;
using Xunit;

namespace Vornhal.Engine.Tests.Scenes;

public sealed class SceneManagerTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> journal = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void Unloading_destroys_every_object_of_the_old_scene()
    {
        var scenes = host.Runtime.Scenes;
        scenes.Register("A", _ =>
        {
            var p = new GameObject("a").AddComponent<Probe>();
            // Points the probe at the test's own list, so its OnDestroy entry can still be read
            // once the scene is gone.
            p.Journal = journal;
            new GameObject("a-child").transform.SetParent(p.transform);
        });
        scenes.Register("B", _ => new GameObject("b"));
        scenes.LoadScene("A");
        host.Step();

        // Asked for outside a frame, the load is complete when the call returns, so the checks
        // follow without a step.
        scenes.LoadScene("B");

        Assert.Contains("p.OnDestroy", journal);
        Assert.Equal("B", scenes.ActiveScene.name);
        Assert.Null(GameObject.Find("a"));
        Assert.Null(GameObject.Find("a-child"));
        Assert.NotNull(GameObject.Find("b"));
    }

    [Fact]
    public void A_load_asked_for_during_a_frame_happens_at_its_end()
    {
        var scenes = host.Runtime.Scenes;
        // The request comes from inside Update, so the single step below must both run this
        // callback and switch to B.
        scenes.Register("A", _ => new GameObject("loader").AddComponent<Probe>().OnUpdate = _ => host.Runtime.Scenes.LoadScene("B"));
        scenes.Register("B", _ => { });
        scenes.LoadScene("A");

        host.Step();

        Assert.Equal("B", scenes.ActiveScene.name);
    }

    [Fact]
    public void An_async_load_reports_progress_and_waits_for_activation()
    {
        var scenes = host.Runtime.Scenes;
        scenes.Register(new Engine.Scenes.SceneDefinition("Level", _ => new GameObject("level"), PrepareInSteps));
        var op = scenes.LoadSceneAsync("Level");
        // Set before the first step, so the scene cannot activate as soon as its preparation ends.
        op.allowSceneActivation = false;
        var progress = new List<float>();
        var completions = 0;
        op.completed += _ => completions++;

        // Six steps are more than the three values PrepareInSteps yields, so the last readings
        // show progress held at 0.9 while activation is withheld.
        for (var i = 0; i < 6; i++)
        {
            host.Step();
            progress.Add(op.progress);
        }

        Assert.Equal("Empty", scenes.ActiveScene.name);
        Assert.Equal(0.9f, progress[^1]);
        // Equality with the sorted copy means progress never went backwards.
        Assert.Equal(progress.OrderBy(p => p), progress);

        op.allowSceneActivation = true;
        host.Step();

        Assert.True(op.isDone);
        Assert.Equal(1f, op.progress);
        Assert.Equal("Level", scenes.ActiveScene.name);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void Time_since_level_load_restarts_with_each_scene()
    {
        var scenes = host.Runtime.Scenes;
        scenes.Register("A", _ => { });
        host.StepSeconds(2f);
        scenes.LoadScene("A");
        host.StepSeconds(1f);
        // Without a restart at the load this would read 3, the 2 seconds before it plus the 1
        // after.
        Assert.Equal(1f, Engine.Timing.Time.timeSinceLevelLoad, 3);
    }

    [Fact]
    public void An_unknown_scene_name_is_a_clear_error()
    {
        var e = Assert.Throws<ArgumentException>(() => host.Runtime.Scenes.LoadScene("Nowhere"));
        Assert.Contains("Nowhere", e.Message, StringComparison.Ordinal);
    }

    private static IEnumerable<float> PrepareInSteps()
    {
        yield return 0.25f;
        yield return 0.5f;
        yield return 1f;
    }
}
