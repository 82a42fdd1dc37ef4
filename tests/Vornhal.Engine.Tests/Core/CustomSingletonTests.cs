/*
 * Checks how the Instance of a CustomSingleton subclass is found or made on demand, how it follows
 * the active scene, and how it turns null once the runtime is quitting.
 */
using Vornhal.Engine.Core;
using Xunit;

namespace Vornhal.Engine.Tests.Core;

public sealed class CustomSingletonTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Instance_finds_the_one_in_the_scene_or_makes_one()
    {
        var made = Manager.Instance;
        Assert.NotNull(made);
        Assert.Same(made, Manager.Instance);
        Assert.Single(GameObject.FindObjectsOfType<Manager>());
    }

    [Fact]
    public void Instance_belongs_to_the_active_scene()
    {
        host.Runtime.Scenes.Register("A", _ => new GameObject("m").AddComponent<Manager>());
        host.Runtime.Scenes.Register("B", _ => { });
        host.Runtime.Scenes.LoadScene("A");
        var first = Manager.Instance;
        // Scene B adds no Manager of its own, so the second Instance has to be a new live one
        // rather than the one that belonged to A.
        host.Runtime.Scenes.LoadScene("B");
        var second = Manager.Instance;
        Assert.NotSame(first, second);
        Assert.True(second!.IsAlive);
    }

    [Fact]
    public void Instance_answers_nothing_once_quitting()
    {
        host.Runtime.Quit();
        Assert.Null(Manager.Instance);
    }

    private sealed class Manager : CustomSingleton<Manager>;
}
