using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Presentation.Rendering;

namespace Vornhal.Game.World.Dressing;

/// <summary>
/// The level's lights as one switch: every blackout handler of the scene goes lit or dark together. For the
/// reduced-flashing flicker it also dims the lit set's lights smoothly instead of switching them.
/// </summary>
public sealed class BlackoutManager : CustomSingleton<BlackoutManager>
{
    public List<BlackoutHandler> blackoutHandlers = [];

    private readonly List<Light> dimmable = [];
    private readonly List<float> brightness = [];
    private float dim = 1f;

    protected override void Start()
    {
        blackoutHandlers.Clear();
        blackoutHandlers.AddRange(GameObject.FindObjectsOfType<BlackoutHandler>());
        dimmable.Clear();
        brightness.Clear();
        foreach (var light in GameObject.FindObjectsOfType<Light>(includeInactive: true))
        {
            if (light.set == LightSet.Lit)
            {
                dimmable.Add(light);
                brightness.Add(light.intensity);
            }
        }

        On();
    }

    /// <summary>The lights as lit.</summary>
    public void On()
    {
        foreach (var handler in blackoutHandlers)
        {
            handler.On();
        }
    }

    /// <summary>The lights as dark.</summary>
    public void Off()
    {
        foreach (var handler in blackoutHandlers)
        {
            handler.Off();
        }
    }

    /// <summary>The lit lights at <paramref name="factor"/> of their own brightness (1 puts them back).</summary>
    public void Dim(float factor)
    {
        if (factor == dim)
        {
            return;
        }

        dim = factor;
        for (var i = 0; i < dimmable.Count; i++)
        {
            if (dimmable[i].IsAlive)
            {
                dimmable[i].intensity = brightness[i] * factor;
            }
        }
    }

    public float DimFactor => dim;

    /// <summary>Leaves <paramref name="light"/> out of every later dim, at the brightness it has now: something else works it from here on.</summary>
    public void Forget(Light light)
    {
        var i = dimmable.IndexOf(light);
        if (i >= 0)
        {
            dimmable.RemoveAt(i);
            brightness.RemoveAt(i);
        }
    }
}
