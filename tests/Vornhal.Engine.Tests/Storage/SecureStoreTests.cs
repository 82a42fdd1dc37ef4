/*
 * Checks that a signed store drops values changed outside it. The tests save through one store,
 * alter secure.json or secure.key on disk, then open a second store on the same folder and see
 * what survives. The edits work on the file as text, so they depend on its indentation and on
 * type, value and signature each having a line, in that order. A change to the written layout
 * breaks these tests.
 */
using Vornhal.Engine.Logging;
using Vornhal.Engine.Storage;
using Xunit;

namespace Vornhal.Engine.Tests.Storage;

public sealed class SecureStoreTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    // Each edit is one a player might try by hand on the readable file.
    public static TheoryData<string, string, string> Edits => new()
    {
        { "value raised", "\"value\": 250", "\"value\": 99999" },
        { "type changed", "\"type\": \"int\",\n      \"value\": 250", "\"type\": \"float\",\n      \"value\": 250" },
        { "signature removed", "\"sig\"", "\"gone\"" },
    };

    [Theory]
    [MemberData(nameof(Edits))]
    public void A_value_edited_by_hand_reads_as_missing_and_is_logged_by_key(string edit, string from, string to)
    {
        var store = StoreFactory.Open(folder, secure: true);
        store.SetInt("COINS", 250);
        store.SetInt("DOG", 1);
        store.Save();
        var path = folder.File("secure.json");
        var text = File.ReadAllText(path);
        Assert.Contains(from, text, StringComparison.Ordinal);
        // COINS sorts first, so the first match is its entry and DOG stays as it was written.
        var at = text.IndexOf(from, StringComparison.Ordinal);
        // Spliced around the one match, because replacing the text everywhere would also remove
        // the signature of DOG in the "signature removed" case.
        File.WriteAllText(path, string.Concat(text.AsSpan(0, at), to, text.AsSpan(at + from.Length)));

        var edited = File.ReadAllText(path);
        var reloaded = StoreFactory.Open(folder, secure: true);

        Assert.False(reloaded.HasKey("COINS"), edit);
        // Opening is enough to set the rejected file aside, with its text as found; numbering
        // starts at 1 in a fresh folder.
        Assert.Equal(edited, File.ReadAllText(path + ".rejected-1"));
        Assert.Equal(0, reloaded.GetInt("COINS"));
        Assert.Equal(1, reloaded.GetInt("DOG"));
        // One bad entry gives one warning, and DOG, which still verifies, gives none.
        var warning = Assert.Single(folder.Logs.Entries, e => e.Level == LogLevel.Warning);
        Assert.Contains("COINS", warning.Message, StringComparison.Ordinal);
        AssertSecretNeverLogged();
    }

    [Fact]
    public void A_signature_moved_to_another_key_does_not_verify()
    {
        var store = StoreFactory.Open(folder, secure: true);
        store.SetInt("ENEMY_CHARLIE", 1);
        store.SetInt("DOG", 0);
        store.Save();
        var path = folder.File("secure.json");
        var lines = File.ReadAllLines(path);
        var charlieSig = Array.Find(lines, l => l.Contains("\"sig\"", StringComparison.Ordinal))!;
        var dog = Array.FindIndex(lines, l => l.Contains("\"DOG\"", StringComparison.Ordinal));
        // An entry starts with its key line, so two lines further is the value and three further
        // the signature.
        lines[dog + 2] = lines[dog + 2].Replace("0", "1", StringComparison.Ordinal);
        lines[dog + 3] = charlieSig;
        File.WriteAllLines(path, lines);

        var reloaded = StoreFactory.Open(folder, secure: true);
        // The file now holds 1 for DOG, so false can only mean the entry was dropped and the
        // default returned.
        Assert.False(reloaded.GetBool("DOG"));
        Assert.True(reloaded.GetBool("ENEMY_CHARLIE"));
    }

    [Fact]
    public void The_key_is_made_once_and_a_replaced_key_invalidates_the_old_values()
    {
        var store = StoreFactory.Open(folder, secure: true);
        var keyPath = folder.File("secure.key");
        // Opening the store has already created the key, before anything is saved.
        Assert.Equal(SecretKeyFile.Length, new FileInfo(keyPath).Length);
        if (!OperatingSystem.IsWindows())
        {
            // Only the owner may read or write the key. The check is skipped on Windows, where
            // GetUnixFileMode throws.
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(keyPath));
        }

        var key = File.ReadAllBytes(keyPath);
        store.SetInt("COINS", 40);
        store.Save();
        Assert.Equal(40, StoreFactory.Open(folder, secure: true).GetInt("COINS"));
        Assert.Equal(key, File.ReadAllBytes(keyPath));

        // A key of three bytes is replaced on opening: COINS, signed with the former key, no
        // longer verifies and reads 0, the broken bytes are kept beside the key, and a new one of
        // full length takes their place.
        File.WriteAllBytes(keyPath, [1, 2, 3]);
        var afterBrokenKey = StoreFactory.Open(folder, secure: true);
        Assert.Equal(0, afterBrokenKey.GetInt("COINS"));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(keyPath + ".corrupt-1"));
        Assert.Equal(SecretKeyFile.Length, new FileInfo(keyPath).Length);
        AssertSecretNeverLogged();
    }

    /// <summary>
    /// Looks in every captured message for the key now on disk, as Base64 and as hex in both cases,
    /// since the ordinal comparison would miss a form that differs only in case.
    /// </summary>
    private void AssertSecretNeverLogged()
    {
        var key = File.ReadAllBytes(folder.File("secure.key"));
        var forms = new[] { Convert.ToBase64String(key), Convert.ToHexString(key), Convert.ToHexString(key).ToLowerInvariant() };
        foreach (var entry in folder.Logs.Entries)
        {
            foreach (var form in forms)
            {
                Assert.DoesNotContain(form, entry.Message, StringComparison.Ordinal);
            }
        }
    }
}
