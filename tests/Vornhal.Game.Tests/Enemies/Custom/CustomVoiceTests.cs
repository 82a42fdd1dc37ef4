/*
 * Drives the recording panel from RecordVoice to the stored clip, with a FakeMicrophone in place
 * of a device. Panel builds the component in a scene whose name the test picks, and stepping the
 * host carries the recording to its end. The tests then read PersistentCustomKrasueAudio, the
 * panel's MessageTerm and the sound group. The microphone and the settings are static, so they are
 * reset between tests, and a recording test sets its microphone before it calls Panel. The last
 * test leaves the panel out, stores a clip directly and listens for it in a KrasueFixture.
 */
using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Engine.Localisation;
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
        // Sound groups run on the host's own clock with no device behind them, and no test here
        // reads the backend's calls, so they are not recorded.
        host.Runtime.AddSystem(new AudioSystem(new NullAudioBackend(record: false), host.Runtime.Clock));
    }

    public void Dispose()
    {
        CustomKrasueSettings.Reset();
        // PlatformServices is static, so a fake left in it would still be there for the next test.
        PlatformServices.Reset();
        host.Dispose();
    }

    /// <summary>
    /// Loads a scene that holds nothing but the panel and steps one frame before Instance is read.
    /// The scene's name decides whether the panel takes itself to be in the menu.
    /// </summary>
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
        // The first recording is still running after those frames, so this call must be refused
        // and must leave that recording to finish.
        Assert.False(panel.RecordVoice());
        Assert.Equal("CustomVoiceRunning", panel.MessageTerm);
        Assert.True(host.StepUntil(() => !panel.isRecordingInProgress, 10f));
        var first = PersistentCustomKrasueAudio.GetCustomKrasueSound()!;
        // The fake returns seconds * rate samples, so a full recording is 3 * 44,100 = 132,300 of
        // them.
        Assert.Equal(3f, first.Length, 2);
        Assert.Equal(44_100, first.SampleRate);

        Assert.True(panel.RecordVoice());
        Assert.True(host.StepUntil(() => !panel.isRecordingInProgress, 10f));
        var second = PersistentCustomKrasueAudio.GetCustomKrasueSound()!;

        Assert.NotSame(first, second);
        // The fake counts in Stop, so 2 shows that the refused call ended no recording of its own.
        Assert.Equal(2, microphone.Recordings);
        // A second variation here would let the group still play the old voice.
        var variation = Assert.Single(AudioManager.System!.GetGroup(panel.soundGroupName)!.Variations);
        Assert.Same(second, variation.Clip);
        Assert.Same(second, panel.audioClip);
    }

    /// <summary>
    /// Each row breaks one condition: the scene, the presence of a device, or Start, which refuses
    /// with the given problem.
    /// </summary>
    [Theory]
    [InlineData("Mansion", true, null, "CustomVoiceMenuOnly")]
    [InlineData(CustomKrasueAudio.MenuScene, false, null, "CustomVoiceNoMicrophone")]
    [InlineData(CustomKrasueAudio.MenuScene, true, MicrophoneProblem.Busy, "CustomVoiceBusy")]
    [InlineData(CustomKrasueAudio.MenuScene, true, MicrophoneProblem.Denied, "CustomVoiceDenied")]
    [InlineData(CustomKrasueAudio.MenuScene, true, MicrophoneProblem.Failed, "CustomVoiceFailed")]
    public void Outside_the_menu_or_without_a_microphone_nothing_is_recorded_and_the_panel_says_why(string scene, bool available, MicrophoneProblem? refuses, string term)
    {
        PlatformServices.Microphone = new FakeMicrophone(available, refuses);
        var panel = Panel(scene);

        panel.RecordVoice();
        // These frames give a recording started by mistake the chance to show in the asserts
        // below.
        host.Step(300);

        Assert.False(panel.isRecordingInProgress);
        Assert.Null(PersistentCustomKrasueAudio.GetCustomKrasueSound());
        Assert.Equal(term, panel.MessageTerm);
        Assert.False(string.IsNullOrEmpty(panel.Message));
    }

    [Fact]
    public void Every_reason_a_recording_can_fail_has_words_in_both_languages()
    {
        // None is no failure, so it needs no words. The three added terms are reasons the panel
        // finds itself.
        var terms = Enum.GetValues<MicrophoneProblem>().Where(p => p != MicrophoneProblem.None).Select(CustomKrasueAudio.TermFor)
            .Concat([CustomKrasueAudio.MenuOnlyTerm, CustomKrasueAudio.NothingTerm, CustomKrasueAudio.SilenceTerm]).ToList();
        try
        {
            foreach (var language in new[] { LanguageFile.English, LanguageFile.Turkish })
            {
                Localization.SetLanguage(language);
                Assert.All(terms, t => Assert.True(Localization.Has(t), $"{language} has no '{t}'"));
            }
        }
        finally
        {
            // The language is static, so it is put back even when an assert above throws.
            Localization.SetLanguage(LanguageFile.English);
        }

        // Two reasons sharing a term would show the player the same words for different problems.
        Assert.Equal(terms.Count, terms.Distinct().Count());
    }

    [Theory]
    [InlineData("ten seconds", 3f, null)]
    [InlineData("silence", 0f, CustomKrasueAudio.SilenceTerm)]
    [InlineData("one quiet bit", 0f, CustomKrasueAudio.SilenceTerm)]
    [InlineData("nothing", 0f, CustomKrasueAudio.NothingTerm)]
    public void The_kept_voice_is_never_longer_than_asked_and_silence_is_not_kept(string what, float seconds, string? term)
    {
        // Ten seconds is 441,000 samples, of which 132,300 may be kept. The quiet case is one step
        // of a 16-bit sample, so a check for exact zeros would wrongly keep it.
        var samples = what switch
        {
            "ten seconds" => Enumerable.Repeat(0.25f, 10 * 44_100).ToArray(),
            "silence" => new float[3 * 44_100],
            "one quiet bit" => Enumerable.Repeat(1f / 32768f, 3 * 44_100).ToArray(),
            _ => [],
        };
        PlatformServices.Microphone = new FakeMicrophone(gives: samples);
        var panel = Panel(CustomKrasueAudio.MenuScene);

        // The start succeeds even for silence, since the samples are judged only when the
        // recording ends.
        Assert.True(panel.RecordVoice());
        Assert.True(host.StepUntil(() => !panel.isRecordingInProgress, 10f));

        var kept = PersistentCustomKrasueAudio.GetCustomKrasueSound();
        // No kept clip counts as length 0, which is what the three refused rows expect.
        Assert.Equal(seconds, kept?.Length ?? 0f, 3);
        Assert.Equal(term, panel.MessageTerm);
    }

    [Theory]
    [InlineData(true, "CustomKrasue", "mmm")]
    [InlineData(false, "mmm", "CustomKrasue")]
    public void In_the_house_the_custom_monster_calls_in_the_recorded_voice_and_without_one_in_her_own(bool recorded, string heard, string silent)
    {
        // KrasueFixture brings its own host, so this one ends first. Dispose reaches it again
        // after the test, so ending it twice must be harmless.
        host.Dispose();
        // The samples are all zero, but the clip is stored directly and so skips the panel's
        // silence check.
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
