using System.Collections;
using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.Services;
using Vornhal.Engine.Timing;
using Vornhal.Engine.UI;
using Vornhal.Game.Core;

namespace Vornhal.Game.Enemies.Custom;

/// <summary>
/// The recording panel of the custom-monster screen: three seconds of the player's voice from the default
/// microphone, played back here and by the monster. Refused while a recording runs and outside the menu; with
/// no microphone, or capture refused, the panel says so and nothing is recorded.
/// </summary>
public sealed class CustomKrasueAudio : CustomSingleton<CustomKrasueAudio>
{
    public const int SampleRate = 44_100;
    public const string MenuScene = "Menu";
    public const string MenuGroup = "Menu";

    public const string MenuOnlyTerm = "CustomVoiceMenuOnly";
    public const string NothingTerm = "CustomVoiceNothing";
    public const string SilenceTerm = "CustomVoiceSilence";


    private const float SilenceLevel = 1f / 32768f;

    private static readonly System.Numerics.Vector4 Grey = new(0.5f, 0.5f, 0.5f, 1f);

    public int recordingTime = 3;
    public string soundGroupName = "CustomKrasue";
    public string soundVartiationName = EnemyCustomSounds.VariationName;

    public AudioClip? audioClip;

    public Button? recordButton;
    public Button? playButton;
    public Text? playButtonText;
    public Button? playStopButton;
    public GameObject? play;
    public GameObject? stop;
    public GameObject? record;
    public GameObject? recordingInProgress;
    public GameObject? progressBar;
    public Image? progressBarImage;

    /// <summary>The panel's status line: what went wrong, in words for the player.</summary>
    public Text? status;

    public bool isRecordingInProgress;
    public bool isPreviewPlaying;
    public float lastBlink;
    public float timeWhenRecordingStarted;
    public float timeWhenPreviewStarted;

    /// <summary>What went wrong last, with the system's details, as the log has it; the status line shows <see cref="MessageTerm"/>.</summary>
    public string? Message { get; private set; }

    /// <summary>The term of the last message the status line showed, in the player's language.</summary>
    public string? MessageTerm { get; private set; }

    protected override void Start()
    {
        playStopButton?.interactable = false;
        progressBar?.SetActive(false);
        recordingInProgress?.SetActive(false);
    }

    /// <summary>Starts a recording; false (and a message) when one runs already, the menu is not open or there is no microphone.</summary>
    public bool RecordVoice()
    {
        if (isRecordingInProgress)
        {
            return Say(new MicrophoneStart(false, "A recording is already running.", MicrophoneProblem.AlreadyRunning));
        }

        if (Runtime.Current.Scenes.ActiveScene.name != MenuScene)
        {
            return Say(MenuOnlyTerm, "The voice can only be recorded in the menu.");
        }

        if (!PlatformServices.Microphone.IsAvailable)
        {
            return Say(PlatformServices.Microphone.Unavailable);
        }

        StartCoroutine(Record());
        return true;
    }

    /// <summary>Plays the recorded voice, or stops it when it plays.</summary>
    public void ToggleSound()
    {
        if (AudioManager.IsSoundGroupPlaying(soundGroupName) || isPreviewPlaying)
        {
            StopPreview();
            return;
        }

        progressBar?.SetActive(true);
        timeWhenPreviewStarted = Time.time;
        isPreviewPlaying = true;
        AudioManager.StopAllOfSound(MenuGroup);
        AudioManager.PlaySound(soundGroupName, null, 1f);
        play?.SetActive(false);
        stop?.SetActive(true);
    }

    protected override void Update()
    {
        if (isRecordingInProgress && timeWhenRecordingStarted > 0)
        {
            Fill((Time.time - timeWhenRecordingStarted) / recordingTime);
            if (Time.time - lastBlink >= 0.3f && recordingInProgress != null)
            {
                lastBlink = Time.time;
                recordingInProgress.SetActive(!recordingInProgress.activeSelf);
            }
        }
        else if (isPreviewPlaying)
        {
            Fill((Time.time - timeWhenPreviewStarted) / recordingTime);
            if (Time.time - timeWhenPreviewStarted >= recordingTime)
            {
                StopPreview();
            }
        }
    }

