using System.Collections;
using Vornhal.Engine.Audio;
using Vornhal.Game.Core;
using Vornhal.Game.World.Interaction;

namespace Vornhal.Game.World.Props;

/// <summary>The old upright: each tap strikes one of its keys; taps come no faster than one every 0.2 s.</summary>
public sealed class Piano : Interactable
{
    public const float KeySeconds = 0.2f;

    public override void Clicked() => StartCoroutine(Strike());

    private IEnumerator Strike()
    {
        AudioManager.PlaySound3DAtTransform("Piano", transform);
        yield return Utils.GetDelay(KeySeconds);
        InteractionEnd();
    }
}
