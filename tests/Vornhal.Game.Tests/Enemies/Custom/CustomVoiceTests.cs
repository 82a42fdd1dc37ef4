using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Engine.Services;
using Vornhal.Engine.Storage;
using Vornhal.Game.Core;
using Vornhal.Game.Enemies;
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

    [Theory]
    [InlineData("ten seconds", 3f, null)]
    [InlineData("silence", 0f, "only silence")]
    [InlineData("one quiet bit", 0f, "only silence")]
    [InlineData("nothing", 0f, "no sound")]
    public void The_kept_voice_is_never_longer_than_asked_and_silence_is_not_kept(string what, float seconds, string? words)
    {
        var samples = what switch
        {
            "ten seconds" => Enumerable.Repeat(0.25f, 10 * 44_100).ToArray(),
            "silence" => new float[3 * 44_100],
            "one quiet bit" => Enumerable.Repeat(1f / 32768f, 3 * 44_100).ToArray(),
            _ => [],
        };
        PlatformServices.Microphone = new FakeMicrophone(gives: samples);
        var panel = Panel(CustomKrasueAudio.MenuScene);

        Assert.True(panel.RecordVoice());
        Assert.True(host.StepUntil(() => !panel.isRecordingInProgress, 10f));

        var kept = PersistentCustomKrasueAudio.GetCustomKrasueSound();
        Assert.Equal(seconds, kept?.Length ?? 0f, 3);
        if (words is not null)
        {
            Assert.Contains(words, panel.Message, StringComparison.Ordinal);
        }
    }

    [Theory]
    [InlineData(true, "CustomKrasue", "mmm")]
    [InlineData(false, "mmm", "CustomKrasue")]
    public void In_the_house_the_custom_monster_calls_in_the_recorded_voice_and_without_one_in_her_own(bool recorded, string heard, string silent)
    {
        host.Dispose();
        var voice = AudioClip.Mono(EnemyCustomSounds.VariationName, new float[44_100 * 3], 44_100);
        PersistentCustomKrasueAudio.SetCustomKrasueSound(recorded ? voice : null);
        using var f = new KrasueFixture(playerX: 8f, chosen: Enemy.Custom);
        AudioManager.AddVariation("mmm", "call", new AudioClip("call", new float[48_000 * 10], 1, 48_000));
        var floors = FloorManager.Instance!;
        floors.playerT = GameObject.FindWithTag("MainCamera")!.transform;
        floors.krasueT = f.Monster.transform;

        Messenger.Post(Messages.MONSTER_ACTIVATED);
        Assert.True(f.Host.StepUntil(() => AudioManager.IsSoundGroupPlaying(heard), 1f), heard + " was never heard");
        f.Host.StepSeconds(4f);

        Assert.False(AudioManager.IsSoundGroupPlaying(silent), silent + " was heard too");
        if (recorded)
        {
            Assert.Same(voice, Assert.Single(AudioManager.System!.GetGroup(heard)!.Variations).Clip);
        }
    }
}
