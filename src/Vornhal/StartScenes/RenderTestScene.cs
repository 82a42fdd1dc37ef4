/*
 * Builds a small room wholly in code, so it can be opened when no level data is present;
 * SceneSetup falls back on its name when neither the consent scene nor the Mansion is registered.
 * Register only hands Build to the scene manager. Build sets the global shader values, then makes
 * the materials, the room, the objects, the lights and the camera, with Box and PointLight doing
 * the repeated work.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Scenes;

namespace Vornhal.StartScenes;

/// <summary>
/// A lit room with coloured boxes, fog and a flashlight: the start scene until the game registers its own,
/// and the picture the screenshot smoke test checks. Red stands right of the camera, blue left, green ahead.
/// </summary>
internal static class RenderTestScene
{
    public const string Name = "RenderTest";

    public static void Register(SceneManager scenes) => scenes.Register(Name, Build);

    private static void Build(Scene scene)
    {
        // These settings are global rather than part of the scene, so each is set outright instead
        // of relying on what an earlier scene left.
        Shader.SetGlobalFloat(ShaderProperties.FalloffFactor, 0.06f);
        Shader.SetGlobalColor(ShaderProperties.FalloffColor, new Color(0.02f, 0.02f, 0.03f));
        Shader.SetGlobalFloat(ShaderProperties.DesaturationLevel, 0.15f);
        Shader.DisableKeyword(ShaderProperties.TurnOffFalloff);
        Shader.DisableKeyword(ShaderProperties.TurnOffLightmap);
        RenderSettings.ambientLight = new Color(0.12f, 0.12f, 0.14f);

        // Fixed seeds keep the noise the same from run to run, which a picture used for checking
        // needs.
        var floorTex = Picture.Noise(128, new Color(0.25f, 0.2f, 0.16f), new Color(0.5f, 0.42f, 0.32f), seed: 7);
        var wallTex = Picture.Noise(128, new Color(0.35f, 0.35f, 0.38f), new Color(0.6f, 0.58f, 0.55f), seed: 11);
        var floor = new Material("Standard") { name = "Floor", mainTexture = floorTex, mainTextureScale = new Vector2(0.5f, 0.5f) };
        var wall = new Material("Standard") { name = "Wall", mainTexture = wallTex, mainTextureScale = new Vector2(0.5f, 0.5f) };

        // Positions are box centres. The floor's centre at -0.05 with a thickness of 0.1 puts its
        // top at 0, and the ceiling's underside comes to 3, which the walls fill. The depth of 16
        // around 6 runs from -2 to 14, so the camera at 0 stands inside.
        Box("Floor", new Vector3(0, -0.05f, 6), new Vector3(12, 0.1f, 16), floor);
        Box("Ceiling", new Vector3(0, 3.05f, 6), new Vector3(12, 0.1f, 16), wall);
        Box("Back wall", new Vector3(0, 1.5f, 14), new Vector3(12, 3, 0.2f), wall);
        Box("Left wall", new Vector3(-6, 1.5f, 6), new Vector3(0.2f, 3, 16), wall);
        Box("Right wall", new Vector3(6, 1.5f, 6), new Vector3(0.2f, 3, 16), wall);

        // Each height is half the size, so the boxes rest on the floor: 0.5 for a side of 1, and
        // 0.75 for the green box's 1.5.
        Box("Red box", new Vector3(2.2f, 0.5f, 5), Vector3.One, new Material("Standard") { color = new Color(0.9f, 0.1f, 0.1f) });
        Box("Blue box", new Vector3(-2.2f, 0.5f, 5), Vector3.One, new Material("Standard") { color = new Color(0.15f, 0.25f, 0.95f) });
        Box("Green box", new Vector3(0, 0.75f, 9), new Vector3(1.5f, 1.5f, 1.5f), new Material("Standard") { color = new Color(0.1f, 0.8f, 0.2f) });
        var pillar = new GameObject("Pillar");
        pillar.transform.position = new Vector3(-3.5f, 1.5f, 10);
        pillar.AddComponent<MeshFilter>().sharedMesh = Primitives.Cylinder(0.4f, 3f, 20);
        pillar.AddComponent<MeshRenderer>().sharedMaterial = wall;
        var ball = new GameObject("Ball");
        ball.transform.position = new Vector3(3.2f, 0.6f, 10);
        ball.AddComponent<MeshFilter>().sharedMesh = Primitives.Sphere(0.6f);
        var gold = new Material("Custom/DiffuseHighlight") { color = new Color(0.9f, 0.7f, 0.2f) };
        gold.SetFloat(ShaderProperties.OutlineWidth, 0.006f);
        ball.AddComponent<MeshRenderer>().sharedMaterial = gold;

        PointLight(new Vector3(0, 2.6f, 4), new Color(1f, 0.85f, 0.6f), 2.2f, 9f);
        PointLight(new Vector3(-3, 2.6f, 11), new Color(0.6f, 0.7f, 1f), 1.5f, 7f);

        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        cam.transform.position = new Vector3(0, 1.6f, 0);
        // Drops 0.6 over a distance of 8, a downward tilt of about 4 degrees.
        cam.transform.LookAt(new Vector3(0, 1.0f, 8));
        var camera = cam.AddComponent<Camera>();
        camera.fieldOfView = 70;
        // The same values as FalloffColor above; change them together so that distant surfaces
        // fade towards the background.
        camera.backgroundColor = new Color(0.02f, 0.02f, 0.03f);
        // Sits on the camera's own object, so the beam follows the view. Its range of 14 just
        // reaches the back wall.
        var flashlight = cam.AddComponent<Light>();
        flashlight.type = LightType.Spot;
        flashlight.spotAngle = 50;
        flashlight.range = 14;
        flashlight.intensity = 1.2f;
    }

    /// <summary>
    /// The material is shared, not made per box: the ceiling, three walls and the pillar use one,
    /// so a change to it shows on them all.
    /// </summary>
    private static void Box(string name, Vector3 position, Vector3 size, Material material)
    {
        var o = new GameObject(name);
        o.transform.position = position;
        o.AddComponent<MeshFilter>().sharedMesh = Primitives.Box(size);
        o.AddComponent<MeshRenderer>().sharedMaterial = material;
    }

    /// <summary>
    /// Leaves the light's type unset and so relies on the component's default; the flashlight sets
    /// Spot itself.
    /// </summary>
    private static void PointLight(Vector3 position, Color color, float intensity, float range)
    {
        var o = new GameObject("Light");
        o.transform.position = position;
        var l = o.AddComponent<Light>();
        l.color = color;
        l.intensity = intensity;
        l.range = range;
    }
}
