using Vornhal.Engine.Core;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Scenes;
using Vornhal.Game.Art.Models;
using Vornhal.Game.Core;
using Vornhal.Game.Levels.Building;
using Vornhal.Game.Presentation.Hud;
using Vornhal.Game.Presentation.Rendering;
using Vornhal.Game.World.MoneyBags;
using Vornhal.Game.World.Potions;

namespace Vornhal.Game.Levels.Bindings;

/// <summary>
/// The potions on a built level: a <see cref="Potion"/> on every bottle place, and one object holding the
/// manager, the six effects with their durations, the two bottle colours, the money-bag camera and the
/// bags' glow it draws, the looks over the player's view and the indicator in the head-up display.
/// </summary>
internal static class PotionBindings
{
    public const int DrunkSeconds = 20;
    public const int DarknessSeconds = 20;
    public const int SprintSeconds = 45;
    public const int CloakSeconds = 25;
    public const int BagsVisionSeconds = 20;

    private static readonly Color Red = new(0.72f, 0.07f, 0.05f);
    private static readonly Color Green = new(0.16f, 0.66f, 0.2f);
    private static readonly Color BagGlow = new(1f, 0.78f, 0.32f);

    public static void Register()
    {
        LevelBindings.Register("potion", (o, p) =>
        {
            var potion = o.AddComponent<Potion>();
            potion.meshRenderer = Liquid(o);
            potion.potionCollider = o.GetComponent<Collider>();
        });
        LevelBindings.RegisterScene(Bind);
    }

    private static void Bind(Scene scene, LevelData level)
    {
        CreateEffects();
        if (HudManager.Existing?.canvas is { } hud)
        {
            PotionHud.Create(hud.transform);
        }

        PlayerCamera()?.gameObject.AddComponent<PotionLooks>();
        var glow = new Material("Unlit") { name = "bag-glow", color = BagGlow };
        glow.SetFloat("_Glow", 1f);
        foreach (var bag in GameObject.FindObjectsOfType<MoneyBag>(includeInactive: true))
        {
            bag.potionEffectRenderer = GlowOf(bag.gameObject, glow);
        }
    }

    /// <summary>
    /// The first-person player's camera. Not <see cref="Camera.main"/>: while the level's hooks run, the
    /// stand-in player it replaced is still there (it goes at the end of the frame) with a camera of its own.
    /// </summary>
    internal static Camera? PlayerCamera() => GameObject.FindWithTag("Player")?.GetComponentInChildren<Camera>() ?? Camera.main;

    /// <summary>The bag's meshes merged once more, on the layer only the money-bag camera draws.</summary>
    private static MeshRenderer? GlowOf(GameObject bag, Material glow)
    {
        var parts = new List<CombineInstance>();
        foreach (var filter in bag.GetComponentsInChildren<MeshFilter>(includeInactive: true))
        {
            if (filter.sharedMesh is { } mesh)
            {
                parts.Add(new CombineInstance(mesh, filter.transform.localToWorldMatrix * bag.transform.worldToLocalMatrix, Color.white));
            }
        }

        if (parts.Count == 0)
        {
            return null;
        }

        var o = new GameObject("BagGlow") { layer = GameLayers.BagsVision };
        o.transform.SetParent(bag.transform, worldPositionStays: false);
        o.AddComponent<MeshFilter>().sharedMesh = MeshCombiner.Combine(parts, "bag-glow");
        var renderer = o.AddComponent<MeshRenderer>();
        renderer.sharedMaterial = glow;
        return renderer;
    }

    /// <summary>The manager with its six effects and the bottle colours, on one object of the active scene.</summary>
    internal static PotionEffectManager CreateEffects()
    {
        var o = new GameObject("PotionEffects");
        var drunk = Effect<DrunkEffect>(o, DrunkSeconds);
        var dark = Effect<LimitedVisionEffect>(o, DarknessSeconds);
        var sprint = Effect<SprintEffect>(o, SprintSeconds);
        var cloak = Effect<CloakEffect>(o, CloakSeconds);
        var bags = Effect<MoneyBagsVisionEffect>(o, BagsVisionSeconds);
        var eyes = Effect<ExtraEyesEffect>(o, 0);
        bags.moneyBagsCamera = MoneyBagsCamera.Create(PlayerCamera());

        var manager = o.AddComponent<PotionEffectManager>();
        manager.basicEffects = [drunk, dark];
        manager.compoundEffects = [sprint, cloak, bags, eyes];
        var liquid = FirstLiquid();
        manager.redBottle = Tinted(liquid, "potion-red", Red);
        manager.greenBottle = Tinted(liquid, "potion-green", Green);
        manager.redIcon = Tinted(null, "potion-icon-red", Red);
        manager.greenIcon = Tinted(null, "potion-icon-green", Green);
        return manager;
    }

    private static T Effect<T>(GameObject o, int seconds) where T : PotionEffect, new()
    {
        var effect = o.AddComponent<T>();
        effect.duration = seconds;
        return effect;
    }

    private static MeshRenderer? Liquid(GameObject bottle)
    {
        foreach (var r in bottle.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            if (r.sharedMaterial?.name == PropModels.LiquidMaterial)
            {
                return r;
            }
        }

        return null;
    }

    private static Material? FirstLiquid()
    {
        foreach (var potion in GameObject.FindObjectsOfType<Potion>(includeInactive: true))
        {
            if (potion.meshRenderer?.sharedMaterial is { } m)
            {
                return m;
            }
        }

        return null;
    }

    private static Material Tinted(Material? from, string name, Color color)
    {
        var m = from != null ? new Material(from) : new Material("Standard");
        m.name = name;
        m.color = color;
        return m;
    }
}
