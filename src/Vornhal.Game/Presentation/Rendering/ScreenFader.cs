using System.Collections;
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Routines;
using Vornhal.Game.Core.Run;
using Time = Vornhal.Engine.Timing.Time;

namespace Vornhal.Game.Presentation.Rendering;

/// <summary>
/// The fade between black and the scene. A scene starts covered; setting <see cref="fadeIn"/> asks for
/// the scene (true) or for black (false), and a change starts a fade of <see cref="fadeTime"/> seconds
/// over every camera. Fades advance in real time, so they last as long at any frame rate and finish while the game is paused.
/// </summary>
public sealed class ScreenFader : CustomSingleton<ScreenFader>, IScreenFade
{
    public float fadeTime = 2f;
    public Color fadeColor = new(0f, 0f, 0f, 1f);
    public Material? fadeMaterial;
    public bool faded;
    public bool lastFadeIn;
    public List<ScreenFadeControl> fadeControls = [];
    public bool fixedDelta = true;
    public Camera? playerCamera;

    /// <summary>The wanted state: true shows the scene.</summary>
    public bool fadeIn { get; set; } = true;

    protected override void Awake()
    {
        fadeMaterial ??= new Material("Unlit") { name = "Screen fade" };
        FadeOutFast();
    }

    protected override void Start() => playerCamera = Camera.main;

    protected override void Update()
    {
        if (fadeIn == lastFadeIn)
        {
            return;
        }

        lastFadeIn = fadeIn;
        StopAllCoroutines();
        StartCoroutine(DoFade());
    }

    /// <summary>Covers the screen at once.</summary>
    public void FadeOutFast()
    {
        if (faded)
        {
            return;
        }

        SetAlpha(0f);
        SetAlpha(1f);
        faded = true;
    }

    public IEnumerator DoFade()
    {
        AddControls();
        if (fadeIn)
        {
            yield return FadeIn();
            RemoveControls();
        }
        else
        {
            yield return FadeOut();
        }
    }

    public IEnumerator FadeIn()
    {
        if (!faded)
        {
            EnableControls(false);
            yield break;
        }

        var elapsed = 0f;
        SetAlpha(1f);
        while (elapsed < fadeTime)
        {
            yield return WaitForEndOfFrame.Instance;
            elapsed += Step;
            SetAlpha(1f - Math.Clamp(elapsed / fadeTime, 0f, 1f));
        }

        faded = false;
        EnableControls(false);
    }

    public IEnumerator FadeOut()
    {
        if (faded)
        {
            yield break;
        }

        var elapsed = 0f;
        while (elapsed < fadeTime)
        {
            yield return WaitForEndOfFrame.Instance;
            elapsed += Step;
            SetAlpha(Math.Clamp(elapsed / fadeTime, 0f, 1f));
        }

        faded = true;
    }

    // Real seconds, so a fade lasts as long at 144 frames a second as at 30, and ends while paused; a
    // loading hitch counts as a tenth of a second at most, so it cannot swallow the fade.
    private float Step => fixedDelta ? Math.Min(Time.unscaledDeltaTime, MaxStep) : Time.deltaTime;

    private const float MaxStep = 0.1f;

    private void SetAlpha(float alpha)
    {
        if (fadeMaterial != null)
        {
            fadeMaterial.color = new Color(fadeColor.r, fadeColor.g, fadeColor.b, alpha);
        }
    }

    private void AddControls()
    {
        RemoveControls();
        foreach (var camera in GameObject.FindObjectsOfType<Camera>())
        {
            var control = camera.gameObject.AddComponent<ScreenFadeControl>();
            control.fadeMaterial = fadeMaterial;
            fadeControls.Add(control);
        }
    }

    private void EnableControls(bool on)
    {
        foreach (var c in fadeControls)
        {
            c.enabled = on;
        }
    }

    private void RemoveControls()
    {
        foreach (var c in fadeControls)
        {
            GameObject.Destroy(c);
        }

        fadeControls.Clear();
    }
}
