using Vornhal.Engine.Logging;

namespace Vornhal.Engine.Storage;

/// <summary>
/// The plain preference store: typed values by string key, kept in memory and written to one JSON file
/// when <see cref="Save"/> is called. A missing file is an empty store; an unreadable one is set aside.
/// Longer than most files because the typed accessors belong together with the load and save rules.
/// </summary>
public class PreferenceStore
{
    private readonly Dictionary<string, PrefEntry> values = new(StringComparer.Ordinal);
    private readonly IValueSigner? signer;
    private readonly string what;

    // Set when the file on disk could neither be read nor moved aside: it must never be overwritten.
    private bool keepFileUntouched;

    /// <param name="path">The store's file; null keeps the store in memory only (tests, an unconfigured game).</param>
    public PreferenceStore(string? path)
        : this(path, null, "Preferences")
    {
    }

    protected PreferenceStore(string? path, IValueSigner? signer, string what)
    {
        FilePath = path is null ? null : Path.GetFullPath(path);
        this.signer = signer;
        this.what = what;
        Load();
    }

    public string? FilePath { get; }

    /// <summary>True when something changed since the last load or save.</summary>
    public bool IsDirty { get; private set; }

    public int Count => values.Count;

    /// <summary>Every key and value, sorted by key (reports and the cloud snapshot read the whole store).</summary>
    public IReadOnlyList<KeyValuePair<string, PrefEntry>> Entries()
    {
        var list = new List<KeyValuePair<string, PrefEntry>>(values);
        list.Sort(static (a, b) => string.CompareOrdinal(a.Key, b.Key));
        return list;
    }

    /// <summary>The rename step of the atomic write; a test replaces it to simulate a crash before the rename.</summary>
    internal AtomicFile.ReplaceStep? ReplaceStep { get; set; }

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => TryGet(key, PrefType.Int, out var e) ? e.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) => TryGet(key, PrefType.Float, out var e) ? e.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") => TryGet(key, PrefType.String, out var e) ? e.String! : defaultValue;

    /// <summary>Booleans are stored as the integers 1 and 0; only a stored 1 reads as true.</summary>
    public bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public void SetInt(string key, int value) => Set(key, PrefEntry.Of(value));

    public void SetFloat(string key, float value) => Set(key, PrefEntry.Of(value));

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, PrefEntry.Of(value));
    }

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public void DeleteKey(string key) => IsDirty |= values.Remove(key);

    public void DeleteAll()
    {
        IsDirty |= values.Count > 0;
        values.Clear();
    }

    /// <summary>
    /// Writes the store to its file atomically. False (and an error line) when it could not be written;
    /// the previous file is then still whole and the values stay in memory for the next try.
    /// </summary>
    public bool Save()
    {
        if (FilePath is null || (!IsDirty && File.Exists(FilePath)))
        {
            return true;
        }

        if (keepFileUntouched)
        {
            Log.Error("Storage", $"{what} not saved: {FilePath} could not be read or moved aside earlier, so it is left untouched.");
            return false;
        }

        try
        {
            AtomicFile.Write(FilePath, PrefsFileFormat.Write(values, signer), ReplaceStep);
            IsDirty = false;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("Storage", $"{what} could not be saved to {FilePath} ({e.Message}); the previous file is kept.");
            return false;
        }
    }

    private bool TryGet(string key, PrefType type, out PrefEntry entry)
    {
        if (!values.TryGetValue(key, out entry))
        {
            return false;
        }

        if (entry.Type == type)
        {
            return true;
        }

        Log.Once(LogLevel.Warning, $"prefs-type:{what}:{key}:{type}", "Storage", $"{what}: {key} holds a {entry.Type} value but was read as {type}; the default is used.");
        return false;
    }

    private void Set(string key, in PrefEntry entry)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (values.TryGetValue(key, out var old) && old == entry)
        {
            return;
        }

        values[key] = entry;
        IsDirty = true;
    }

    private void Load()
    {
        if (FilePath is null || !File.Exists(FilePath))
        {
            return;
        }

        if (File.Exists(AtomicFile.TemporaryPathFor(FilePath)))
        {
            Log.Warning("Storage", $"{what}: an unfinished save was left at {AtomicFile.TemporaryPathFor(FilePath)}; it is ignored and {FilePath} is read.");
        }

        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(FilePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("Storage", $"{what} file {FilePath} could not be read ({e.Message}); the defaults apply and the file is left untouched.");
            keepFileUntouched = true;
            return;
        }

        List<StoredValue> stored;
        try
        {
            stored = PrefsFileFormat.Read(bytes);
        }
        catch (FormatException e)
        {
            keepFileUntouched = CorruptFiles.SetAside(FilePath, e.Message, what) is null;
            return;
        }

        string? copy = null;
        foreach (var s in stored)
        {
            if (signer is not null && (s.Signature is null || !signer.Verify(s.Key, s.Entry, s.Signature)))
            {
                // The next save drops the rejected value, so the file as it was is kept beside it first.
                copy ??= CorruptFiles.KeepCopy(FilePath, "rejected") ?? "(nowhere: no copy could be made)";
                Log.Warning("Storage", $"{what}: the value of {s.Key} in {FilePath} does not match its signature (changed outside the game); it reads as missing. The file as found is kept at {copy}.");
                continue;
            }

            values[s.Key] = s.Entry;
        }
    }
}
