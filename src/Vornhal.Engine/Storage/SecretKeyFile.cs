using System.Security.Cryptography;
using Vornhal.Engine.Logging;

namespace Vornhal.Engine.Storage;

/// <summary>
/// The per-installation secret that signs the tamper-resistant store: 32 random bytes in their own file,
/// made on first use. Its bytes are never logged.
/// </summary>
public static class SecretKeyFile
{
    public const int Length = 32;

    public static byte[] LoadOrCreate(string path)
    {
        if (File.Exists(path))
        {
            string reason;
            try
            {
                var bytes = File.ReadAllBytes(path);
                if (bytes.Length == Length)
                {
                    return bytes;
                }

                reason = $"it holds {bytes.Length} bytes instead of {Length}";
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                reason = e.Message;
            }

            if (CorruptFiles.SetAside(path, reason, "Secret key") is null)
            {
                Log.Error("Storage", "Using a key for this session only: protected values saved now will read as missing next time.");
                return RandomNumberGenerator.GetBytes(Length);
            }

            Log.Warning("Storage", "A new secret key is made: protected values signed with the old one read as missing.");
        }

        var key = RandomNumberGenerator.GetBytes(Length);
        try
        {
            AtomicFile.Write(path, key, unixMode: UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("Storage", $"The secret key could not be written to {path} ({e.Message}); protected values saved now will read as missing next time.");
        }

        return key;
    }
}
