using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Scenes;

namespace Vornhal.Engine.UI;

/// <summary>
/// The interface's frame system: keeps the canvases, lays them out for the window each frame, and routes
/// the pointer, keyboard and gamepad to the widgets, before any behaviour updates. Register it after the
/// <see cref="InputSystem"/> it reads, so it sees the frame's committed input.
/// </summary>
public sealed class UiInput : IFrameSystem, IDisposable
{
    private readonly Runtime runtime;
    private readonly InputSystem input;
    private readonly UiPointer pointer;
    private readonly UiNavigation navigation;

    public UiInput(Runtime runtime, InputSystem input)
    {
        this.runtime = runtime;
        this.input = input;
        navigation = new UiNavigation(Layout);
        pointer = new UiPointer(Layout, navigation);
        runtime.ComponentAdded += OnComponentAdded;
        runtime.ComponentRemoved += OnComponentRemoved;
        foreach (var c in runtime.Scenes.ActiveScene.FindObjectsOfType<Canvas>(includeInactive: true))
        {
            Layout.Add(c);
        }
    }

    public UiLayout Layout { get; } = new();

    /// <summary>Whether the interface takes the pointer and keys; off, widgets keep their looks but nothing reaches them.</summary>
    public bool Enabled { get; set; } = true;

    public Selectable? Selected => navigation.Selected;

    /// <summary>The widget under the pointer, if it handles pointer events.</summary>
    public Component? Hovered => pointer.Hovered;

    /// <summary>Escape or Pad B this frame (an open drop-down was closed by it, if there was one).</summary>
    public bool CancelledThisFrame => navigation.CancelledThisFrame;

    /// <summary>The drop-down whose list is open, if any; it gets the pointer before everything else.</summary>
    public Dropdown? ExpandedDropdown
    {
        get
        {
            var nodes = Layout.Nodes;
            for (var i = nodes.Count - 1; i >= 0; i--)
            {
                if (nodes[i].Selectable is Dropdown { isExpanded: true } d)
                {
                    return d;
                }
            }

            return null;
        }
    }

    public void Select(Selectable? selectable) => navigation.Select(selectable);

    public void BeginFrame()
    {
        var state = input.State;
        Layout.Run(state.ScreenWidth, state.ScreenHeight);
        if (!Enabled)
        {
            return;
        }

        var expanded = ExpandedDropdown;
        pointer.Route(state, expanded);
        navigation.Route(state, ExpandedDropdown, runtime.Clock.UnscaledDeltaTime);
    }

    public void SceneUnloading(Scene scene)
    {
        pointer.Forget(scene);
        if (navigation.Selected != null && navigation.Selected.gameObject.Scene == scene)
        {
            navigation.Select(null);
        }
    }

    public void Dispose()
    {
        runtime.ComponentAdded -= OnComponentAdded;
        runtime.ComponentRemoved -= OnComponentRemoved;
    }

    private void OnComponentAdded(Component c)
    {
        if (c is Canvas canvas)
        {
            Layout.Add(canvas);
        }
    }

    private void OnComponentRemoved(Component c)
    {
        if (c is Canvas canvas)
        {
            Layout.Remove(canvas);
        }
    }
}
