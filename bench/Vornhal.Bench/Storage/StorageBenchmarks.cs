/*
 * Times reads and saves on two preference stores, and lookups of localised texts. Setup creates
 * both stores in a temporary folder of their own, sets 60 keys in each and selects Turkish. The
 * read benchmarks use those keys, while the save benchmarks raise a counter and write the store.
 * Cleanup deletes the folder with everything in it.
 */
using BenchmarkDotNet.Attributes;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.Storage;

namespace Vornhal.Bench.Storage;

/// <summary>
/// What the game does often with storage and texts: read preferences and labels (may happen every frame)
/// and save the stores (at checkpoints and on quit).
/// </summary>
[MemoryDiagnoser]
public class StorageBenchmarks
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "vornhal-bench-" + Guid.NewGuid().ToString("N"));
    private PreferenceStore prefs = null!;
    private SecurePreferenceStore secure = null!;

    [GlobalSetup]
    public void Setup()
    {
        Directory.CreateDirectory(folder);
        prefs = new PreferenceStore(Path.Combine(folder, "prefs.json"));
        secure = new SecurePreferenceStore(Path.Combine(folder, "secure.json"), Path.Combine(folder, "secure.key"));
        for (var i = 0; i < 60; i++)
        {
            prefs.SetFloat($"KEY_{i}", i * 0.5f);
            secure.SetInt($"KEY_{i}", i);
        }

        Localization.SetLanguage(LanguageFile.Turkish);
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// KEY_30 was set to 15, so the fallback of 1 doesn't come into play.
    /// </summary>
    [Benchmark]
    public float ReadFloat() => prefs.GetFloat("KEY_30", 1f);

    /// <summary>
    /// KEY_1 was stored as the integer 1 and is read here as a bool.
    /// </summary>
    [Benchmark]
    public bool ReadBool() => secure.GetBool("KEY_1");

    [Benchmark]
    public string PlainTerm() => Localization.Get("YouHaveEnough");

    [Benchmark]
    public string TermWithPlaceholders() => Localization.Get("BagsProgress", ("collected", 4), ("total", 12));

    [Benchmark]
    public bool SavePlainStore()
    {
        // Raising the counter first gives each save a changed value to write.
        prefs.SetInt("PLAY_COUNTER", prefs.GetInt("PLAY_COUNTER") + 1);
        return prefs.Save();
    }

    [Benchmark]
    public bool SaveSignedStore()
    {
        secure.SetInt("COINS", secure.GetInt("COINS") + 1);
        return secure.Save();
    }
}
