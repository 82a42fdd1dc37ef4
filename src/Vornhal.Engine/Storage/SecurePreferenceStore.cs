namespace Vornhal.Engine.Storage;

/// <summary>
/// The tamper-resistant store: the same shape as <see cref="PreferenceStore"/>, with every value signed by
/// the installation's secret key. Values stay readable in the file; one edited by hand reads as missing.
/// </summary>
public sealed class SecurePreferenceStore : PreferenceStore
{
    public SecurePreferenceStore(string path, string keyPath)
        : base(path, new HmacValueSigner(SecretKeyFile.LoadOrCreate(keyPath)), "Protected values")
    {
    }

    /// <summary>A store signed with a given signer (tests; a store kept in memory when path is null).</summary>
    public SecurePreferenceStore(string? path, IValueSigner signer)
        : base(path, signer, "Protected values")
    {
    }
}
