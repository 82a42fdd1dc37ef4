using System.Collections;
using Vornhal.Engine.Audio;
using Vornhal.Game.Core;
using Vornhal.Game.World.Interaction;

namespace Vornhal.Game.World.Props;

/// <summary>A carved Halloween pumpkin: tapped, it cackles, and it will not cackle again until five seconds have passed.</summary>
public sealed class JackO : Interactable
{
    public const float QuietSeconds = 5f;

    public bool isPlaying;

    public override void Clicked()
    {
        if (!isPlaying)
        {
            StartCoroutine(Cackle());
        }

        InteractionEnd();
    }

    private IEnumerator Cackle()
    {
        isPlaying = true;
        AudioManager.PlaySound3DAtTransform("JackO", transform);
        yield return Utils.GetDelay(QuietSeconds);
        isPlaying = false;
    }
}
