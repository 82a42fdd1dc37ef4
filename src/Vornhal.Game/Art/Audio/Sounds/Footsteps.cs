namespace Vornhal.Game.Art.Audio.Sounds;

/// <summary>
/// Footsteps by surface: a heel strike (a thud tuned to the floor), then the sole rolling off (a short scuff
/// whose colour is the surface). Each variation draws its own small differences from its seed.
/// </summary>
public static class Footsteps
{
    public static readonly string[] Surfaces = ["wood", "tile", "stone", "carpet"];

    public const int VariationsPerSurface = 4;

    public static string GroupName(string surface) => "footsteps_" + surface;

    public static SoundBuffer Render(string surface, SynthRandom rnd)
    {
        var jitter = rnd.Range(0.9f, 1.1f);
        var (pitch, tau, noiseCutoff, scuffCentre, scuffGain, clickFreq, clickGain, seconds) = surface switch
        {
            // A hollow board: low body, a little creak in the scuff.
            "wood" => (110f, 0.045f, 900f, 700f, 0.35f, 1800f, 0.25f, 0.32f),
            // Hard and bright: the heel clicks, almost no body.
            "tile" => (220f, 0.02f, 3000f, 3500f, 0.25f, 4200f, 0.8f, 0.25f),
            // Gritty: a mid scrape of grit under the sole.
            "stone" => (140f, 0.03f, 1800f, 2200f, 0.55f, 3000f, 0.45f, 0.3f),
            // Soft: muffled, no click at all.
            _ => (90f, 0.04f, 350f, 500f, 0.3f, 800f, 0f, 0.28f),
        };

        var b = new SoundBuffer(Parts.Rate, seconds);
        b.Mix(Parts.Thud(rnd, seconds * 0.8f, pitch * jitter, tau * jitter, noiseCutoff), 0f, 0.8f);
        if (clickGain > 0f)
        {
            b.Mix(Parts.Click(rnd, clickFreq * jitter, 0.004f), 0.002f, clickGain);
        }

        b.Mix(Parts.Noise(rnd, NoiseColor.Pink, seconds * 0.5f, scuffCentre * jitter, 1.2f, 0.02f, 0.1f), rnd.Range(0.04f, 0.07f), scuffGain);
        return b.FadeOut(0.03f).Normalize(rnd.Range(0.7f, 0.85f));
    }
}
