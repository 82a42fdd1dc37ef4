/*
 * Turns the data of a HouseModel into a scene of engine objects. Build is run by the scene loader:
 * it sets the fog globals, creates one object per merged mesh, then the loose objects, the lights
 * and a camera that carries its own spot light. After that each Spinner sets its object's
 * transform on every update, from the same matrix function the bare loop uses.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Timing;

namespace Vornhal.FrameBench;

/// <summary>The benchmark house as engine objects: merged static meshes, 300 spinning objects, 16 lights, fog, a flashlight.</summary>
internal static class HouseScene
{
    /// <summary>
    /// Eye and Target sit near opposite corners of the ground storey, so the view runs diagonally
    /// through the house.
    /// </summary>
    public static readonly Vector3 Eye = new(-10.5f, 1.6f, -10.5f);
    public static readonly Vector3 Target = new(10f, 1.2f, 10f);

    public static void Build(HouseModel house)
    {
        ApplyFog();
        foreach (var (name, color, mesh) in house.Static)
        {
            var o = new GameObject(name);
            o.AddComponent<MeshFilter>().sharedMesh = mesh;
            var r = o.AddComponent<MeshRenderer>();
            r.sharedMaterial = new Material("Standard") { name = name, color = color };
            r.isStatic = true;
        }

        // The loose objects share this one mesh and one material and differ only in their
        // transforms.
        var small = Primitives.Box(Vector3.One);
        var loose = new Material("Standard") { name = "Loose", color = new Color(0.8f, 0.75f, 0.3f) };
        for (var i = 0; i < house.Dynamic.Count; i++)
        {
            // Created in the order of house.Dynamic. The frame benchmark pairs its copies with
            // that list by position, so this order must stay.
            var o = new GameObject("Loose");
            o.AddComponent<MeshFilter>().sharedMesh = small;
            o.AddComponent<MeshRenderer>().sharedMaterial = loose;
            var spin = o.AddComponent<Spinner>();
            spin.index = i;
            spin.origin = house.Dynamic[i];
        }

        foreach (var (pos, color) in house.Lights)
        {
            var o = new GameObject("Light");
            o.transform.position = pos;
            var l = o.AddComponent<Light>();
            l.color = color;
            l.range = 8;
            l.intensity = 1.5f;
        }

        // The benchmarks fetch the camera through Camera.main, which goes by this tag.
        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        cam.transform.position = Eye;
        cam.transform.LookAt(Target);
        cam.AddComponent<Camera>().fieldOfView = 70;
        var torch = cam.AddComponent<Light>();
        torch.type = LightType.Spot;
        torch.spotAngle = 50;
        torch.range = 14;
    }

    /// <summary>
    /// These are shader globals, not values of one material, so they need setting only once for the
    /// whole scene.
    /// </summary>
    public static void ApplyFog()
    {
        Shader.SetGlobalFloat(ShaderProperties.FalloffFactor, 0.05f);
        Shader.SetGlobalColor(ShaderProperties.FalloffColor, new Color(0.02f, 0.02f, 0.03f));
        Shader.SetGlobalFloat(ShaderProperties.DesaturationLevel, 0.2f);
        Shader.DisableKeyword(ShaderProperties.TurnOffFalloff);
    }

    /// <summary>Turns a loose object in place, so the renderer sees a moving transform every frame.</summary>
    internal sealed class Spinner : Behaviour
    {
        /// <summary>
        /// The place in house.Dynamic, also added to the time as an angle in radians: object 3 at
        /// time 2 is turned by 5.
        /// </summary>
        public int index;
        public Vector3 origin;

        protected override void Update()
        {
            var m = HouseModel.DynamicMatrix(origin, index, Time.time);
            // The transform takes scale, rotation and position separately. The matrix is built
            // from just these three, so it splits without loss of shape.
            Matrix4x4.Decompose(m, out var scale, out var rotation, out var position);
            transform.localScale = scale;
            transform.SetPositionAndRotation(position, rotation);
        }
    }
}
