using System.Security.Cryptography;

namespace Vornhal.Engine.Storage;

/// <summary>
/// The per-installation secret that signs the tamper-resistant store: 32 random bytes in their own file,
/// made on first use. Its bytes are never logged. A key that exists but cannot be read is never replaced:
/// every protected value depends on it, and it may well be readable again at the next launch.
/// </summary>
public static class SecretKeyFile
{
    public const int Length = 32;

    /// <param name="valuesExist">Whether the protected store's file is there, so a missing key means values that can no longer be checked.</param>
    public static SecretKey Open(string path, bool valuesExist)
    {
        string? lost = null;
        if (Path.Exists(path))
        {
            byte[] bytes;
            try
            {
                bytes = File.ReadAllBytes(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return SecretKey.Unusable($"the secret key {path} cannot be read ({e.Message})");
            }

            if (bytes.Length == Length)
            {
                return new SecretKey(bytes, null, null);
            }

            var reason = $"it holds {bytes.Length} bytes instead of {Length}";
            string aside;
            try
            {
                aside = CorruptFiles.MoveAside(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return SecretKey.Unusable($"the secret key {path} is damaged ({reason}) and could not be moved aside ({e.Message})");
            }

            lost = $"the secret key {path} was damaged ({reason}) and is replaced by a new one (the old one is kept at {aside})";
        }
        else if (valuesExist)
        {
            lost = $"the secret key {path} is missing (deleted?) and a new one is made";
        }

        var key = RandomNumberGenerator.GetBytes(Length);
        try
        {
            AtomicFile.Write(path, key, unixMode: UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Values signed with a key that is not on the disk would all read as missing next time.
            return SecretKey.Unusable($"the secret key could not be written to {path} ({e.Message})");
        }

        return new SecretKey(key, lost, null);
    }
}

/// <summary>
/// The key as opened: its bytes, or why there is none this session; and, when the key is new while values
/// signed with an older one exist, why those values cannot be checked.
/// </summary>
public sealed record SecretKey(byte[]? Bytes, string? OldValuesUnchecked, string? UnusableReason)
{
    public static SecretKey Unusable(string reason) => new(null, null, reason);
}
