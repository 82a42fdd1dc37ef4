namespace Vornhal.Engine.Audio;

/// <summary>
/// A named sound the game plays ("fx", "door", "mmm"): its variations, how many voices it may have at once,
/// and how its 3D voices fall off with distance.
/// </summary>
public sealed class SoundGroup
{
    private readonly List<SoundVariation> variations = [];
    private int lastPicked = -1;

    internal SoundGroup(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<SoundVariation> Variations => variations;

    /// <summary>Most voices of this group at once; a new one takes over the oldest.</summary>
    public int VoiceLimit { get; set; } = 4;

    public VariationOrder Order { get; set; } = VariationOrder.Random;

    public float Volume { get; set; } = 1f;

    /// <summary>Within this distance a 3D voice plays at full volume.</summary>
    public float MinDistance { get; set; } = 1.5f;

    /// <summary>At and beyond this distance a 3D voice is silent.</summary>
    public float MaxDistance { get; set; } = 30f;

    public SoundVariation? Find(string name)
    {
        foreach (var v in variations)
        {
            if (string.Equals(v.Name, name, StringComparison.Ordinal))
            {
                return v;
            }
        }

        return null;
    }

    internal void Add(SoundVariation variation) => variations.Add(variation);

    internal bool Remove(SoundVariation variation)
    {
        lastPicked = -1;
        return variations.Remove(variation);
    }

    internal SoundVariation? Pick(Random random)
    {
        var count = variations.Count;
        if (count == 0)
        {
            return null;
        }

        int index;
        if (Order == VariationOrder.InOrder)
        {
            index = (lastPicked + 1) % count;
        }
        else if (count == 1)
        {
            index = 0;
        }
        else
        {
            // One draw over the others keeps the odds even without repeating the last one.
            index = random.Next(count - (lastPicked >= 0 ? 1 : 0));
            if (lastPicked >= 0 && index >= lastPicked)
            {
                index++;
            }
        }

        lastPicked = index;
        return variations[index];
    }
}
