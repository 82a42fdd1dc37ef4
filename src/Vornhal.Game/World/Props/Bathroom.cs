using System.Collections;
using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Timing;
using Vornhal.Game.Core;
using Vornhal.Game.World.Dressing;
using Vornhal.Game.World.Interaction;

namespace Vornhal.Game.World.Props;

/// <summary>
/// The bathroom's light switch, good for one go: the bulb buzzes and stutters for a second and a half, bursts
/// with a pop, sparks for a second and stays out for the rest of the run. The stutter is three flashes in its
/// busiest second; with reduce flashing on the bulb holds steady while it buzzes and then sinks out smoothly.
/// </summary>
public sealed class Bathroom : Interactable
{
    /// <summary>After the first lit 0.15 s: the bulb out or on, and for how long.</summary>
    public static readonly (bool Lit, float Seconds)[] Stutter =
        [(false, 0.2f), (true, 0.35f), (false, 0.1f), (true, 0.2f), (false, 0.23f), (true, 0.5f)];

    /// <summary>How long the dead bulb takes to sink out with reduce flashing on: slow enough to read as a fade.</summary>
    public const float GentleFadeSeconds = 0.6f;

    public GameObject? sparks;
    public Collider? coll;

    /// <summary>The lights of the room the switch is in: the bulb it works.</summary>
    public List<Light> bulbs = [];

    public bool isUsed;

    private float[] brightness = [];

    protected override void Start() => sparks?.SetActive(false);

    public override void Clicked()
    {
        if (coll != null)
        {
            coll.enabled = false;
        }

        InteractionEnd();
        if (isUsed)
        {
            return;
        }

        isUsed = true;
        StartCoroutine(Burst());
    }

    private IEnumerator Burst()
    {
        // From the tap the bulb is the switch's alone, at the brightness it has: a dimming house no longer moves it.
        brightness = new float[bulbs.Count];
        for (var i = 0; i < bulbs.Count; i++)
        {
            BlackoutManager.Existing?.Forget(bulbs[i]);
            brightness[i] = bulbs[i].intensity;
        }

        AudioManager.PlaySound3DAtTransform("fx", transform, variation: "bulb");
        var gentle = ReduceFlashing.Enabled;
        Lit(true);
        yield return Utils.GetDelay(0.15f);
        foreach (var (lit, seconds) in Stutter)
        {
            Lit(lit || gentle);
            yield return Utils.GetDelay(seconds);
        }

        AudioManager.StopSoundGroupOfTransform(transform, "fx");
        AudioManager.PlaySound3DAtTransform("fx", transform, variation: "bulb_break");
        yield return Utils.GetDelay(1f);
        if (gentle)
        {
            for (var t = 0f; t < GentleFadeSeconds; t += Time.deltaTime)
            {
                Shade(1f - (t / GentleFadeSeconds));
                yield return null;
            }
        }

        Lit(false);
        sparks?.SetActive(true);
        yield return Utils.GetDelay(1f);
        sparks?.SetActive(false);
        // Spent for good: nothing left to tap, and the bulb stays dead whatever the house's lights do.
        gameObject.layer = 0;
        enabled = false;
    }

    private void Lit(bool on)
    {
        Shade(1f);
        foreach (var bulb in bulbs)
        {
            bulb.enabled = on;
        }
    }

    private void Shade(float factor)
    {
        for (var i = 0; i < bulbs.Count && i < brightness.Length; i++)
        {
            bulbs[i].intensity = brightness[i] * factor;
        }
    }
}
