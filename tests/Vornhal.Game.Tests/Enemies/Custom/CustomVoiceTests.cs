using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Engine.Services;
using Vornhal.Engine.Storage;
using Vornhal.Game.Core;
using Vornhal.Game.Enemies.Custom;
using Xunit;

namespace Vornhal.Game.Tests.Enemies.Custom;

/// <summary>The recording panel on a fake microphone, in a scene named as the menu (or not), on the fake clock.</summary>
public sealed class CustomVoiceTests : IDisposable
{
    private readonly HeadlessHost host = new(rethrowErrors: true);

    public CustomVoiceTests()
    {
        GameStorage.UseMemory();
        GameState.Reset();
        CustomKrasueSettings.Reset();
        host.Runtime.AddSystem(new AudioSystem(new NullAudioBackend(record: false), host.Runtime.Clock));
    }

    public void Dispose()
    {
        CustomKrasueSettings.Reset();
        PlatformServices.Reset();
        host.Dispose();
    }

    private CustomKrasueAudio Panel(string scene)
    {
        host.Runtime.Scenes.Register(scene, _ => new GameObject("Panel").AddComponent<CustomKrasueAudio>());
        host.Runtime.Scenes.LoadScene(scene);
        host.Step();
        return CustomKrasueAudio.Instance!;
    }

    [Fact]
    public void Recording_twice_replaces_the_voice_and_a_recording_while_one_runs_is_refused()
    {
        var microphone = new FakeMicrophone();
        PlatformServices.Microphone = microphone;
        var panel = Panel(CustomKrasueAudio.MenuScene);

        Assert.True(panel.RecordVoice());
        host.Step(30);
        Assert.False(panel.RecordVoice());
        Assert.Contains("already running", panel.Message, StringComparison.Ordinal);
        Assert.True(host.StepUntil(() => !panel.isRecordingInProgress, 10f));
        var first = PersistentCustomKrasueAudio.GetCustomKrasueSound()!;
        Assert.Equal(3f, first.Length, 2);
        Assert.Equal(44_100, first.SampleRate);

        Assert.True(panel.RecordVoice());
        Assert.True(host.StepUntil(() => !panel.isRecordingInProgress, 10f));
        var second = PersistentCustomKrasueAudio.GetCustomKrasueSound()!;

        Assert.NotSame(first, second);
        Assert.Equal(2, microphone.Recordings);
        var variation = Assert.Single(AudioManager.System!.GetGroup(panel.soundGroupName)!.Variations);
        Assert.Same(second, variation.Clip);
        Assert.Same(second, panel.audioClip);
    }

    [Theory]
    [InlineData("Mansion", true, false, "only be recorded in the menu")]
    [InlineData(CustomKrasueAudio.MenuScene, false, false, "No microphone")]
    [InlineData(CustomKrasueAudio.MenuScene, true, true, "refused")]
    public void Outside_the_menu_or_without_a_microphone_nothing_is_recorded_and_the_panel_says_why(string scene, bool available, bool refuses, string words)
    {
        PlatformServices.Microphone = new FakeMicrophone(available, refuses);
        var panel = Panel(scene);

        panel.RecordVoice();
        host.Step(300);

        Assert.False(panel.isRecordingInProgress);
        Assert.Null(PersistentCustomKrasueAudio.GetCustomKrasueSound());
        Assert.Contains(words, panel.Message, StringComparison.Ordinal);
    }
}
