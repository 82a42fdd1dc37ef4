using System.Collections;
using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Game.Core;

namespace Vornhal.Game.Enemies;

/// <summary>An ambient sound repeated at a fixed interval where it stands, at half volume.</summary>
public sealed class PlayRandomSound : Behaviour
{
    public string variationName = string.Empty;
    public int interval = 10;

    protected override void Start() => StartCoroutine(Repeat());

    private IEnumerator Repeat()
    {
        while (true)
        {
            yield return Utils.GetDelay(interval);
            AudioManager.PlaySound3DAtVector3(variationName, transform.position, 0.5f);
        }
    }
}
