/*
 * Sets up a still view of the Dog's gait by building separate dogs from the same model code and
 * handing each one fixed pose values. Build sets the global shader and ambient values first, then
 * creates the floor, the dogs, the light and the camera. The private Dog method does the work for
 * each animal: DogModel.Build makes it, its root is placed and turned, and Pose is called once.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Scenes;

namespace Vornhal.Game.Art.Models.Dog;

/// <summary>The Dog three times on a lit floor: walking on its patrol, running after the player, eating meat.</summary>
public static class DogPosesScene
{
    public const string Name = "DogPoses";

    public static void Build(Scene scene)
    {
        // These values and the ambient light are global rather than tied to an object here, so
        // another scene that needs different ones must set its own.
        Shader.SetGlobalFloat(ShaderProperties.FalloffFactor, 0.04f);
        Shader.SetGlobalColor(ShaderProperties.FalloffColor, new Color(0.02f, 0.02f, 0.03f));
        RenderSettings.ambientLight = new Color(0.2f, 0.19f, 0.18f);
        var floor = new GameObject("Floor");
        // Half the slab's 0.1 thickness lies below its centre, which puts its top at y 0, the
        // level where the model's paws end.
        floor.transform.position = new Vector3(0, -0.05f, 4);
        floor.AddComponent<MeshFilter>().sharedMesh = Primitives.Box(new Vector3(14, 0.1f, 10));
        floor.AddComponent<MeshRenderer>().sharedMaterial = new Material("Standard") { color = new Color(0.35f, 0.28f, 0.2f) };

        // Speeds 1.2 and 5 and the eating flag choose the three poses; the second number picks the
        // moment within the stride.
        Dog(new Vector3(-3.2f, 0, 4), 1.2f, 0.8f, false);
        Dog(new Vector3(0, 0, 4), 5f, 1.2f, false);
        Dog(new Vector3(3.2f, 0, 4), 0f, 0f, true);

        var light = new GameObject("Light");
        light.transform.position = new Vector3(0, 4, 1);
        var l = light.AddComponent<Light>();
        l.range = 14f;
        l.intensity = 2.4f;
        l.color = new Color(1f, 0.9f, 0.75f);

        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        cam.transform.position = new Vector3(0, 2.2f, -2.5f);
        cam.transform.LookAt(new Vector3(0, 0.8f, 4));
        var camera = cam.AddComponent<Camera>();
        camera.fieldOfView = 60;
        camera.backgroundColor = new Color(0.02f, 0.02f, 0.03f);
    }

    private static void Dog(Vector3 at, float speed, float step, bool eating)
    {
        var gait = DogModel.Build();
        gait.transform.position = at;
        // Seen from the side a little, facing the viewer's right.
        gait.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI * 0.4f);
        // Pose gets its numbers straight from the caller, so the picture needs no moving Dog
        // behind it.
        gait.Pose(speed, step, eating, 0f, 0f);
    }
}
