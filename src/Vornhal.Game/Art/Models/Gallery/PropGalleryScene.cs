using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Scenes;
using Vornhal.Game.Scenes;

namespace Vornhal.Game.Art.Models.Gallery;

/// <summary>
/// A lit, foggy hall with every model in rows (furniture at the back, props on plinths in the middle,
/// collectibles at the front) and panels of every surface on the walls: where the art is judged by eye.
/// <c>vornhal --screenshot F --scene PropGallery --camera 10,1.7,-1 --look 10,0.8,6</c>.
/// </summary>
public static class PropGalleryScene
{
    public const string Name = "PropGallery";

    private const float Width = 22f;
    private const float Depth = 16f;

    /// <summary>Adds the gallery to the game's scenes; run once at start, before the scenes are registered.</summary>
    public static void Register() => GameScenes.Add(scenes => scenes.Register(Name, Build));

    public static void Build(Scene scene)
    {
        RenderSettings.ambientLight = new Color(0.1f, 0.1f, 0.12f);
        RenderSettings.fogColor = new Color(0.03f, 0.03f, 0.05f);
        RenderSettings.fogDensity = 0.07f;
        RenderSettings.fog = true;
        Shader.SetGlobalFloat(ShaderProperties.DesaturationLevel, 0.1f);
        Shader.SetGlobalFloat(ShaderProperties.ShaderBrightness, 0.5f);
        var surfaces = BuildingSurfaces.Shared;
        var models = new PropModels(surfaces);
        GalleryRoom.Build(surfaces, Width, Depth);
        GalleryLayout.Lay(models);
        foreach (var x in (float[])[3, 9, 15, 20])
        {
            Lamp(new Vector3(x, 3.2f, 4f));
            Lamp(new Vector3(x, 3.2f, 11f));
        }

        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        cam.transform.position = new Vector3(Width / 2, 1.8f, -1f);
        cam.transform.LookAt(new Vector3(Width / 2, 0.8f, 6f));
        var camera = cam.AddComponent<Camera>();
        camera.fieldOfView = 70;
        camera.backgroundColor = new Color(0.02f, 0.02f, 0.03f);
    }

    private static void Lamp(Vector3 at)
    {
        var o = new GameObject("Light");
        o.transform.position = at;
        var l = o.AddComponent<Light>();
        l.color = new Color(1f, 0.85f, 0.65f);
        l.intensity = 1.3f;
        l.range = 8f;
    }
}
