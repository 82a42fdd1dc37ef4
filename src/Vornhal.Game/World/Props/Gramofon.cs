using System.Collections;
using Vornhal.Engine.Audio;
using Vornhal.Game.Core;
using Vornhal.Game.World.Interaction;
using Vornhal.Game.World.Journal;

namespace Vornhal.Game.World.Props;

/// <summary>
/// The gramophone: each tap switches it on (the record starts a second later, once the turntable is up to
/// speed) or off (the music stops at once). A switch takes a second, and taps during it are ignored. In the
/// Hospital the first tap also finds the staff room's record for the journal.
/// </summary>
public sealed class Gramofon : Interactable
{
    public const float SwitchSeconds = 1f;

    public bool turnOn;
    public RecordPlayer? gramofon;
    public bool isLocked;
    public JournalData? journalEntryGramofon;

    protected override void Start() => gramofon ??= GetComponent<RecordPlayer>();

    public override void Clicked()
    {
        if (GameState.level == Level.Hospital)
        {
            journalEntryGramofon?.UnlockWithLine();
        }

        if (!isLocked)
        {
            StartCoroutine(turnOn ? SwitchOff() : SwitchOn());
        }

        InteractionEnd();
    }

    private IEnumerator SwitchOff()
    {
        turnOn = false;
        gramofon?.recordPlayerActive = false;
        AudioManager.StopAllSoundsOfTransform(transform);
        isLocked = true;
        yield return Utils.GetDelay(SwitchSeconds);
        isLocked = false;
    }

    private IEnumerator SwitchOn()
    {
        turnOn = true;
        gramofon?.recordPlayerActive = true;
        isLocked = true;
        yield return Utils.GetDelay(SwitchSeconds);
        isLocked = false;
        AudioManager.PlaySound3DAtTransform("fx", transform, variation: "frenchSong");
    }
}
