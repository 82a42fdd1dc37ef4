using Vornhal.Engine.Rendering;

namespace Vornhal.Game.Presentation.Rendering;

/// <summary>
/// Swaps the level's lighting between lit and dark. Our lighting is the level's lights in two sets rather than
/// baked pictures, so the swap changes the active light set; the picture lists are kept sorted the same way so
/// that a level which supplies light-map pictures sees matching indices in both.
/// </summary>
public sealed class LightmapBlackoutHandler : BlackoutHandler
{
    public Picture[] LightmapsOn = [];
    public Picture[] LightmapsOff = [];
    public object? lightProbesOn;
    public object? lightProbesOff;

    public List<LightmapData> LightmapDataOn { get; } = [];

    public List<LightmapData> LightmapDataOff { get; } = [];

    /// <summary>The entries installed now (lit or dark).</summary>
    public IReadOnlyList<LightmapData> Installed { get; private set; } = [];

    public object? InstalledProbes { get; private set; }

    protected override void Start()
    {
        Build(LightmapsOn, LightmapDataOn);
        Build(LightmapsOff, LightmapDataOff);
        Install(LightmapDataOn, lightProbesOn, LightSet.Lit);
    }

    public override void On() => Install(LightmapDataOn, lightProbesOn, LightSet.Lit);

    public override void Off() => Install(LightmapDataOff, lightProbesOff, LightSet.Dark);

    private static void Build(Picture[] pictures, List<LightmapData> into)
    {
        into.Clear();
        foreach (var p in pictures)
        {
            into.Add(new LightmapData { lightmapColor = p });
        }

        into.Sort(new AlphanumLightmapComparatorFast());
    }

    private void Install(List<LightmapData> data, object? probes, LightSet set)
    {
        Installed = data;
        InstalledProbes = probes;
        RenderSettings.activeLightSet = set;
    }
}
