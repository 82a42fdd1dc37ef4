/*
 * Runs scene changes on a headless host while the sound library is still an unfinished task. Each
 * test gets its own host, audio system and task source, with an empty scene registered under every
 * name it loads. A test loads scenes and steps frames, completes the task with a library of one
 * sound, and looks for the "fx" group to tell whether the sounds have joined.
 */
using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Game.Art.Audio;
using Vornhal.Game.Art.Audio.Sounds;
using Vornhal.Game.Scenes;
using Xunit;

namespace Vornhal.Game.Tests.Art;

/// <summary>Sounds still being made as the window opens: the way into the menu goes on without them, nothing after it does.</summary>
public sealed class LateSoundsTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly AudioSystem audio;
    /// <summary>
    /// The test completes this itself and so decides when the sounds are ready. SetResult works
    /// once; a second call throws.
    /// </summary>
    private readonly TaskCompletionSource<SoundLibrary> making = new();

    public LateSoundsTests()
    {
        audio = host.Runtime.AddSystem(new AudioSystem(new NullAudioBackend(record: true), host.Runtime.Clock));
        host.Runtime.AddSystem(new LateSounds(audio, making.Task));
        foreach (var name in new[] { MyScenes.CONSENT, MyScenes.MENU_LOADER, MyScenes.MENU, "Mansion" })
        {
            host.Runtime.Scenes.Register(name, _ => new GameObject(name));
        }
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_sounds_join_on_the_frame_after_they_are_made()
    {
        host.Runtime.Scenes.LoadScene(MyScenes.CONSENT);
        host.Step(3);
        Assert.Null(audio.GetGroup("fx"));

        making.SetResult(Library());
        host.Step();

        Assert.NotNull(audio.GetGroup("fx")?.Find("gulp"));
    }

    [Fact]
    public void Leaving_the_menu_waits_for_them_and_the_screens_before_it_do_not()
    {
        foreach (var name in new[] { MyScenes.CONSENT, MyScenes.MENU_LOADER, MyScenes.MENU })
        {
            host.Runtime.Scenes.LoadScene(name);
            host.Step(2);
        }

        Assert.Null(audio.GetGroup("fx"));
        // Built before the delay starts, so the continuation only hands over a finished library.
        var library = Library();
        // Done on another thread while the game waits on its way out of the menu.
        _ = Task.Delay(50).ContinueWith(_ => making.SetResult(library), TaskScheduler.Default);
        host.Runtime.Scenes.LoadScene("Mansion");
        // The load or this step has to wait out the task; otherwise the group would still be null
        // below.
        host.Step();

        Assert.Equal("Mansion", host.Runtime.Scenes.ActiveScene.name);
        Assert.NotNull(audio.GetGroup("fx")?.Find("gulp"));
    }

    private static SoundLibrary Library() => SoundLibrary.Build([new SoundRecipe("fx", "gulp", 3002, Effects.Gulp)], parallel: false);
}
