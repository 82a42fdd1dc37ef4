namespace Vornhal.Engine.Core;

/// <summary>
/// Named physics layers, 0 to 31, and masks of them. "Default" is layer 0; the game names its own
/// layers at start-up with <see cref="Define"/>.
/// </summary>
public readonly record struct LayerMask(int value)
{
    private static readonly string?[] Names = CreateNames();

    public static readonly LayerMask Everything = new(~0);
    public static readonly LayerMask Nothing = new(0);

    public static implicit operator int(LayerMask mask) => mask.value;

    public static implicit operator LayerMask(int value) => new(value);

    public bool Contains(int layer) => (value & (1 << layer)) != 0;

    public static void Define(int layer, string name)
    {
        if (layer is < 0 or > 31)
        {
            throw new ArgumentOutOfRangeException(nameof(layer), layer, "A layer is 0 to 31.");
        }

        var existing = Array.IndexOf(Names, name);
        if (existing >= 0 && existing != layer)
        {
            throw new InvalidOperationException($"Layer name '{name}' is already layer {existing}.");
        }

        Names[layer] = name;
    }

    /// <summary>The layer with that name, or -1.</summary>
    public static int NameToLayer(string name) => Array.IndexOf(Names, name);

    public static string LayerToName(int layer) => layer is >= 0 and <= 31 ? Names[layer] ?? string.Empty : string.Empty;

    /// <summary>A mask of the named layers; an unknown name is an error, since a silent zero would hide a typo.</summary>
    public static int GetMask(params string[] layerNames)
    {
        var mask = 0;
        foreach (var n in layerNames)
        {
            var layer = NameToLayer(n);
            if (layer < 0)
            {
                throw new ArgumentException($"No layer is named '{n}'.", nameof(layerNames));
            }

            mask |= 1 << layer;
        }

        return mask;
    }

    private static string?[] CreateNames()
    {
        var names = new string?[32];
        names[0] = "Default";
        names[1] = "TransparentFX";
        names[2] = "Ignore Raycast";
        names[4] = "Water";
        names[5] = "UI";
        return names;
    }
}
