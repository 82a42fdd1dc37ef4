using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.UI;
using Vornhal.Game.Art.Models.Krasue;
using Vornhal.Game.Core;

namespace Vornhal.Game.Enemies.Custom;

/// <summary>
/// The custom screen's face preview: the Krasue's own head, floating and swaying as in the house with its
/// jaw held shut, wearing the mask in the screen's material (so every drag and wheel turn shows at once),
/// lit by a lamp like the house's and drawn by a camera of its own into a texture the panel shows. The head
/// and its camera exist only while the preview is enabled, so a closed screen costs nothing to draw.
/// </summary>
public sealed class CustomKrasuePreview : Behaviour
{
    public const int TextureSize = 512;
    public const int MinTextureSize = 64;
    public const int MaxTextureSize = 2048;

    /// <summary>Far from anything else the menu might show; the camera draws only the monster's layer anyway.</summary>
    public static readonly Vector3 StagePosition = new(0, 500f, 0);

    /// <summary>Where the camera stands, from the head's centre: in front, a little to her left and above the eyes, so the head shows its shape.</summary>
    public static readonly Vector3 CameraOffset = new(0.3f, 0.02f, 1.3f);

    /// <summary>What the camera looks at, from the head's centre: just behind the mask, a little below the eyes.</summary>
    public static readonly Vector3 LookOffset = new(0, -0.05f, 0.1f);

    private static readonly Color Darkness = new(0.07f, 0.06f, 0.065f);

    /// <summary>The panel's picture the camera's texture is shown in.</summary>
    public RawImage? view;

    /// <summary>The face as placed on the screen; the preview's mask wears it.</summary>
    public Material? maskMaterial;

    public Camera? previewCamera;
    public GameObject? stage;
    public GameObject? mask;
    public RenderTexture? texture;

    protected override void OnEnable()
    {
        Build();
        stage!.SetActive(true);
    }

    protected override void OnDisable() => stage?.SetActive(false);

    /// <summary>The texture follows the panel's size on the screen, so the head stays sharp in any window.</summary>
    protected override void LateUpdate()
    {
        if (texture is null || view is null)
        {
            return;
        }

        var side = Math.Clamp((int)MathF.Round(view.rectTransform.screenRect.Width), MinTextureSize, MaxTextureSize);
        texture.Resize(side, side);
    }

    protected override void OnDestroy()
    {
        texture?.Release();
        if (stage is { IsAlive: true })
        {
            GameObject.Destroy(stage);
        }
    }

    private void Build()
    {
        if (stage != null)
        {
            return;
        }

        stage = new GameObject("CustomKrasuePreviewStage");
        stage.transform.position = StagePosition;

        var pose = KrasueModel.Build("PreviewKrasue");
        pose.transform.SetParent(stage.transform, worldPositionStays: false);
        // The picture has no jaw of its own: the bone stays at rest, shut, as the level's jaw lock holds it.
        pose.jawBone = null;
        maskMaterial ??= CustomKrasueMask.NewMaterial("Custom mask preview");
        mask = CustomKrasueMask.Build(pose.body!, maskMaterial);

        texture = new RenderTexture(TextureSize, TextureSize, 24) { name = "Custom face preview" };
        var eye = new GameObject("PreviewCamera");
        eye.transform.SetParent(stage.transform, worldPositionStays: false);
        eye.transform.localPosition = CameraOffset;
        eye.transform.LookAt(StagePosition + LookOffset);
        previewCamera = eye.AddComponent<Camera>();
        previewCamera.fieldOfView = 32f;
        previewCamera.nearClipPlane = 0.05f;
        previewCamera.farClipPlane = 20f;
        previewCamera.cullingMask = 1 << GameLayers.Enemy;
        previewCamera.backgroundColor = Darkness;
        previewCamera.targetTexture = texture;

        // A table lamp's warm light from above and to the left, as a lamp of the house lights her, and a
        // faint cold one from the other side where the moon would come in.
        Lamp("PreviewLamp", new Vector3(-0.5f, 0.5f, 0.8f), new Color(1f, 0.78f, 0.5f), 1.8f, 8f);
        Lamp("PreviewMoon", new Vector3(0.8f, 0.3f, -0.4f), new Color(0.45f, 0.55f, 0.85f), 0.6f, 4f);
        view?.texture = texture;
    }

    private void Lamp(string name, Vector3 at, Color colour, float intensity, float range)
    {
        var o = new GameObject(name);
        o.transform.SetParent(stage!.transform, worldPositionStays: false);
        o.transform.localPosition = at;
        var light = o.AddComponent<Light>();
        light.color = colour;
        light.intensity = intensity;
        light.range = range;
    }
}
