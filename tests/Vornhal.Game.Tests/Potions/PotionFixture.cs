using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Core;
using Vornhal.Game.Core.Run;
using Vornhal.Game.Levels.Bindings;
using Vornhal.Game.Presentation.Hud;
using Vornhal.Game.Tests.Run;
using Vornhal.Game.World.Potions;

namespace Vornhal.Game.Tests.Potions;

/// <summary>
/// The potions on a small run: bottle places on the three floors (each with a liquid renderer), the level's
/// potion manager and effects, the countdown and the eyes manager, and the bus log of <see cref="RunFixture"/>.
/// </summary>
internal sealed class PotionFixture : IDisposable
{
    public PotionFixture(int[] bottlesPerFloor, Mode mode = Mode.STANDARD, int seed = 7)
    {
        Run = new RunFixture(mode);
        GameRandom.Seed(seed);
        Bottles = Run.Places<Potion>(PotionEffectManager.PotionTag, bottlesPerFloor);
        foreach (var bottle in Bottles)
        {
            bottle.gameObject.AddComponent<MeshFilter>();
            bottle.meshRenderer = bottle.gameObject.AddComponent<MeshRenderer>();
        }

        Icons = [Icon(PotionEffectManager.Icon0Tag), Icon(PotionEffectManager.Icon1Tag)];
        Manager = PotionBindings.CreateEffects();
        Countdown = new GameObject("Countdown").AddComponent<Countdown>();
        Eyes = new GameObject("EyesManager").AddComponent<EyesManager>();
        Run.Host.Step(2);
    }

    public RunFixture Run { get; }

    public List<Potion> Bottles { get; }

    public MeshRenderer[] Icons { get; }

    public PotionEffectManager Manager { get; }

    public Countdown Countdown { get; }

    public EyesManager Eyes { get; }

    public IEnumerable<Potion> Standing => Bottles.Where(b => b.gameObject.activeSelf);

    /// <summary>Drinks a potion as a bottle does, then lets the effects change over.</summary>
    public void Drink(int id)
    {
        Messenger.Post(Messages.POTION_CONSUMED, id);
        Run.Host.StepSeconds(0.5f);
    }

    /// <summary>The last on/off post of an effect's message, or null when it never came.</summary>
    public bool? Last(Messages message) => Run.LastText(message) is { } text ? text == "true" : null;

    private static MeshRenderer Icon(string tag)
    {
        var o = new GameObject(tag) { tag = tag };
        o.AddComponent<MeshFilter>();
        return o.AddComponent<MeshRenderer>();
    }

    public void Dispose() => Run.Dispose();
}
