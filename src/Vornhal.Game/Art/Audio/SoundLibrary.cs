using System.Diagnostics;
using Vornhal.Engine.Audio;
using Vornhal.Engine.Logging;
using Vornhal.Game.Art.Audio.Sounds;

namespace Vornhal.Game.Art.Audio;

/// <summary>
/// The game's sounds, synthesised once per process (in parallel, at start-up) and handed to each runtime's
/// audio system. Two recipes with the same renderer and seed share one clip.
/// </summary>
public sealed class SoundLibrary
{
    private static readonly Lazy<SoundLibrary> SharedLibrary = new(() => BuildCached(SoundCatalog.All, CacheFolder));

    private readonly Dictionary<(string Group, string Variation), AudioClip> clips;

    private SoundLibrary(IReadOnlyList<SoundRecipe> recipes, AudioClip[] rendered, TimeSpan buildTime)
    {
        Recipes = recipes;
        BuildTime = buildTime;
        clips = [];
        for (var i = 0; i < recipes.Count; i++)
        {
            clips[(recipes[i].Group, recipes[i].Variation)] = rendered[i];
        }
    }

    /// <summary>Where the sounds are kept between launches (the data folder's cache); null makes them afresh every time.</summary>
    public static string? CacheFolder { get; set; }

    /// <summary>True when the sounds came from the cache rather than the synthesis.</summary>
    public bool FromCache { get; private init; }

    /// <summary>The library built from the whole catalogue, made on first use.</summary>
    public static SoundLibrary Shared => SharedLibrary.Value;

    /// <summary>
    /// Starts reading (or making) the shared library on a background thread, once <see cref="CacheFolder"/> is
    /// set: the first use of <see cref="Shared"/> then waits only for what is left.
    /// </summary>
    public static void WarmUp() => _ = Task.Run(() => SharedLibrary.Value);

    /// <summary>True once the shared library is read or made.</summary>
    public static bool IsReady => SharedLibrary.IsValueCreated;

    public IReadOnlyList<SoundRecipe> Recipes { get; }

    /// <summary>Wall time the synthesis took (reported by the sim and the start-up log).</summary>
    public TimeSpan BuildTime { get; }

    public AudioClip Get(string group, string variation) => clips[(group, variation)];

    public static SoundLibrary Build(IReadOnlyList<SoundRecipe> recipes, bool parallel = true)
    {
        var watch = Stopwatch.StartNew();
        var unique = new Dictionary<(int Seed, System.Reflection.MethodInfo Method), int>();
        var firstOf = new int[recipes.Count];
        for (var i = 0; i < recipes.Count; i++)
        {
            var key = (recipes[i].Seed, recipes[i].Render.Method);
            firstOf[i] = unique.TryGetValue(key, out var first) ? first : unique[key] = i;
        }

        var rendered = new AudioClip[recipes.Count];
        void RenderOne(int i)
        {
            if (firstOf[i] == i)
            {
                rendered[i] = Render(recipes[i]);
            }
        }

        if (parallel)
        {
            // The longest sound (the menu music) first, so it does not start last and hold everything up.
            var order = Enumerable.Range(0, recipes.Count).OrderBy(i => recipes[i].Loop && recipes[i].Group == "Menu" ? 0 : 1).ToArray();
            Parallel.ForEach(order, RenderOne);
        }
        else
        {
            for (var i = 0; i < recipes.Count; i++)
            {
                RenderOne(i);
            }
        }

        for (var i = 0; i < recipes.Count; i++)
        {
            rendered[i] ??= rendered[firstOf[i]];
        }

        watch.Stop();
        Log.Info("Audio", $"synthesised {unique.Count} sounds in {watch.Elapsed.TotalMilliseconds:0} ms");
        return new SoundLibrary(recipes, rendered, watch.Elapsed);
    }

    /// <summary>The sounds from <paramref name="folder"/>'s cache when this build made them there; otherwise synthesised and cached.</summary>
    public static SoundLibrary BuildCached(IReadOnlyList<SoundRecipe> recipes, string? folder)
    {
        if (folder is null)
        {
            return Build(recipes);
        }

        var watch = Stopwatch.StartNew();
        var path = Path.Combine(folder, SoundCache.FileName);
        var key = SoundCache.Key(recipes);
        if (SoundCache.Load(path, recipes, key) is { } cached)
        {
            Log.Info("Audio", $"read {cached.Length} sounds from {path} in {watch.Elapsed.TotalMilliseconds:0} ms");
            return new SoundLibrary(recipes, cached, watch.Elapsed) { FromCache = true };
        }

        if (File.Exists(path))
        {
            Log.Info("Audio", $"{path} was made by another build or is damaged; making the sounds again");
        }

        var made = Build(recipes);
        var clips = new AudioClip[recipes.Count];
        for (var i = 0; i < clips.Length; i++)
        {
            clips[i] = made.Get(recipes[i].Group, recipes[i].Variation);
        }

        try
        {
            SoundCache.Save(path, clips, key);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("Audio", $"could not keep the sounds in {path}: {e.Message}");
        }

        return made;
    }

    /// <summary>Adds every sound as a variation of its group and sets the groups' voice limits and ranges.</summary>
    public void RegisterWith(AudioSystem audio)
    {
        foreach (var r in Recipes)
        {
            audio.AddVariation(r.Group, r.Variation, clips[(r.Group, r.Variation)], r.Volume, r.Loop);
        }

        SoundGroupSettings.Apply(audio);
    }

    private static AudioClip Render(SoundRecipe recipe)
    {
        try
        {
            return recipe.Render(new SynthRandom(recipe.Seed)).ToClip($"{recipe.Group}/{recipe.Variation}");
        }
        catch (Exception e) when (e is ArgumentException or IndexOutOfRangeException or InvalidOperationException)
        {
            // A broken recipe costs one sound, never the start of the game.
            Log.Error("Audio", $"could not synthesise {recipe.Group}/{recipe.Variation}: {e.Message}");
            return AudioClip.Mono($"{recipe.Group}/{recipe.Variation}", new float[441], Parts.Rate);
        }
    }
}
