using System.Security.Cryptography;
using System.Text;

namespace Vornhal.Engine.Storage;

/// <summary>
/// HMAC-SHA256 over the key name, the type and the value's exact text, each length-prefixed so that no two
/// different triples give the same bytes. The secret never leaves this object and is never logged.
/// </summary>
public sealed class HmacValueSigner : IValueSigner
{
    private readonly byte[] secret;

    public HmacValueSigner(ReadOnlySpan<byte> secret)
    {
        if (secret.Length < 16)
        {
            throw new ArgumentException("The signing secret is too short.", nameof(secret));
        }

        this.secret = secret.ToArray();
    }

    public string Sign(string key, in PrefEntry entry) => Convert.ToBase64String(Mac(key, entry));

    public bool Verify(string key, in PrefEntry entry, string signature)
    {
        Span<byte> given = stackalloc byte[32];
        if (!Convert.TryFromBase64String(signature, given, out var written) || written != 32)
        {
            return false;
        }

        return CryptographicOperations.FixedTimeEquals(Mac(key, entry), given);
    }

    private byte[] Mac(string key, in PrefEntry entry)
    {
        using var buffer = new MemoryStream();
        Append(buffer, key);
        Append(buffer, entry.Type.ToString());
        Append(buffer, entry.CanonicalText());
        return HMACSHA256.HashData(secret, buffer.ToArray());
    }

    private static void Append(MemoryStream buffer, string part)
    {
        var bytes = Encoding.UTF8.GetBytes(part);
        Span<byte> length = stackalloc byte[4];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32LittleEndian(length, bytes.Length);
        buffer.Write(length);
        buffer.Write(bytes);
    }
}
