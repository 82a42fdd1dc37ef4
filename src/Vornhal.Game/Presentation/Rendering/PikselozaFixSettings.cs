using System.Collections;
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;

namespace Vornhal.Game.Presentation.Rendering;

/// <summary>
/// Pixel mode: the level's cameras draw into a texture <see cref="renderTexSize"/> pixels wide, which a plane in
/// front of <see cref="pixelCamera"/> shows enlarged with point filtering. Which mode is on, the player's camera
/// and the extra cameras (money-bag vision, monster eyes) come in through the static hooks until the level run
/// wires them.
/// </summary>
public sealed class PikselozaFixSettings : Behaviour
{
    /// <summary>True when the chosen mode is the pixel mode; the game state sets it.</summary>
    public static Func<bool> IsPixelMode = static () => false;

    /// <summary>The player's camera; the player manager sets it.</summary>
    public static Func<Camera?> PlayerCamera = static () => Camera.main;

    /// <summary>Cameras that draw into the pixel texture too (money-bag vision, the first monster eye camera).</summary>
    public static Func<IEnumerable<Camera>> ExtraCameras = static () => [];

    public GameObject? renderPlane;
    public Camera? mainCamera;
    public RenderTexture? renderTexture;
    public Camera? pixelCamera;
    public int renderTexSize = 80;

    protected override void Start()
    {
        renderTexture = null;
        pixelCamera = GetComponent<Camera>();
        if (!IsPixelMode())
        {
            gameObject.SetActive(false);
            return;
        }

        StartCoroutine(Setup());
    }

    protected override void OnDestroy() => renderTexture?.Release();

    /// <summary>The pixel texture's height for a screen: width over the screen's aspect, rounded.</summary>
    public static int HeightFor(int texWidth, int screenWidth, int screenHeight) =>
        Math.Max(1, (int)MathF.Round(texWidth / ((float)screenWidth / screenHeight), MidpointRounding.AwayFromZero));

    private IEnumerator Setup()
    {
        if (pixelCamera == null)
        {
            yield break;
        }

        pixelCamera.enabled = true;
        yield return null;
        yield return null;
        mainCamera = PlayerCamera();
        var weapon = LayerMask.NameToLayer("Weapon");
        if (weapon >= 0)
        {
            if (mainCamera != null)
            {
                mainCamera.cullingMask = mainCamera.cullingMask & ~(1 << weapon);
            }

            pixelCamera.cullingMask = 1 << weapon;
        }

        if (renderPlane != null)
        {
            var d = pixelCamera.nearClipPlane + 0.01f;
            var h = 2f * d * MathF.Tan(pixelCamera.fieldOfView * 0.017453292f / 2f);
            renderPlane.transform.localScale = new Vector3(h * pixelCamera.aspect, h, 1);
            renderPlane.transform.position = pixelCamera.transform.position + (d * pixelCamera.transform.forward);
            renderPlane.transform.rotation = pixelCamera.transform.rotation;
        }

        renderTexture = new RenderTexture(renderTexSize, HeightFor(renderTexSize, Screen.width, Screen.height), 16) { filterMode = FilterMode.Point };
        foreach (var c in ExtraCameras())
        {
            c.targetTexture = renderTexture;
        }

        if (mainCamera != null)
        {
            mainCamera.targetTexture = renderTexture;
        }

        var r = renderPlane?.GetComponent<MeshRenderer>();
        if (r?.material != null)
        {
            r.material.mainTexture = renderTexture;
        }
    }
}
