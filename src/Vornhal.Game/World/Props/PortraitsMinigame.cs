using System.Collections;
using System.Numerics;
using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Engine.Timing;
using Vornhal.Game.Core;
using Vornhal.Game.World.Journal;

namespace Vornhal.Game.World.Props;

/// <summary>
/// The portraits puzzle: the sketches hang in their slots in the order the four portraits must be turned. Four
/// chosen in that order slide the wardrobe off the secret room; any other order turns them all back.
/// </summary>
public sealed class PortraitsMinigame : Behaviour
{
    public const int Count = 4;

    public Transform?[] sketches = new Transform?[Count];
    public Transform?[] slots = new Transform?[Count];
    public List<int> portraitsOrder = [];
    public List<int> portraitsChosen = [];
    public Transform? wardrobe;
    public Vector3 wardrobeStartPosition;
    public Transform? wardrobeEnd;
    public JournalData? secretRoom;

    private readonly Action<int> onChosen;

    public PortraitsMinigame() => onChosen = OnChosen;

    public bool Solved { get; private set; }

    protected override void Start()
    {
        portraitsOrder = [0, 1, 2, 3];
        // Its own stream: the shuffle must not move where the monster walks or the bags lie.
        var shuffle = GameRandom.Apart(0x504f52);
        for (var i = Count - 1; i > 0; i--)
        {
            var j = shuffle.Next(0, i + 1);
            (portraitsOrder[i], portraitsOrder[j]) = (portraitsOrder[j], portraitsOrder[i]);
        }

        Messenger.AddObserver(Messages.PORTRAIT_CHOSEN, onChosen);
        HangSketches();
        portraitsChosen.Clear();
        if (wardrobe != null)
        {
            wardrobeStartPosition = wardrobe.position;
        }
    }

    protected override void OnDestroy() => Messenger.RemoveObserver(Messages.PORTRAIT_CHOSEN, onChosen);

    /// <summary>Slot i, left to right, shows the sketch of the portrait to turn i-th.</summary>
    public void HangSketches()
    {
        for (var i = 0; i < Count; i++)
        {
            if (sketches[portraitsOrder[i]] is { } sketch && slots[i] is { } slot)
            {
                sketch.position = slot.position;
                sketch.rotation = slot.rotation;
            }
        }
    }

    private void OnChosen(int index)
    {
        portraitsChosen.Add(index);
        if (portraitsChosen.Count < Count)
        {
            return;
        }

        var right = true;
        for (var i = 0; i < Count; i++)
        {
            right &= portraitsChosen[i] == portraitsOrder[i];
        }

        portraitsChosen.Clear();
        if (!right)
        {
            Messenger.Post(Messages.RESET_PORTRAITS);
            return;
        }

        Solved = true;
        StartCoroutine(MoveWardrobe());
        Messenger.Post(Messages.PORTRAITS_MINIGAME_SOLVED);
        secretRoom?.UnlockWithLine();
    }

    private IEnumerator MoveWardrobe()
    {
        if (wardrobe == null || wardrobeEnd == null)
        {
            yield break;
        }

        AudioManager.PlaySound3DAtVector3("fx", wardrobe.position, variation: "wardrobeSlide");
        var started = Time.time;
        while (true)
        {
            var t = MathF.Min(1f, 2f * (Time.time - started));
            wardrobe.position = Vector3.Lerp(wardrobeStartPosition, wardrobeEnd.position, t);
            if (t >= 1f)
            {
                Vornhal.Engine.Physics.Physics.Teleported(wardrobe.gameObject);
                yield break;
            }

            yield return null;
        }
    }
}
