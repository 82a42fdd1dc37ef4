namespace Vornhal.Game.Art.Audio.Sounds;

/// <summary>How to make one variation of a sound group: its seed, its renderer, how loud and whether it loops.</summary>
public sealed record SoundRecipe(
    string Group,
    string Variation,
    int Seed,
    Func<SynthRandom, SoundBuffer> Render,
    float Volume = 1f,
    bool Loop = false);
