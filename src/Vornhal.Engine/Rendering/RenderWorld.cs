using Vornhal.Engine.Core;

namespace Vornhal.Engine.Rendering;

/// <summary>
/// What there is to draw: every renderer, camera, light, overlay and screen pass of the runtime, kept current through the
/// runtime's component events so the renderer never searches the scene per frame.
/// </summary>
public sealed class RenderWorld : IFrameSystem, IDisposable
{
    private readonly Runtime runtime;
    private readonly List<MeshRenderer> renderers = [];
    private readonly List<Camera> cameras = [];
    private readonly List<Light> lights = [];
    private readonly List<CameraOverlay> overlays = [];
    private readonly List<ScreenPass> passes = [];

    private RenderWorld(Runtime runtime)
    {
        this.runtime = runtime;
        runtime.ComponentAdded += OnAdded;
        runtime.ComponentRemoved += OnRemoved;
        foreach (var o in runtime.Scenes.ActiveScene.Objects)
        {
            foreach (var c in o.Components)
            {
                OnAdded(c);
            }
        }
    }

    /// <summary>The world of the current runtime, if one was installed.</summary>
    public static RenderWorld? CurrentOrNull => Runtime.CurrentOrNull?.GetSystem<RenderWorld>();

    public IReadOnlyList<MeshRenderer> Renderers => renderers;

    public IReadOnlyList<Camera> Cameras => cameras;

    public IReadOnlyList<Light> Lights => lights;

    public IReadOnlyList<CameraOverlay> Overlays => overlays;

    /// <summary>The live screen pass on <paramref name="camera"/>'s object, if any.</summary>
    public ScreenPass? PassOf(Camera camera)
    {
        for (var i = 0; i < passes.Count; i++)
        {
            if (passes[i].IsLive && ReferenceEquals(passes[i].gameObject, camera.gameObject))
            {
                return passes[i];
            }
        }

        return null;
    }

    /// <summary>The runtime's world, created (and filled from the active scene) on first use.</summary>
    public static RenderWorld Install(Runtime runtime) => runtime.GetSystem<RenderWorld>() ?? runtime.AddSystem(new RenderWorld(runtime));

    /// <summary>Cameras sorted by depth, lowest first, into <paramref name="into"/> (stable, allocation-free).</summary>
    public void SortedCameras(List<Camera> into)
    {
        into.Clear();
        foreach (var c in cameras)
        {
            if (!c.IsLive)
            {
                continue;
            }

            var i = into.Count;
            into.Add(c);
            while (i > 0 && into[i - 1].depth > c.depth)
            {
                into[i] = into[i - 1];
                i--;
            }

            into[i] = c;
        }
    }

    public void Dispose()
    {
        runtime.ComponentAdded -= OnAdded;
        runtime.ComponentRemoved -= OnRemoved;
    }

    private void OnAdded(Component c)
    {
        switch (c)
        {
            case MeshRenderer r: renderers.Add(r); break;
            case Camera cam: cameras.Add(cam); break;
            case Light l: lights.Add(l); break;
            case CameraOverlay o: overlays.Add(o); break;
            case ScreenPass p: passes.Add(p); break;
        }
    }

    private void OnRemoved(Component c)
    {
        switch (c)
        {
            case MeshRenderer r: renderers.Remove(r); break;
            case Camera cam: cameras.Remove(cam); break;
            case Light l: lights.Remove(l); break;
            case CameraOverlay o: overlays.Remove(o); break;
            case ScreenPass p: passes.Remove(p); break;
        }
    }
}
