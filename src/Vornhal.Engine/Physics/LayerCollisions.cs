namespace Vornhal.Engine.Physics;

/// <summary>
/// Which layers touch which: contacts, triggers and the character controller all honour it. Every pair
/// collides until the game says otherwise; like the layer names, the table is process-wide.
/// </summary>
internal static class LayerCollisions
{
    private static readonly int[] Masks = CreateMasks();

    public static bool Collide(int layerA, int layerB) => (Masks[layerA] & (1 << layerB)) != 0;

    /// <summary>The layers that <paramref name="layer"/> collides with, as a mask.</summary>
    public static int MaskFor(int layer) => Masks[layer];

    public static void Ignore(int layerA, int layerB, bool ignore)
    {
        Check(layerA);
        Check(layerB);
        if (ignore)
        {
            Masks[layerA] &= ~(1 << layerB);
            Masks[layerB] &= ~(1 << layerA);
        }
        else
        {
            Masks[layerA] |= 1 << layerB;
            Masks[layerB] |= 1 << layerA;
        }
    }

    public static void Reset() => Array.Fill(Masks, ~0);

    private static void Check(int layer)
    {
        if (layer is < 0 or > 31)
        {
            throw new ArgumentOutOfRangeException(nameof(layer), layer, "A layer is 0 to 31.");
        }
    }

    private static int[] CreateMasks()
    {
        var masks = new int[32];
        Array.Fill(masks, ~0);
        return masks;
    }
}
