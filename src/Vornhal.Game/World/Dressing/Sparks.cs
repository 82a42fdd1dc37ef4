using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Timing;
using Vornhal.Game.Core;

namespace Vornhal.Game.World.Dressing;

/// <summary>
/// A shower of sparks from a burst bulb while the object is active: little hot chips spat out and falling,
/// each burning out within half a second and spat again. Only their own pixels glow; nothing lights the room,
/// so they never flash it.
/// </summary>
public sealed class Sparks : Behaviour
{
    public const int Count = 14;
    private const float Gravity = 9.81f;

    private readonly Transform[] chips = new Transform[Count];
    private readonly Vector3[] velocity = new Vector3[Count];
    private readonly float[] life = new float[Count];

    /// <summary>Makes the chips under <paramref name="at"/>; the object starts hidden.</summary>
    public static Sparks Make(Transform parent, Vector3 at)
    {
        var o = new GameObject("Sparks");
        o.transform.SetParent(parent, worldPositionStays: false);
        o.transform.position = at;
        var sparks = o.AddComponent<Sparks>();
        var hot = new Material("Unlit") { name = "spark", color = new Color(1f, 0.85f, 0.45f) };
        var mesh = Primitives.Box(new Vector3(0.012f, 0.012f, 0.03f));
        for (var i = 0; i < Count; i++)
        {
            var chip = new GameObject("Spark");
            chip.transform.SetParent(o.transform, worldPositionStays: false);
            chip.AddComponent<MeshFilter>().sharedMesh = mesh;
            chip.AddComponent<MeshRenderer>().sharedMaterial = hot;
            sparks.chips[i] = chip.transform;
        }

        o.SetActive(false);
        return sparks;
    }

    protected override void OnEnable()
    {
        for (var i = 0; i < Count; i++)
        {
            Spit(i);
            // Staggered, so the shower starts at once and never pulses.
            life[i] *= (i + 1f) / Count;
        }
    }

    protected override void Update()
    {
        var dt = Time.deltaTime;
        for (var i = 0; i < Count; i++)
        {
            var chip = chips[i];
            if (chip == null)
            {
                continue;
            }

            life[i] -= dt;
            if (life[i] <= 0f)
            {
                Spit(i);
                continue;
            }

            velocity[i].Y -= Gravity * dt;
            chip.localPosition += velocity[i] * dt;
            chip.localScale = new Vector3(MathF.Min(1f, life[i] * 4f));
        }
    }

    private void Spit(int i)
    {
        if (chips[i] is not { } chip)
        {
            return;
        }

        chip.localPosition = Vector3.Zero;
        chip.localScale = Vector3.One;
        velocity[i] = new Vector3(LookRandom.Range(-1.2f, 1.2f), LookRandom.Range(-0.5f, 0.6f), LookRandom.Range(-1.2f, 1.2f));
        life[i] = LookRandom.Range(0.25f, 0.5f);
    }
}
