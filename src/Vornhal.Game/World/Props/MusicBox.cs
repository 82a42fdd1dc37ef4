using System.Collections;
using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Engine.Routines;
using Vornhal.Game.Core;
using Vornhal.Game.World.Interaction;

namespace Vornhal.Game.World.Props;

/// <summary>
/// The music box: a tap lifts the lid (a second), then the lullaby plays for 28 s and the lid shuts by itself;
/// a tap while it plays shuts it at once.
/// </summary>
public sealed class MusicBox : Interactable
{
    public const float OpenSeconds = 1f;
    public const float PlaySeconds = 28f;
    public const float LidOpenDegrees = -75f;

    /// <summary>The lid, hinged along the back.</summary>
    public Transform? lid;
    public bool isPlaying;
    public bool firstTime = true;

    private Coroutine? playing;
    private Coroutine? lidMoving;

    public override void Clicked()
    {
        firstTime = false;
        if (isPlaying && playing != null)
        {
            StopCoroutine(playing);
            playing = null;
            Close();
            InteractionEnd();
            return;
        }

        playing = StartCoroutine(Play());
    }

    private IEnumerator Play()
    {
        isPlaying = true;
        MoveLid(LidOpenDegrees, OpenSeconds);
        yield return Utils.GetDelay(OpenSeconds);
        AudioManager.PlaySound3DAtTransform("fx", transform, variation: "musicBox");
        InteractionEnd();
        yield return Utils.GetDelay(PlaySeconds);
        playing = null;
        Close();
    }

    private void Close()
    {
        AudioManager.StopAllSoundsOfTransform(transform);
        MoveLid(0f, 0.5f);
        isPlaying = false;
    }

    private void MoveLid(float degrees, float seconds)
    {
        if (lid != null)
        {
            StopCoroutine(lidMoving);
            lidMoving = StartCoroutine(PropMotion.Turn(lid, PropMotion.AboutX(degrees), seconds));
        }
    }
}
