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

    protected PreferenceStore(string? path, IValueSigner? signer, string what, StoreOpening opening = default)
    {
        FilePath = path is null ? null : Path.GetFullPath(path);
        this.signer = signer;
        this.what = what;
        if (opening.InMemoryReason is { } reason && FilePath is not null)
        {
            KeepInMemory($"{reason}; nothing is written over {FilePath}, and its values will all be there once it can be read again");
            return;
        }

        Load(opening.UncheckedReason);
    }

    public string? FilePath { get; }

    /// <summary>
    /// Why this store runs in memory only this session (its file could not be read, or cannot be checked);
    /// null when it saves as usual. The game shows it on screen.
    /// </summary>
    public string? NotSavedReason { get; private set; }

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

    /// <summary>NaN and the infinities are refused (logged once): no slider or timer means them, and they would break what reads them.</summary>
    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            Log.Once(LogLevel.Warning, $"prefs-nonfinite:{what}:{key}", "Storage", $"{what}: {key} was given {value}, which is not a number the game can keep; the stored value stays.");
            return;
        }

        Set(key, PrefEntry.Of(value));
    }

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
            Log.Once(LogLevel.Error, $"prefs-untouched:{what}:{FilePath}", "Storage", $"{what} not saved: {FilePath} could not be read or moved aside earlier, so it is left untouched.");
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

    private void KeepInMemory(string reason)
    {
        keepFileUntouched = true;
        NotSavedReason = reason;
        Log.Error("Storage", $"{what} are kept in memory only this session: {reason}.");
    }

    private void Load(string? uncheckedReason)
    {
        if (FilePath is null || !File.Exists(FilePath))
        {
            if (FilePath is not null && Directory.Exists(FilePath))
            {
                KeepInMemory($"{FilePath} is a folder, not a file");
            }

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
            KeepInMemory($"{FilePath} cannot be read ({e.Message}); nothing is written over it, and its values will all be there once it can be read again");
            return;
        }

        List<StoredValue> stored;
        var rejected = new List<Rejected>();
        try
        {
            stored = PrefsFileFormat.Read(bytes, rejected);
        }
        catch (FormatException e)
        {
            keepFileUntouched = CorruptFiles.SetAside(FilePath, e.Message, what) is null;
            return;
        }

        if (signer is not null && uncheckedReason is not null && stored.Count > 0)
        {
            // One line for the lot: each value is fine, only the key that signed them is gone.
            var kept = CorruptFiles.KeepCopy(FilePath, "unchecked") ?? "(nowhere: no copy could be made)";
            Log.Warning("Storage", $"{what}: {uncheckedReason}, so the {stored.Count} value(s) in {FilePath} cannot be checked and read as missing. The file as found is kept at {kept}.");
            return;
        }

        string? copy = null;
        foreach (var r in rejected)
        {
            // The next save drops the rejected value, so the file as it was is kept beside it first.
            copy ??= CorruptFiles.KeepCopy(FilePath, "rejected") ?? "(nowhere: no copy could be made)";
            Log.Warning("Storage", $"{what}: {r.Key} in {FilePath} is left out ({r.Reason}); it reads as missing and every other value is kept. The file as found is kept at {copy}.");
        }

        foreach (var s in stored)
        {
            if (signer is not null && (s.Signature is null || !signer.Verify(s.Key, s.Entry, s.Signature)))
            {
                copy ??= CorruptFiles.KeepCopy(FilePath, "rejected") ?? "(nowhere: no copy could be made)";
                Log.Warning("Storage", $"{what}: the value of {s.Key} in {FilePath} does not match its signature (changed outside the game); it reads as missing. The file as found is kept at {copy}.");
                continue;
            }

            values[s.Key] = s.Entry;
        }
    }
}