    private IEnumerator Record()
    {
        recordButton?.interactable = false;
        record?.SetActive(false);
        isRecordingInProgress = true;
        timeWhenRecordingStarted = 0;
        playStopButton?.interactable = false;
        playButton?.interactable = false;
        playButtonText?.color = Grey;
        AudioManager.StopAllOfSound(MenuGroup);
        AudioManager.RemoveVariation(soundGroupName, soundVartiationName);
        audioClip = null;
        yield return Utils.GetDelay(0.5f);

        var microphone = PlatformServices.Microphone;
        var started = microphone.Start(null, recordingTime, SampleRate);
        if (!started.Started)
        {
            Say(started);
            Finish();
            yield break;
        }

        timeWhenRecordingStarted = Time.time;
        recordingInProgress?.SetActive(true);
        progressBar?.SetActive(true);
        yield return Utils.GetDelay(recordingTime + 0.5f);

        var samples = microphone.Stop();
        progressBar?.SetActive(false);
        // The voice is kept in memory for the rest of the run: never more than the time asked for.
        if (samples.Length > recordingTime * SampleRate)
        {
            samples = samples[..(recordingTime * SampleRate)];
        }

        if (samples.Length == 0)
        {
            Say(NothingTerm, "Nothing was recorded: the microphone gave no sound.");
        }
        else if (IsSilent(samples))
        {
            // What a muted microphone, or one the system keeps from the game, hands over.
            Say(SilenceTerm, "Nothing was recorded: the microphone gave only silence (muted, or kept from the game by the system).");
        }
        else
        {
            audioClip = AudioClip.Mono(soundVartiationName, samples, SampleRate);
            PersistentCustomKrasueAudio.SetCustomKrasueSound(audioClip);
            AudioManager.AddVariation(soundGroupName, soundVartiationName, audioClip, 1f);
            playButton?.interactable = true;
            playButtonText?.color = UiColors.White;
            playStopButton?.interactable = true;
            Message = null;
            MessageTerm = null;
            status?.text = string.Empty;
        }

        Finish();
    }

    private void Finish()
    {
        isRecordingInProgress = false;
        timeWhenRecordingStarted = 0;
        recordButton?.interactable = true;
        recordingInProgress?.SetActive(false);
        record?.SetActive(true);
        playStopButton?.interactable = audioClip != null;
    }

    private void StopPreview()
    {
        isPreviewPlaying = false;
        AudioManager.StopAllOfSound(soundGroupName);
        play?.SetActive(true);
        stop?.SetActive(false);
        progressBar?.SetActive(false);
    }

    /// <summary>Nothing above the last bit of a 16-bit sample: no live microphone is that quiet.</summary>
    private static bool IsSilent(float[] samples)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            if (MathF.Abs(samples[i]) > SilenceLevel)
            {
                return false;
            }
        }

        return true;
    }

    private void Fill(float fraction) => progressBarImage?.fillAmount = Math.Clamp(fraction, 0f, 1f);

    /// <summary>The status line's term for why a recording could not start.</summary>
    public static string TermFor(MicrophoneProblem problem) => problem switch
    {
        MicrophoneProblem.NoMicrophone => "CustomVoiceNoMicrophone",
        MicrophoneProblem.NotOnThisSystem => "CustomVoiceNotHere",
        MicrophoneProblem.AlreadyRunning => "CustomVoiceRunning",
        MicrophoneProblem.Busy => "CustomVoiceBusy",
        MicrophoneProblem.Denied => "CustomVoiceDenied",
        MicrophoneProblem.Format => "CustomVoiceFormat",
        _ => "CustomVoiceFailed",
    };

    private bool Say(MicrophoneStart why) => Say(TermFor(why.Problem), why.Message);

    private bool Say(string term, string detail)
    {
        Message = detail;
        MessageTerm = term;
        status?.text = Localization.Get(term);
        Engine.Logging.Log.Info("Custom", detail);
        return false;
    }
}
