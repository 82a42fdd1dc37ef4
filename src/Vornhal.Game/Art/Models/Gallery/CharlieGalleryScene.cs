/*
 * Builds one small hall under two scene names that differ only in the fade value passed to the
 * shaders. Register ties each name to a callback, and Build does the work when a callback runs:
 * global render settings, then the room, two figures, two lights and the camera. Everything is
 * arranged about x 4, the middle of a room 8 wide. Stand makes each Charlie and starts the attack
 * state on request.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Scenes;
using Vornhal.Game.Art.Models.Charlie;

namespace Vornhal.Game.Art.Models.Gallery;

/// <summary>
/// Charlie judged by eye in a dim hall: standing on the left, in his kill on the right, fully there in
/// "CharlieGallery" and half gone into a portal in "CharlieGalleryFading".
/// <c>vornhal --screenshot F --scene CharlieGallery --camera 4,1.6,-2.5 --look 4,1.4,2</c>.
/// </summary>
public static class CharlieGalleryScene
{
    public const string Name = "CharlieGallery";
    public const string FadingName = "CharlieGalleryFading";

    public static void Register(SceneManager scenes)
    {
        // Each callback carries its own fade into the shared Build, so a change to the hall shows
        // in both scenes.
        scenes.Register(Name, scene => Build(scene, 1f));
        scenes.Register(FadingName, scene => Build(scene, 0.45f));
    }

    private static void Build(Scene scene, float fade)
    {
        RenderSettings.ambientLight = new Color(0.12f, 0.12f, 0.14f);
        RenderSettings.fogColor = new Color(0.03f, 0.03f, 0.05f);
        RenderSettings.fogDensity = 0.06f;
        RenderSettings.fog = true;
        Shader.SetGlobalFloat(ShaderProperties.ShaderBrightness, 0.5f);
        // The fade is global shader state, so the solid scene writes its 1 too instead of relying
        // on whatever value was set before.
        Shader.SetGlobalFloat(ShaderProperties.FadedTransparency, fade);
        GalleryRoom.Build(BuildingSurfaces.Shared, 8f, 6f);

        // The figures stand 1.4 to either side of x 4, and their yaws of 200 and 160 are 180 plus
        // and minus 20, so they mirror each other.
        Stand(new Vector3(2.6f, 0, 2.5f), 200f, attack: false);
        Stand(new Vector3(5.4f, 0, 2.5f), 160f, attack: true);
        foreach (var x in (float[])[2f, 6f])
        {
            var o = new GameObject("Light");
            o.transform.position = new Vector3(x, 3f, 0.8f);
            var l = o.AddComponent<Light>();
            l.color = new Color(1f, 0.85f, 0.65f);
            l.intensity = 1.4f;
            l.range = 7f;
        }

        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        cam.transform.position = new Vector3(4f, 1.6f, -2.5f);
        // LookAt works from the camera's current position, so the position has to be set first.
        cam.transform.LookAt(new Vector3(4f, 1.4f, 2.5f));
        var camera = cam.AddComponent<Camera>();
        camera.fieldOfView = 60;
        camera.backgroundColor = new Color(0.02f, 0.02f, 0.03f);
    }

    private static void Stand(Vector3 at, float yaw, bool attack)
    {
        var pose = CharlieModel.Build();
        pose.transform.position = at;
        pose.transform.rotation = MathUtil.FromEulerDegrees(0f, yaw, 0f);
        if (attack)
        {
            // Plays the state directly, without a trigger; a figure that is not attacking keeps
            // the state its model was built with.
            pose.animator!.Play(CharlieModel.AttackState);
        }
    }
}
