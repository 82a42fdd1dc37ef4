using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Game.Analytics;
using Vornhal.Game.Enemies;

namespace Vornhal.Game.Core.Run;

/// <summary>
/// The run's eyes: spreads them over the floors at start, counts the ones taken and the ones held, and
/// spends them for the view through the monster's eyes.
/// </summary>
public sealed class EyesManager : CustomSingleton<EyesManager>
{
    public const string EyeTag = "eyes";

    public int eyesAvailable;
    public bool firstTime = true;
    public List<GameObject> eyes = [];
    public int eyesToCollect = 12;
    public int eyesCollected;
    public bool firstUseOfEye = true;
    public int eyesCounter;

    protected override void Awake()
    {
        Messenger.AddObserver(Messages.EYE_FOUND, AddEye);
        Messenger.AddObserver(Messages.EXTRA_EYES_EFFECT, ExtraEyesEffect);
    }

    protected override void Start() => PlaceEyes();

    /// <summary>Keeps at most <see cref="eyesToCollect"/> eyes, and at most a third of them on any one floor, at random places.</summary>
    public void PlaceEyes()
    {
        eyes = [.. GameObject.FindGameObjectsWithTag(EyeTag)];
        Utils.Shuffle(eyes);
        var floors = FloorManager.Instance;
        var perFloorLimit = eyesToCollect / 3;
        Span<int> perFloor = stackalloc int[3];
        var active = 0;
        foreach (var eye in eyes)
        {
            var floor = floors?.GetFloor(eye.transform.position) ?? 0;
            if (active < eyesToCollect && perFloor[floor] < perFloorLimit)
            {
                perFloor[floor]++;
                active++;
            }
            else
            {
                eye.SetActive(false);
            }
        }
    }

    public int GetAvailableEyes() => eyesAvailable;

    public void AddEye()
    {
        eyesAvailable++;
        PlayEye(0.45f);
        Messenger.Post(Messages.UPDATE_EYES_COUNTER);
        eyesCollected++;
        GameState.eyesCollected = eyesCollected;
        GameAnalytics.Send("Eye collected");
        if (eyesCollected == eyesToCollect)
        {
            Messenger.Post(Messages.ALL_EYES_COLLECTED);
        }
    }

    public void ExtraEyesEffect()
    {
        eyesAvailable += 5;
        PlayEye(1f);
        Messenger.Post(Messages.UPDATE_EYES_COUNTER);
    }

    /// <summary>Spends one eye; the caller checked that one is held.</summary>
    public void UseEye()
    {
        eyesAvailable--;
        Messenger.Post(Messages.UPDATE_EYES_COUNTER);
        if (firstUseOfEye)
        {
            firstUseOfEye = false;
            GameState.eyeUsed = true;
            GameAnalytics.Send("First eye used");
        }

        eyesCounter++;
    }

    /// <summary>The eyes a watched video grants; the caller redraws the counter.</summary>
    public void AddRewardedEyes() => eyesAvailable += 3;

    private static void PlayEye(float volume)
    {
        var player = RunPlayer.Heart;
        if (player != null)
        {
            AudioManager.PlaySound3DAtTransform("fx", player, volume, variation: "eye");
        }
        else
        {
            AudioManager.PlaySound("fx", "eye", volume);
        }
    }
}
