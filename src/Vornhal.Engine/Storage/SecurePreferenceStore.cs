namespace Vornhal.Engine.Storage;

/// <summary>
/// The tamper-resistant store: the same shape as <see cref="PreferenceStore"/>, with every value signed by
/// the installation's secret key. Values stay readable in the file; one edited by hand reads as missing.
/// Without a usable key the store runs in memory and never writes over its file.
/// </summary>
public sealed class SecurePreferenceStore : PreferenceStore
{
    public const string What = "Protected values";

    public SecurePreferenceStore(string path, string keyPath)
        : this(path, SecretKeyFile.Open(keyPath, File.Exists(path)))
    {
    }

    /// <summary>A store signed with a given signer (tests; a store kept in memory when path is null).</summary>
    public SecurePreferenceStore(string? path, IValueSigner signer)
        : base(path, signer, What)
    {
    }

    private SecurePreferenceStore(string path, SecretKey key)
        : base(path, new HmacValueSigner(key.Bytes ?? new byte[SecretKeyFile.Length]), What, new StoreOpening(key.UnusableReason, key.OldValuesUnchecked))
    {
    }
}
