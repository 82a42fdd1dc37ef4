using System.Collections;
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Routines;
using Vornhal.Engine.UI;
using Vornhal.Game.Core;

namespace Vornhal.Game.World.Potions;

/// <summary>
/// Deals the run's bottles and runs their effects. As the run starts it draws which colour is which potion,
/// colours the icons to match, keeps at most <see cref="MaxBottles"/> bottles and deals each its potion.
/// A drink with nothing running starts that potion's basic effect; a drink during a basic effect mixes into
/// a compound one (picked by the new potion and the running effect); a drink during a compound effect
/// starts over with a basic one. The countdown ends an effect, and so does the player's death.
/// </summary>
public sealed class PotionEffectManager : CustomSingleton<PotionEffectManager>
{
    public const string PotionTag = "Potion";
    public const string Icon0Tag = "Potion0";
    public const string Icon1Tag = "Potion1";
    public const int MaxBottles = 20;

    /// <summary>By potion id.</summary>
    public PotionEffect?[] basicEffects = new PotionEffect?[2];

    /// <summary>By the new potion's id + the running basic effect's index × <see cref="basicEffectsCount"/>.</summary>
    public PotionEffect?[] compoundEffects = new PotionEffect?[4];
    public int basicEffectsCount;
    public Material? redBottle;
    public Material? greenBottle;
    public Material? redIcon;
    public Material? greenIcon;
    public PotionEffect? currentEffect;

    /// <summary>The run's colour key: bottles of this potion are green, the others red.</summary>
    public int colourKey;

    // Drinks wait their turn, so a bottle drunk while the last one's effect still changes over cannot cut in.
    private readonly Queue<int> drinks = new();
    private Coroutine? serving;
    private Action<int>? onConsumed;
    private Action? onFinished;
    private Action? onDeath;

    /// <summary>The bottle material of potion <paramref name="id"/> in this run.</summary>
    public Material? BottleOf(int id) => id == colourKey ? greenBottle : redBottle;

    protected override void Awake()
    {
        onConsumed = OnPotionConsumed;
        onFinished = OnCountdownFinished;
        onDeath = OnDeath;
    }

    protected override void Start()
    {
        basicEffectsCount = basicEffects.Length;
        Messenger.AddObserver(Messages.COUNTDOWN_FINISHED, onFinished!);
        Messenger.AddObserver(Messages.POTION_CONSUMED, onConsumed!);
        Messenger.AddObserver(Messages.DEATH, onDeath!);
        var random = GameRandom.Potions;
        colourKey = random.Next(2);
        ColourIcons();
        DealBottles(random);
    }

    private void ColourIcons()
    {
        var zeros = GameObject.FindGameObjectsWithTag(Icon0Tag);
        var ones = GameObject.FindGameObjectsWithTag(Icon1Tag);
        var zero = colourKey == 0 ? greenIcon : redIcon;
        var one = colourKey == 0 ? redIcon : greenIcon;
        for (var i = 0; i < zeros.Length; i++)
        {
            Paint(zeros[i], zero);
            if (i < ones.Length)
            {
                Paint(ones[i], one);
            }
        }
    }

    private static void Paint(GameObject icon, Material? material)
    {
        if (material == null)
        {
            return;
        }

        if (icon.GetComponent<MeshRenderer>() is { } renderer)
        {
            renderer.sharedMaterial = material;
        }

        if (icon.GetComponent<Image>() is { } image)
        {
            image.color = material.color.ToVector4();
        }
    }

    /// <summary>Thins the places out to at most <see cref="MaxBottles"/> and deals each bottle left its potion and colour.</summary>
    private void DealBottles(Random random)
    {
        var places = GameObject.FindGameObjectsWithTag(PotionTag);
        // Counted here, not read back from the objects: a deactivation waits for the end of the frame.
        var removed = new bool[places.Length];
        var toRemove = places.Length - MaxBottles;
        var count = 0;
        while (count < toRemove)
        {
            var pick = random.Next(places.Length);
            if (!removed[pick])
            {
                removed[pick] = true;
                places[pick].SetActive(false);
                count++;
            }
        }

        for (var i = 0; i < places.Length; i++)
        {
            if (removed[i] || places[i].GetComponent<Potion>() is not { } potion)
            {
                continue;
            }

            potion.SetId(random.Next(2));
            if (BottleOf(potion.id) is { } material && potion.meshRenderer != null)
            {
                potion.meshRenderer.sharedMaterial = material;
            }
        }
    }

    private void OnPotionConsumed(int id)
    {
        drinks.Enqueue(id);
        serving ??= StartCoroutine(Serve());
    }

    private IEnumerator Serve()
    {
        while (drinks.Count > 0)
        {
            yield return Drink(drinks.Dequeue());
        }

        serving = null;
    }

    private IEnumerator Drink(int id)
    {
        PotionEffect? next;
        if (currentEffect == null)
        {
            next = Basic(id);
        }
        else
        {
            var ended = currentEffect;
            currentEffect = null;
            yield return ended.StartCoroutine(ended.EndEffect());
            var b = Array.IndexOf(basicEffects, ended);
            next = b >= 0 ? Compound(id + (b * basicEffectsCount)) : Basic(id);
        }

        if (next == null)
        {
            yield break;
        }

        currentEffect = next;
        Messenger.Post(Messages.COUNTDOWN, next.GetDuration());
        yield return next.StartCoroutine(next.StartEffect());
    }

    private PotionEffect? Basic(int id) => (uint)id < (uint)basicEffects.Length ? basicEffects[id] : null;

    private PotionEffect? Compound(int index) => (uint)index < (uint)compoundEffects.Length ? compoundEffects[index] : null;

    private void OnCountdownFinished() => EndCurrent();

    /// <summary>A death ends whatever runs, stops the countdown and forgets drinks not yet served.</summary>
    private void OnDeath()
    {
        if (serving != null)
        {
            StopCoroutine(serving);
            serving = null;
        }

        drinks.Clear();
        if (currentEffect != null)
        {
            EndCurrent();
            Messenger.Post(Messages.COUNTDOWN, 0);
        }
    }

    private void EndCurrent()
    {
        if (currentEffect is { } effect)
        {
            currentEffect = null;
            effect.StartCoroutine(effect.EndEffect());
        }
    }
}
