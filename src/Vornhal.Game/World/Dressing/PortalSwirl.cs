using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Timing;

namespace Vornhal.Game.World.Dressing;

/// <summary>
/// What the throwing portal looks like: a dark, faintly violet disc standing in the air with motes of light
/// circling its rim, the inner ones quicker. Nothing in it lights the room or blinks.
/// </summary>
public sealed class PortalSwirl : Behaviour
{
    public const int Motes = 18;
    public const float Radius = 0.75f;
    public const float Centre = 1.15f;

    private readonly Transform[] motes = new Transform[Motes];
    private readonly float[] orbit = new float[Motes];

    /// <summary>Builds the disc and its motes under <paramref name="owner"/>, its face along the owner's forward.</summary>
    public static PortalSwirl Make(GameObject owner)
    {
        var look = new GameObject("Portal");
        look.transform.SetParent(owner.transform, worldPositionStays: false);
        look.transform.localPosition = new Vector3(0f, Centre, 0f);
        var disc = new GameObject("Disc");
        disc.transform.SetParent(look.transform, worldPositionStays: false);
        disc.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        disc.AddComponent<MeshFilter>().sharedMesh = Primitives.Cylinder(Radius, 0.02f, 32);
        disc.AddComponent<MeshRenderer>().sharedMaterial = new Material("Unlit") { name = "portal-rim", color = new Color(0.34f, 0.14f, 0.55f) };
        var hole = new GameObject("Hole");
        hole.transform.SetParent(look.transform, worldPositionStays: false);
        hole.transform.localRotation = disc.transform.localRotation;
        hole.AddComponent<MeshFilter>().sharedMesh = Primitives.Cylinder(Radius * 0.82f, 0.03f, 32);
        hole.AddComponent<MeshRenderer>().sharedMaterial = new Material("Unlit") { name = "portal-dark", color = new Color(0.03f, 0.0f, 0.06f) };
        // A steady violet glow on the floor and walls round it: it never changes, so it is no flash.
        var glow = look.AddComponent<Light>();
        glow.color = new Color(0.55f, 0.3f, 1f);
        glow.intensity = 0.9f;
        glow.range = 3.5f;
        var swirl = look.AddComponent<PortalSwirl>();
        var bright = new Material("Unlit") { name = "portal-mote", color = new Color(0.85f, 0.72f, 1f) };
        var mesh = Primitives.Sphere(0.035f, 4, 6);
        for (var i = 0; i < Motes; i++)
        {
            var mote = new GameObject("Mote");
            mote.transform.SetParent(look.transform, worldPositionStays: false);
            mote.AddComponent<MeshFilter>().sharedMesh = mesh;
            mote.AddComponent<MeshRenderer>().sharedMaterial = bright;
            swirl.motes[i] = mote.transform;
            swirl.orbit[i] = Radius * (0.55f + (0.45f * (i % 3) / 2f));
        }

        return swirl;
    }

    protected override void Update()
    {
        var t = Time.time;
        for (var i = 0; i < Motes; i++)
        {
            if (motes[i] is not { } mote)
            {
                continue;
            }

            var r = orbit[i];
            var angle = (i * MathF.Tau / Motes) + (t * 1.6f * Radius / r);
            mote.localPosition = new Vector3(MathF.Cos(angle) * r, MathF.Sin(angle) * r, i % 2 == 0 ? 0.03f : -0.03f);
        }
    }
}
