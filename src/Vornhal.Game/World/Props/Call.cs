using Vornhal.Engine.Audio;
using Vornhal.Game.World.Interaction;

namespace Vornhal.Game.World.Props;

/// <summary>
/// The telephone's handset. Picked up while it rings, the bell stops and a tune plays down the line; the next
/// tap puts it back, and the telephone is done for the level.
/// </summary>
public sealed class Call : Interactable
{
    public Phone? phone;
    public bool firstTime = true;

    public override void Clicked()
    {
        phone?.StopSounds();
        if (firstTime)
        {
            AudioManager.PlaySound3DAtTransform("fx", transform, variation: "pranktune");
            phone?.firstTime = false;
            firstTime = false;
        }
        else
        {
            AudioManager.PlaySound3DAtTransform("fx", transform, variation: "phonePutDown");
            phone?.phoneCollider?.enabled = false;
        }

        InteractionEnd();
    }
}
